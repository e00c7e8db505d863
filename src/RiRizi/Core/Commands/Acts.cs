namespace RiRiziTycoon.Core.Commands;

/// <summary>What every command does last: its result goes to whoever listens (the feed, the screens), then back.</summary>
internal static class Acts
{
    public static ActResult Told(ActResult result)
    {
        GameEvents.RaiseActed(result);
        return result;
    }
}
