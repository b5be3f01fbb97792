namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The Mastermind board: hides a code, takes the player's pegs row by row and answers each row with key pegs.</summary>
public sealed partial class Galavana : Component
{
    public const int Rows = 8;

    /// <summary>The left column and the lower line of the first row's key pegs, in the world.</summary>
    public const float tackica1x = -3.24f, tackica1y = -6.6f;

    /// <summary>From one key peg to the next.</summary>
    public const float razlikamalax = 0.77f, razlikamalay = 0.75f;

    /// <summary>The height of a row.</summary>
    public const float razlikavelikay = 1.98f;

    /// <summary>The colour buttons.</summary>
    public required SceneObject[] dugmiciboje;

    /// <summary>The peg of each colour.</summary>
    public required Template[] prefabovi;

    /// <summary>The parent of each row's pegs.</summary>
    public required SceneObject[] TatkoLinija;

    /// <summary>The parent of the code's pegs.</summary>
    public required SceneObject TatkoZaKombinaciju;

    /// <summary>The black and the white key peg.</summary>
    public required Template CrnaTackaPrefab, BelaTackaPrefab;

    public required SceneObject ParentZaTackice;
    public required SceneObject DugmeOK;
    public required SceneObject DugmePauza;
    public required SceneObject HolderPauza;
    public required SceneObject hud;
    public required SceneObject rowMarker;
    public required StateMachine onlooker;
    public required Label skor;

    /// <summary>The hidden code.</summary>
    public int[] kombinacija = [];

    /// <summary>Rows submitted so far.</summary>
    public int indekslinija;

    /// <summary>The colours of the row being filled.</summary>
    private readonly int[] boje = new int[SecretCode.Length];

    /// <summary>The pegs of the row being filled.</summary>
    private readonly SceneObject?[] Zabrisanje = new SceneObject?[SecretCode.Length];

    /// <summary>Where the slots lie in a row.</summary>
    public static IReadOnlyList<Vector2> pozicije { get; } = [new(-1.72f, 0), new(-0.14f, 0), new(1.43f, 0), new(3, 0)];

    /// <summary>Which slots are filled.</summary>
    public bool[] postavljeno => [.. Zabrisanje.Select(peg => peg is not null)];

    private bool IsRowFull => !postavljeno.Contains(false);

    private PauseRule Pausing => new(hud, HolderPauza, KrajHolder.IsActive ? KrajHolder : KrajHolder2);

    public static Vector2 CodePlace(int slot) => new(1.588f * slot - 0.526f, 9.808f);

    public static Vector2 SubmitPlace(int row) => new(-3.06f, razlikavelikay * row - 1.3f);

    /// <summary>A row's key pegs are set in reading order.</summary>
    public static Vector2 KeyPlace(int row, int key) =>
        new(tackica1x + razlikamalax * (key % 2), tackica1y + razlikavelikay * row + (key < 2 ? razlikamalay : 0));

    /// <summary>End of the row: answers it, and ends the game if it is the code or the last try.</summary>
    public void KrajLinije()
    {
        if (!IsRowFull)
        {
            return;
        }

        var keys = KeyPegs.For(kombinacija, boje);
        Log.Info($"pogodjenih i mesta i znaka : {keys.Black}    a pogodjenih samo znaka : {keys.White}");
        SetKeyPegs(keys);
        Array.Clear(Zabrisanje);
        indekslinija++;
        DugmeOK.At(SubmitPlace(indekslinija)).SetActive(false);
        if (keys.Black == SecretCode.Length || indekslinija == Rows)
        {
            EndGame(solved: keys.Black == SecretCode.Length);
            return;
        }

        rowMarker.Y = TatkoLinija[indekslinija].Y;
        onlooker.Play(Reaction.Ponder);
    }

    /// <summary>The board shows no advertisements, so a scene event that asks for one is ignored.</summary>
    public void Reklame2(string place)
    {
    }

    /// <inheritdoc cref="Reklame2"/>
    public void SkloniReklame()
    {
    }

    protected override void OnStart()
    {
        SetScore(WinningRun.Score);
        kombinacija = SecretCode.Draw();
        for (var slot = 0; slot < SecretCode.Length; slot++)
        {
            prefabovi[kombinacija[slot]].Spawn(TatkoZaKombinaciju).At(CodePlace(slot));
        }
    }

    protected override void OnPause(bool paused) => Pausing.PauseInBackground(paused);

    protected override void OnFrame()
    {
        Pausing.PauseOnBackKey();
        if (!Input.Released || Input.Hit is not { } hit)
        {
            return;
        }

        if (hit == DugmePauza)
        {
            Pausing.Pause();
            ZvuciMaster.Play(MastermindSound.Button);
        }
        else if (kraj)
        {
            Touch(hit);
        }
    }

    private void Touch(SceneObject hit)
    {
        if (hit == DugmeOK)
        {
            KrajLinije();
            ZvuciMaster.Play(MastermindSound.Row);
        }
        else if (Array.IndexOf(dugmiciboje, hit) is >= 0 and var colour && !IsRowFull)
        {
            var empty = Array.IndexOf(Zabrisanje, null);
            boje[empty] = colour;
            Fill(empty, prefabovi[colour].Spawn(TatkoLinija[indekslinija]).At(pozicije[empty]));
        }
        else if (Array.IndexOf(Zabrisanje, hit) is >= 0 and var slot)
        {
            hit.Destroy();
            Fill(slot, null);
        }
    }

    private void Fill(int slot, SceneObject? peg)
    {
        Zabrisanje[slot] = peg;
        DugmeOK.SetActive(IsRowFull);
        ZvuciMaster.Play(MastermindSound.Peg);
    }

    private void SetKeyPegs(KeyPegs keys)
    {
        for (var key = 0; key < keys.Black + keys.White; key++)
        {
            (key < keys.Black ? CrnaTackaPrefab : BelaTackaPrefab).Spawn(ParentZaTackice).At(KeyPlace(indekslinija, key));
        }
    }
}
