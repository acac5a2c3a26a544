using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Korvath.Desktop.Tests.Support;

/// <summary>
/// Owns org.freedesktop.Notifications on a bus and records what is sent to it: each Notify is
/// answered with a new id (or the one it replaces), each CloseNotification with an empty reply.
/// </summary>
public sealed class FakeNotificationService : IPathMethodHandler, IDisposable
{
    public sealed record Notice(string AppName, uint Replaces, string Icon, string Summary, string Body, string[] Actions, int Timeout, uint Id);

    private readonly DBusConnection _connection;
    private uint _lastId;

    private FakeNotificationService(DBusConnection connection) => _connection = connection;

    public ConcurrentQueue<Notice> Notices { get; } = new();
    public ConcurrentQueue<uint> Closed { get; } = new();

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationService> Start(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var service = new FakeNotificationService(connection);
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync("org.freedesktop.Notifications");
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != "org.freedesktop.Notifications")
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        var reader = request.GetBodyReader();
        switch (request.MemberAsString)
        {
            case "Notify":
                var appName = reader.ReadString();
                var replaces = reader.ReadUInt32();
                var icon = reader.ReadString();
                var summary = reader.ReadString();
                var body = reader.ReadString();
                var actions = reader.ReadArrayOfString();
                reader.ReadDictionaryOfStringToVariantValue();
                var timeout = reader.ReadInt32();
                var id = replaces != 0 ? replaces : Interlocked.Increment(ref _lastId);
                Notices.Enqueue(new Notice(appName, replaces, icon, summary, body, actions, timeout, id));
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(id);
                    context.Reply(writer.CreateMessage());
                }
                break;
            case "CloseNotification":
                Closed.Enqueue(reader.ReadUInt32());
                using (var writer = context.CreateReplyWriter(""))
                    context.Reply(writer.CreateMessage());
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    public void Dispose() => _connection.Dispose();
}
