/*
 * Answers the hero's trigger contacts by the name of the touched object. OnTriggerEnter deals at
 * once with power-ups, bones, monsters and the kill zone; whatever else it touches counts only
 * when the hero comes down on it, and then goes to LandOn. Points pass through PovecajPoene, which
 * doubles them while double points are on, and leaps go through Rise. The boost flags set here
 * feed IsBoosted, which in turn shuts out monsters, springs and trampolines.
 */
namespace Tavi.Gameplay.MiniGames.Jump;

// What the hero does with the things that it touches.
public sealed partial class Pudla
{
    /// <summary>
    /// Under Gravity of 21.5 a leap rises by speed squared over 43: about 4.4 units here, 10.3 from
    /// a spring and 20.9 from a trampoline.
    /// </summary>
    public const float BounceSpeed = 13.7f;
    public const float SpringSpeed = 21;
    public const float TrampolineSpeed = 30;
    public const string CrackTrigger = "Pukni";
    public const string LaunchTrigger = "Skocio";

    /// <summary>
    /// A spring's leap peaks after 21 / 21.5, or about 0.98 seconds, and a trampoline's after about
    /// 1.4, so each boost outlasts the climb by a little.
    /// </summary>
    private const float SpringTime = 1.1f;
    private const float TrampolineTime = 1.5f;
    private const float ScoringRise = 2;
    private const float KillZoneDrop = 5;
    private const float BoneReach = 1;

    private const int BonePoints = 2;
    private const int CrackPoints = 8;
    private const int ShieldedPoints = 11;
    private const int PickUpPoints = 15;
    private const int BouncePoints = 20;
    private const int SwitchPoints = 21;
    private const int StompPoints = 24;
    private const int SpringPoints = 34;
    private const int TrampolinePoints = 60;

    public required Particles Dust;
    public required Particles Stars;

    /// <summary>The height of the last platform whose landing scored.</summary>
    public float PozicijaPrethodnaPlatforma = -10;

    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Object;
        switch (thing.Name)
        {
            // While the hero is carried this guard fails, and LandOn has no case for the name, so
            // the pick-up stays where it is.
            case Touchable.Rocket when !IsCarried: StartRoutine(RideRocket(thing)); break;
            case Touchable.Propeller when !IsCarried: StartRoutine(RidePropeller(thing)); break;
            case Touchable.Shield: PickUp(thing, StitPokupljen); break;
            case Touchable.DoublePoints: PickUp(thing, DupliPokupljen); break;
            case Touchable.Bone: Collect(thing.Get<Koska>()); break;
            case Touchable.Monster when !IsBoosted: Fight(thing); break;
            case Touchable.KillZone: FallInto(thing); break;
            // Comes last because the names above count from any side, while platforms, springs and
            // trampolines must let a rising hero through.
            case var _ when IsComingDownOn(thing, clearance: 0.2f, reach: 0.6f): LandOn(thing); break;
        }
    }

    /// <summary>
    /// Heights are those of the objects' positions. With a clearance of 0.2, a falling hero at 5.0
    /// lands on a thing at 4.7 but not on one at 4.9.
    /// </summary>
    private bool IsComingDownOn(SceneObject thing, float clearance, float reach) =>
        Body.Velocity.Y < 0 && thing.Y < Object.Y - clearance && Math.Abs(thing.X - Object.X) < reach;

    /// <summary>
    /// Expects the caller to have checked the descent. A name without a case, such as a monster met
    /// during a boost, does nothing.
    /// </summary>
    private void LandOn(SceneObject thing)
    {
        switch (thing.Name)
        {
            case Touchable.Platform or Touchable.SlidingPlatform or Touchable.RisingPlatform or Touchable.SweepingPlatform:
                BounceOff(thing);
                break;
            case Touchable.SwitchPlatform:
                BounceOff(thing);
                Award(SwitchPoints, JumpSound.Switch);
                // The message goes to the parent, so an object with this name must have one.
                thing.Parent!.Send(nameof(PrekidacPlatforma.PromeniStanje));
                break;
            case Touchable.VanishingPlatform:
                BounceOff(thing);
                thing.Parent!.Send(nameof(PlatformaKojaNestaje.UgasiSeSkocio));
                break;
            case Touchable.FakePlatform:
                // There is no Rise here, so the hero scores but keeps falling.
                Award(CrackPoints, JumpSound.Crack);
                thing.Get<StateMachine>().SetTrigger(CrackTrigger);
                break;
            case Touchable.Spring when !IsBoosted:
                Award(SpringPoints, JumpSound.Spring);
                Boost(thing, SpringSpeed, SpringTime, on => FederAktivan = on);
                break;
            case Touchable.Trampoline when !IsBoosted:
                Award(TrampolinePoints, JumpSound.Trampoline);
                Boost(thing, TrampolineSpeed, TrampolineTime, on => OdskocnaAktivna = on);
                break;
        }
    }

    private void BounceOff(SceneObject platform)
    {
        Rise(BounceSpeed);
        Dust.Play();
        Sound(JumpSound.Bounce).Play();
        // Only a platform more than 2 above the last one that scored pays: after 10, a landing at
        // 12 earns nothing and one at 12.5 does. Bouncing in place therefore earns points once.
        if (PozicijaPrethodnaPlatforma < platform.Y - ScoringRise)
        {
            PozicijaPrethodnaPlatforma = platform.Y;
            PovecajPoene(BouncePoints);
        }
    }

    /// <summary>
    /// The caller passes the setter of its own flag. As LandOn refuses springs and trampolines
    /// during a boost, one launch's timer can't cut another's short.
    /// </summary>
    private void Boost(SceneObject launcher, float speed, float seconds, Action<bool> setBoost)
    {
        launcher.Get<StateMachine>().SetTrigger(LaunchTrigger);
        Rise(speed);
        Stars.Play();
        setBoost(true);
        CallAfter(seconds, () => setBoost(false));
    }

    private void PickUp(SceneObject item, Action takeEffect)
    {
        // Scored before the effect starts, so the first double-points star pays 15 and not 30.
        Award(PickUpPoints, JumpSound.PickUp);
        Stars.Play();
        item.SetActive(false);
        takeEffect();
    }

    private void Collect(Koska bone)
    {
        PovecajPoene(BonePoints);
        var away = Vector3.Abs(bone.Object.Position - Object.Position);
        // Nearness on one axis is enough: a bone 0.5 across and 3 up counts at once, while one 1.2
        // across and 1.5 up flies to the hero. The points are paid on touch either way.
        if (away.X < BoneReach || away.Y < BoneReach)
        {
            bone.PokupioTeBezMagnet();
        }
        else
        {
            bone.PokupioTe(Object);
        }
    }

    private void Fight(SceneObject monster)
    {
        // Tested before the shield, so a shielded hero can still stomp. The margins are looser
        // than for a platform: less height is needed, and the reach is wider.
        if (IsComingDownOn(monster, clearance: 0.05f, reach: 0.7f))
        {
            Award(StompPoints, JumpSound.Stomp);
            Rise(BounceSpeed);
            Dust.Play();
            Stars.Play();
            monster.Parent!.SetActive(false);
        }
        else if (PokupljenStit)
        {
            // Neither the monster nor the shield is used up.
            Award(ShieldedPoints, JumpSound.Shielded);
        }
        else
        {
            Tumble.At(Object.Position.Flat()).SetActive(true);
            PoginuoSiSkroz();
        }
    }

    private void FallInto(SceneObject killZone)
    {
        // Must be set before dying, because PoginuoSiSkroz stores the cause of death in the
        // statistics.
        UbioGaMonster = false;
        PoginuoSiSkroz();
        killZone.Y -= KillZoneDrop;
    }

    private void Award(int points, JumpSound sound)
    {
        PovecajPoene(points);
        Sound(sound).Play();
    }

    /// <summary>
    /// Replaces the vertical speed instead of adding to it, so a bounce is equally high after any
    /// fall. The sideways speed is kept.
    /// </summary>
    private void Rise(float speed) => Body.Velocity = Body.Velocity with { Y = speed };
}
