using System.Diagnostics.CodeAnalysis;

namespace Vantor.SDK;

/// <summary>Reads a text of the local store; false when it doesn't read.</summary>
public delegate bool StoredTextReader<T>(string? text, [MaybeNullWhen(false)] out T value);
