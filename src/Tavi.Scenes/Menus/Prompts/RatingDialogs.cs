/*
 * Builds the question whether the player likes the game and the request for a rating. The request
 * is made first, because the question's component keeps a reference to it for the step from one to
 * the other. The question is also given to the HUD. Both dialogs share their size, close button
 * and pet, and each has its own component wired to its buttons.
 */
using Tavi.Gameplay.Menus;
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The question whether the player likes the game, and the request for a rating that follows a yes.</summary>
internal static class RatingDialogs
{
    private const float Width = 4.7f, Height = 5.8f;
    private const int Stars = 5;

    public static void AddTo(HomeParts home)
    {
        var request = Request(home);
        home.Dialogs.With(home.Hud.Rate_Dijalog = Question(home, request), request);
    }

    /// <summary>
    /// The buttons are caught while the dialog's arguments are evaluated, which happens before the
    /// component in With is created. That order lets the initialiser use them.
    /// </summary>
    private static SceneObject Question(HomeParts home, SceneObject request) => Ui.Dialog(
        "Rating question",
        Word.RateTitle,
        Width,
        Height,
        CloseButton().As(out var close),
        Pet(Expression.InLove).At(0, 0.5f),
        Ui.Picture("signs/heart").At(-1.4f, 1.5f).Turned(15).Pulsing(0.08f),
        Ui.Picture("signs/heart").At(1.35f, 1.1f).Scaled(0.7f).Turned(-15).Pulsing(0.08f, 1),
        Ui.Text(Word.RateQuestion, TextSize.Body, 4.1f, 0.8f).At(0, -0.1f),
        PromptButtons.Wide("Yes", Word.Yes, Palette.Leaf, 4).At(0, -1.1f).As(out var yes),
        PromptButtons.Wide("No", Word.No, Palette.Coral, 1.9f).At(-1.05f, -2.1f).As(out var no),
        PromptButtons.Wide("Maybe", Word.RateMaybe, Palette.Sky, 1.9f).At(1.05f, -2.1f).As(out var maybe))
        .With(new RateDijalog_1
        {
            Dugme_Quit = close,
            Dugme_Yes = yes,
            Dugme_No = no,
            Dugme_Maybe = maybe,
            Rate_2_Dijalog = request,
            TopInterfejs = home.Hud,
        });

    /// <summary>
    /// The button named "No" is captioned with the word for later, but it is still wired as
    /// Dugme_No. The text object is handed over as well, so the component can reach the wording.
    /// </summary>
    private static SceneObject Request(HomeParts home) => Ui.Dialog(
        "Rating request",
        Word.RateRequestTitle,
        Width,
        Height,
        CloseButton().As(out var close),
        Pet(Expression.Thrilled).At(0, 0.5f),
        new SceneObject("Stars").At(0, -0.1f).With(Enumerable.Range(0, Stars).Select(Star)),
        Ui.Text(Word.RateRequest, TextSize.Body, 4.1f, 1).At(0, -1.05f).As(out var wording),
        PromptButtons.Wide("No", Word.Later, Palette.Sky, 1.9f).At(-1.05f, -2.1f).As(out var no),
        PromptButtons.Wide("Yes", Word.Yes, Palette.Leaf, 1.9f).At(1.05f, -2.1f).As(out var yes))
        .With(new RateDijalog_2
        {
            Dugme_Quit = close,
            Dugme_Yes = yes,
            Dugme_No = no,
            tekst_rate_android = wording,
            TopInterfejs = home.Hud,
        });

    /// <summary>
    /// Set in 0.2 from the upper right corner of the shared size, at 2.15 and 2.7, so it follows
    /// any change of Width or Height.
    /// </summary>
    private static SceneObject CloseButton() => PromptButtons.Close().At(Width / 2 - 0.2f, Height / 2 - 0.2f);

    private static SceneObject Pet(Expression face) => new PetRig("Asking pet") { Expression = face }.Root.Scaled(0.43f).Swaying();

    /// <summary>
    /// Whole-number division makes the middle star number 2, so the five stand from -1.44 to 1.44.
    /// An even count would sit half a step to the left. The first number for popping grows from 0.2
    /// to 0.6, so the stars differ from left to right.
    /// </summary>
    private static SceneObject Star(int place) => Ui.Picture("icons/star", Palette.Sun)
        .At((place - Stars / 2) * 0.72f, 0).Scaled(1.5f).Popping(0.2f + 0.1f * place);
}
