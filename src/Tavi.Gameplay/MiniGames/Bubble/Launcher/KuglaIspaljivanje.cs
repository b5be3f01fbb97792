namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The shot ball: holds two colours, swaps them, flies, bounces, and tells the board what it touched.</summary>
public sealed class KuglaIspaljivanje : Component
{
    public const string SwapClip = "zamenaLoptica";
    public const float SwapTime = 0.3f;
    public const int RestingOrder = 333;
    public const int FlyingOrder = 222;

    private const float FlamesDelay = 0.3f;
    private const float HintDelay = 0.2f;

    public required KontrolaZvukaBubble pustiZvuk;
    public required KontrolaKugli Kontrola;

    /// <summary>The tint of the guide and of the swap icon for each colour, and then for fire.</summary>
    public required IReadOnlyList<Colour> BojaLasera;

    /// <summary>The fire ball's flames.</summary>
    public required SceneObject vatraEfekat;

    /// <summary>The fire ball's hint.</summary>
    public required BallHint tutorijalVarena;

    public required GuideSegment laserPrvi;
    public required GuideSegment laserDrugi;
    public required Sprite zamenaLopticaIcon;

    /// <summary>The two balls that change places in a swap, and the player of that clip.</summary>
    public required Sprite zaAnimLoptica1;
    public required Sprite zaAnimLoptica2;
    public required ClipPlayer zaAnimLopticaSve;

    public float speed = 17;

    /// <summary>The ball is flying.</summary>
    public bool kreceSe;

    /// <summary>The current ball and the next: a colour, or <see cref="BallDealer.FireInHand"/>.</summary>
    public int staraBoja;
    public int novaBoja;

    /// <summary>The two preview balls have changed places.</summary>
    public bool promena;

    /// <summary>The launcher's place.</summary>
    private Vector3 PocetnaPoz;

    /// <summary>The angle of the launch, and the sign of the sideways motion, which each bounce turns.</summary>
    private float ugao;
    private int smer = 1;

    /// <summary>The value that the board gets.</summary>
    public int konacnaBojaZaSlanje => HoldsFire ? Ball.Fire : staraBoja;

    private bool HoldsFire => staraBoja == BallDealer.FireInHand;

    private Sprite CurrentPreview => promena ? zaAnimLoptica2 : zaAnimLoptica1;

    private Sprite NextPreview => promena ? zaAnimLoptica1 : zaAnimLoptica2;

    private Sprite Look => Object.Get<Sprite>();

    /// <summary>Fires at an angle, in degrees from the right.</summary>
    public void PodesiStranu(float angle)
    {
        (kreceSe, ugao, smer) = (true, angle, 1);
        (Object.Position, Object.Order) = (PocetnaPoz, FlyingOrder);
        ShowBall();
    }

    /// <summary>Swaps the current ball and the next, even in flight.</summary>
    public void PromeniLopticu()
    {
        pustiZvuk.Play(BubbleSound.Swap);
        (staraBoja, novaBoja, promena) = (novaBoja, staraBoja, !promena);
        PodesiBojuOsnovneZaPucanje();
        AnimacijaZameneLoptica();
    }

    /// <summary>"Set the position": does nothing.</summary>
    public void PodesiPoziciju()
    {
    }

    protected override void OnStart()
    {
        PocetnaPoz = Object.Position;
        novaBoja = Ball.RandomColour(Dice);
        VratiDole();
    }

    protected override void OnPhysicsStep()
    {
        for (var left = speed * Clock.Delta; kreceSe && left > 0;)
        {
            var direction = Maths.Direction(ugao) * new Vector2(smer, 1);
            var contact = Kontrola.tracer.Trace(Object.Position.Flat(), direction);
            Object.Position += (direction * Math.Min(left, contact.Distance)).AtDepth();
            left -= contact.Distance;
            if (left >= 0)
            {
                Touch(contact.Obstacle);
            }
        }
    }

    private void Touch(SceneObject obstacle)
    {
        if (Kontrola.tracer.IsSideWall(obstacle))
        {
            pustiZvuk.Play(BubbleSound.Bump);
            smer = -smer;
            return;
        }

        // The game may have ended during the flight, and its score is then final.
        if (!kontrolerEkrana.KrajIgre)
        {
            Kontrola.UdarioKuglu(obstacle, Object.X - obstacle.X, Object.Y - obstacle.Y, konacnaBojaZaSlanje);
        }

        VratiDole();
    }

    /// <summary>Returns to the launcher as the next ball.</summary>
    private void VratiDole()
    {
        kreceSe = false;
        (Object.Position, Object.Order) = (PocetnaPoz, RestingOrder);
        IzaberiBojeLoptica();
    }

    /// <summary>The next ball becomes the current one, and a new one is drawn.</summary>
    private void IzaberiBojeLoptica()
    {
        (staraBoja, novaBoja) = (novaBoja, BallDealer.NextShot(Dice, KontrolaKugli.trenutniBrojRedova, novaBoja));
        PodesiBojuOsnovneZaPucanje();
    }

    /// <summary>Loads the current ball, and shows both colours wherever they are seen.</summary>
    private void PodesiBojuOsnovneZaPucanje()
    {
        Look.Picture = CurrentPreview.Picture = Kontrola.pictures[staraBoja];
        NextPreview.Picture = Kontrola.pictures[novaBoja];
        laserPrvi.Colour = laserDrugi.Colour = BojaLasera[staraBoja];
        zamenaLopticaIcon.Colour = BojaLasera[novaBoja];
        vatraEfekat.SetActive(false);
        if (HoldsFire)
        {
            pustiZvuk.Play(BubbleSound.Kindle);
            CallAfter(FlamesDelay, () => vatraEfekat.SetActive(HoldsFire));
            tutorijalVarena.Offer(HintDelay);
        }
    }

    /// <summary>The previews change places, and stand in for the ball meanwhile unless it is flying.</summary>
    private void AnimacijaZameneLoptica()
    {
        Look.Enabled = kreceSe;
        zaAnimLoptica1.Enabled = zaAnimLoptica2.Enabled = true;
        zaAnimLopticaSve[SwapClip].Speed = promena ? 1 : -1;
        zaAnimLopticaSve.Restart(SwapClip);
        CallAfter(SwapTime, ShowBall);
    }

    private void ShowBall() => (Look.Enabled, CurrentPreview.Enabled) = (true, false);
}
