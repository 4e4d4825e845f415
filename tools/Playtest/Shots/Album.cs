/*
 * Saves pictures of the running game and sheets of its figures as PNG files in one folder, all
 * through a single photographer that is made with the album's size and disposed with it.
 */
using Engine.Sdl;

namespace Playtest;

/// <summary>A folder of screenshots of one size.</summary>
internal sealed class Album(DirectoryInfo folder, int width, int height) : IDisposable
{
    private readonly Photographer photographer = new(width, height);

    public int Files { get; private set; }

    /// <summary>Pictures the game as it is now.</summary>
    public void Add(string name) => photographer.Save(NextPath(name));

    public void AddFigures()
    {
        foreach (string name in Figure.Names)
            FigureSheet.Save(photographer, Figure.Load(name), NextPath($"sheet-{name.Replace('/', '-')}"));
    }

    public void Dispose() => photographer.Dispose();

    private string NextPath(string name)
    {
        folder.Create();
        // Counts requests, not distinct files: two names that differ only in case share a path but
        // add two.
        Files++;
        return Path.Combine(folder.FullName, $"{name.ToLowerInvariant()}.png");
    }
}
