// Some tests start the engine, which keeps one running instance per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
