// One launch is current at a time, and the game keeps process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
