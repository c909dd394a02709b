// The engine keeps its state in statics, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
