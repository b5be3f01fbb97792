namespace Tavi.Host;

/// <summary>The device's identifier: a random one, made once for the data folder.</summary>
internal static class DeviceId
{
    public static string Of(string dataFolder, ILog log)
    {
        var path = Path.Combine(dataFolder, "device-id");
        var id = Guid.NewGuid();
        Disk.Try(() =>
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
            {
                id = kept;
            }
            else
            {
                File.WriteAllText(path, $"{id:N}");
            }
        }, log);
        return $"{id:N}";
    }
}
