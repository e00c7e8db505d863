using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Sounds the popup cue each time its node is shown, so the player looks up when the game asks something.</summary>
public sealed class PopupSound : Behaviour
{
    protected override void OnEnable() => Sounds.Play(SoundCue.Popup);
}
