namespace Tavi.Gameplay.Bridge;

// The cloud save.
public sealed partial class GPlaySkripta
{
    public string mAutoSaveName = "Autosave";

    public void AutoSave() => SaveToCloud(mAutoSaveName);

    public void _SaveToCloud()
    {
        Komunikacija.Sistem.ZabraniChathead();
        SaveToCloud(null);
    }

    public void _LoadFromCloud()
    {
        Komunikacija.Sistem.ZabraniChathead();
        LoadFromCloud();
    }

    public void SaveToCloud(string? filename)
    {
        if (Logovan)
        {
            Log.Info("Saving progress to the cloud...");
        }
    }

    public void LoadFromCloud() => Log.Info("Loading game progress from the cloud.");
}
