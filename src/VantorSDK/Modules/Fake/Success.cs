namespace Vantor.SDK;

/// <summary>The result code of a fake reply, and its text for people.</summary>
internal sealed record Success(string Code, string Message);
