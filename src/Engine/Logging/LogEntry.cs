/*
 * Pairs a level with a text and compares by value, so equal lines make one dictionary key.
 */
namespace Engine;

public readonly record struct LogEntry(LogLevel Level, string Text);
