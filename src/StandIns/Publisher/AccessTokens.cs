using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace StandIns;

/// <summary>Issues and checks JSON web tokens under a key that lasts for one run and never leaves memory.</summary>
internal sealed class AccessTokens(TimeProvider clock, int lifetimeSeconds)
{
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public string Issue(string accountId)
    {
        var claims = new Claims(accountId, Now + lifetimeSeconds);
        return Sign(Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(claims, JsonSerializerOptions.Web)));
    }

    /// <summary>The id of the account that a token opens; null for a forged or expired one.</summary>
    public string? Verify(string token)
    {
        if (token.Split('.') is not [_, var payload, _])
            return null;
        if (!CryptographicOperations.FixedTimeEquals(Bytes(token), Bytes(Sign(payload))))
            return null;

        var claims = JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload), JsonSerializerOptions.Web);
        return claims?.Exp >= Now ? claims.Sub : null;
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private string Sign(string payload)
    {
        var content = $"{Header}.{payload}";
        return $"{content}.{Base64Url.EncodeToString(HMACSHA256.HashData(key, Bytes(content)))}";
    }

    private sealed record Claims(string Sub, long Exp);
}
