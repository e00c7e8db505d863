using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The menu's way to the heirs an ended life left, when a new life is asked for while its offer waits.</summary>
public static class HeirChoiceScreen
{
    private const float CardWidth = 820;
    private const float CardHeight = 640;

    /// <summary>The least room kept around the card on a page too small for it.</summary>
    private const float Outer = 16;

    private const float Pad = 28;
    private const float HeadingSize = 28;

    public static Node Build()
    {
        var root = new Node(ScreenNames.HeirChoice, ScreenLayout.Full) { Style = Styles.Screen };
        var width = Math.Min(CardWidth, ScreenLayout.Width - (2 * Outer));
        var height = Math.Min(CardHeight, ScreenLayout.Height - (2 * Outer));
        var card = root.Add(new Node("HeirChoiceCard", ScreenLayout.Centered(width, height)) { Style = Styles.Panel });
        var parts = HeirCard.Build(card, Pad, HeadingSize, "HeirChoiceBack", "Back");
        for (var i = 0; i < parts.View.PlayOnAs.Count; i++)
        {
            var row = i;
            parts.View.PlayOnAs[i].Clicked += () => HeirPick.PlayOnAs(parts.View.HeirAt(row));
        }
        parts.View.NewCharacter.Clicked += HeirPick.NewCharacter;
        parts.Other.Clicked += MenuReturn.Show;
        root.AddBehaviour(new HeirChoiceHandler { View = parts.View });
        root.SetActive(false);
        return root;
    }
}
