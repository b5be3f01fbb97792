/*
 * Reads a small manifest, from the web or from disk, and posts to the game whether its version is
 * newer than the running one. An https source is read on a background task, any other on the
 * caller's thread. Both end in Check, which turns a failed read into the answer that there is no
 * update.
 */
using System.Text.Json;

namespace Tavi.Host;

/// <summary>Compares the game's version with a manifest's. It never fetches or runs the update itself.</summary>
/// <param name="source">An https address, or a path from the data folder.</param>
internal sealed class UpdateCheck(string source, string dataFolder)
{
    private const int LargestManifest = 64 << 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly Version Running = typeof(UpdateCheck).Assembly.GetName().Version!;

    public string DownloadPage { get; private set; } = "";

    public void Begin()
    {
        // Taken on the caller's thread and passed along, so that the background task need not look
        // up the current world.
        var world = World.Current;
        if (Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
        {
            Task.Run(() => Check(world, () => Download(address)));
        }
        else
        {
            // An empty source reads nothing, and so reports no update.
            Check(world, () => source.Length > 0 ? JsonFile.Read<Manifest>(Path.Combine(dataFolder, source)) : null);
        }
    }

    private static Manifest? Download(Uri address)
    {
        // A reply that takes over ten seconds or exceeds 64 KB throws, and Check catches it.
        using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestManifest };
        using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, address)).EnsureSuccessStatusCode();
        return JsonSerializer.Deserialize<Manifest>(response.Content.ReadAsStream(), JsonFile.Options);
    }

    private void Check(World world, Func<Manifest?> read)
    {
        Manifest? manifest = null;
        try
        {
            manifest = read();
        }
        catch (Exception fault)
            when (fault is JsonException or HttpRequestException or OperationCanceledException || SafeFile.IsFileFault(fault))
        {
            world.Log.Warning($"The update check failed: {fault.Message}");
        }

        // Set before the post, so that whoever receives the message finds the matching page.
        DownloadPage = manifest?.Page ?? "";
        // A comparison with null is false, so a missing manifest counts as no update, just as an
        // equal version does.
        world.Post(HostReceivers.Bridge, manifest?.Version > Running ? "ImaUpdate" : "NemaUpdate");
    }

    private sealed record Manifest(Version Version, string Page);
}
