namespace Tavi.Gameplay.Shell;

/// <summary>A "drop in the sea": one pooled copy, which knows the way back to its pool.</summary>
public sealed class PoolKapUMoru : Component
{
    /// <summary>The pool that it came from.</summary>
    public SceneObject? pool_iz_koga_potice;

    /// <summary>Where it is parked, in the world.</summary>
    public Vector3 osnovna_pozicija;

    /// <summary>It goes back by itself, after <see cref="vreme_trajanja"/> seconds.</summary>
    public bool vremenski_ograniceno;

    public float vreme_trajanja;

    private Vector2 ownScale;
    private float ownRotation;

    /// <summary>Goes back to the pool.</summary>
    public void VracajSeUBazenFja()
    {
        Object.SetActive(false);
        Object.SetParent(pool_iz_koga_potice);

        // A holder that was popping or turned must leave no trace on the next use.
        (Object.Position, Object.LocalScale, Object.LocalRotation) = (osnovna_pozicija, ownScale, ownRotation);
    }

    public void SkloniIliUnistiFja() => VracajSeUBazenFja();

    protected override void OnCreate() => (ownScale, ownRotation) = (Object.LocalScale, Object.LocalRotation);

    protected override void OnEnable()
    {
        if (vremenski_ograniceno)
        {
            StartRoutine(ReturnInTime());
        }
    }

    private IEnumerator<Wait> ReturnInTime()
    {
        yield return Wait.Seconds(vreme_trajanja);
        VracajSeUBazenFja();
    }
}
