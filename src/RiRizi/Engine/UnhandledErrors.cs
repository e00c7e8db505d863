namespace RiRiziTycoon.Engine;

/// <summary>
/// Where an exception from a callback, a scheduled call or a player action ends up: it is logged and reported, and the
/// frame goes on, so one failing control or controller never stops the whole game.
/// </summary>
public static class UnhandledErrors
{
    private sealed class State
    {
        public Action<Exception>? Reported;
    }

    /// <summary>Hears every reported exception, after it has been logged.</summary>
    public static event Action<Exception>? Reported
    {
        add => World.Current.Get<State>().Reported += value;
        remove => World.Current.Get<State>().Reported -= value;
    }

    /// <summary>Runs <paramref name="action"/>; an exception from it is reported instead of thrown.</summary>
    public static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public static void Report(Exception error)
    {
        Log.Error(error.ToString());
        try
        {
            World.Current.Get<State>().Reported?.Invoke(error);
        }
        catch (Exception listenerError)
        {
            // A listener that fails must not turn one error into an endless chain of them.
            Log.Error(listenerError.ToString());
        }
    }

    internal static void Reset() => World.Current.Get<State>().Reported = null;
}
