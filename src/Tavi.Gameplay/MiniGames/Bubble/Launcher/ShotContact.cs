namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>What a shot meets first, where the shot's middle is at that moment, and how far it has come.</summary>
public readonly record struct ShotContact(SceneObject Obstacle, Vector2 Place, float Distance);
