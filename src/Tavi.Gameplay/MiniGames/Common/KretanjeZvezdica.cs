namespace Tavi.Gameplay.MiniGames;

/// <summary>Coin star: flies from where a coin was earned to the coin icon, and removes itself.</summary>
public class KretanjeZvezdica : Component
{
    public const float Lifetime = 0.8f;

    public Vector3 target;

    /// <summary>World units a second.</summary>
    public required float speed;

    private SceneObject? icon;

    /// <summary>Sends a copy of the template to the icon, which may be travelling with the camera.</summary>
    public static void Launch(Template star, Vector3 from, SceneObject icon)
    {
        var flight = star.Spawn(from).Get<KretanjeZvezdica>();
        (flight.icon, flight.target) = (icon, icon.Position);
    }

    protected override void OnEnable() => StartRoutine(UnistiSe());

    protected override void OnFrame()
    {
        target = icon?.Position ?? target;
        Object.Position = Maths.MoveTowards(Object.Position, target, speed * Clock.Delta);
    }

    private IEnumerator<Wait> UnistiSe()
    {
        yield return Wait.Seconds(Lifetime);
        Object.Destroy();
    }
}
