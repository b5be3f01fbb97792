// The game keeps state in static fields, so only one runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
