// Every engine makes itself GameEngine.Current when created and at each tick, and objects attach to the
// current engine. Tests running side by side would attach objects to each other's engines, so they run
// one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
