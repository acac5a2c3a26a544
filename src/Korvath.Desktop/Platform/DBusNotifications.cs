/*
 * Sends desktop notices and withdraws them over D-Bus. Show and Close only append work to a task
 * chain, so the caller does not wait, and one call has its reply or its failure before the next
 * begins. The first call that needs the bus opens the connection; the chain then keeps either that
 * connection or the reason it failed. A map from the game's ids to the service's ids lets a
 * repeated Show replace its notice and lets Close find it.
 */
using Korvath.Game.Services;
using Tmds.DBus.Protocol;

namespace Korvath.Desktop.Platform;

/// <summary>
/// Notices through the freedesktop Notifications service on the session bus. Calls go out one after
/// another off the frame thread; each answers within <see cref="CallTimeout"/>. Once the bus itself
/// cannot be reached, every later notice is refused at once with the same reason.
/// </summary>
public sealed class DBusNotifications(string? address) : IDesktopNotifications, IDisposable
{
    public const string AppName = "Korvath";
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string ServiceUnknown = "org.freedesktop.DBus.Error.ServiceUnknown";
    public static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    /// <summary>
    /// Game id to the id the service returned. An entry is written only after a successful Notify
    /// and taken out by Close.
    /// </summary>
    private readonly Dictionary<int, uint> _shown = [];
    /// <summary>
    /// Tail of the chain. It is swapped under the lock, so two callers cannot both continue the
    /// same task and run side by side.
    /// </summary>
    private Task _queue = Task.CompletedTask;
    private DBusConnection? _connection;
    /// <summary>
    /// Once set it is not cleared, so a failed connection is not tried again by this instance.
    /// </summary>
    private string? _unreachable;

    public static DBusNotifications FromEnvironment(Func<string, string?> env) => new(env("DBUS_SESSION_BUS_ADDRESS"));

    /// <summary>
    /// The answer is called from the chain, not on the caller's thread: null when the service took
    /// the notice, otherwise the reason. The next queued call waits until it returns.
    /// </summary>
    public void Show(int id, string title, string body, Action<string?> answer) => Enqueue(async () =>
    {
        string? reason = null;
        try
        {
            var connection = await Connect();
            uint replaces;
            // An id not shown yet gives 0, which asks the service for a new notice. If that
            // returns 42, the next Show with the same id sends 42 and replaces it in place.
            lock (_gate) replaces = _shown.GetValueOrDefault(id);
            var shownAs = await Call(connection, Notify(connection, replaces, title, body), ReadId);
            lock (_gate) _shown[id] = shownAs;
        }
        catch (DBusErrorReplyException e) when (e.ErrorName == ServiceUnknown)
        {
            // This leaves the connection and _unreachable alone, so a later Show asks again and
            // succeeds if a service has started since.
            reason = "no notification service on the session bus";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever the desktop does wrong, the game shows the reminder itself.
            reason = _unreachable ?? e.Message;
        }
        answer(reason);
    });

    public void Close(int id) => Enqueue(async () =>
    {
        uint shownAs;
        lock (_gate)
        {
            // Queued behind any earlier Show, so that call's id is already recorded here. With no
            // entry there is nothing to close and the bus is not touched.
            if (!_shown.Remove(id, out shownAs)) return;
        }
        try
        {
            var connection = await Connect();
            await Call(connection, CloseNotification(connection, shownAs), (_, _) => true);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A notice that cannot be closed stays until the player dismisses it.
        }
    });

    /// <summary>Lets the calls under way finish (briefly), then leaves the bus.</summary>
    public void Dispose()
    {
        Task last;
        lock (_gate) last = _queue;
        // Bounded: when the time runs out, the connection is dropped with calls still pending.
        last.Wait(CallTimeout);
        _connection?.Dispose();
    }

    private void Enqueue(Func<Task> call)
    {
        // The continuation runs even if the previous call faulted, so one failure does not stop
        // the chain. Unwrap makes the tail finish when the whole async call does, not at its first
        // await; without it calls would overlap.
        lock (_gate) _queue = _queue.ContinueWith(_ => call(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
    }

    /// <summary>
    /// Called only from within the chain, one call at a time, which is why its checks and
    /// assignments take no lock.
    /// </summary>
    private async Task<DBusConnection> Connect()
    {
        if (_unreachable is not null) throw new InvalidOperationException(_unreachable);
        if (_connection is not null) return _connection;
        if (string.IsNullOrEmpty(address))
        {
            _unreachable = "no session bus: DBUS_SESSION_BUS_ADDRESS is not set";
            throw new InvalidOperationException(_unreachable);
        }
        var connection = new DBusConnection(address);
        try
        {
            await connection.ConnectAsync().AsTask().WaitAsync(CallTimeout);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            connection.Dispose();
            _unreachable = $"the session bus did not take the connection: {e.Message}";
            throw new InvalidOperationException(_unreachable, e);
        }
        return _connection = connection;
    }

    /// <summary>
    /// A timeout throws to the caller but keeps the connection for the next call.
    /// </summary>
    private static Task<T> Call<T>(DBusConnection connection, MessageBuffer message, MessageValueReader<T> reader) =>
        connection.CallMethodAsync(message, reader, null).WaitAsync(CallTimeout);

    private static uint ReadId(Message reply, object? state)
    {
        var reader = reply.GetBodyReader();
        return reader.ReadUInt32();
    }

    /// <summary>Notify(app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout).</summary>
    private static MessageBuffer Notify(DBusConnection connection, uint replaces, string title, string body)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below; change one and the other
        // must follow.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(replaces);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariantString("korvath");
        writer.WriteDictionaryEnd(hints);
        // -1 leaves the display time to the notification service.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseNotification(DBusConnection connection, uint shownAs)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(shownAs);
        return writer.CreateMessage();
    }
}
