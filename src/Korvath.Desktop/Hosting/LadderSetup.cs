using Korvath.Cloud.Access;
using Korvath.Cloud.Http;
using Korvath.Cloud.Store.Sqlite;
using Korvath.Desktop.Platform;
using Korvath.Engine.Platform;
using Korvath.Game.Online;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// Where this run's ladder lives: the SQLite file in the save folder, or the server that --ladder or
/// the setting "ladder_server" names, with that file to fall back on. Owns the file while the run lasts.
/// </summary>
public sealed class LadderSetup : IDisposable
{
    public const string ServerSetting = "ladder_server";
    public const string StoreFile = "ladder.db";
    public const string SecretFile = "ladder_secret";

    private readonly Lazy<SqliteUserStore> _store;

    public LadderSetup(UserFolders folders, Uri? option, ISettingsStore settings, ILog log)
    {
        _store = new Lazy<SqliteUserStore>(() => SqliteUserStore.Open(Path.Combine(folders.Save, StoreFile)), LazyThreadSafetyMode.ExecutionAndPublication);
        var named = settings.GetString(ServerSetting);
        var server = option ?? LadderAddress.Parse(named);
        if (option is null && named.Length > 0 && server is null) log.Warn($"The setting \"{ServerSetting}\" is not an http or https address; the ladder on this computer is used");
        ILadderBackend? remote = null;
        if (server is not null)
        {
            var secret = new DeviceSecretFile(Path.Combine(folders.State, SecretFile));
            remote = HttpLadder.For(server);
            Access = new OnlineAccess(() => new LocalLadder(_store.Value), remote, server.ToString(), secret.Read);
            log.Info($"Ladder: the server at {server}, the file {StoreFile} if it cannot be reached");
        }
        else
        {
            Access = new OnlineAccess(() => new LocalLadder(_store.Value));
            log.Info($"Ladder: the file {StoreFile} in the save folder");
        }
    }

    public OnlineAccess Access { get; }

    public void Dispose()
    {
        if (_store.IsValueCreated) _store.Value.Dispose();
    }
}
