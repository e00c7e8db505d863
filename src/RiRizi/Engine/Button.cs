namespace RiRiziTycoon.Engine;

/// <summary>
/// A button with a caption; clicks reach <see cref="Clicked"/> only while it is interactable and shown. A click is the
/// player's action, so a handler that throws is reported and the game goes on.
/// </summary>
public class Button(string name, LayoutRect rect, string label = "") : Node(name, rect)
{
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
}
