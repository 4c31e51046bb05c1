namespace Zenu_Common.Zenu_Extra_3;

public enum GateNewsKind { Dropped, GateOpened, Filled, Burst, Lost, Won, Finished }

/// <summary>What the board's rules tell the screen: a sound to play, a picture to change, a panel to open.</summary>
public readonly record struct GateNews(GateNewsKind Kind, Ball? Ball = null, Gate? Gate = null, Bucket? Bucket = null, Vector2 At = default, int Coins = 0);
