using System.Collections;

namespace Engine;

/// <summary>
/// A list in order whose removals leave a gap that is closed later, so that taking a member out of a long list
/// shifts nothing. Gaps close when the slots run out or when a member is asked for by index.
/// </summary>
public sealed class SlotList<T> : IReadOnlyList<T> where T : class
{
    private readonly Action<T, int>? moved;

    private T?[] slots = [];
    private int first;
    private int end;
    private int gaps;

    public SlotList()
    {
    }

    /// <param name="moved">Told of each member's new slot when the gaps close, for members that keep theirs.</param>
    internal SlotList(Action<T, int> moved) => this.moved = moved;

    public int Count => end - first - gaps;

    /// <summary>One past the last slot in use; a slot below it may be a gap.</summary>
    internal int End => end;

    /// <summary>Rises whenever the members move to other slots.</summary>
    internal int Closings { get; private set; }

    public T this[int index]
    {
        get
        {
            if (gaps > 0)
                CloseGaps();
            return (uint)index < (uint)Count ? slots[first + index]! : throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The member in a slot, or null for a gap.</summary>
    internal T? AtSlot(int slot) => slots[slot];

    public void Add(T item) => Append(item);

    /// <summary>Adds at the end and gives the slot.</summary>
    internal int Append(T item)
    {
        // Room for twice the members, whatever the gaps, so that the size depends on the count alone and closing
        // the gaps frees half of it.
        if (Count >= slots.Length / 2)
            Array.Resize(ref slots, Math.Max(4, slots.Length * 2));
        else if (end == slots.Length)
            CloseGaps();

        slots[end] = item;
        return end++;
    }

    public bool Remove(T item) => Remove(item, -1);

    /// <param name="likely">A slot where the member may still be, to try before a search.</param>
    internal bool Remove(T item, int likely)
    {
        int slot = SlotOf(item, likely);
        if (slot < 0)
            return false;
        RemoveSlot(slot);
        return true;
    }

    /// <summary>Removes those that the test picks, in one pass.</summary>
    public void RemoveAll(Predicate<T> test)
    {
        for (int slot = first; slot < end; slot++)
        {
            if (slots[slot] is { } item && test(item))
                RemoveSlot(slot);
        }
    }

    public void Clear()
    {
        Array.Clear(slots, 0, end);
        (first, end, gaps) = (0, 0, 0);
        Closings++;
    }

    internal void RemoveSlot(int slot)
    {
        slots[slot] = null;
        gaps++;
        // Gaps at either end cost nothing to close.
        for (; first < end && slots[first] == null; first++)
            gaps--;
        for (; end > first && slots[end - 1] == null; end--)
            gaps--;
        if (first == end)
            first = end = 0;
    }

    private int SlotOf(T item, int likely)
    {
        if (likely >= first && likely < end && slots[likely] == item)
            return likely;
        // By reference: a member's own Equals would have to be fetched from memory for every one passed.
        for (int slot = first; slot < end; slot++)
        {
            if (ReferenceEquals(slots[slot], item))
                return slot;
        }

        return -1;
    }

    private void CloseGaps()
    {
        if (gaps == 0 && first == 0)
            return;
        int kept = 0;
        for (int slot = first; slot < end; slot++)
        {
            if (slots[slot] is not { } item)
                continue;
            slots[kept] = item;
            moved?.Invoke(item, kept);
            kept++;
        }

        Array.Clear(slots, kept, end - kept);
        (first, end, gaps) = (0, kept, 0);
        Closings++;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Goes over the members in order, and fails if they move to other slots on the way.</summary>
    public struct Enumerator(SlotList<T> list) : IEnumerator<T>
    {
        private readonly int closings = list.Closings;
        private int slot = list.first - 1;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (list.Closings != closings)
                throw new InvalidOperationException("The list changed while it was gone over.");
            while (++slot < list.end)
            {
                if (list.slots[slot] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => slot = list.first - 1;

        public readonly void Dispose() { }
    }
}
