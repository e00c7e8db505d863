using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Sits on a cover drawn over controls. While the cover shows, the controls under it cannot be used by any route,
/// a click by name included, not only the pointer that the cover stops.
/// </summary>
public sealed class ControlCover(params Node[] controls) : Behaviour
{
    protected override void OnEnable() => SetUsable(false);

    protected override void OnDisable() => SetUsable(true);

    private void SetUsable(bool usable)
    {
        foreach (var control in controls)
        {
            switch (control)
            {
                case Button button:
                    button.Interactable = usable;
                    break;
                case Slider slider:
                    slider.Interactable = usable;
                    break;
                default:
                    throw new ArgumentException($"'{control.Name}' is neither a button nor a slider.", nameof(controls));
            }
        }
    }
}
