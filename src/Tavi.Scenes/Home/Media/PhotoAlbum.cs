/*
 * Builds the photo album and hands its parts to ZadnjiEkranSkripta, which runs it. Two identical
 * mounts are made, one for the photo on show and one for its neighbour, and each gets a ClipPlayer
 * whose clips carry one out while the other comes in. The album starts switched off inside the
 * home's photo holder, beside a HolderSlikanjeSkripta that knows the bars, screens and rooms
 * around it.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Shell;
using Tavi.Scenes.Shell;
using static Tavi.Gameplay.Home.ZadnjiEkranSkripta;

namespace Tavi.Scenes.Home;

/// <summary>Photo mode and its album: a page under the HUD's top row, with one photo taped to it.</summary>
internal static class PhotoAlbum
{
    /// <summary>
    /// Shared by the photos and both arrows, which keeps the arrows level with the middle of the
    /// photo.
    /// </summary>
    private const float PhotoY = -0.22f;
    private const float RowButton = 1;
    /// <summary>
    /// Where a mount starts or ends a slide, and also the distance between the two mounts while
    /// they move.
    /// </summary>
    private const float OffScreen = 7;

    /// <summary>How far the arrows and the close button stand in from the screen's sides.</summary>
    private const float ArrowInset = 0.44f, CloseInset = 0.46f;

    /// <summary>Over the HUD's side buttons, and under its top row.</summary>
    private const int PageOrder = 2;

    /// <summary>The size of the opening in the board's drawing.</summary>
    private static readonly Vector2 Opening = new(3.4f, 6);

    /// <summary>
    /// Needs a finished HomeParts, since it reads the camera, the controls and the HUD's
    /// reclipRecStart.
    /// </summary>
    public static void AddTo(HomeParts home)
    {
        var (main, incoming) = (Mount(), Mount());
        var title = HangingBoard.Build(Word.PhotoAlbum).At(0, 3.4f);
        // One order above the paper, so that the title is drawn over the page. The TitleBoard sits
        // on the holder's child 0.
        var board = title[0].Get<TitleBoard>();
        (board.Ime_Default_Layera, board.defaultni_sorting_order) = (nameof(Layer.Interfejs), PageOrder + 1);
        // The arrows and the close button are placed relative to the screen's edges, hence the
        // insets with opposite signs. The four round buttons get no place here, and go to the
        // script together as dugmici.
        var page = new SceneObject("Page").With(
            Paper(),
            new SceneObject("Photos").At(0, PhotoY).Popping().With(main.Root, incoming.Root),
            ScreenEdges.Left(home.Frame.Camera, Arrow("Previous photo", "icons/left").At(ArrowInset, PhotoY).As(out var previous)),
            ScreenEdges.Right(
                home.Frame.Camera,
                Arrow("Next photo", "icons/right").At(-ArrowInset, PhotoY).As(out var next),
                Buttons.Close("Close album").At(-CloseInset, 3.3f).As(out var close)),
            Buttons.Round("Delete photo", "icons/bin", Palette.Plum, RowButton).As(out var delete),
            Buttons.Round("Share photo", "icons/share", Palette.Leaf, RowButton).As(out var share),
            Buttons.Round("Share with friends", "icons/heart", Palette.Sky, RowButton).As(out var friends),
            Buttons.Round("Share with followers", "icons/camera", Palette.Coral, RowButton).As(out var followers));
        // The flash and the guard are siblings of the page, not children, so they are unaffected
        // when the page is switched off.
        var album = new SceneObject("Album").Off().With(title, page, Flash().As(out var flash), Guard(), new ZadnjiEkranSkripta
        {
            Privremeno_Iskljuci = [title, page, home.Controls.Root],
            slika = main.Picture,
            tabla = main.Board,
            mat_slike = main.Sprite,
            Slika_Sve = Sliding(main.Root, (OutToLeft, 0, -OffScreen), (OutToRight, 0, OffScreen)),
            slika_pom = incoming.Picture,
            tabla_pom = incoming.Board,
            mat_slike_pom = incoming.Sprite,
            Slika_Sve_pom = Sliding(incoming.Root, (InFromRight, OffScreen, 0), (InFromLeft, -OffScreen, 0)),
            dugme_prethodna_slika = previous,
            dugme_sledeca_slika = next,
            dugme_close = close,
            dugme_delete = delete,
            Dugme_Share_Photo = share,
            dugme_share = friends,
            dugme_share_insta = followers,
            dugmici = [delete, share, friends, followers],
            Flash = flash,
            TopInterfejs = home.Hud,
            reclipRecStart = home.Hud.reclipRecStart,
            predefinisanaTekstura = Art.Get("album/frame"),
        });
        // The album must be the first child added, because the photo screen is looked up as the
        // holder's child 0.
        home.PhotoHolder.With(album, new HolderSlikanjeSkripta
        {
            BottomInterfejs = home.Bars,
            FullScreen = home.Screens,
            Sobe = home.Rooms.All,
            Slikanje_Skripta = album,
        });
    }

    private static SceneObject Paper() => new SceneObject("Paper").InLayer(Layer.Interfejs, PageOrder).With(
        new Plate(Ui.Everywhere, Ui.Everywhere) { Colour = Palette.Sky.Lighter(0.55f) },
        Ui.Picture("album/doodles"));

    /// <summary>Keeps taps from the room, and leaves the top row free.</summary>
    private static SceneObject Guard() =>
        new SceneObject("Guard").At(0, HudControls.RowBottom - Ui.Everywhere / 2, 1).With(Collider.Box(Ui.Everywhere, Ui.Everywhere));

    private static SceneObject Flash()
    {
        var flash = Ui.Patch(Ui.Everywhere, Ui.Everywhere, Colour.White).Named("Flash").Off();
        // Rises to 0.9 within 0.06 seconds, lingers and fades out by 0.6. The clip ends
        // transparent but doesn't switch the object off, so it has to be switched off and on again
        // to flash anew.
        return flash.Entering(new Clip("Flash", 0.6f).Opacity(flash, (0, 0.4f), (0.06f, 0.9f), (0.25f, 0.8f), (0.6f, 0)));
    }

    private static SceneObject Arrow(string name, string icon) => Buttons.Round(name, icon, Palette.Sun);

    /// <summary>
    /// The tuple is evaluated from left to right, and building the root is what assigns picture,
    /// board and sprite, so the root has to stay first. The drawing is shrunk until its opening
    /// measures 1 by 1, which makes the board's scale equal to the opening's size. Scaled to 3.4 by
    /// 6, the board shows the drawing at its own size and a tape at x -0.5 sits 1.7 left of the
    /// middle, unstretched thanks to KeepsOwnShape.
    /// </summary>
    private static (SceneObject Root, SceneObject Picture, SceneObject Board, Sprite Sprite) Mount() => (
        new SceneObject("Mount").With(
            new SceneObject("Photo board").With(
                Ui.Picture("album/board").Scaled(1 / Opening.X, 1 / Opening.Y),
                Decoration("album/placeholder", 0, 0),
                Decoration("album/top-tape", -0.5f, 0.5f),
                Decoration("album/bottom-tape", 0.5f, -0.5f),
                Decoration("album/corner-star", -0.5f, -0.5f)).As(out var board),
            new SceneObject("Picture").With(new SceneObject("Pixels").With(new Sprite().As(out var sprite))).As(out var picture)),
        picture,
        board,
        sprite);

    /// <summary>A picture at a place on the board's opening, which runs from -0.5 to 0.5 either way, at its own shape.</summary>
    private static SceneObject Decoration(string picture, float x, float y) =>
        new SceneObject(picture).At(x, y).With(new KeepsOwnShape(), Ui.Picture(picture));

    /// <summary>
    /// Each slide becomes a clip that moves the mount sideways under the name the script plays it
    /// by. OutToLeft pairs with InFromRight: both move 7 to the left with the same time and easing,
    /// so the mounts stay 7 apart throughout.
    /// </summary>
    private static ClipPlayer Sliding(SceneObject mount, params (string Name, float From, float To)[] slides)
    {
        var player = new ClipPlayer(
            [.. slides.Select(slide => new Clip(slide.Name, SlideTime).X(mount, (0, slide.From), (SlideTime, slide.To, Ease.Back)))]);
        mount.With(player);
        return player;
    }
}
