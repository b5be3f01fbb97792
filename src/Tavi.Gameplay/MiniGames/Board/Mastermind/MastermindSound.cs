namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>The entries of the scene's sound list.</summary>
public enum MastermindSound
{
    Button = 1,
    Peg,
    Row,
    Won,
    Lost,
}
