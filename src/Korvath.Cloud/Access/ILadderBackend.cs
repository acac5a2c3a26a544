namespace Korvath.Cloud.Access;

/// <summary>Where the ladder lives: the embedded store of this install, or a ladder server.</summary>
public interface ILadderBackend
{
    /// <summary>Signs the device in and returns the session; <see cref="Store.CloudException"/> subtypes on failure.</summary>
    Task<CloudSession> SignInAsync(DeviceIdentity device, CancellationToken cancel = default);
}
