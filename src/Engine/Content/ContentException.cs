namespace Engine;

/// <summary>A fault in a content file, worded for whoever edits that file.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
