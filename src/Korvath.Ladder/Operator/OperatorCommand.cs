using Korvath.Cloud.Filling;
using Korvath.Ladder.Hosting;
using Korvath.Ladder.Stores;

namespace Korvath.Ladder.Operator;

/// <summary>
/// The operator's commands, run from the command line against the configured store (the same
/// settings as the server's), never reachable over HTTP: `korvath-ladder fill N [settings]`.
/// </summary>
public static class OperatorCommand
{
    private const string Fill = "fill";

    public static bool IsOne(string[] args) => args.Length > 0 && args[0] == Fill;

    public static async Task<int> RunAsync(string[] args)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(o => o.SingleLine = true));
        var log = logs.CreateLogger("korvath-ladder");
        try
        {
            if (args.Length < 2) throw new ArgumentException("usage: korvath-ladder fill N [--Ladder:Store sqlite|postgres|memory ...]");
            var count = FillCommand.ParseCount(args[1]);
            var configuration = Configuration(args[2..]);
            var settings = configuration.GetSection(LadderSettings.Section).Get<LadderSettings>() ?? new LadderSettings();
            await using var backend = await LadderStores.OpenAsync(settings, configuration);
            await new FillCommand(GeneratedUsers.Load(settings.DataFolder), log).RunAsync(backend.Users, count, CancellationToken.None);
            return 0;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException or Korvath.Cloud.Store.CloudException)
        {
            log.LogError("{Message}", e.Message);
            return 1;
        }
    }

    // The server's sources in the server's order, so a fill reaches the store the server uses.
    private static IConfiguration Configuration(string[] settings) => new ConfigurationBuilder()
        .SetBasePath(AppContext.BaseDirectory)
        .AddJsonFile("appsettings.json", optional: true)
        .AddEnvironmentVariables()
        .AddCommandLine(settings)
        .Build();
}
