using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>One of the two rating questions. Every answer closes it, and none is remembered.</summary>
public abstract class RatingPrompt : Prompt
{
    public required SceneObject Dugme_Yes, Dugme_No;
    public required TopInterfejs TopInterfejs;

    protected abstract void Agreed();

    protected override Action? ActionOf(SceneObject button) =>
        button == Dugme_Yes ? (Action)Agreed + Close
        : button == Dugme_No || button == Dugme_Quit ? Close
        : null;

    protected override void OnEnable() => TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
}
