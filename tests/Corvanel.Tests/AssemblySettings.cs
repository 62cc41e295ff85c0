// The engine and the controllers are static, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
