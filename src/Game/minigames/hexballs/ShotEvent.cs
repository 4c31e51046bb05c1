namespace Zenu_Common.HexBalls;

public enum ShotEventKind { Shot, Swapped, Landed, Popped, Dropped, Coin, Advancing, Laid, Won, Lost }

/// <summary>What the rules tell their scene: a sound to play, an effect to show, a payment or a panel.</summary>
public readonly record struct ShotEvent(ShotEventKind Kind, BallColor? Ball = null);
