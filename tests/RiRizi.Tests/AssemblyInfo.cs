// The game keeps class-wide state (the current life, the random source, the scheduler), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
