/*
 * Tells whether a straight way leaves the ground without testing it against the whole border. The
 * constructor lists, for each cell, the edges that touch it; Blocks follows a way from cell to
 * cell and tests it against the edges listed there. An edge may stand in several cells, which
 * repeats a test but does not change the answer.
 */
namespace Engine;

/// <summary>The ground's border sorted into square cells, so that a short look ahead meets few edges or none.</summary>
internal sealed class NavEdgeGrid
{
    private const float CellSize = 0.5f;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly NavEdge[][] cells;

    public NavEdgeGrid(IReadOnlyList<NavEdge> edges)
    {
        // The From ends are enough for the bounds, because in closed rings one edge's To is the
        // next one's From. Without edges, Aggregate throws.
        origin = edges.Select(edge => edge.From).Aggregate(Vector2.Min) - new Vector2(CellSize / 2);
        var size = edges.Select(edge => edge.From).Aggregate(Vector2.Max) - origin;
        (columns, rows) = ((int)(size.X / CellSize) + 2, (int)(size.Y / CellSize) + 2);

        cells = new NavEdge[columns * rows][];
        for (var i = 0; i < cells.Length; i++)
        {
            var centre = origin + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * CellSize;
            // Half a cell's diagonal is 0.707 of its side; the little extra keeps edges that just
            // touch a corner.
            cells[i] = [.. edges.Where(edge => Vector2.Distance(edge.NearestTo(centre), centre) < CellSize * 0.72f)];
        }
    }

    public bool Blocks(NavEdge way)
    {
        var (from, to) = ((way.From - origin) / CellSize, (way.To - origin) / CellSize);
        var (column, row) = ((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        var (stepX, stepY) = (to.X < from.X ? -1 : 1, to.Y < from.Y ? -1 : 1);

        // The share of the way that one cell takes, and the share after which the next cell begins.
        var stride = Vector2.One / Vector2.Max(Vector2.Abs(to - from), new Vector2(1e-9f));
        // From x 2.25 to 4.25 the stride is 0.5 and next.X runs 0.375, 0.875: the shares at which
        // columns 3 and 4 begin.
        var next = stride * new Vector2(
            stepX > 0 ? column + 1 - from.X : from.X - column,
            stepY > 0 ? row + 1 - from.Y : from.Y - row);

        while ((uint)column < columns && (uint)row < rows)
        {
            foreach (var edge in cells[row * columns + column])
            {
                if (edge.Blocks(way))
                    return true;
            }

            if (next.X > 1 && next.Y > 1)
                return false;
            if (next.X < next.Y)
                (column, next.X) = (column + stepX, next.X + stride.X);
            else
                (row, next.Y) = (row + stepY, next.Y + stride.Y);
        }

        // The grid reaches past the border on every side, so a way outside it is off the ground.
        return true;
    }
}
