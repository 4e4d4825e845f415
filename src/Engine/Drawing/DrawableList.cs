using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The live drawables of a world that are visible, and some that have just gone.</summary>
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
        // One pass drops the dead and keys the rest, which in a crowd saves a trip through memory.
        sortKeys.Clear();
        int kept = 0;
        var listed = CollectionsMarshal.AsSpan(drawables);
        for (int i = 0; i < listed.Length; i++)
        {
            Prefetch.Ahead(listed, i);
            var drawable = listed[i];
            if (!(drawable.IsListed = drawable.IsShown))
                continue;
            listed[kept++] = drawable;
            sortKeys.Add(((long)drawable.Order << 32) + drawable.Serial);
        }

        drawables.RemoveRange(kept, drawables.Count - kept);
        var shown = CollectionsMarshal.AsSpan(drawables);
        Sort(CollectionsMarshal.AsSpan(sortKeys), shown);

        var toScreen = Camera.Main.ToScreen;
        float zoom = Camera.Main.PixelsPerUnit / Picture.PixelsPerUnit;
        for (int i = 0; i < shown.Length; i++)
        {
            Prefetch.Ahead(shown, i);
            var drawable = shown[i];
            if (drawable.Tint.A <= 0)
                continue;
            var toWorld = drawable.Follows == null
                ? drawable.Object.ToWorld
                : Maths.Transform(drawable.FollowedPlace(), 0, Vector2.One);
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

    /// <summary>
    /// Sorts what is still in last frame's order, give or take a few who passed each other, in one pass. Keys are
    /// unique, so the order is the same however it is reached.
    /// </summary>
    private static void Sort(Span<long> keys, Span<Drawable> items)
    {
        int budget = 4 * keys.Length + 64;
        for (int i = 1; i < keys.Length; i++)
        {
            long key = keys[i];
            if (keys[i - 1] <= key)
                continue;
            var item = items[i];
            int j = i;
            for (; j > 0 && keys[j - 1] > key; j--, budget--)
            {
                keys[j] = keys[j - 1];
                items[j] = items[j - 1];
            }

            (keys[j], items[j]) = (key, item);
            if (budget < 0)
            {
                keys.Sort(items);
                return;
            }
        }
    }

    private static float LongerAxis(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private void DropDead() => drawables.RemoveAll(static drawable => !(drawable.IsListed = drawable.IsShown));
}
