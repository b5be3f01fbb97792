/*
 * Builds the three coin dialogs, hangs them on the home's dialog holder and hands one to each
 * object that refers to it: the bridge, the living room and the dress-up screen. AddTo is the way
 * in. It has three builders make the contents, and these pass them through one shared layout that
 * also returns the close button. Each builder then attaches the component that runs its dialog,
 * wired to the buttons just made.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The three dialogs about coins: received, offered for a video, and lacking.</summary>
internal static class CoinDialogs
{
    private const float Width = 4.7f;
    private const float Height = 5.2f;
    /// <summary>
    /// Heights are measured from the dialog's centre, so with a height of 5.2 the edges lie at 2.6
    /// and -2.6. The picture and the words stay put if Height changes, while the buttons move with
    /// the edges.
    /// </summary>
    private const float PictureY = 0.9f;
    private const float WordsY = -0.72f;

    public static void AddTo(HomeParts home, Bot_interfejs_Dnevna livingRoom, Dress_Up_Glavna dressUp)
    {
        var (received, video, lacking) = (Received(home), WatchVideo(home, dressUp), NotEnough(home, dressUp));

        // The announcement opens over the others, so it is drawn in front, and comes first for the back key.
        home.Dialogs.With(received.At(0, 0, -1).InLayer(Layer.IspredDijaloga), video, lacking);
        home.Frame.Bridge.ReceivedCoinsDialog = received;
        livingRoom.Watch_video_dijalog = video;
        dressUp.Dijalog_Not_Enough_Coins = lacking;
    }

    private static SceneObject Received(HomeParts home)
    {
        // The heading starts empty because the amount is not known while the scene is built. Its
        // label goes to the component below as brojNovcica, so the component and the picture on
        // screen share one label.
        var amount = Ui.Heading("", TextSize.Huge, 3.5f);
        amount.Get<Label>().Colour = Palette.Sun;
        var picture = Treasure.Glittering("coin-heap").Scaled(1.45f).With(CoinShower());
        var ok = Button("Take coins", Word.Ok, "icons/tick");
        return Dialog("Received coins", Word.CoinsForYou, picture, amount, ok, out var close).With(new ReceivedCoinsDijalog
        {
            dugme_close = close,
            dugme_Go_to_shop = ok,
            TopInterfejs = home.Hud,
            brojNovcica = amount.Get<Label>(),
        });
    }

    private static SceneObject WatchVideo(HomeParts home, Dress_Up_Glavna dressUp)
    {
        // The reward is read from the bridge once, here, and becomes fixed text. A later change to
        // novcici_za_free_video would not alter this heading.
        var words = new SceneObject("Offer").With(
            Ui.Text(Word.VideoForCoins, TextSize.Body, 4.1f, 0.6f).At(0, 0.3f),
            Ui.Heading($"+{home.Frame.Bridge.novcici_za_free_video}", 0.45f, 1.4f).At(-0.25f, -0.28f),
            Ui.Picture("kit/coin").At(0.65f, -0.28f));
        var watch = Button("Watch video", Word.WatchVideo, "icons/video");
        // The dialog is built before the arguments of With are evaluated, so close is already set
        // when the component's initialiser reads it.
        return Dialog("Video for coins", Word.FreeCoins, Treasure.Glittering("treasure").Scaled(1.15f), words, watch, out var close).With(
            new WatchVideoForCoinsDijalog
            {
                dugme_close = close,
                dugme_Go_to_shop = watch,
                TopInterfejs = home.Hud,
                Delovi_Meniji_Interfejs = dressUp.Object,
            });
    }

    private static SceneObject NotEnough(HomeParts home, Dress_Up_Glavna dressUp)
    {
        var words = Ui.Text(Word.NotEnoughCoins, TextSize.Body, 4.1f, 1.1f);
        var more = Button("Get coins", Word.FreeCoins, "hud/gift");
        return Dialog("Not enough coins", Word.Oops, Rows.Sign("empty-purse").Scaled(1.8f).Swaying(), words, more, out var close).With(
            new NotEnoughCoinsDijalog
            {
                dugme_close = close,
                dugme_Go_to_shop = more,
                TopInterfejs = home.Hud,
                Delovi_Meniji_Interfejs = dressUp.Object,
            });
    }

    private static SceneObject Button(string name, Word word, string icon) => Buttons.Wide(name, word, Palette.Leaf, 3.8f, icon);

    /// <summary>
    /// The action button sits 0.75 above the lower edge, at 0.75 - 2.6 = -1.85. The close button is
    /// set in 0.2 from the upper right corner, at 2.15 and 2.4.
    /// </summary>
    private static SceneObject Dialog(
        string name, Word title, SceneObject picture, SceneObject words, SceneObject button, out SceneObject close) =>
        Ui.Dialog(
            name,
            title,
            Width,
            Height,
            picture.At(0, PictureY),
            words.At(0, WordsY),
            button.At(0, 0.75f - Height / 2),
            Buttons.Close("Close").At(Width / 2 - 0.2f, Height / 2 - 0.2f).As(out close));

    /// <summary>
    /// The shower is added to the heap's own object, so it moves and scales with that picture.
    /// </summary>
    private static SceneObject CoinShower() => new SceneObject("Coin shower").With(
        new Particles("kit/coin") { Burst = 12, Speed = (2.5f, 4.5f), Direction = (50, 130), Gravity = 8, Size = (0.5f, 0.8f) });
}
