using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Unicode;

namespace Engine;

/// <summary>
/// One line of a damaged file of preferences, read as a member only where it has the shape of one,
/// <c>"key": "value"</c>, each text with valid escapes and UTF-8. The check is exact and costs one pass over the line,
/// so that a file of junk lines costs no more than reading it; a line that passes reads as the JSON reader reads it.
/// </summary>
internal static class PreferenceLine
{
    private const int NoText = -1;

    /// <param name="line">From its first character that is no blank, and without the comma that ends it.</param>
    public static bool TryRead(
        ReadOnlySpan<byte> line, [NotNullWhen(true)] out string? key, [NotNullWhen(true)] out string? value)
    {
        (key, value) = (null, null);
        int keyLength = TextLength(line);
        if (keyLength == NoText)
            return false;

        int colon = SkipBlanks(line, keyLength);
        if (colon == line.Length || line[colon] != ':')
            return false;

        int valueStart = SkipBlanks(line, colon + 1);
        int valueLength = TextLength(line[valueStart..]);
        if (valueLength == NoText || SkipBlanks(line, valueStart + valueLength) != line.Length)
            return false;

        (key, value) = (Read(line[..keyLength]), Read(line.Slice(valueStart, valueLength)));
        return true;
    }

    /// <summary>The length, quotes included, of the JSON text that the span starts with, if it reads.</summary>
    private static int TextLength(ReadOnlySpan<byte> span)
    {
        if (span.IsEmpty || span[0] != '"')
            return NoText;

        // A high surrogate given as an escape reads only with a low one escaped right after it.
        bool needsLow = false;
        for (int at = 1; at < span.Length; at++)
        {
            byte next = span[at];
            if (next == '"')
                return !needsLow && Utf8.IsValid(span[1..at]) ? at + 1 : NoText;
            if (next < 0x20)
                return NoText;
            if (next != '\\')
            {
                if (needsLow)
                    return NoText;
                continue;
            }

            if (++at == span.Length)
                return NoText;
            if (span[at] != 'u')
            {
                if (needsLow || "\"\\/bfnrt"u8.IndexOf(span[at]) < 0)
                    return NoText;
                continue;
            }

            if (at + 4 >= span.Length || !IsHex(span.Slice(at + 1, 4), out int unit))
                return NoText;
            at += 4;
            bool isLow = char.IsLowSurrogate((char)unit);
            if (needsLow != isLow)
                return NoText;
            needsLow = char.IsHighSurrogate((char)unit);
        }

        return NoText;
    }

    private static bool IsHex(ReadOnlySpan<byte> digits, out int unit)
    {
        unit = 0;
        foreach (byte digit in digits)
        {
            int value = digit switch
            {
                >= (byte)'0' and <= (byte)'9' => digit - '0',
                >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
                >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
                _ => -1,
            };
            if (value < 0)
                return false;
            unit = unit * 16 + value;
        }

        return true;
    }

    /// <summary>The blanks that JSON allows between its parts; a line holds no line feed.</summary>
    private static int SkipBlanks(ReadOnlySpan<byte> line, int from)
    {
        while (from < line.Length && line[from] is (byte)' ' or (byte)'\t' or (byte)'\r')
            from++;
        return from;
    }

    private static string Read(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text);
        reader.Read();
        return reader.GetString()!;
    }
}
