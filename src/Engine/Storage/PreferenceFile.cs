/*
 * Keeps the preferences in memory and writes them whole to disk after a frame that changed them.
 * Set and Delete touch only the dictionary and raise hasChanged; the frame's end then starts Save,
 * which hands a copy to a pool thread, one write at a time. A failed write is tried again after a
 * pause, and Dispose makes a last one if anything is still unsaved.
 */
namespace Engine;

/// <summary>The state behind <see cref="Preferences"/>. It writes after a frame with changes, off its thread.</summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";
    private const float RetrySeconds = 5;

    private readonly World world = World.Current;
    private readonly FileAndCopy file;
    private readonly Dictionary<string, string> values;
    private readonly PreferencesOnDisk onDisk;
    private Task<SaveFault?> lastWrite = Task.FromResult<SaveFault?>(null);
    private bool hasChanged;
    private bool isSaving;

    public PreferenceFile()
    {
        file = new(Path.Combine(world.DataDir, FileName), Log.Error);
        onDisk = new(file);
        values = new(onDisk.Values);
        hasChanged = onDisk.NeedsWriting;
        world.FrameEnded += SaveIfChanged;
    }

    public event Action<SaveFault?>? FaultChanged;

    public SaveFault? Fault { get; private set; }

    /// <summary>
    /// A failed write counts as settled even while its retry is pending, so waiting for it ends.
    /// </summary>
    public bool IsSettled => !(hasChanged || isSaving) || lastWrite is { IsCompleted: true, Result: not null };

    public IReadOnlyList<string> SetAside => file.SetAside;

    public bool Existed => onDisk.Existed;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public string? GetGoodCopy(string key) => onDisk.GetGoodCopy(key);

    public DamagedValues GetDamaged(string key) => onDisk.GetDamaged(key);

    public void Set(string key, string value)
    {
        // Encode adds a member of this name itself, so the file would hold it twice.
        ArgumentOutOfRangeException.ThrowIfEqual(key, PreferenceFormat.ChecksumsKey);
        hasChanged |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => hasChanged |= values.Remove(key);

    public void Dispose()
    {
        world.FrameEnded -= SaveIfChanged;

        // A write still in flight has not been reported yet.
        var fault = lastWrite.Result;
        // hasChanged was cleared as that write began, so its fault alone can tell that values are
        // unsaved.
        if (fault != null || hasChanged)
            fault = TryWrite(values);
        Report(fault);
    }

    private void SaveIfChanged()
    {
        if (hasChanged && !isSaving)
            Save().Forget();
    }

    private async Task Save()
    {
        (hasChanged, isSaving) = (false, true);
        // The frame loop may change values while the pool thread encodes them.
        var copy = new Dictionary<string, string>(values);
        lastWrite = Task.Run(() => TryWrite(copy));
        var fault = await world.Track(lastWrite);
        Report(fault);
        if (fault != null)
        {
            hasChanged = true;
            // isSaving stays true through the pause, so no frame starts a write sooner, and
            // changes made meanwhile go with the retry.
            await Wait.Real(RetrySeconds);
        }

        isSaving = false;
    }

    private SaveFault? TryWrite(Dictionary<string, string> content)
    {
        try
        {
            file.Write(PreferenceFormat.Encode(content));
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            world.LogBook.Write(LogLevel.Error, $"Could not write {FileName}: {failure.Message}");
            return DiskSpace.FaultOf(failure);
        }
    }

    private void Report(SaveFault? fault)
    {
        // A repeated DiskFull raises nothing, but Unwritable after DiskFull does.
        if (Fault == fault)
            return;
        Fault = fault;
        Log.Guard(() => FaultChanged?.Invoke(fault));
    }
}
