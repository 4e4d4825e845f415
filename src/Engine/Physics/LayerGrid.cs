namespace Engine;

/// <summary>
/// The colliders of one layer, filed by the cell of their centre. Cells are one world unit wide and the grid wraps
/// round, so it needs no bounds.
/// </summary>
internal sealed class LayerGrid
{
    private const int Side = 32;
    private const int None = -1;

    private readonly int[] firstInCell = new int[Side * Side];
    private Entry[] entries = new Entry[16];
    private Vector2 longestReach;
    private bool isStale = true;

    public List<Collider> Members { get; } = [];

    /// <summary>Makes the next search file the members anew.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>Adds the members that overlap the shape and are accepted, until the results number the limit.</summary>
    public void Search(in Shape shape, List<Collider> results, Predicate<Collider>? accept, int limit)
    {
        if (Members.Count == 0)
            return;
        if (isStale)
            Refile();

        var reach = shape.Reach + longestReach;
        var (left, bottom) = CellOf(shape.Centre - reach);
        var (right, top) = CellOf(shape.Centre + reach);
        for (var y = bottom; y <= Math.Min(top, bottom + Side - 1); y++)
        {
            for (var x = left; x <= Math.Min(right, left + Side - 1); x++)
            {
                for (var i = firstInCell[IndexOf(x, y)]; i != None; i = entries[i].Next)
                {
                    if (results.Count >= limit)
                        return;
                    if (shape.Overlaps(entries[i].Shape) && (accept == null || accept(Members[i])))
                        results.Add(Members[i]);
                }
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    private static int IndexOf(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private void Refile()
    {
        isStale = false;
        longestReach = Vector2.Zero;
        Array.Fill(firstInCell, None);
        if (entries.Length < Members.Count)
            entries = new Entry[Members.Count * 2];

        for (var i = Members.Count - 1; i >= 0; i--)
        {
            // Backwards, so that each cell lists its members in order.
            if (i >= Prefetch.Distance)
                Prefetch.Of(Members[i - Prefetch.Distance]);
            if (i >= Prefetch.Distance / 2)
                Prefetch.Of(Members[i - Prefetch.Distance / 2].Owner);
            var shape = Members[i].Shape;
            var (x, y) = CellOf(shape.Centre);
            ref var first = ref firstInCell[IndexOf(x, y)];
            entries[i] = new Entry(shape, first);
            first = i;
            longestReach = Vector2.Max(longestReach, shape.Reach);
        }
    }

    private readonly record struct Entry(Shape Shape, int Next);
}
