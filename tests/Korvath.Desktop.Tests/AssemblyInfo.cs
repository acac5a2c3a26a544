// Each window test starts its own X server; starting two at once races for a display number.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
