namespace Engine;

/// <summary>The live components that take one per-frame callback. It may change while it is being run.</summary>
internal sealed class FrameList(Callback callback)
{
    // The components sit in the list itself, so that a frame reaches each without a detour through its entry.

    private Slot[] slots = new Slot[64];
    private int count;
    private int gaps;

    public void SetListed(Entry entry, bool listed)
    {
        if (listed)
        {
            if (count == slots.Length)
                Array.Resize(ref slots, count * 2);
            entry.Index = count;
            slots[count++] = new(entry.Component, entry);
        }
        else
        {
            slots[entry.Index] = default;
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
            // A crowd's components lie far apart in memory: asking for those a few places on, and for their objects,
            // brings them into the cache while this one runs, instead of stalling on them when their turn comes.
            if (i + Prefetch.Distance < listed)
                Prefetch.Of(slots[i + Prefetch.Distance].Component);
            if (i + Prefetch.Distance / 2 < listed)
                Prefetch.Of(slots[i + Prefetch.Distance / 2].Component?.Owner);
            if (i + Prefetch.Distance / 4 < listed)
                Prefetch.Of(slots[i + Prefetch.Distance / 4].Component?.Owner?.Parent);
            slots[i].Component?.Call(callback);
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (slots[i].Entry is not { } entry)
                continue;
            entry.Index = kept;
            slots[kept++] = slots[i];
        }

        Array.Clear(slots, kept, count - kept);
        count = kept;
        gaps = 0;
    }

    public sealed class Entry(Component component, Callback callback)
    {
        public Component Component { get; } = component;
        public Callback Callback { get; } = callback;
        public int Index { get; set; }
    }

    private readonly record struct Slot(Component? Component, Entry? Entry);
}
