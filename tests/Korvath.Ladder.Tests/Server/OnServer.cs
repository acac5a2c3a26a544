namespace Korvath.Ladder.Tests.Server;

/// <summary>A test class with a server of its own for each test, on the given settings.</summary>
public abstract class OnServer(params (string Key, string Value)[] settings) : IAsyncLifetime
{
    protected LadderServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await LadderServer.StartAsync(settings);

    public async Task DisposeAsync() => await Server.DisposeAsync();
}
