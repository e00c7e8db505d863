namespace RiRiziTycoon.Engine;

/// <summary>A single-line text input.</summary>
public class InputField(string name, LayoutRect rect) : Node(name, rect)
{
    private string text = "";

    public int CharacterLimit { get; set; } = 24;

    public bool Interactable { get; set; } = true;

    public string Placeholder { get; set; } = "";

    public event Action<string>? ValueChanged;

    public string Text
    {
        get => text;
        set
        {
            var limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..LimitedLength(value)] : value;
            if (limited == text)
            {
                return;
            }
            text = limited;
            ValueChanged?.Invoke(text);
        }
    }

    /// <summary>The limit, one less where it would split a surrogate pair and leave half a character.</summary>
    private int LimitedLength(string value) =>
        char.IsHighSurrogate(value[CharacterLimit - 1]) && char.IsLowSurrogate(value[CharacterLimit]) ? CharacterLimit - 1 : CharacterLimit;
}
