namespace RiRiziTycoon.Tests.Events;

/// <summary>A booted game taken into a new life whose channel films by itself, as the events' and reviews' tests need.</summary>
internal static class FilmingLife
{
    /// <summary>Starts a life named Ada from the menu, closes its first hint and switches auto-create on.</summary>
    public static HeadlessHost Begin(HeadlessHost host)
    {
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("HintCardClose");
        host.Click("ChannelTab");
        host.RunFrames(1);
        host.Click("autoCreate");
        return host;
    }
}
