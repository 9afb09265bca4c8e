// The game keeps process-wide statics; tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
