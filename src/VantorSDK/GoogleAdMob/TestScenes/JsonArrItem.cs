namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>An entry of the list of objects in the self-test's game settings.</summary>
public sealed class JsonArrItem
{
    public int Level { get; set; }
    public int Hp { get; set; }
}
