namespace RiRiziTycoon.Engine;

/// <summary>The sounds the game asks for; the platform decides what each one sounds like.</summary>
public enum SoundCue
{
    Click,
    Popup,
    VideoPosted,
    NewMonth,
    Purchase,
    SkillUp,
    Headline,
}
