using Tmds.DBus.Protocol;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// The freedesktop screensaver on the session bus. A hold lasts while this connection is open: closing it lets go of
/// every hold it asked for, so a game that ends without a word still frees the screensaver.
/// </summary>
public sealed class FreedesktopScreenSaver : IScreenSaverService
{
    public const string ServiceName = "org.freedesktop.ScreenSaver";
    public const string ObjectPath = "/org/freedesktop/ScreenSaver";
    public const string InterfaceName = "org.freedesktop.ScreenSaver";

    private readonly DBusConnection _connection;
    private Task? _connecting;

    public FreedesktopScreenSaver(string address)
    {
        _connection = new DBusConnection(address);
    }

    /// <summary>The user's session bus, or none when the environment names none.</summary>
    public static FreedesktopScreenSaver? ForSession() => DBusAddress.Session is { Length: > 0 } address ? new FreedesktopScreenSaver(address) : null;

    public async Task<uint> InhibitAsync(string application, string reason)
    {
        await ConnectAsync().ConfigureAwait(false);
        MessageBuffer message;
        using (var writer = _connection.GetMessageWriter())
        {
            writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "Inhibit", "ss", MessageFlags.None);
            writer.WriteString(application);
            writer.WriteString(reason);
            message = writer.CreateMessage();
        }

        return await _connection.CallMethodAsync(message, static (Message reply, object? _) => reply.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
    }

    public async Task UnInhibitAsync(uint cookie)
    {
        await ConnectAsync().ConfigureAwait(false);
        MessageBuffer message;
        using (var writer = _connection.GetMessageWriter())
        {
            writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "UnInhibit", "u", MessageFlags.None);
            writer.WriteUInt32(cookie);
            message = writer.CreateMessage();
        }

        await _connection.CallMethodAsync(message).ConfigureAwait(false);
    }

    public void Dispose() => _connection.Dispose();

    private Task ConnectAsync() => _connecting ??= _connection.ConnectAsync().AsTask();
}
