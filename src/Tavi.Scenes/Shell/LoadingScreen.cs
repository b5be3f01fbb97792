using Tavi.Kit.Pet;

namespace Tavi.Scenes.Shell;

/// <summary>The meadow that covers the screen between scenes. It is ten units high, so it belongs in a frame's interface.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 3.4f;
    private const float BarHeight = 0.3f;

    /// <summary>Switching this on leads from the intro to the home.</summary>
    public static SceneObject FromIntro() =>
        WithBar(HostReceivers.Loader, out var picture, out var bar).With(new Loader { LoadingGO = picture, loader_bar = bar });

    /// <summary>Switching this on leads from a mini-game to the home.</summary>
    public static SceneObject FromMiniGame() =>
        WithBar("Loading_Ekran", out var picture, out var bar).With(new LoaderMini { LoadingGO = picture, loader_bar = bar });

    public static SceneObject Meadow() => new SceneObject("Meadow").With(
        Ui.Backdrop(Palette.Sky.Lighter(0.45f)),
        Ui.Picture("fx/rays").At(0, 0.2f).Faded(0.6f),
        Ui.Picture("kit/cloud").At(-1.9f, 4.2f).Drifting(),
        Ui.Picture("kit/cloud").At(2.1f, 1.4f).Scaled(0.8f).Drifting(period: 12),
        Ui.Picture("loading/meadow"),
        Ui.Picture("loading/logo").At(0, 2.9f).Bobbing(0.05f, 3),
        HoppingPet().At(0, -2.1f).Scaled(0.8f));

    private static SceneObject HoppingPet()
    {
        var pet = new PetRig();
        return pet.Root.Repeating(new Clip("Hop", 1)
            .Squash(pet.Body, (0, 1), (0.2f, 0.88f), (0.35f, 1.08f), (0.55f, 1), (0.75f, 1.04f), (0.83f, 0.9f), (1, 1))
            .Y(pet.Body, (0.28f, 0), (0.53f, 0.55f, Ease.Out), (0.78f, 0, Ease.In))
            .Scale(pet.Shadow, (0.28f, 1), (0.53f, 0.8f), (0.78f, 1))
            .Rotation(pet.Sprout, (0, 0), (0.4f, -12), (0.8f, 12), (1, 0)));
    }

    private static SceneObject WithBar(string name, out SceneObject picture, out SceneObject bar) =>
        new SceneObject(name).InLayer(Layer.Loading).Off().With(
            Meadow(),
            new SceneObject("Progress").At(0, -3.2f).As(out picture).With(
                Ui.Card(BarWidth + 0.2f, BarHeight + 0.2f, Palette.Cream, radius: BarHeight),
                new SceneObject("Track").With(new Mask(BarWidth, BarHeight, BarHeight / 2), Fill().As(out bar)),
                Ui.Heading(Word.Loading, TextSize.Title, BarWidth).At(0, -0.7f)));

    /// <summary>It grows to the right from the left end of the track.</summary>
    private static SceneObject Fill()
    {
        const float width = BarWidth / BarLoader.FullBar;
        return new SceneObject("Bar").At(-BarWidth / 2, 0).With(
            new Plate(width, BarHeight) { Colour = Palette.Sun, Offset = new Vector2(width / 2, 0) });
    }
}
