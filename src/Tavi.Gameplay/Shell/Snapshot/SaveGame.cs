namespace Tavi.Gameplay.Shell;

/// <summary>Turns the player's progress into the bytes of a snapshot, and back. One keeper serves the whole run.</summary>
public sealed partial class SaveGame : Component
{
    private const char SaveKey = 'P';
    private const char LoadKey = 'L';

    public static SaveGame control = null!;

    /// <summary>The record that was last received.</summary>
    public PlayerData? loadovani_podaci;

    /// <summary>The development file may be written.</summary>
    public bool dozvoljeno_saveovanje = true;

    private static string DevelopmentFile => Path.Combine(Platform.DataFolder, "playerInfo.dat");

    public byte[] GetPlayerData()
    {
        var record = new PlayerData();
        record.Setuj_Podatke();
        return SnapshotWriter.Write(record);
    }

    /// <summary>Restores a snapshot whole and answers true, or changes nothing and answers false.</summary>
    public bool SetPlayerData(byte[] bytes)
    {
        if (SnapshotReader.Read(bytes) is not { IsWhole: true } record)
        {
            Log.Warning("The bytes hold no whole snapshot.");
            return false;
        }

        Zapamti_Podatke(loadovani_podaci = record);
        return true;
    }

    /// <summary>Writes a record into the stored settings, and saves them in one step.</summary>
    public void Zapamti_Podatke(PlayerData record)
    {
        record.Restore();
        Settings.Save();
    }

    /// <summary>Restores the record that was last received.</summary>
    public void Zapamti_Ucitane()
    {
        if (loadovani_podaci is not null)
        {
            Zapamti_Podatke(loadovani_podaci);
        }
    }

    public void Save()
    {
        if (dozvoljeno_saveovanje)
        {
            Disk.Try(() => SafeFile.Write(DevelopmentFile, GetPlayerData()));
        }
    }

    public void Load()
    {
        Log.Info("Loadovanje podataka mod 12.04.2017.");
        if (File.Exists(DevelopmentFile))
        {
            Disk.Try(() => SetPlayerData(File.ReadAllBytes(DevelopmentFile)));
        }
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(ref control, this))
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyHeld(SaveKey))
        {
            Save();
        }

        if (Input.DevKeyHeld(LoadKey))
        {
            Load();
            Director.Load(SceneIndex.Start);
        }
    }
}
