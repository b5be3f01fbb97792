namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>Plays a sound as its object comes into view.</summary>
internal sealed class SoundsWhenSeen(SoundSource sound) : Component
{
    protected override void OnBecameVisible() => sound.Play();
}
