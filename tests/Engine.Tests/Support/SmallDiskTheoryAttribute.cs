namespace Engine.Tests;

/// <summary>Cases on a <see cref="SmallDisk"/>, skipped where none can be mounted.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.SkipReason;
}
