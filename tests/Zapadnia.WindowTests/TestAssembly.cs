// One real window at a time: MonoGame keeps one game per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
