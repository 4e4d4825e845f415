/*
 * Gives the shape in which a figure's JSON is read: bone lists by view, clips that each name a
 * view, optional named points and an overall scale.
 */
namespace Engine;

/// <summary>A *.figure.json as it is written; content/art/README.md describes it.</summary>
internal sealed record FigureFile(
    Dictionary<string, FigureFile.BoneEntry[]> Views,
    Dictionary<string, FigureFile.ClipEntry>? Clips = null,
    Dictionary<string, Vector2>? Points = null,
    float Scale = 1)
{
    /// <summary>
    /// Scale and Tint are nullable because a struct parameter can only default to zeros, which
    /// could not be told from a written zero.
    /// </summary>
    public sealed record BoneEntry(
        string Bone,
        string? Parent = null,
        string? Part = null,
        Vector2 At = default,
        float Angle = 0,
        Vector2? Scale = null,
        float Alpha = 1,
        Colour? Tint = null,
        bool Additive = false,
        bool Hidden = false);

    public sealed record ClipEntry(string View, string? Motion = null, float? Duration = null);
}
