/*
 * Pairs the two stores so that one DisposeAsync closes both, users first.
 */
using Korvath.Cloud.Store;
using Korvath.Ladder.Devices;

namespace Korvath.Ladder.Stores;

/// <summary>One backend's "users" and its devices, opened together and closed together.</summary>
public sealed class LadderBackend(IUserStore users, IDeviceStore devices) : IAsyncDisposable
{
    public IUserStore Users { get; } = users;
    public IDeviceStore Devices { get; } = devices;

    public async ValueTask DisposeAsync()
    {
        await DisposeAsync(Users);
        await DisposeAsync(Devices);
    }

    /// <summary>
    /// The store interfaces are tested at run time, because a store may be disposable either way or
    /// not at all; asynchronous disposal is preferred.
    /// </summary>
    private static async ValueTask DisposeAsync(object part)
    {
        if (part is IAsyncDisposable asynchronous) await asynchronous.DisposeAsync();
        else if (part is IDisposable disposable) disposable.Dispose();
    }
}
