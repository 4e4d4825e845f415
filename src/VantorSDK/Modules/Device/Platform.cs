namespace Vantor.SDK;

/// <summary>The platforms that the web API knows.</summary>
public enum Platform
{
    Android = 0,
    IOS = 1,
}
