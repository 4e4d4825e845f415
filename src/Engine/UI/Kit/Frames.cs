/*
 * Builds picture names of the form sheet#picture, so that the code that assembles widgets need not
 * spell them out. The constants and the two tone methods put the frames sheet in front, while Icon
 * uses the icons sheet. Nothing is loaded here: callers pass the string on to Image or
 * Picture.Load.
 */
namespace Engine;

/// <summary>The names of the pictures that the interface is built from.</summary>
public static class Frames
{
    public const string Wood = Sheet + "panel-wood";
    public const string Blue = Sheet + "panel-blue";
    public const string Parchment = Sheet + "parchment";
    public const string Card = Sheet + "card";
    public const string Plaque = Sheet + "plaque";
    public const string Tag = Sheet + "tag";
    public const string Well = Sheet + "well";
    public const string PictureFrame = Sheet + "picture-frame";
    public const string Highlight = Sheet + "highlight";
    public const string RedRibbon = Sheet + "ribbon-red";
    public const string BlueRibbon = Sheet + "ribbon-blue";
    public const string DarkRibbon = Sheet + "ribbon-dark";
    public const string RoundRim = Sheet + "round-rim";
    public const string Disc = Sheet + "disc";
    public const string Pill = Sheet + "pill";
    public const string BarTrack = Sheet + "bar-track";
    public const string GreenBar = Sheet + "bar-green";
    public const string GoldBar = Sheet + "bar-gold";
    public const string ToggleOn = Sheet + "toggle-on";
    public const string ToggleOff = Sheet + "toggle-off";
    public const string Spinner = Sheet + "spinner";
    public const string Divider = Sheet + "divider";
    public const string Glow = Sheet + "glow";
    public const string Rays = Sheet + "rays";

    /// <summary>
    /// Keep it in lower case: Button and Round lower the whole name, this prefix included, while
    /// the constants above use it as written.
    /// </summary>
    private const string Sheet = "ui/frames#";

    /// <summary>
    /// The enum member's own name becomes the ending, so Tone.Green gives ui/frames#button-green,
    /// and renaming a member changes the picture asked for.
    /// </summary>
    public static string Button(Tone tone) => $"{Sheet}button-{tone}".ToLowerInvariant();

    public static string Round(Tone tone) => $"{Sheet}round-{tone}".ToLowerInvariant();

    /// <summary>A bare name such as "coin" is one of the common icons; a full picture name stands as it is.</summary>
    public static string Icon(string name) => name.Contains('/') ? name : $"ui/icons#{name}";
}
