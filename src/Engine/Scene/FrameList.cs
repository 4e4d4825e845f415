namespace Engine;

/// <summary>The live components that take one per-frame callback. It may change while it is being run.</summary>
internal sealed class FrameList
{
    private readonly List<Entry?> entries = [];
    private bool hasGaps;

    public void SetListed(Entry entry, bool listed)
    {
        if (listed)
        {
            entry.Index = entries.Count;
            entries.Add(entry);
        }
        else
        {
            entries[entry.Index] = null;
            hasGaps = true;
        }
    }

    /// <summary>Calls those listed now; one that joins on the way waits for the next frame.</summary>
    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i] is { } entry)
                entry.Component.Call(entry.Callback);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } entry)
                continue;
            entry.Index = kept;
            entries[kept++] = entry;
        }

        entries.RemoveRange(kept, entries.Count - kept);
        hasGaps = false;
    }

    public sealed class Entry(Component component, Callback callback)
    {
        public Component Component { get; } = component;
        public Callback Callback { get; } = callback;
        public int Index { get; set; }
    }
}
