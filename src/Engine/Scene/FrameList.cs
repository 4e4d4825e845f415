namespace Engine;

/// <summary>The live components that take one per-frame callback. It may change while it is being run.</summary>
internal sealed class FrameList(Callback callback)
{
    // The components sit in an array of their own, so that a frame reaches each without a detour through its entry.
    private Component?[] components = new Component?[64];
    private Entry?[] entries = new Entry?[64];
    private int count;
    private int gaps;

    public void SetListed(Entry entry, bool listed)
    {
        if (listed)
        {
            if (count == components.Length)
            {
                Array.Resize(ref components, count * 2);
                Array.Resize(ref entries, count * 2);
            }

            entry.Index = count;
            components[count] = entry.Component;
            entries[count++] = entry;
        }
        else
        {
            components[entry.Index] = null;
            entries[entry.Index] = null;
            gaps++;
        }
    }

    /// <summary>Calls those listed now; one that joins on the way waits for the next frame.</summary>
    public void Run()
    {
        // Closing the gaps touches every entry that moves, so it waits until they are many.
        if (gaps > count / 4)
            CloseGaps();
        for (int i = 0, listed = count; i < listed; i++)
        {
            // The array is read afresh at each place, since a component that joins on the way may replace it.
            Prefetch.Ahead<Component?>(components.AsSpan(0, listed), i);
            components[i]?.Call(callback);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (entries[i] is not { } entry)
                continue;
            entry.Index = kept;
            components[kept] = components[i];
            entries[kept++] = entry;
        }

        Array.Clear(components, kept, count - kept);
        Array.Clear(entries, kept, count - kept);
        count = kept;
        gaps = 0;
    }

    public sealed class Entry(Component component, Callback callback)
    {
        public Component Component { get; } = component;
        public Callback Callback { get; } = callback;
        public int Index { get; set; }
    }
}
