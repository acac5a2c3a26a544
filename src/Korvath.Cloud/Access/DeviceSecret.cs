using System.Buffers.Text;
using System.Security.Cryptography;

namespace Korvath.Cloud.Access;

/// <summary>
/// The secret an install proves itself with: 256 random bits, made once and kept by the game.
/// Being a key and never a password a person picks, the server may store a plain salted hash of it.
/// </summary>
public static class DeviceSecret
{
    /// <summary>Shortest secret the server registers: anything shorter cannot carry enough chance.</summary>
    public const int MinLength = 32;
    public const int MaxLength = 128;

    /// <summary>43 characters of base64url.</summary>
    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static bool IsAcceptable(string secret) => secret.Length is >= MinLength and <= MaxLength;
}
