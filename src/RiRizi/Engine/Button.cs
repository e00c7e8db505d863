namespace RiRiziTycoon.Engine;

/// <summary>
/// A button with a caption; clicks reach <see cref="Clicked"/> only while it is interactable and shown. A click is the
/// player's action, so a handler that throws is reported and the game goes on.
/// </summary>
public class Button(string name, LayoutRect rect, string label = "") : Node(name, rect)
{
    /// <summary>How far a label stays from the button's sides.</summary>
    public const float LabelInset = 8;

    public string Label { get; set; } = label;

    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    public void Click()
    {
        if (Interactable && ActiveInHierarchy)
        {
            Sounds.Play(SoundCue.Click);
            UnhandledErrors.Run(() => Clicked?.Invoke());
        }
    }

    /// <summary>The size a label is drawn at in a button <paramref name="height"/> tall.</summary>
    public static float LabelSize(float height) => Math.Clamp(height * 0.4f, 13, 22);
}
