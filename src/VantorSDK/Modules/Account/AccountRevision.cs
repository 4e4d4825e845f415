namespace Vantor.SDK;

/// <summary>
/// How many writes an account has finished. A read notes it when it is sent: if it has moved by the time of the
/// reply, the reply may be older than those writes.
/// </summary>
internal readonly record struct AccountRevision(int Pushes, int GemChanges);
