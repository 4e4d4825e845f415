namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>An example of a game's save record.</summary>
public sealed record DataManager(string Name, long Coin, int Exp, int Level)
{
    public override string ToString() => $"name = {Name}, coin = {Coin}, exp = {Exp}, level = {Level}";
}
