namespace Tavi.Gameplay.DressUp;

/// <summary>A card that shows one item, on the strip or on a level screen.</summary>
public sealed class ItemButton : Component
{
    /// <summary>The pictures are its children, and it is scaled and moved to frame them.</summary>
    public required SceneObject PictureHolder;

    /// <summary>On while there is something to see.</summary>
    public required SceneObject Window;

    /// <summary>On while there is not.</summary>
    public required SceneObject Placeholder;

    public required SceneObject SelectionMark;

    /// <summary>The item is unlocked but not yet bought.</summary>
    public required SceneObject GetItBadge;

    public required SceneObject LockSign;
    public required Label LockLevel;
    public required SceneObject NewBadge;

    public bool IsEmpty => PictureHolder.ChildCount == 0;

    public void Show(Element item) => Show(item.slicice_za_element, item.lok_skala_parenta, item.lok_pozicija_parenta);

    public void Show(IEnumerable<Sprajt> pictures, Vector2 scale, Vector2 place)
    {
        foreach (var picture in pictures)
        {
            var pool = picture.bazen_iz_koga_se_vade_slicice;
            var copy =
                pool.Aktiviraj_i_Parentuj(PictureHolder.Position, PictureHolder).At(pool.TemplatePosition.Flat()).Scaled(1).Turned(0);
            copy.Find<Sprite>()?.Colour = picture.boja_za_sprajt;
        }

        PictureHolder.Scaled(scale.X, scale.Y).At(place);
        Window.SetActive(true);
        Placeholder.SetActive(false);
    }

    public void Clear()
    {
        Window.SetActive(false);
        Placeholder.SetActive(true);
        while (!IsEmpty)
        {
            PictureHolder[PictureHolder.ChildCount - 1].Get<PoolKapUMoru>().VracajSeUBazenFja();
        }
    }

    /// <summary>Shows the lock or the get-it badge that an item calls for; neither without one.</summary>
    public void ShowSigns(Element? item)
    {
        LockSign.SetActive(item is { otkljucan: false });
        LockLevel.Text = $"{item?.na_kom_nivou_se_otkljucava}";
        GetItBadge.SetActive(item is { otkljucan: true, kupljen: false });
    }
}
