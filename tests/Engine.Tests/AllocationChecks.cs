namespace Engine.Tests;

/// <summary>
/// Classes that count the bytes a frame allocates. They run on their own: other tests running beside them in the
/// process now and then make a warm frame allocate a kilobyte or so.
/// </summary>
[CollectionDefinition(nameof(AllocationChecks), DisableParallelization = true)]
public sealed class AllocationChecks;
