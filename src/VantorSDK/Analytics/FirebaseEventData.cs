namespace Vantor.SDK;

/// <summary>An event that waits for the analytics service. Its value keeps the type it was logged in.</summary>
public readonly record struct FirebaseEventData(string Name, Parameter? Parameter);
