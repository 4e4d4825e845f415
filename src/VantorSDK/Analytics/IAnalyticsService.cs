namespace Vantor.SDK;

/// <summary>The outside service that takes analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the service has an app to log for, once its dependencies are there.</summary>
    bool HasDefaultApp { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}
