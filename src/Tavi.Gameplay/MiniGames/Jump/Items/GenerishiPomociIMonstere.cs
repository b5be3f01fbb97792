/*
 * Turns a platform's position into an item standing on it, taken from the pool of its kind. The
 * kind comes from a weighted draw in PostaviNesto, from a code that must pass a draw of its own in
 * PostaviTacnoProcenat, or directly from the caller. All three ways end in Place, which looks up
 * the pool and height in Describe.
 */
namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The item placer: decides what stands on an ordinary platform. Items grow rarer with height.</summary>
public sealed class GenerishiPomociIMonstere : Component
{
    public required SveKoske KoskeHolder;
    public required FederiSve FederiHolder1;
    public required TrampolineSve TrampolineHolder1;
    public required EliseSve EliseHolder1;
    public required RaketeSve RaketeHolder1;
    public required DupliPoeniSve DupliHolder1;
    public required StitoviSve StitoviHolder1;
    public required MonsteriSve MonsteriHolder1;

    /// <summary>Places a random item, or none.</summary>
    public void PostaviNesto(Vector3 position) => Place(position, Dice.Range(0, ClimbTables.Shared.AnyItemDraws.At(position.Y)) switch
    {
        < 30 => null,
        < 40 => ItemKind.Spring,
        < 48 => ItemKind.Propeller,
        < 52 => ItemKind.Trampoline,
        < 58 => ItemKind.Rocket,
        < 61 => ItemKind.DoublePoints,
        < 68 => null,
        < 300 => ItemKind.Bone,
        _ => null,
    });

    /// <summary>Places an item of that kind, with that kind's chance.</summary>
    public void PostaviTacnoProcenat(int broj, Vector3 position)
    {
        // A number without a kind, such as 4, gets 0 chances from Describe, so the test below
        // fails and nothing is placed.
        var kind = (ItemKind)broj;
        // With 100 draws, a spring's 25 chances succeed about one time in four; more draws make it
        // rarer.
        if (Dice.Range(0, ClimbTables.Shared.GivenItemDraws.At(position.Y)) < Describe(kind).Chances)
        {
            Place(position, kind);
        }
    }

    /// <summary>
    /// Takes the same draw as PostaviTacnoProcenat, so it too may place nothing.
    /// </summary>
    public void PostaviTacno(int broj, Vector3 position) => PostaviTacnoProcenat(broj, position);

    /// <summary>
    /// Skips the draw, so the spring is certain, as is the monster below.
    /// </summary>
    public void PostaviFeder(Vector3 position) => Place(position, ItemKind.Spring);

    public void PostaviMonstera(Vector3 position) => Place(position, ItemKind.Monster);

    /// <summary>Stands an item on the platform at that place.</summary>
    public void Place(Vector3 platform, ItemKind? kind)
    {
        var (pool, height, _) = Describe(kind);
        // No kind means no pool, and the call is skipped. A spring for a platform at height 10 is
        // put at 10.2.
        pool?.NamestiNaPoziciji(platform + height * Vector3.UnitY);
    }

    /// <summary>
    /// Chances matter only to PostaviTacnoProcenat; PostaviNesto has its own thresholds, which
    /// include neither shields nor monsters.
    /// </summary>
    private (JumpPool? Pool, float Height, int Chances) Describe(ItemKind? kind) => kind switch
    {
        ItemKind.Bone => (KoskeHolder, 0.3f, 1),
        ItemKind.Spring => (FederiHolder1, 0.2f, 25),
        ItemKind.Trampoline => (TrampolineHolder1, 0.172f, 5),
        ItemKind.Propeller => (EliseHolder1, 0.3f, 3),
        ItemKind.Rocket => (RaketeHolder1, 0.367f, 5),
        ItemKind.DoublePoints => (DupliHolder1, 0.3f, 2),
        ItemKind.Shield => (StitoviHolder1, 0.3f, 25),
        ItemKind.Monster => (MonsteriHolder1, 0.563f, 25),
        _ => default,
    };
}
