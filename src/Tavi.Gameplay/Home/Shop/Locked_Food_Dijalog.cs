namespace Tavi.Gameplay.Home;

/// <summary>Tells the player which level a locked food needs. Both of its buttons only close it.</summary>
public sealed class Locked_Food_Dijalog : Component
{
    /// <summary>The level that has not been reached.</summary>
    public static int nivo_koji_nije_dostignut;

    public required SceneObject dugme_close;
    public required SceneObject dugme_Go_to_shop;
    public required TopInterfejs TopInterfejs;
    public required Label TextNivoBroj;

    private readonly TapRule tap;

    public Locked_Food_Dijalog() => tap = new TapRule(hit => hit == dugme_close || hit == dugme_Go_to_shop, keepsLastButton: true);

    public void Close() => Object.SetActive(false);

    protected override void OnEnable()
    {
        TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        TextNivoBroj.Text = $"{nivo_koji_nije_dostignut}";
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is not null)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Close();
        }
    }

    protected override void OnDisable() => tap.Forget();
}
