/*
 * Gives tests a behaviour whose overrides append to the caller's list, so the order of engine
 * calls across several nodes can be compared as strings. Two optional hooks let a test act, or
 * throw, from inside an enable or an update.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>A behaviour that writes each lifecycle call it gets into a shared journal, as "name:Call".</summary>
internal sealed class Recorder(string name, List<string> journal) : Behaviour
{
    public Action? OnEnableDoes { get; init; }

    public Action? OnUpdateDoes { get; init; }

    protected override void Awake() => journal.Add($"{name}:Awake");

    protected override void Start() => journal.Add($"{name}:Start");

    protected override void OnEnable()
    {
        // Written before the hook runs, so this line comes ahead of those the hook causes, such as
        // the Disable when it hides its own node.
        journal.Add($"{name}:Enable");
        OnEnableDoes?.Invoke();
    }

    protected override void OnDisable() => journal.Add($"{name}:Disable");

    protected override void Update()
    {
        journal.Add($"{name}:Update");
        OnUpdateDoes?.Invoke();
    }

    protected internal override void OnApplicationPause(bool paused) => journal.Add($"{name}:Pause({paused})");

    protected internal override void OnApplicationQuit() => journal.Add($"{name}:Quit");
}
