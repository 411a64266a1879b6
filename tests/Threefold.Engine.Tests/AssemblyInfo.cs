// The engine is one static world per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
