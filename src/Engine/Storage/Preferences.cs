namespace Engine;

/// <summary>Texts that last from run to run. One frame's changes reach the disk together or not at all.</summary>
public static class Preferences
{
    private static PreferenceFile File => World.Current.State<PreferenceFile>();

    public static string? Get(string key) => File.Get(key);

    public static void Set(string key, string value) => File.Set(key, value);

    public static void Delete(string key) => File.Delete(key);

    /// <summary>
    /// The value as the file's good copy held it at the start, for one that the file holds damaged in a way that only
    /// its reader can tell. Null also where the copy doesn't hold it as it was written.
    /// </summary>
    public static string? GetGoodCopy(string key) => File.GetGoodCopy(key);

    /// <summary>
    /// The values that the damaged copies of the file held for a key, as they read but not as their checksums say
    /// they were written: an id that is lost can then at least be named.
    /// </summary>
    public static DamagedValues GetDamaged(string key) => File.GetDamaged(key);

    /// <summary>Whether there was a file of preferences at the start, whether it read or not.</summary>
    public static bool Existed => File.Existed;

    /// <summary>The damaged files of preferences that this run has set aside.</summary>
    public static IReadOnlyList<string> SetAside => File.SetAside;

    /// <summary>Ends when all changes are on disk, or when writing them has failed.</summary>
    public static Wait Written() => Wait.Until(static () => File.IsSettled);

    /// <summary>Why the latest write failed, or null once one has worked. Failed writes are tried again.</summary>
    public static SaveFault? Fault => File.Fault;

    /// <summary>
    /// Raised on the frame loop as <see cref="Fault"/> changes, so once as writes start to fail and once as they work
    /// again; also by the last write, which the world's end makes.
    /// </summary>
    public static event Action<SaveFault?> FaultChanged
    {
        add => File.FaultChanged += value;
        remove => File.FaultChanged -= value;
    }
}
