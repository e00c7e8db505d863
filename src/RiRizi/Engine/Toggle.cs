namespace RiRiziTycoon.Engine;

/// <summary>An on/off switch; a change of state fires <see cref="ValueChanged"/>.</summary>
public class Toggle(string name, LayoutRect rect, string label = "") : Node(name, rect)
{
    private bool isOn;

    public string Label { get; set; } = label;

    public bool Interactable { get; set; } = true;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }
            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state without firing the change event.</summary>
    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    /// <summary>The player's flip: only while interactable and shown; a handler that throws is reported.</summary>
    public void Click()
    {
        if (Interactable && ActiveInHierarchy)
        {
            Sounds.Play(SoundCue.Click);
            UnhandledErrors.Run(() => IsOn = !IsOn);
        }
    }
}
