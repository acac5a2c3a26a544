using System.Collections.Concurrent;

namespace Korvath.Ladder.Devices;

/// <summary>Devices in memory, beside the memory store: gone when the process ends.</summary>
public sealed class MemoryDeviceStore : IDeviceStore
{
    private readonly ConcurrentDictionary<string, DeviceRecord> _devices = new(StringComparer.Ordinal);

    public Task<DeviceRecord?> FindAsync(string deviceId, CancellationToken cancel = default) =>
        Task.FromResult(_devices.GetValueOrDefault(deviceId));

    public Task<bool> TryAddAsync(DeviceRecord device, CancellationToken cancel = default) =>
        Task.FromResult(_devices.TryAdd(device.DeviceId, device));
}
