using System.Security.Cryptography;

namespace Korvath.Ladder.Auth;

/// <summary>The key session tokens are signed with. Every instance behind one address must share it.</summary>
public sealed class SigningKey
{
    public const int MinBytes = 32;

    private SigningKey(byte[] bytes, bool generated) => (Bytes, Generated) = (bytes, generated);

    public byte[] Bytes { get; }

    /// <summary>True when no key was set and this run made its own: tokens die with the process.</summary>
    public bool Generated { get; }

    /// <summary>The configured key, or a fresh one when none is set and <paramref name="mayGenerate"/>.</summary>
    public static SigningKey From(string? configured, bool mayGenerate)
    {
        if (string.IsNullOrWhiteSpace(configured))
        {
            if (!mayGenerate)
                throw new InvalidOperationException("Ladder:SigningKey is not set: give it base64 of 32 or more random bytes (for example `openssl rand -base64 32`).");
            return new SigningKey(RandomNumberGenerator.GetBytes(MinBytes), generated: true);
        }
        byte[] bytes;
        try { bytes = Convert.FromBase64String(configured); }
        catch (FormatException) { throw new InvalidOperationException("Ladder:SigningKey is not base64."); }
        if (bytes.Length < MinBytes) throw new InvalidOperationException($"Ladder:SigningKey must hold at least {MinBytes} bytes.");
        return new SigningKey(bytes, generated: false);
    }
}
