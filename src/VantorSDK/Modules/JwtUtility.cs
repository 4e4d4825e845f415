using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Vantor.SDK;

/// <summary>Reads an access token. Checking its signature is the server's business.</summary>
public static class JwtUtility
{
    /// <summary>The payload as JSON text; null for a token that does not have three parts.</summary>
    public static string? DecodeJwt(string token)
    {
        if (token.Split('.') is not [_, var encoded, _])
        {
            Log.Error("Invalid JWT token");
            return null;
        }

        using var payload = JsonDocument.Parse(Base64UrlDecode(encoded));
        return payload.RootElement.GetRawText();
    }

    public static string Base64UrlDecode(string text) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(text));

    /// <summary>A token is good through the second that its "exp" names. Throws for one that can't be read.</summary>
    public static bool IsTokenExpired(string jwt)
    {
        string json = DecodeJwt(jwt) ?? throw new FormatException("The token has no payload.");
        using var payload = JsonDocument.Parse(json);
        return payload.RootElement.GetProperty("exp").GetInt64() < Time.UtcNow.ToUnixTimeSeconds();
    }
}
