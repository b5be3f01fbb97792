namespace Tavi.Gameplay.DressUp;

/// <summary>A row that lags behind the finger, coasts when it is thrown, and comes to rest on a whole column.</summary>
public abstract class SnappingRow : Component
{
    /// <summary>The right end of the row's travel.</summary>
    public const float desno_kraj = 0;

    /// <summary>The speed below which a throw snaps.</summary>
    private const float granicna_brzina = 2;

    private const float FollowShare = 0.2f;
    private const float CoastShare = 0.17f;
    private const float Friction = 0.9f;
    private const float ThrowSeconds = 0.05f;
    private const float SlowThrow = 0.2f;
    private const float NudgeSpeed = 1.5f;
    private const float ReturnSpeed = 0.1f;
    private const float RestSpeed = 0.15f;
    private const float MostStretch = 1.25f;
    private const float HeldStretch = 1;
    private const float MostOvershoot = 2;
    private const float Tolerance = 0.001f;

    /// <summary>The row that moves.</summary>
    public required SceneObject objekat_koji_se_pomera;

    /// <summary>The width of a column.</summary>
    private float korak;

    /// <summary>The speed of a throw.</summary>
    private float brzina_kretanja;

    /// <summary>This throw has been snapped.</summary>
    private bool prosao_kroz_petlju;

    /// <summary>The last throw went towards the buttons on the right.</summary>
    private bool prethodno_isao_na_desno = true;

    private float grabbedAt;
    private float follow;
    private float target;

    /// <summary>The left end of the row's travel.</summary>
    public float levo_kraj { get; private set; }

    /// <summary>The finger is down on the row.</summary>
    protected bool bool_prst_dole { get; private set; }

    /// <summary>The finger is up, and the row is coasting.</summary>
    protected bool bool_prst_gore { get; private set; }

    private float X
    {
        get => objekat_koji_se_pomera.LocalX;
        set => objekat_koji_se_pomera.LocalX = value;
    }

    protected override void OnDisable() => (bool_prst_dole, bool_prst_gore, brzina_kretanja) = (false, false, 0);

    protected void Place(float x, float columnWidth, float leftEnd)
    {
        (korak, levo_kraj) = (columnWidth, leftEnd);
        X = grabbedAt = follow = target = x;
    }

    protected void Grab() => (bool_prst_dole, bool_prst_gore, grabbedAt, follow) = (true, false, X, X);

    protected void Pull(float distance)
    {
        follow = grabbedAt + distance;
        follow = follow < levo_kraj - MostStretch ? levo_kraj - HeldStretch : follow;
        follow = follow > desno_kraj + MostStretch ? desno_kraj + HeldStretch : follow;
        X = Maths.Lerp(X, follow, FollowShare);
    }

    protected void LetGo() => (bool_prst_dole, bool_prst_gore) = (false, true);

    protected void Throw()
    {
        LetGo();
        prosao_kroz_petlju = false;
        var speed = (follow - X) * ThrowSeconds / GameClock.FrameLength;
        (brzina_kretanja, target) =
            X < levo_kraj ? (ReturnSpeed, levo_kraj) : X > desno_kraj ? (-ReturnSpeed, desno_kraj) : (speed, X + speed);
        prethodno_isao_na_desno = brzina_kretanja == 0 ? prethodno_isao_na_desno : brzina_kretanja < 0;
    }

    protected void Coast()
    {
        brzina_kretanja *= Friction;
        X = Maths.Lerp(X, target, CoastShare);
        var speed = Math.Abs(brzina_kretanja);
        if (speed < granicna_brzina && !prosao_kroz_petlju && target > levo_kraj && target < desno_kraj)
        {
            Snap(speed);
        }
        else if (speed < RestSpeed)
        {
            Settle();
        }

        if (Beyond(MostOvershoot))
        {
            (target, X) = (NearestInside, Math.Clamp(X, levo_kraj - MostOvershoot, desno_kraj + MostOvershoot));
        }
    }

    private float NearestInside => Math.Clamp(X, levo_kraj, desno_kraj);

    private bool Beyond(float margin) => Math.Abs(X - NearestInside) > margin;

    /// <summary>Aims at the next column in the direction of the throw. A slow throw is given the speed to get there.</summary>
    private void Snap(float speed)
    {
        var leftwards = brzina_kretanja == 0 ? prethodno_isao_na_desno : brzina_kretanja < 0;
        if (speed <= SlowThrow)
        {
            brzina_kretanja = leftwards ? -NudgeSpeed : NudgeSpeed;
        }

        target = korak * (leftwards ? MathF.Floor(target / korak + Tolerance) : MathF.Ceiling(target / korak - Tolerance));
        prosao_kroz_petlju = true;
    }

    private void Settle()
    {
        if (Beyond(Tolerance))
        {
            target = NearestInside;
        }
        else
        {
            (bool_prst_gore, brzina_kretanja, X) = (false, 0, Math.Clamp(target, levo_kraj, desno_kraj));
        }
    }
}
