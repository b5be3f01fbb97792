namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>Acts when its object goes out of sight; as a rule, only below the camera and during play.</summary>
public abstract class Recycler : Component
{
    protected bool IsBelowCamera => Object.Y < Stage.Camera.Object.Y;

    protected virtual bool IsLeftBehind => !Pudla.Mrtav && IsBelowCamera;

    protected abstract void Recycle();

    protected sealed override void OnBecameInvisible()
    {
        if (IsLeftBehind)
        {
            Recycle();
        }
    }
}
