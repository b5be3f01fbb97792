using Tmds.DBus.Protocol;

namespace Tavi;

/// <summary>Desktop notifications, through the session's message bus.</summary>
internal static class Notifications
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string Method = "Notify";
    private const string Signature = "susssasa{sv}i";
    private const string Sender = "Tavi";
    private const int UsualLife = -1;

    public static async Task Show(string text, ILog log)
    {
        try
        {
            using var bus = new DBusConnection(DBusAddress.Session ?? throw new IOException("There is no session bus."));
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Request(bus, text));
        }
        catch (Exception exception)
        {
            // Nobody waits for this task, and a desktop can lack its bus or its daemon in many ways.
            log.Warning($"A reminder could not be shown: {exception.Message}");
        }
    }

    /// <summary>A command that shows the same notification when the game is not running.</summary>
    public static string[] Command(string text) =>
    [
        "busctl", "--user", "--", "call", Service, ObjectPath, Service, Method, Signature,
        Sender, "0", "", Sender, Body(text), "0", "0", $"{UsualLife}",
    ];

    /// <summary>A daemon may read the body as markup.</summary>
    private static string Body(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    private static MessageBuffer Request(DBusConnection bus, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, Method, Signature);
        writer.WriteString(Sender);
        writer.WriteUInt32(0); // replaces no other
        writer.WriteString(""); // icon
        writer.WriteString(Sender);
        writer.WriteString(Body(text));
        writer.WriteArray(Array.Empty<string>()); // actions
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // hints
        writer.WriteInt32(UsualLife);
        return writer.CreateMessage();
    }
}
