namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The nested object in the self-test's game settings.</summary>
public sealed class JsonItem
{
    public int Number1 { get; set; }
    public double Number2 { get; set; }
}
