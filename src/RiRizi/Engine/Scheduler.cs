namespace RiRiziTycoon.Engine;

/// <summary>Delayed calls in game seconds: the only timer of the game.</summary>
public static class Scheduler
{
    private sealed record Pending(object Owner, Action Method, double DueTime, long Order);

    private static readonly List<Pending> pending = [];
    private static long order;

    public static void Invoke(object owner, Action method, float delaySeconds) =>
        pending.Add(new Pending(owner, method, GameTime.Time + delaySeconds, order++));

    public static void CancelInvoke(object owner) => pending.RemoveAll(p => ReferenceEquals(p.Owner, owner));

    public static bool IsInvoking(object owner) => pending.Exists(p => ReferenceEquals(p.Owner, owner));

    /// <summary>Seconds until the owner's earliest pending call, or null when none is pending.</summary>
    public static double? TimeUntil(object owner)
    {
        double? best = null;
        foreach (var p in pending)
        {
            if (ReferenceEquals(p.Owner, owner) && (best is null || p.DueTime < best))
            {
                best = p.DueTime;
            }
        }
        return best - GameTime.Time;
    }

    /// <summary>
    /// Runs every call due by now once, in due-time order; calls scheduled meanwhile wait for a later frame. A call
    /// that throws is reported and the others still run.
    /// </summary>
    internal static void RunDue(double now)
    {
        // Most frames have nothing due: check without allocating (a lambda here would capture the time each frame).
        if (!AnyDue(now))
        {
            return;
        }
        var due = pending.Where(p => p.DueTime <= now).OrderBy(p => p.DueTime).ThenBy(p => p.Order).ToList();
        foreach (var call in due)
        {
            // A call cancelled by an earlier call of this frame must not run.
            if (pending.Remove(call))
            {
                UnhandledErrors.Run(call.Method);
            }
        }
    }

    private static bool AnyDue(double now)
    {
        foreach (var p in pending)
        {
            if (p.DueTime <= now)
            {
                return true;
            }
        }
        return false;
    }

    internal static void Reset()
    {
        pending.Clear();
        order = 0;
    }
}
