namespace Zenu_Common.ZavuZived;

/// <summary>One placed level object: its kind, its cell, and the state that a reset brings back.</summary>
public sealed class Box(int id, BoxKind kind, int code, int row, int col)
{
    public readonly int Id = id;
    public readonly BoxKind Kind = kind;
    public readonly int code = code;
    public int i = row, j = col;
    public bool isBlock = kind.isBlock, canClick = true, isMagnified, isMagnetOn, Alive = true;
    public int DestroyableCount = kind.DestroyableCount;

    /// <summary>Seconds until a crumbling block leaves its cell; null while it stands.</summary>
    public float? Crumbling;

    public Box? iHaveMagnetSwitch, MagnetBox, toBox, bottomBox;
    public readonly int startRow = row, startCol = col, startDestroyableCount = kind.DestroyableCount;
    public readonly bool startisBlock = kind.isBlock;

    /// <summary>A laser's time in its firing cycle, the cells its beam reached and the monsters it caught.</summary>
    public float LaserClock;
    public (int Row, int Col)? BeamEnd;
    public List<Box> LaserHits = [];

    public bool isDestroyable => Kind.isDestroyable;

    public Box Copy() => (Box)MemberwiseClone();

    public override string ToString() => $"{Kind.Name} at ({i}, {j})";
}
