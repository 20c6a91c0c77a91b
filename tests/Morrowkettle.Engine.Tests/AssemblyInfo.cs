// Only one world can run in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
