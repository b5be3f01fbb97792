namespace Tavi.Gameplay.Menus;

/// <summary>Asks whether the player likes the game. A yes leads to the request for a rating.</summary>
public sealed class RateDijalog_1 : RatingPrompt
{
    public required SceneObject Dugme_Maybe, Rate_2_Dijalog;

    protected override void Agreed() => Rate_2_Dijalog.SetActive(true);

    protected override Action? ActionOf(SceneObject button) => button == Dugme_Maybe ? Close : base.ActionOf(button);
}
