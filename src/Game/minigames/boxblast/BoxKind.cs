namespace Zenu_Common.ZavuZived;

/// <summary>What a level object does: the flags of one template of the level objects' table.</summary>
public sealed record BoxKind(string Name, int Code)
{
    public bool isBlock, isProps, isTempBlock, isLawa, isDestroyer, isBomb, isFrom, isTo, isTrap, isSkull;
    public bool isLeftBlock, isRightBlock, isMagnet, isMagnetSwitch, isDestroyable;
    public bool isRightLaser, isLeftLaser, isDownLaser, isUpLaser;
    public int DestroyableCount;

    public bool IsLaser => isRightLaser || isLeftLaser || isUpLaser || isDownLaser;

    /// <summary>The step of a laser's beam, by the first flag in the order right, left, up, down.</summary>
    public (int Rows, int Cols) LaserStep =>
        isRightLaser ? (0, 1) : isLeftLaser ? (0, -1) : isUpLaser ? (-1, 0) : isDownLaser ? (1, 0) : (0, 0);
}

/// <summary>
/// The level objects by code. Indices 0 (the crate of the negative small codes), 5 (the stone that a used-up destroyer
/// leaves), 18 to 21 (teleport entrance and exit, magnet and switch) have fixed roles; the rest are free kinds.
/// </summary>
public static class BoxKinds
{
    public const int Crate = 0, Red = 1, Blue = 2, Green = 3, Yellow = 4, Stone = 5, Lava = 6, Crumble = 7, Bomb = 8,
        Destroyer = 9, Trap = 10, Skull = 11, LaserRight = 12, LaserLeft = 13, LaserUp = 14, LaserDown = 15,
        LeftWall = 16, RightWall = 17, Entrance = 18, Exit = 19, Magnet = 20, Switch = 21;

    public static readonly IReadOnlyList<BoxKind> All =
    [
        new("crate-box", Crate),
        new("red", Red) { isDestroyable = true },
        new("blue", Blue) { isDestroyable = true },
        new("green", Green) { isDestroyable = true },
        new("yellow", Yellow) { isDestroyable = true },
        new("stone", Stone) { isBlock = true },
        new("lava", Lava) { isBlock = true, isLawa = true },
        new("crumble", Crumble) { isBlock = true, isTempBlock = true },
        new("bomb", Bomb) { isBlock = true, isBomb = true },
        new("destroyer", Destroyer) { isBlock = true, isDestroyer = true, DestroyableCount = 2 },
        new("trap", Trap) { isBlock = true, isTrap = true },
        new("skull-box", Skull) { isSkull = true },
        new("laser-right", LaserRight) { isBlock = true, isRightLaser = true },
        new("laser-left", LaserLeft) { isBlock = true, isLeftLaser = true },
        new("laser-up", LaserUp) { isBlock = true, isUpLaser = true },
        new("laser-down", LaserDown) { isBlock = true, isDownLaser = true },
        new("wall-left", LeftWall) { isProps = true, isLeftBlock = true },
        new("wall-right", RightWall) { isProps = true, isRightBlock = true },
        new("entrance", Entrance) { isBlock = true, isFrom = true },
        new("exit", Exit) { isBlock = true, isTo = true },
        new("magnet-box", Magnet) { isBlock = true, isMagnet = true },
        new("switch", Switch) { isBlock = true, isMagnetSwitch = true },
    ];

    /// <summary>The template index of a cell code; -1 for an empty cell.</summary>
    public static int IndexOf(int code) => code switch
    {
        0 => -1,
        >= 200 => Magnet,
        <= -200 => Switch,
        >= 100 => Entrance,
        <= -100 => Exit,
        < 0 => Crate,
        _ => code,
    };

    public static BoxKind Of(int code) => All[IndexOf(code)];
}
