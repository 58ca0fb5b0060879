// The game keeps cross-scene state in statics, as its design asks; tests that share them cannot run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
