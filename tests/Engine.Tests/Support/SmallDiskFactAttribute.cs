namespace Engine.Tests;

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.SkipReason;
}
