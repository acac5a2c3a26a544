using Korvath.Cloud.Store;

namespace Korvath.Cloud.Access;

/// <summary>A store on this machine: the device id is the user id, and no secret is asked for.</summary>
public sealed class LocalLadder(IUserStore users) : ILadderBackend
{
    public Task<CloudSession> SignInAsync(DeviceIdentity device, CancellationToken cancel = default) =>
        Task.FromResult(new CloudSession(device.DeviceId, users));
}
