using System.Security.Cryptography;
using System.Text;

namespace Korvath.Ladder.Devices;

/// <summary>
/// HMAC-SHA256 of the secret under a per-device random salt. The secret is 256 random bits the
/// game made (<see cref="Korvath.Cloud.Access.DeviceSecret"/>), not a password a person picks, so a
/// slow password hash would add nothing against guessing and would only make sign-in a CPU sink.
/// </summary>
public static class SecretHash
{
    private const int SaltBytes = 16;

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    public static byte[] Of(string secret, byte[] salt) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, DeviceRecord device) =>
        CryptographicOperations.FixedTimeEquals(Of(secret, device.Salt), device.SecretHash);
}
