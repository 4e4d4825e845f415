namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The shape of the game settings that the self-test's account carries: one value of every kind.</summary>
public sealed class Root
{
    public int Number1 { get; set; }
    public double Number2 { get; set; }
    public long Number3 { get; set; }
    public long Number4 { get; set; }
    public double Number5 { get; set; }
    public string? Str1 { get; set; }
    public string? Str { get; set; }
    public bool IsBool1 { get; set; }
    public bool IsBool2 { get; set; }
    public List<JsonArrItem>? JsonArr { get; set; }
    public List<int>? NumberArr { get; set; }
    public List<string>? StrArr { get; set; }
    public JsonItem? JsonItem { get; set; }
}
