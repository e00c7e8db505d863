namespace RiRiziTycoon.Engine;

/// <summary>A button with a caption; clicks reach <see cref="Clicked"/> only while interactable.</summary>
public class Button(string name, LayoutRect rect, string label = "") : Node(name, rect)
{
    public string Label { get; set; } = label;

    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    public void Click()
    {
        if (Interactable && ActiveInHierarchy)
        {
            Clicked?.Invoke();
        }
    }
}
