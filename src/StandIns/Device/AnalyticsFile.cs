/*
 * Writes each event as a line of JSON with its UTC time, name and parameters to a CappedFile,
 * whose reported faults become errors in the log.
 */
using System.Text.Json;
using Vantor.SDK;

namespace StandIns;

/// <summary>The desktop's analytics service: events go to a file, one JSON object a line, and nowhere else.</summary>
public sealed class AnalyticsFile(string path, LogBook log) : IAnalyticsService, IDisposable
{
    public const int MaxBytes = 512 * 1024;

    private readonly CappedFile file =
        new(path, MaxBytes, fault => log.Write(LogLevel.Error, $"An analytics event was dropped: {fault.Message}"));

    public bool HasDefaultApp => true;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        var values = new Dictionary<string, object?>();
        // Assigning by key lets a repeated name overwrite: level 1 followed by level 2 is written
        // as 2, where Add would throw.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        file.Append(JsonSerializer.Serialize(new { time = Time.UtcNow, name, parameters = values }));
    }

    public void Dispose() => file.Dispose();
}
