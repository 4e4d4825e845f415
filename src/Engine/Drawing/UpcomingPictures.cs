namespace Engine;

/// <summary>Pictures composed in code that will be shown later. A window prepares them in the background.</summary>
public static class UpcomingPictures
{
    public static IEnumerable<Picture> All => World.Current.State<Announced>().SelectMany(pictures => pictures);

    /// <summary>Call it before the first frame. The sequence is read later and on another thread, if at all.</summary>
    public static void Announce(IEnumerable<Picture> pictures) => World.Current.State<Announced>().Add(pictures);

    /// <summary>Those that will also be shown without colour, which is a raster of its own.</summary>
    public static IEnumerable<Picture> Grey => World.Current.State<AnnouncedGrey>().SelectMany(pictures => pictures);

    /// <inheritdoc cref="Announce"/>
    public static void AnnounceGrey(IEnumerable<Picture> pictures) =>
        World.Current.State<AnnouncedGrey>().Add(pictures);

    private sealed class Announced : List<IEnumerable<Picture>>;

    private sealed class AnnouncedGrey : List<IEnumerable<Picture>>;
}
