namespace Korvath.Ladder.Devices;

/// <summary>The devices that have signed in, kept beside "users" in the same backend but apart from it.</summary>
public interface IDeviceStore
{
    Task<DeviceRecord?> FindAsync(string deviceId, CancellationToken cancel = default);

    /// <summary>Registers the device; false when it was registered already (two first sign-ins raced).</summary>
    Task<bool> TryAddAsync(DeviceRecord device, CancellationToken cancel = default);
}
