namespace Tavi.Rig;

/// <summary>What a player sees and can touch on the rig's screen.</summary>
public static class ScreenReading
{
    /// <summary>The screen point of a place in the game's world.</summary>
    public static Vector2 PointAt(this GameRig game, float x, float y) => ToScreen(game.World.GameStage, new Vector2(x, y));

    /// <summary>The screen point of the middle of an object's collider, or of the object itself.</summary>
    public static Vector2 PointOf(this GameRig game, SceneObject target) =>
        ToScreen(game.StageOf(target), target.Find<Collider>()?.Centre ?? target.Position.Flat());

    public static bool CanReach(this GameRig game, SceneObject target) => game.Obstacle(target) is null;

    /// <summary>The point to tap an object at. It fails, saying why, if a player could not tap it.</summary>
    public static Vector2 Reach(this GameRig game, SceneObject target) =>
        game.Obstacle(target) is { } obstacle ? throw new RigException($"'{target}' {obstacle}.") : game.PointOf(target);

    /// <summary>What a tap can reach now.</summary>
    public static List<SceneObject> Targets(this GameRig game) =>
        [.. game.World.FrontStage.Root.Tree().Where(candidate => candidate.Find<Collider>() is not null && game.CanReach(candidate))];

    /// <summary>The labels on screen, leaving out those behind a dialog, a full screen or a sheet.</summary>
    public static List<Label> Labels(this GameRig game)
    {
        var stages = game.World.FrontStage == game.World.Overlay
            ? new[] { game.World.Overlay }
            : [game.World.GameStage, game.World.Overlay];
        return [.. stages.SelectMany(stage => stage.Visible().OfType<Label>()).Where(label => label.Text.Length > 0)];
    }

    public static List<string> Texts(this GameRig game) => [.. game.Labels().Select(label => label.Text)];

    /// <summary>The rectangle of pixels that a renderer covers.</summary>
    public static Box BoxOf(this GameRig game, Renderer renderer)
    {
        var stage = game.StageOf(renderer.Object);
        var (first, second) = (ToScreen(stage, renderer.Bounds.Min), ToScreen(stage, renderer.Bounds.Max));
        return new Box(Vector2.Min(first, second), Vector2.Max(first, second));
    }

    private static string? Obstacle(this GameRig game, SceneObject target)
    {
        if (!target.IsActive)
        {
            return "is hidden";
        }

        var point = game.PointOf(target);
        if (!new Box(Vector2.Zero, game.World.Screen.Size).Contains(point))
        {
            return "is off screen";
        }

        var hit = game.World.FrontStage.Pick(point with { Y = game.World.Screen.Height - point.Y });
        return hit == target ? null : hit is null ? "takes no taps" : $"is covered by '{hit}'";
    }

    private static SceneStage StageOf(this GameRig game, SceneObject member) =>
        member.IsWithin(game.World.Overlay.Root) ? game.World.Overlay : game.World.GameStage;

    private static Vector2 ToScreen(SceneStage stage, Vector2 place)
    {
        var point = stage.Camera.WorldToScreen(place);
        return point with { Y = Screen.Height - point.Y };
    }
}
