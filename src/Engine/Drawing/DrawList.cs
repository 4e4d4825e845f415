namespace Engine;

/// <summary>A frame as pictures from back to front: the world by sorting order, then the interface.</summary>
public sealed class DrawList
{
    private Quad[] quads = new Quad[1024];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>Replaces the list by the running world as it is now.</summary>
    public void Capture()
    {
        Clear();
        World.Current.State<DrawableList>().Draw(this);
        Canvas.DrawAll(this);
    }

    public void Clear() => count = 0;

    internal ref Quad Append()
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        return ref quads[count++];
    }
}
