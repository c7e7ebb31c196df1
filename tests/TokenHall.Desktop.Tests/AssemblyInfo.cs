// Every test has a screen and a process of its own, but drawing in software is heavy.
[assembly: CollectionBehavior(MaxParallelThreads = 3)]
