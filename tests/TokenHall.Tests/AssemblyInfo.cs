// The game keeps its state in statics, so only one game can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
