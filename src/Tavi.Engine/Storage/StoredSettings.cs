namespace Tavi.Engine;

/// <summary>The integers, floats and texts that outlive a run. A key of another type than the one asked for counts as missing.</summary>
public sealed class StoredSettings
{
    private const float SaveDelay = 0.9f;

    private readonly Dictionary<string, object> values;
    private readonly SettingsFile file;
    private bool changed;
    private float? saveDue;

    public StoredSettings(string folder, ILog log)
    {
        file = new SettingsFile(folder, log);
        values = file.Read();
    }

    /// <summary>The file was damaged and has been set aside; the player should be told.</summary>
    public bool WasDamaged => file.WasDamaged;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value of whatever type, or null.</summary>
    public object? Get(string key) => values.GetValueOrDefault(key);

    public int GetInt(string key, int missing = 0) => Get(key) is int value ? value : missing;

    public float GetFloat(string key, float missing = 0) => Get(key) is float value && float.IsFinite(value) ? value : missing;

    public string GetString(string key, string missing = "") => Get(key) as string ?? missing;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Adds to a stored integer without overflowing, and answers the sum.</summary>
    public int AddInt(string key, int amount, int missing = 0)
    {
        var sum = int.CreateSaturating((long)GetInt(key, missing) + amount);
        SetInt(key, sum);
        return sum;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes the file now. After a failure the old file is whole, and the write is tried again.</summary>
    public void Save() => (changed, saveDue) = (!file.TryWrite(values), null);

    internal void SaveIfChanged()
    {
        if (changed)
        {
            Save();
        }
    }

    internal void SaveIfDue(float now)
    {
        if (changed && now >= (saveDue ??= now + SaveDelay))
        {
            Save();
        }
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Get(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            changed = true;
        }
    }
}
