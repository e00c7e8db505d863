/*
 * Takes the notification daemon's name on a private bus, answers the two calls handled here and
 * records what Notify was sent. Start connects and registers the handler, the bus then delivers
 * calls to HandleMethodAsync, and a test reads the result through Received. Calls may arrive on
 * another thread than the test's, so the list and the id counter are guarded by one lock.
 */
using Tmds.DBus.Protocol;

namespace RiRiziTycoon.Tests.Services;

/// <summary>A stand-in for the desktop's notification daemon: it answers on the bus and keeps every notification sent.</summary>
public sealed class FakeNotificationServer : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection connection;
    private readonly List<(string App, uint Replaces, string Summary)> received = [];
    /// <summary>
    /// Raised before use, so the first id is 1 and 0 stays free for "replaces nothing".
    /// </summary>
    private uint lastId;

    private FakeNotificationServer(DBusConnection connection) => this.connection = connection;

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationServer> Start(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var server = new FakeNotificationServer(connection);
        // The handler goes in before the name is requested, so whoever finds the name on the bus
        // also gets an answer.
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return server;
    }

    public IReadOnlyList<(string App, uint Replaces, string Summary)> Received
    {
        get
        {
            lock (received)
            {
                // Hands out a copy, so a caller can go through it while further notifications
                // arrive.
                return [.. received];
            }
        }
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.MemberAsString == "GetServerInformation")
        {
            using var writer = context.CreateReplyWriter("ssss");
            writer.WriteString("fake");
            writer.WriteString("tests");
            writer.WriteString("1");
            writer.WriteString("1.2");
            context.Reply(writer.CreateMessage());
        }
        else if (request.MemberAsString == "Notify")
        {
            var reader = request.GetBodyReader();
            var app = reader.ReadString();
            var replaces = reader.ReadUInt32();
            // Skips the icon. Arguments can only be read in order, so it must be consumed to reach
            // the summary; those after the summary are left unread.
            reader.ReadString();
            var summary = reader.ReadString();
            uint id;
            lock (received)
            {
                received.Add((app, replaces, summary));
                id = ++lastId;
            }
            using var writer = context.CreateReplyWriter("u");
            writer.WriteUInt32(id);
            context.Reply(writer.CreateMessage());
        }
        else
        {
            context.ReplyUnknownMethodError();
        }
        // The reply has already been sent, so a completed task is enough.
        return default;
    }

    /// <summary>
    /// Closing the connection also gives up the name on the bus.
    /// </summary>
    public void Dispose() => connection.Dispose();
}
