using System.Security.Cryptography;

namespace Korvath.Cloud.Store;

/// <summary>Automatic document ids: 20 letters and digits, unguessable, like the cloud database's own.</summary>
public static class AutoId
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    public const int Length = 20;

    public static string Next() => RandomNumberGenerator.GetString(Alphabet, Length);
}
