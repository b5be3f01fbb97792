namespace Tavi.Gameplay.Menus;

/// <summary>A dialog that can lead on to the free-coins screen.</summary>
public abstract class MoreCoinsDialog : CoinDialog
{
    /// <summary>The dress-up menu, which has to close first.</summary>
    public required SceneObject Delovi_Meniji_Interfejs;

    public void Go_To_Shop()
    {
        Delovi_Meniji_Interfejs.Send("Kliknuto_OK");
        TopInterfejs.Aktiviraj_Shop();
        Close();
    }
}
