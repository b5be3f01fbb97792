using Tavi.Kit.Pet;

namespace Tavi.Scenes.MiniGames;

/// <summary>The pieces of the mini-games' panels, for the shared ones and for games that bring their own components.</summary>
public static class PanelLook
{
    public const float Width = 4.4f;
    public const float RowWidth = 3.7f;

    private const float PetSize = 0.52f;

    /// <summary>Two places before the usual queue, where the guest behind the title takes one.</summary>
    private const int BehindTheGuest = 2998;

    /// <summary>A dialog, switched off, whose content lies about the panel's middle and whose guest sits behind its title.</summary>
    public static SceneObject Dialog(string name, Word title, float height, SceneObject guest, params IEnumerable<ISceneNode> content)
    {
        var dialog = Ui.Dialog(name, title, Width, height, content);
        dialog["Panel"].With(guest.At(0, height / 2 - 0.02f).Ordered(-1));
        dialog["Dim"].With(new SetRenderQueue { m_queues = [BehindTheGuest] });
        dialog["Panel"].At(0, Screen.IsLandscape ? -1.15f : -0.6f);
        return dialog.Scaled(MiniGameFrame.UiScale);
    }

    /// <summary>A word and its value on a strip, with a small picture after the value if one is given.</summary>
    public static SceneObject Row(Word word, out Label value, string? picture = null)
    {
        var number = Ui.Text("0", TextSize.Title, 1.2f, alignment: Alignment.Right).At(picture is null ? 1 : 0.55f, 0);
        var row = Ui.Patch(RowWidth, 0.6f, Palette.Paper, radius: 0.24f).Named($"{word}").With(
            Ui.Text(word, TextSize.Body, 1.8f, alignment: Alignment.Left).At(-0.7f, 0),
            number);
        value = number.Get<Label>();
        return picture is null ? row : row.With(Ui.Picture(picture).At(1.45f, 0).Scaled(0.9f));
    }

    /// <summary>Tavi looks this way and that, and blinks.</summary>
    public static SceneObject WaitingPet() => Pet(new Clip("Wait", 4), Expression.Content, (pet, clip) => clip
        .Squash(pet.Body, (0, 1), (1, 1.03f), (2, 1), (3, 1.03f), (4, 1))
        .Rotation(pet.Sprout, (0, -7), (2, 7), (4, -7)));

    public static SceneObject SighingPet() => Pet(new Clip("Sigh", 3), Expression.Sad, (pet, clip) => clip
        .Squash(pet.Body, (0, 0.97f), (1.2f, 1.04f), (1.8f, 0.95f), (3, 0.97f))
        .Rotation(pet.Sprout, (0, -22), (1.2f, -8), (1.8f, -30), (3, -22)));

    public static SceneObject CheeringPet() => Pet(new Clip("Cheer", 0.7f), Expression.Happy, (pet, clip) => clip
        .Squash(pet.Body, (0, 0.9f), (0.15f, 1.08f), (0.35f, 1), (0.6f, 1.03f), (0.7f, 0.9f))
        .Y(pet.Body, (0.05f, 0), (0.35f, 0.55f, Ease.Out), (0.65f, 0, Ease.In))
        .Rotation(pet.Sprout, (0, 14), (0.35f, -14), (0.7f, 14)));

    private static SceneObject Pet(Clip idle, Expression expression, Action<PetRig, Clip> animate)
    {
        var pet = new PetRig { Expression = expression };
        pet.Shadow.Off();
        animate(pet, idle);
        var peek = new Clip("Peek", 0.55f).Y(pet.Root, (0.15f, -2), (0.55f, -0.1f, Ease.Back));
        return new SceneObject(idle.Name).With(pet.Root.Scaled(PetSize).Entering(idle.Looping())).Entering(peek);
    }
}
