namespace Korvath.Ladder.Devices;

/// <summary>A registered device: the user id it was given and a salted hash of its secret, never the secret.</summary>
public sealed record DeviceRecord(string DeviceId, string UserId, byte[] Salt, byte[] SecretHash);
