namespace Tavi.Gameplay.Shell;

/// <summary>A development aid that forgets every stored setting.</summary>
public sealed class ClearPref : Component
{
    public void ClearPref1()
    {
        Settings.DeleteAll();
        Log.Info("ClearPref");
    }
}
