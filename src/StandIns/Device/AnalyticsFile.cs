using System.Text.Json;
using Vantor.SDK;

namespace StandIns;

/// <summary>Stands in for the analytics service: events go to a file, one JSON object a line, and nowhere else.</summary>
public sealed class AnalyticsFile(string path, LogBook log) : IAnalyticsService, IDisposable
{
    /// <summary>A file that has grown beyond this loses its older half.</summary>
    public const int MaxBytes = 512 * 1024;

    private Task lastWrite = Task.CompletedTask;

    public bool HasDefaultApp => true;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        var time = Time.UtcNow;
        lastWrite = lastWrite.ContinueWith(_ => Append(time, name, parameters), TaskScheduler.Default);
    }

    public void Dispose() => lastWrite.Wait();

    private void Append(DateTimeOffset time, string name, IReadOnlyList<Parameter> parameters)
    {
        try
        {
            var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
            File.AppendAllLines(path, [JsonSerializer.Serialize(new { time, name, parameters = values })]);
            if (new FileInfo(path).Length > MaxBytes)
            {
                string[] lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Write(LogLevel.Error, $"The analytics event {name} was dropped: {failure.Message}");
        }
    }
}
