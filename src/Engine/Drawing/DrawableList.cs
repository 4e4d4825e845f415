using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The live drawables of a world.</summary>
internal sealed class DrawableList
{
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(new Vector2(1, -1) / Picture.PixelsPerUnit);

    private readonly List<Drawable> drawables = [];
    private readonly List<long> sortKeys = [];
    private int serials;

    public int NextSerial() => serials++;

    public void Add(Drawable drawable)
    {
        if (drawable.IsListed)
            return;
        // A host that never draws must not gather the dead for ever.
        if (drawables.Count == drawables.Capacity)
            DropDead();
        drawable.IsListed = true;
        drawables.Add(drawable);
    }

    public void Draw(DrawList list)
    {
        DropDead();
        sortKeys.Clear();
        foreach (var drawable in drawables)
            sortKeys.Add(((long)drawable.Order << 32) + drawable.Serial);
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(drawables));

        var toScreen = Camera.Main.ToScreen;
        float zoom = Camera.Main.PixelsPerUnit / Picture.PixelsPerUnit;
        foreach (var drawable in drawables)
        {
            if (!drawable.Visible || drawable.Tint.A <= 0)
                continue;
            ref readonly var toWorld = ref drawable.Object.ToWorld;
            try
            {
                drawable.Draw(new Pen(list)
                {
                    Transform = ArtToWorld * toWorld * toScreen,
                    Detail = zoom * (drawable.RestScale ?? LongerAxis(toWorld)),
                    Tint = drawable.Tint,
                    IsAdditive = drawable.IsAdditive,
                });
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    private static float LongerAxis(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void DropDead() => drawables.RemoveAll(static drawable => !(drawable.IsListed = drawable.IsLive));
}
