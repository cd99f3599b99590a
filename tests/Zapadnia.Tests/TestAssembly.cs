// The game's controllers and services are single instances reached through class-wide accessors,
// so game tests run one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
