namespace Vantor.SDK;

/// <summary>The ad network that the login announces.</summary>
public enum AdMode
{
    IronSource = 0,
    Admob = 1,
}
