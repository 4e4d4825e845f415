namespace Vantor.SDK;

/// <summary>Whether the analytics service has what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
