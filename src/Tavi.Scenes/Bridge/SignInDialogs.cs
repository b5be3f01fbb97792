/*
 * Builds three dialogs of one shape and a loading mask, and links them: the offer knows the prompt
 * and the error, and the prompt knows the mask. A shared helper draws a dialog and hands out its
 * two buttons, which AddTo gives to the component attached to that dialog.
 */
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Bridge;

/// <summary>The offer to sign in, and the two dialogs that can follow it.</summary>
internal static class SignInDialogs
{
    public static void AddTo(HomeParts home)
    {
        var (services, behind) = (home.Frame.GameServices, home.HudObject);
        var mask = Ui.Dim().Named("Maska").At(0, 0, Depth.Cover).Off().With(
            new maska { imeLayera = nameof(Layer.Loading) },
            Ui.Heading(Word.Loading, TextSize.Title, 4).With(new TextLayer { NazivLayera = nameof(Layer.Loading) }));

        var error = Dialog("Sign-in error", Word.Oops, Word.FetchFailed, Word.Ok, Expression.Worried, out var ok, out var quit);
        error.With(new LoggingOrLoadingErrorDijalog { Intro = behind, Dugme_OK = ok, Dugme_Quit = quit });

        // Reuses ok and quit, so the error's component must have taken its buttons before this
        // call overwrites them.
        var prompt = Dialog("Load prompt", Word.WelcomeBack, Word.LoadOffer, Word.Yes, Expression.Thrilled, out ok, out quit);
        prompt.With(new DoYouWishToLoadDijalog { Intro = behind, Dugme_OK = ok, Dugme_Quit = quit, GplaySkripta = services, Maska = mask });

        var offer = Dialog("Sign-in offer", Word.SignIn, Word.SignInOffer, Word.Ok, Expression.Happy, out ok, out quit);
        // The offer is built last because it refers to both other dialogs. The game services keep
        // its component too.
        offer.With(services.LogintoSaveloadgame = new LoginDijalogGoogleGameServices
        {
            Intro = behind,
            Dugme_OK = ok,
            Dugme_Quit = quit,
            GplaySkripta = services,
            DoYouWishToLoadDijalog = prompt,
            GreskaKodLogovanjaIliLoadovanja = error,
        });

        // The offer decides at its start whether to stay.
        home.Dialogs.With(offer, prompt, error, new MenadzerSvega { niz_aktivnih_objekata_na_pocetku = [offer] });
        home.Frame.Interface.With(mask);
    }

    /// <summary>
    /// The positions are fixed for a panel of 4.7 by 5.4: its corner is at (2.35, 2.7), and the
    /// close button sits 0.2 inside it. A new size needs new positions.
    /// </summary>
    private static SceneObject Dialog(
        string name, Word title, Word text, Word yes, Expression face, out SceneObject ok, out SceneObject quit) =>
        Ui.Dialog(name, title, 4.7f, 5.4f,
            Buttons.Close("Close").At(2.15f, 2.5f).As(out quit),
            Ui.Patch(4.1f, 2.1f, Palette.Sky.Lighter(0.55f), 0.3f).At(0, 1),
            new PetRig { Expression = face }.Root.At(-0.9f, 0.12f).Scaled(0.43f).Swaying(),
            Ui.Picture("host/cloud").At(0.95f, 1.1f).Bobbing(),
            Ui.Text(text, TextSize.Body, 4.1f, 1.3f).At(0, -0.8f),
            Buttons.Wide("OK", yes, Palette.Leaf, icon: "icons/tick").At(0, -2).As(out ok));
}
