namespace Engine;

/// <summary>Why the preferences could not be written.</summary>
public enum SaveFault
{
    /// <summary>The disk, or the user's share of it, has no room left.</summary>
    DiskFull,

    /// <summary>The folder refuses the file: it is read-only, not the user's, or something stands in the way.</summary>
    Unwritable,
}
