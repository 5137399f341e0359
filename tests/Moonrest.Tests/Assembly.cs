// The stage and the game's singletons allow one game per process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
