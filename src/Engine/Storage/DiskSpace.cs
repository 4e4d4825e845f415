namespace Engine;

/// <summary>The room on the disk under a folder, of which the saves come first.</summary>
internal static class DiskSpace
{
    /// <summary>Files that only grow stop growing below this, so that they never take the room that a save needs.</summary>
    public const long Reserve = 1 << 20;

    // ENOSPC and EDQUOT as .NET reports them on each system; on Windows ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL.
    private static readonly int[] FullCodes =
        OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];

    /// <summary>False also when the room can't be measured, as a disk that can't say is no reason to stop a log.</summary>
    public static bool IsLow(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < Reserve;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    public static SaveFault FaultOf(Exception failure) =>
        failure is IOException && FullCodes.Contains(failure.HResult) ? SaveFault.DiskFull : SaveFault.Unwritable;
}
