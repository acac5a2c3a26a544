using System.Net.Http.Json;
using System.Security.Cryptography;
using Korvath.Cloud.Access;
using Korvath.Cloud.Http;
using Korvath.Cloud.Store;
using Korvath.Ladder.Devices;
using Korvath.Ladder.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Korvath.Ladder.Tests.Server;

/// <summary>
/// The real server on a free loopback port, on the memory backend and a clock the test moves.
/// Its store is reachable from the test as the operator's side: to seed a ladder, and to check
/// that a refused request left nothing behind.
/// </summary>
public sealed class LadderServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LadderServer(WebApplication app, Uri address, StepClock clock)
    {
        _app = app;
        Address = address;
        Clock = clock;
        Http = new HttpClient { BaseAddress = address };
    }

    public Uri Address { get; }
    public StepClock Clock { get; }
    public HttpClient Http { get; }
    public IUserStore Users => _app.Services.GetRequiredService<IUserStore>();
    public IDeviceStore Devices => _app.Services.GetRequiredService<IDeviceStore>();

    /// <summary>Starts a server; <paramref name="settings"/> are "Ladder:..." pairs over generous test limits.</summary>
    public static async Task<LadderServer> StartAsync(params (string Key, string Value)[] settings)
    {
        var clock = new StepClock();
        var args = new Dictionary<string, string>
        {
            ["urls"] = "http://127.0.0.1:0",
            ["environment"] = "Production",
            ["Ladder:Store"] = "memory",
            ["Ladder:SigningKey"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
            ["Ladder:Requests:Burst"] = "100000",
            ["Ladder:Requests:PerMinute"] = "100000",
            ["Ladder:Anonymous:Burst"] = "100000",
            ["Ladder:Anonymous:PerMinute"] = "100000",
            ["Logging:LogLevel:Default"] = "Warning",
        };
        foreach (var (key, value) in settings) args[key] = value;
        var app = await LadderApp.BuildAsync(args.Select(a => $"--{a.Key}={a.Value}").ToArray(), clock);
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        return new LadderServer(app, new Uri(address), clock);
    }

    /// <summary>A new device of the game: its own id and a fresh secret.</summary>
    public static DeviceIdentity NewDevice() => new("dev-" + AutoId.Next(), DeviceSecret.New());

    public HttpLadder Ladder() => new(new HttpClient { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(10) });

    /// <summary>A new player, signed in, with his raw token for hand-made requests.</summary>
    public async Task<Player> SignInAsync(DeviceIdentity? device = null)
    {
        device ??= NewDevice();
        using var response = await Http.PostAsJsonAsync("sign-in", new SignInRequest(device.DeviceId, device.Secret), LadderJson.Default.SignInRequest);
        response.EnsureSuccessStatusCode();
        var session = (await response.Content.ReadFromJsonAsync(LadderJson.Default.SignInResponse))!;
        return new Player(device, session.UserId, session.Token);
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}

/// <summary>A signed-in device: its user id and the token the server gave it.</summary>
public sealed record Player(DeviceIdentity Device, string UserId, string Token);
