namespace Tavi;

/// <summary>The folder that the game keeps everything in, held against a second copy for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        File.Create(Inside($"probe-{Environment.ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
            claim = new FileStream(Inside("tavi.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartUpException($"The game is already running on the data folder '{Path}'.");
        }
    }

    public string Path { get; }

    private static string UsersOwn => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavi");

    public static DataFolder Claim(string? path)
    {
        path ??= UsersOwn;
        try
        {
            return new DataFolder(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception) || exception is ArgumentException)
        {
            throw new StartUpException($"The data folder '{path}' cannot be written to: {exception.Message}");
        }
    }

    /// <summary>Settings that are there but cannot be read stop the start, as playing on would write over them.</summary>
    public StoredSettings ReadSettings(ILog log)
    {
        try
        {
            return new StoredSettings(Path, log);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            throw new StartUpException($"The saved game cannot be read: {exception.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    private string Inside(string name) => System.IO.Path.Combine(Path, name);
}
