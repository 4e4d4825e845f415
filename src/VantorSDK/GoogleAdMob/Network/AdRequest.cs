namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Asks for one ad of an ad unit.</summary>
public sealed record AdRequest(string? UnitId, params IReadOnlyList<string> Keywords)
{
    public const string SampleKeyword = "orbek-admob-sample";
}
