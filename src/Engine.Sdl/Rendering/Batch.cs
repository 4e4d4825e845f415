using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Gathers quads into triangles and hands them over whenever the texture changes.</summary>
internal sealed unsafe class Batch(SDL_Renderer* renderer, bool isSoftware)
{
    /// <summary>The software renderer drops a triangle much larger than this, in device pixels.</summary>
    private const float LongestSoftwareSide = 256;

    // Plain arrays: a frame adds thousands of corners, and a list's checks on each add showed in the profile.
    private SDL_Vertex[] vertices = new SDL_Vertex[1024];
    private int[] indices = new int[1536];
    private int vertexCount;
    private int indexCount;
    private Page? page;
    private SDL_BlendMode blending;

    public void Add(in Quad quad, Tile tile, float density)
    {
        var art = quad.Crop?.Intersect(tile.Area) ?? tile.Area;
        if (art.IsEmpty || quad.RadialFill <= 0 || quad.Tint.A <= 0)
            return;

        var wanted = BlendingOf(quad, tile);
        if (tile.Page != page || wanted != blending)
        {
            Flush();
            (page, blending) = (tile.Page, wanted);
            SDL_SetTextureBlendMode(page.Texture, blending);
        }

        int cuts = isSoftware && !IsRectangle(quad) ? SoftwareCuts(quad, art, density) : 1;
        for (int cell = 0; cell < cuts * cuts; cell++)
        {
            var piece = new Rect(art.Min + art.Size / cuts * new Vector2(cell % cuts, cell / cuts), art.Size / cuts);
            AddPiece(quad, tile, piece, density, 0);
            if (quad.RadialFill is > 0.5f and < 1)
                AddPiece(quad, tile, piece, density, 0.5f);
        }
    }

    public void Flush()
    {
        if (page == null || indexCount == 0)
            return;
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(renderer, page.Texture, firstVertex, vertexCount, firstIndex, indexCount);
        vertexCount = indexCount = 0;
    }

    private static bool IsRectangle(in Quad quad) =>
        quad is { Transform: { M11: > 0, M12: 0, M21: 0, M22: > 0 }, RadialFill: >= 1 };

    /// <summary>Into how many pieces a side is cut.</summary>
    private static int SoftwareCuts(in Quad quad, Rect art, float density)
    {
        var size = art.Transform(quad.Transform).Size * density;
        return (int)(Math.Max(size.X, size.Y) / LongestSoftwareSide) + 1;
    }

    /// <summary>What to sample. A stretched side stays half a texel in, or its ends would fade.</summary>
    private Rect Sampled(Rect art, Tile tile, in Matrix3x2 toDevice)
    {
        var inset = new Vector2(
            Math.Abs(toDevice.M11) > 1.5f * tile.Scale ? 1 : 0,
            Math.Abs(toDevice.M22) > 1.5f * tile.Scale ? 1 : 0);

        // The software renderer paints a rectangle of less than one texel plain white.
        var least = inset * (isSoftware ? 1.01f : 0);
        return Rect.Around(art.Centre, Vector2.Max(least, art.Size * tile.Scale - inset) / tile.Scale);
    }

    private static SDL_FPoint ToPoint(Vector2 vector) => new() { x = vector.X, y = vector.Y };

    private SDL_BlendMode BlendingOf(in Quad quad, Tile tile) => quad switch
    {
        { Tint.A: >= 1, IsAdditive: false } when tile.Page.IsOpaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
        _ when !isSoftware => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        { IsAdditive: true } => SDL_BlendMode.SDL_BLENDMODE_ADD,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    private SDL_FColor ColourOf(in Quad quad)
    {
        var (r, g, b, a) = quad.Tint with { A = Math.Min(1, quad.Tint.A) };

        // Premultiplied colour with no alpha adds light, so additive quads need no batch of their own.
        return isSoftware
            ? new() { r = r, g = g, b = b, a = a }
            : new() { r = r * a, g = g * a, b = b * a, a = quad.IsAdditive ? 0 : a };
    }

    private void AddPiece(in Quad quad, Tile tile, Rect art, float density, float fromTurn)
    {
        var toDevice = quad.Transform * density;
        bool isUpright = quad.IsUi && toDevice is { M12: 0, M21: 0 };
        if (isUpright && quad.Crop == null)
        {
            // Whole pixels keep the interface crisp; letters keep their exact spacing.
            toDevice.M32 = MathF.Round(toDevice.M32);
            toDevice.M31 = quad.Picture is GlyphPicture ? toDevice.M31 : MathF.Round(toDevice.M31);
        }

        var polygon = new Polygon(stackalloc Polygon.Corner[Polygon.MostCorners], art, toDevice);
        if (quad.RadialFill < 1)
            polygon.KeepWedge(quad.Picture.Box.Centre, fromTurn, Math.Min(quad.RadialFill, fromTurn + 0.5f));
        if (quad.Clip is { } clip)
            polygon.KeepInside(new(clip.Min * density, clip.Size * density));

        var colour = ColourOf(quad);
        var sampled = quad.Crop == null ? art : Sampled(art, tile, toDevice);
        var corners = polygon.Corners;
        int first = vertexCount;
        MakeRoom(corners.Length);
        foreach (var corner in corners)
        {
            // The slices of a panel meet on whole pixels, or seams would show.
            var at = isUpright && quad.Crop != null ? Vector2.Round(corner.Device + new Vector2(0.01f)) : corner.Device;
            var uv = tile.TextureCoordinate(sampled.Min + (corner.Art - art.Min) / art.Size * sampled.Size);
            vertices[vertexCount++] = new() { position = ToPoint(at), color = colour, tex_coord = ToPoint(uv) };
        }

        if (isSoftware && IsRectangle(quad))
            CopyRectangle(first, tile.Page);
        for (int last = first + 2; last < vertexCount; last++)
        {
            indices[indexCount++] = first;
            indices[indexCount++] = last - 1;
            indices[indexCount++] = last;
        }
    }

    /// <summary>Room for a polygon of so many corners and the triangles that fan out from its first.</summary>
    private void MakeRoom(int corners)
    {
        if (vertexCount + corners > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + corners));
        if (indexCount + 3 * corners > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + 3 * corners));
    }

    /// <summary>Takes the last polygon out of the batch and draws it whole, which has no size limit.</summary>
    private void CopyRectangle(int first, Page from)
    {
        if (first == vertexCount)
            return;
        SDL_Vertex least = vertices[first], most = least;
        foreach (var corner in vertices.AsSpan(first..vertexCount))
        {
            least = Reach(corner) < Reach(least) ? corner : least;
            most = Reach(corner) > Reach(most) ? corner : most;
        }

        vertexCount = first;
        Flush();
        var source = Between(least.tex_coord, most.tex_coord, from.Size);
        var target = Between(least.position, most.position, Vector2.One);
        SDL_SetTextureColorModFloat(from.Texture, least.color.r, least.color.g, least.color.b);
        SDL_SetTextureAlphaModFloat(from.Texture, least.color.a);
        SDL_RenderTexture(renderer, from.Texture, &source, &target);
        SDL_SetTextureColorModFloat(from.Texture, 1, 1, 1);
        SDL_SetTextureAlphaModFloat(from.Texture, 1);

        static float Reach(in SDL_Vertex corner) => corner.position.x + corner.position.y;

        static SDL_FRect Between(SDL_FPoint a, SDL_FPoint b, Vector2 scale) =>
            new() { x = a.x * scale.X, y = a.y * scale.Y, w = (b.x - a.x) * scale.X, h = (b.y - a.y) * scale.Y };
    }
}
