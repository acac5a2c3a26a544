using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Korvath.Ladder.Auth;

/// <summary>
/// Self-contained session tokens, "v1.&lt;user id&gt;.&lt;expiry, unix seconds&gt;.&lt;HMAC-SHA256&gt;": any
/// instance holding the key checks one without asking anything, so the server keeps no sessions.
/// </summary>
public sealed class SessionTokens(SigningKey key, TimeProvider clock, TimeSpan lifetime)
{
    private const string Version = "v1";

    public (string Token, DateTimeOffset ExpiresAt) Issue(string userId)
    {
        var expires = clock.GetUtcNow().Add(lifetime);
        var payload = $"{Version}.{userId}.{expires.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)}";
        return ($"{payload}.{Sign(payload)}", DateTimeOffset.FromUnixTimeSeconds(expires.ToUnixTimeSeconds()));
    }

    public TokenCheck Check(string token)
    {
        var parts = token.Split('.');
        if (parts.Length != 4 || parts[0] != Version) return TokenCheck.Invalid;
        var payload = string.Join('.', parts, 0, 3);
        var expected = Encoding.ASCII.GetBytes(Sign(payload));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(parts[3]))) return TokenCheck.Invalid;
        if (!long.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var expiry)) return TokenCheck.Invalid;
        if (clock.GetUtcNow().ToUnixTimeSeconds() >= expiry) return TokenCheck.Expired;
        return TokenCheck.For(parts[1]);
    }

    private string Sign(string payload) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(key.Bytes, Encoding.UTF8.GetBytes(payload)));
}

/// <summary>What a token says: the user it was issued to, or why it says nothing.</summary>
public sealed record TokenCheck(string? UserId, string? Failure)
{
    public static readonly TokenCheck Invalid = new(null, "The session token is not valid; sign in again.");
    public static readonly TokenCheck Expired = new(null, "The session token has expired; sign in again.");

    public static TokenCheck For(string userId) => new(userId, null);
}
