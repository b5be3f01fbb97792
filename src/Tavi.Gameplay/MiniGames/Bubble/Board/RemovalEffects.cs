namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>What is seen where a ball leaves the board. Each template moves and removes its own copies.</summary>
public sealed class RemovalEffects
{
    private static readonly Colour BombFlash = Colour.Hex(0xFFC300);

    /// <summary>The fireworks of a pop.</summary>
    public required Template VatrometEffect;

    /// <summary>A falling ball.</summary>
    public required Template lopticaObicnaPrefab;

    /// <summary>A ball that a bomb throws.</summary>
    public required Template lopticaBombaPrefab;

    /// <summary>A burn.</summary>
    public required Template lopticaVatrenaPrefab;

    /// <summary>The wave.</summary>
    public required Template lopticaVodenaPrefabTalas;

    /// <summary>A drop of water.</summary>
    public required Template lopticaVodenaPrefab;

    /// <summary>The tint of each colour's pop.</summary>
    public required IReadOnlyList<Colour> Boja;

    public required Template coinStar;
    public required SceneObject coinIcon;

    public void Pop(Vector3 place, int value)
    {
        var fireworks = VatrometEffect.Build().At(place.Flat());
        foreach (var renderer in fireworks.All<Renderer>())
        {
            renderer.Colour = Ball.IsColour(value) ? Boja[value] : BombFlash;
        }

        // Only now, because particles take their colour as they appear.
        Stage.Add(fireworks);
    }

    /// <param name="spark">The value whose colour the pop takes, or none for no pop.</param>
    public void Blast(Vector3 place, Picture? picture, int spark)
    {
        lopticaBombaPrefab.Spawn(place).Get<Sprite>().Picture = picture;
        if (spark != Ball.None)
        {
            Pop(place, spark);
        }
    }

    public void Drop(Vector3 place, Picture? picture) => lopticaObicnaPrefab.Spawn(place).Get<Sprite>().Picture = picture;

    public void Wave(float y) => lopticaVodenaPrefabTalas.Spawn().Y = y;

    public void Coin(Vector3 place) => KretanjeZvezdica.Launch(coinStar, place, coinIcon);
}
