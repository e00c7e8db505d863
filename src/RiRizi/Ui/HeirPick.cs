using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Which heir the creation screen is making next, or none for a new character: whoever opens it says which.</summary>
public static class HeirPick
{
    private sealed class State
    {
        public int? Heir;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The heir of the waiting offer the creation screen shows, or null for a new character.</summary>
    public static int? Heir => S.Heir;

    /// <summary>Opens character creation for the offer's heir at <paramref name="index"/>.</summary>
    public static void PlayOnAs(int index)
    {
        S.Heir = index;
        MenuScreens.Instance!.Show(ScreenNames.CharacterCreation);
    }

    /// <summary>Opens character creation for a new character, as without any heir.</summary>
    public static void NewCharacter()
    {
        S.Heir = null;
        MenuScreens.Instance!.Show(ScreenNames.CharacterCreation);
    }
}
