namespace Tavi.Gameplay.MiniGames.FoodDrop;

/// <summary>An item of food: when it is switched on, it falls along one of five paths.</summary>
public sealed class VockaAktivirana : Component
{
    public const int PathCount = 5;

    public static string FallClip(int path) => $"VockaNaDole{path}";

    protected override void OnEnable() => Object.Get<ClipPlayer>().Play(FallClip(Dice.Range(0, PathCount)));
}
