using Korvath.Cloud.Access;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Ladder.Endpoints;

namespace Korvath.Ladder.Devices;

/// <summary>
/// Who a device is: its first sign-in registers it under a new automatic user id, every later one
/// must bring the same secret.
/// </summary>
public sealed class DeviceSignIn(IDeviceStore devices, ILogger<DeviceSignIn> log)
{
    private const string WrongSecret = "This device is registered with another secret.";

    /// <summary>The device's user id; <see cref="RequestRefusedException"/> for a malformed request or a wrong secret.</summary>
    public async Task<string> UserIdAsync(DeviceIdentity device, CancellationToken cancel)
    {
        if (!ProfileRules.IsValidId(device.DeviceId))
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, "The device id must be 1 to 64 letters, digits, '-' or '_'.");
        if (!DeviceSecret.IsAcceptable(device.Secret))
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, $"The secret must be {DeviceSecret.MinLength} to {DeviceSecret.MaxLength} characters.");

        var known = await devices.FindAsync(device.DeviceId, cancel);
        if (known is null)
        {
            var salt = SecretHash.NewSalt();
            var fresh = new DeviceRecord(device.DeviceId, AutoId.Next(), salt, SecretHash.Of(device.Secret, salt));
            if (await devices.TryAddAsync(fresh, cancel))
            {
                log.LogDebug("Registered device {DeviceId} as user {UserId}", fresh.DeviceId, fresh.UserId);
                return fresh.UserId;
            }
            known = await devices.FindAsync(device.DeviceId, cancel)
                ?? throw new CloudUnavailableException("The device store lost a registration.");
        }
        if (!SecretHash.Matches(device.Secret, known))
            throw new RequestRefusedException(StatusCodes.Status401Unauthorized, WrongSecret);
        return known.UserId;
    }
}
