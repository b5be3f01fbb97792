namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The answer to a guess: black for the right colour in the right place, white for the right colour elsewhere.</summary>
public readonly record struct KeyPegs(int Black, int White)
{
    public static KeyPegs For(ReadOnlySpan<int> code, ReadOnlySpan<int> guess)
    {
        var (black, shared) = (0, 0);
        for (var slot = 0; slot < code.Length; slot++)
        {
            black += code[slot] == guess[slot] ? 1 : 0;
        }

        for (var colour = 0; colour < SecretCode.Colours; colour++)
        {
            shared += Math.Min(code.Count(colour), guess.Count(colour));
        }

        return new KeyPegs(black, shared - black);
    }
}
