namespace Vantor.SDK.Ads;

/// <summary>An event with at most one parameter, which can wait for the analytics service.</summary>
public readonly record struct FirebaseEventData(
    string Name, string? ParameterName, object? ParameterValue, EventParamType ParamType)
{
    /// <summary>The value keeps the type it was logged in.</summary>
    internal Parameter[] Parameters => this is { ParamType: not EventParamType.None, ParameterName: { } name }
        ? [new(name, ParameterValue)]
        : [];
}
