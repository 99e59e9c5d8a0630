// The engine keeps one running instance per process; tests start a fresh one each and run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
