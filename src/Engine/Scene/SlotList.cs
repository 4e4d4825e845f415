using System.Collections;

namespace Engine;

/// <summary>
/// A list in order whose removals leave a gap that is closed later, so that taking a member out of a long list
/// shifts nothing. Gaps close when the slots run out or when a member is asked for by index.
/// </summary>
/// <param name="moved">Told of each member's new slot when the gaps close, for members that keep their slot.</param>
internal sealed class SlotList<T>(Action<T, int>? moved = null) : IReadOnlyList<T> where T : class
{
    private T?[] slots = [];
    private int first;
    private int end;
    private int gaps;

    public int Count => end - first - gaps;

    /// <summary>One past the last slot in use; a slot below it may be a gap.</summary>
    public int End => end;

    /// <summary>Rises whenever the members move to other slots.</summary>
    public int Closings { get; private set; }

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
    public T? AtSlot(int slot) => slots[slot];

    /// <summary>Adds at the end and gives the slot.</summary>
    public int Add(T item)
    {
        if (end == slots.Length)
        {
            if (Count < end / 2)
                CloseGaps();
            else
                Array.Resize(ref slots, Math.Max(4, end * 2));
        }

        slots[end] = item;
        return end++;
    }

    /// <summary>The slot of a member, tried first at a slot where it may still be; -1 if it is not here.</summary>
    public int SlotOf(T item, int likely = -1) =>
        likely >= first && likely < end && slots[likely] == item ? likely : Array.IndexOf(slots, item, first, end - first);

    public bool Remove(T item, int likely = -1)
    {
        int slot = SlotOf(item, likely);
        if (slot < 0)
            return false;
        RemoveAt(slot);
        return true;
    }

    public void RemoveAt(int slot)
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

    public void CloseGaps()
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
