/*
 * Holds the tests that every IDeviceStore has to pass, written against the interface alone. A
 * derived class supplies CreateEmptyAsync and inherits the tests, which cover lookup, refusal of a
 * second registration and concurrent registration.
 */
using Korvath.Ladder.Devices;

namespace Korvath.Ladder.Tests.Devices;

/// <summary>What every device store must do; a store's test class says how to make an empty one.</summary>
public abstract class DeviceStoreContract
{
    /// <summary>
    /// Must give a store with no devices on each call: the tests all register dev-1, and one left
    /// over would make the first add fail.
    /// </summary>
    protected abstract Task<IDeviceStore> CreateEmptyAsync();

    private static DeviceRecord Device(string id, string user) => new(id, user, [1, 2, 3], [9, 8, 7, 6]);

    private static void Same(DeviceRecord expected, DeviceRecord? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal((expected.DeviceId, expected.UserId), (actual.DeviceId, actual.UserId));
        // Byte arrays inside a tuple would be compared by reference, so they are checked apart, by
        // content.
        Assert.Equal(expected.Salt, actual.Salt);
        Assert.Equal(expected.SecretHash, actual.SecretHash);
    }

    [Fact]
    public async Task A_registered_device_is_found_as_it_was_written()
    {
        var store = await CreateEmptyAsync();
        Assert.True(await store.TryAddAsync(Device("dev-1", "user1")));
        Same(Device("dev-1", "user1"), await store.FindAsync("dev-1"));
        Assert.Null(await store.FindAsync("dev-2"));
    }

    [Fact]
    public async Task A_second_registration_of_a_device_is_refused_and_the_first_stays()
    {
        var store = await CreateEmptyAsync();
        Assert.True(await store.TryAddAsync(Device("dev-1", "user1")));
        // The second user differs, so an overwrite would show in the lookup below.
        Assert.False(await store.TryAddAsync(Device("dev-1", "user2")));
        Same(Device("dev-1", "user1"), await store.FindAsync("dev-1"));
    }

    [Fact]
    public async Task Concurrent_first_sign_ins_of_one_device_register_it_once()
    {
        var store = await CreateEmptyAsync();
        // Task.Run lets the 20 adds overlap even if a store finishes its work synchronously.
        // Exactly one may return true.
        var attempts = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => Task.Run(() => store.TryAddAsync(Device("dev-1", "user" + i)))));
        Assert.Single(attempts, added => added);
    }
}
