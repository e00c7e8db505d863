namespace RiRiziTycoon.Services;

/// <summary>What brought changed values from the cloud into the local copy.</summary>
public enum CloudDataChangeReason
{
    /// <summary>Another installation stored them.</summary>
    ServerChange,

    /// <summary>The first synchronisation of this installation found them.</summary>
    InitialSyncChange,

    /// <summary>The cloud refused values for lack of room and sent its own back.</summary>
    QuotaViolationChange,

    /// <summary>The player signed in to another account, which holds them.</summary>
    AccountChange,
}
