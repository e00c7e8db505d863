namespace RiRiziTycoon.Engine;

/// <summary>Delayed calls in game seconds: the only timer of the game.</summary>
public static class Scheduler
{
    // A value, so scheduling a call allocates nothing of its own.
    private readonly record struct Pending(object Owner, Action Method, double DueTime, long Order);

    private sealed class State
    {
        public readonly List<Pending> Pending = [];
        // Reused by every frame that has calls due: the menu's once-a-second checks must not allocate.
        public readonly List<Pending> Due = [];
        public long Order;
    }

    private static readonly Comparison<Pending> ByDueTime =
        (a, b) => a.DueTime != b.DueTime ? a.DueTime.CompareTo(b.DueTime) : a.Order.CompareTo(b.Order);

    private static State S => World.Current.Get<State>();

    public static void Invoke(object owner, Action method, float delaySeconds)
    {
        var s = S;
        s.Pending.Add(new Pending(owner, method, GameTime.Time + delaySeconds, s.Order++));
    }

    // Loops rather than lambdas, which would capture the owner: the menu's checks cancel and reschedule every second.
    public static void CancelInvoke(object owner)
    {
        var pending = S.Pending;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(pending[i].Owner, owner))
            {
                pending.RemoveAt(i);
            }
        }
    }

    public static bool IsInvoking(object owner)
    {
        foreach (var p in S.Pending)
        {
            if (ReferenceEquals(p.Owner, owner))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Seconds until the owner's earliest pending call, or null when none is pending.</summary>
    public static double? TimeUntil(object owner)
    {
        double? best = null;
        foreach (var p in S.Pending)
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
        var s = S;
        var pending = s.Pending;
        var due = s.Due;
        if (!AnyDue(pending, now))
        {
            return;
        }
        foreach (var p in pending)
        {
            if (p.DueTime <= now)
            {
                due.Add(p);
            }
        }
        due.Sort(ByDueTime);
        foreach (var call in due)
        {
            // A call cancelled by an earlier call of this frame must not run.
            if (pending.Remove(call))
            {
                UnhandledErrors.Run(call.Method);
            }
        }
        due.Clear();
    }

    private static bool AnyDue(List<Pending> pending, double now)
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

    internal static void Reset() => World.Current.Put(new State());
}
