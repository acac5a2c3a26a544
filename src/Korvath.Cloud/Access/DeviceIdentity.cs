namespace Korvath.Cloud.Access;

/// <summary>The games-service stand-in's identity of this install and the secret it proves it with.</summary>
public sealed record DeviceIdentity(string DeviceId, string Secret)
{
    /// <summary>The secret stays out of logs and dumps.</summary>
    public override string ToString() => $"DeviceIdentity {{ DeviceId = {DeviceId} }}";
}
