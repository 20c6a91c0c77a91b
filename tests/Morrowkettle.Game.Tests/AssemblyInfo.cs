// One world runs at a time, and managers are reached through statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
