// Shared blocks are static, so tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
