namespace Zenu_Common.HexBalls;

/// <summary>The pictures of the ball shooters: one sheet of pieces, a marble for each colour of either game.</summary>
public static class ShooterArt
{
    public const string Pieces = "minigames/shooter/pieces";
}
