namespace Tavi.Gameplay.Home;

// Showing a photo, and sliding to the next.
public sealed partial class ZadnjiEkranSkripta
{
    public const float PhotoHeight = 6;
    public const float SlideTime = 0.8f;
    public const string OutToLeft = "slika_na_levo", OutToRight = "slika_na_desno";
    public const string InFromRight = "slika_s_desna", InFromLeft = "slika_s_leva";

    private const float OutOfSight = 100;

    /// <summary>The picture and its board, each one unit square until it is scaled; "pom" marks the pair that slides in.</summary>
    public required SceneObject slika, tabla, slika_pom, tabla_pom;

    public required Sprite mat_slike, mat_slike_pom;

    /// <summary>Each moves a picture with its board.</summary>
    public required ClipPlayer Slika_Sve, Slika_Sve_pom;

    private Routine? slide;

    /// <summary>Shows a photo, or only the bare board if its file cannot be read.</summary>
    public void Prikazi_Sliku(string? path, SceneObject picture, SceneObject board, Sprite material)
    {
        material.Picture = path is null ? null : PhotoFolder.Load(path);
        picture.SetActive(material.Picture is not null);
        var size = material.Picture?.Bounds.Size ?? Screen.Size;
        material.Object.LocalScale = Vector2.One / size;
        picture.LocalScale = board.LocalScale = size * (PhotoHeight / size.Y);
    }

    /// <summary>Slides to the next photo (1) or the previous one (-1), round the ends.</summary>
    public void Sledeca_slika(int plus_minus)
    {
        if (fajlovi.Count < 2)
        {
            return;
        }

        if (slide is { IsRunning: true })
        {
            Show(trenutni_r_b_slike);
        }

        trenutni_r_b_slike = Wrapped(trenutni_r_b_slike + plus_minus);
        Prikazi_Sliku(ShownPath, slika_pom, tabla_pom, mat_slike_pom);
        slide = StartRoutine(Slide(forward: plus_minus > 0));
    }

    private IEnumerator<Wait> Slide(bool forward)
    {
        Slika_Sve.Restart(forward ? OutToLeft : OutToRight);
        Slika_Sve_pom.Restart(forward ? InFromRight : InFromLeft);
        yield return Wait.Seconds(SlideTime);
        Show(trenutni_r_b_slike);
    }

    /// <summary>Ends any slide, with that photo at rest on the main board.</summary>
    private void Show(int position)
    {
        slide?.Stop();
        Slika_Sve.Stop();
        Slika_Sve_pom.Stop();
        (Slika_Sve.Object.LocalX, Slika_Sve_pom.Object.LocalX) = (0, OutOfSight);
        trenutni_r_b_slike = Wrapped(position);
        Prikazi_Sliku(ShownPath, slika, tabla, mat_slike);
        ShowArrows();
    }

    // With one photo there is nowhere to page to, and an arrow that does nothing must not be shown.
    private void ShowArrows() => new[] { dugme_sledeca_slika, dugme_prethodna_slika }.SetActive(fajlovi.Count > 1);

    private int Wrapped(int position) => position < 0 ? fajlovi.Count - 1 : position < fajlovi.Count ? position : 0;
}
