namespace Zenu_Common.ZavuZived;

public enum Swipe { Right, Left, Down }

/// <summary>
/// The box-blast rules on a 12 x 12 grid, apart from any view: a swipe moves a box one cell sideways or down, boxes fall,
/// two monsters of one colour that touch are blown away, and the special cells act on the boxes that land on them. A swipe
/// is settled at once; what takes time (a crumbling block, a laser's cycle, the pause before a lost level resets) runs on
/// <see cref="Update"/>. Everything that happens is told in <see cref="Events"/>, in order.
/// </summary>
public sealed class BoxBlastBoard
{
    public const int Rows = 12, Cols = 12;
    public const float LavaReset = .5f, SkullReset = 1.5f, LaserReset = .3f, CrumbleSeconds = 1, LaserWait = 3, LaserBlink = .2f;

    public readonly Box?[,] presentObjects = new Box?[Rows, Cols];
    public readonly Box?[,] props = new Box?[Rows, Cols];
    public List<Box> TotalBoxes { get; private set; } = [];

    /// <summary>The stones left by used-up destroyers; a reset takes them away.</summary>
    public List<Box> TempBoxes { get; private set; } = [];

    public readonly List<BoxBlastEvent> Events = [];
    public int destroyedObjects, destroyableObjectsCount;
    public bool canPlay = true, isWin;

    /// <summary>Seconds until a lost level resets; null while none is pending.</summary>
    public float? PendingReset { get; private set; }

    /// <summary>Called when a pending reset is due; the game's flow counts it. By itself the board just resets.</summary>
    public Action? ResetDue;

    private readonly List<Box> _matched = [];
    private int _nextId;

    public BoxBlastBoard(BoxMatrixData level)
    {
        destroyableObjectsCount = level.DestroyableObjects;
        var entrances = new List<Box>();
        var exits = new List<Box>();
        var magnets = new List<Box>();
        var switches = new List<Box>();
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
            {
                var code = level.getMatrixAt(row, col);
                if (code == 0)
                    continue;
                var kind = BoxKinds.Of(code);
                var box = new Box(_nextId++, kind, kind.Code is BoxKinds.Entrance or BoxKinds.Exit or BoxKinds.Magnet or BoxKinds.Switch ? code : kind.Code, row, col);
                (kind.isMagnet ? magnets : kind.isMagnetSwitch ? switches : kind.isFrom ? entrances : kind.isTo ? exits : null)?.Add(box);
                if (kind.isProps)
                    props[row, col] = box;
                else
                    presentObjects[row, col] = box;
                TotalBoxes.Add(box);
            }
        }
        foreach (var entrance in entrances)
            entrance.toBox = exits.FirstOrDefault(exit => Math.Abs(exit.code) == Math.Abs(entrance.code));
        foreach (var @switch in switches)
            @switch.MagnetBox = magnets.FirstOrDefault(magnet => Math.Abs(magnet.code) == Math.Abs(@switch.code));
        ApplyGravity();
    }

    private BoxBlastBoard() { }

    public Box? getBox(int row, int col) => Inside(row, col) ? presentObjects[row, col] : null;

    public Box? getPropsBox(int row, int col) => Inside(row, col) ? props[row, col] : null;

    public bool isAnyObjectInCell(int row, int col) => getBox(row, col) is not null;

    public static bool Inside(int row, int col) => row is >= 0 and < Rows && col is >= 0 and < Cols;

    public IEnumerable<Box> Alive => TotalBoxes.Concat(TempBoxes).Where(box => box.Alive);

    /// <summary>Whether a swipe of this box would be taken now: play allowed, the box free to move.</summary>
    public bool CanSwipe(Box? box) => box is { Alive: true, isBlock: false, canClick: true } && canPlay && !isWin && PendingReset is null
        && presentObjects[box.i, box.j] == box;

    /// <summary>One swipe of the box in a cell: false when nothing was taken (the box cannot move, or it is blocked with no teleport).</summary>
    public bool Swipe(int row, int col, Swipe direction)
    {
        var box = getBox(row, col);
        if (!CanSwipe(box))
            return false;
        var (toRow, toCol) = direction switch
        {
            ZavuZived.Swipe.Right => (row, col + 1),
            ZavuZived.Swipe.Left => (row, col - 1),
            _ => (row + 1, col),
        };
        var wall = getPropsBox(toRow, toCol);
        var blocked = !Inside(toRow, toCol) || presentObjects[toRow, toCol] is not null
            || direction == ZavuZived.Swipe.Right && wall is { Kind.isRightBlock: true }
            || direction == ZavuZived.Swipe.Left && wall is { Kind.isLeftBlock: true }
            || direction == ZavuZived.Swipe.Down && (wall is not null || box!.isMagnified);
        if (blocked)
            return checkTeleBox(box!, toRow, toCol);
        ChangeObjectPostion(box!, toRow, toCol);
        Events.Add(new(BoxBlastEventKind.Moved, box));
        checkMagnetSwitchNull(box!);
        ApplyGravity();
        return true;
    }

    public void ChangeObjectPostion(Box box, int toRow, int toCol)
    {
        if (presentObjects[box.i, box.j] == box)
            presentObjects[box.i, box.j] = null;
        presentObjects[toRow, toCol] = box;
        (box.i, box.j) = (toRow, toCol);
    }

    /// <summary>Lets every loose box fall, runs the landing checks and the match pass, and the magnets, until all rests.</summary>
    public void ApplyGravity()
    {
        for (var guard = 0; guard < 1000; guard++)
        {
            if (isWin)
                return;
            var moved = false;
            for (var row = Rows - 2; row >= 0; row--)
            {
                for (var col = 0; col < Cols; col++)
                {
                    if (presentObjects[row, col] is { isBlock: false } box)
                        moved |= movePlace(box);
                }
            }
            if (moved)
                continue;
            if (findMatch() > 0)
                continue;
            if (!MagnetPass())
                return;
        }
        throw new InvalidOperationException("The box-blast board never came to rest.");
    }

    private bool movePlace(Box box)
    {
        if (box.isMagnified || !box.Alive || presentObjects[box.i, box.j] != box)
            return false;
        if (box.i < Rows - 1 && presentObjects[box.i + 1, box.j] is null)
        {
            ChangeObjectPostion(box, box.i + 1, box.j);
            Events.Add(new(BoxBlastEventKind.Fell, box));
            return true;
        }
        checkDownProperties(box);
        return false;
    }

    /// <summary>The landing checks of a box that rests on another, in their order; the first that applies ends them.</summary>
    private void checkDownProperties(Box box)
    {
        if (getBox(box.i + 1, box.j) is not { } below)
            return;
        if (below.Kind.isLawa)
        {
            if (box.isDestroyable)
            {
                Lose(LavaReset);
                selfDestroy(box, canCount: false, BoxBlastEventKind.Burned, below);
                return;
            }
            selfDestroy(box, canCount: true, BoxBlastEventKind.Burned, below);
            return;
        }
        if (below.Kind.isTempBlock)
        {
            if (below.Crumbling is null)
            {
                below.Crumbling = CrumbleSeconds;
                Events.Add(new(BoxBlastEventKind.Crumbling, below, box));
            }
            return;
        }
        if (below.Kind.isBomb)
        {
            for (var row = below.i - 1; row <= below.i + 1; row++)
            {
                for (var col = below.j - 1; col <= below.j + 1; col++)
                    addMatchedBox(getBox(row, col));
            }
            Events.Add(new(BoxBlastEventKind.Exploded, below, box));
            DestroyMatchedBoxes();
            return;
        }
        if (below.Kind.isDestroyer && below.DestroyableCount >= 1)
        {
            if (--below.DestroyableCount == 0)
            {
                var stone = new Box(_nextId++, BoxKinds.All[BoxKinds.Stone], BoxKinds.Stone, below.i, below.j);
                TempBoxes.Add(stone);
                selfDestroy(below, canCount: true);
                presentObjects[stone.i, stone.j] = stone;
            }
            selfDestroy(box, canCount: true, BoxBlastEventKind.Destroyed, below);
            return;
        }
        if (below.Kind.isTrap)
        {
            if (box.canClick)
                Events.Add(new(BoxBlastEventKind.Trapped, box, below));
            box.canClick = false;
            return;
        }
        if (below.Kind.isMagnetSwitch && below.MagnetBox is { } magnet)
        {
            box.iHaveMagnetSwitch = below;
            if (!magnet.isMagnetOn)
            {
                magnet.isMagnetOn = true;
                Events.Add(new(BoxBlastEventKind.MagnetOn, magnet, box));
            }
        }
    }

    private void checkMagnetSwitchNull(Box box)
    {
        if (box.iHaveMagnetSwitch is not { } @switch)
            return;
        box.iHaveMagnetSwitch = null;
        if (@switch.MagnetBox is { isMagnetOn: true } magnet)
        {
            magnet.isMagnetOn = false;
            Events.Add(new(BoxBlastEventKind.MagnetOff, magnet, box));
        }
    }

    /// <summary>Each magnet that is on lifts the first monster below it to the cell under itself and holds it; one that is off, or has lost its box, lets go.</summary>
    private bool MagnetPass()
    {
        var changed = false;
        foreach (var magnet in TotalBoxes.Where(box => box.Kind.isMagnet && box.Alive))
        {
            var first = FirstBelow(magnet);
            if (magnet.bottomBox is { } held && (!magnet.isMagnetOn || first != held || !held.Alive))
            {
                magnet.bottomBox = null;
                held.isMagnified = false;
                changed = true;
                continue;
            }
            if (!magnet.isMagnetOn || magnet.bottomBox is not null || first is not { isDestroyable: true } pulled || magnet.i == Rows - 1)
                continue;
            pulled.isMagnified = true;
            magnet.bottomBox = pulled;
            ChangeObjectPostion(pulled, magnet.i + 1, magnet.j);
            Events.Add(new(BoxBlastEventKind.Pulled, pulled, magnet));
            changed = true;
        }
        return changed;
    }

    private Box? FirstBelow(Box magnet)
    {
        for (var row = magnet.i + 1; row < Rows; row++)
        {
            if (presentObjects[row, magnet.j] is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A swipe into an entrance whose exit has a free cell below it takes the box there, to fall on.</summary>
    private bool checkTeleBox(Box box, int row, int col)
    {
        if (getBox(row, col) is not { Kind.isFrom: true, toBox: { Alive: true } exit } || !Inside(exit.i + 1, exit.j) || presentObjects[exit.i + 1, exit.j] is not null)
            return false;
        ChangeObjectPostion(box, exit.i + 1, exit.j);
        Events.Add(new(BoxBlastEventKind.Teleported, box, exit));
        ApplyGravity();
        return true;
    }

    /// <summary>Every monster that touches one of its own colour, gone; the number gone, or 0 when the batch held a skull.</summary>
    public int findMatch()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
            {
                if (presentObjects[row, col] is not { isDestroyable: true } box)
                    continue;
                foreach (var (dr, dc) in Neighbours)
                {
                    if (getBox(row + dr, col + dc) is { } next && next.code == box.code)
                    {
                        addMatchedBox(box);
                        break;
                    }
                }
            }
        }
        return DestroyMatchedBoxes();
    }

    private static readonly (int, int)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public void addMatchedBox(Box? box)
    {
        if (box is not null && !_matched.Contains(box))
            _matched.Add(box);
    }

    private int DestroyMatchedBoxes()
    {
        var count = _matched.Count;
        var skull = false;
        foreach (var box in _matched)
        {
            skull |= box.Kind.isSkull;
            selfDestroy(box, canCount: true);
        }
        _matched.Clear();
        if (skull)
        {
            Lose(SkullReset);
            return 0;
        }
        // A level that is already lost waits for its reset: the monsters gone with the loss win nothing.
        if (PendingReset is null)
            winCheck();
        return count;
    }

    public void winCheck()
    {
        if (isWin || PendingReset is not null || destroyedObjects < destroyableObjectsCount)
            return;
        isWin = true;
        canPlay = false;
        Events.Add(new(BoxBlastEventKind.Won));
    }

    private void selfDestroy(Box box, bool canCount, BoxBlastEventKind kind = BoxBlastEventKind.Destroyed, Box? by = null)
    {
        if (!box.Alive)
            return;
        if (box.isDestroyable && canCount)
            destroyedObjects++;
        checkMagnetSwitchNull(box);
        if (presentObjects[box.i, box.j] == box)
            presentObjects[box.i, box.j] = null;
        box.Alive = false;
        box.Crumbling = null;
        box.BeamEnd = null;
        Events.Add(new(kind, box, by));
    }

    private void Lose(float delay)
    {
        canPlay = false;
        if (PendingReset is null || PendingReset > delay)
            PendingReset = delay;
        Events.Add(new(BoxBlastEventKind.Lost));
    }

    /// <summary>Time passes: blocks crumble, lasers fire, a lost level resets when its pause is over.</summary>
    public void Update(float seconds)
    {
        if (PendingReset is { } left)
        {
            PendingReset = left - seconds;
            if (PendingReset <= 0)
            {
                PendingReset = null;
                (ResetDue ?? resetGame)();
                return;
            }
        }
        // Plain loops: this runs every frame, and an idle frame allocates nothing.
        for (var index = 0; index < TotalBoxes.Count; index++)
        {
            var block = TotalBoxes[index];
            if (block is not { Alive: true, Crumbling: not null })
                continue;
            block.Crumbling -= seconds;
            if (block.Crumbling > 0)
                continue;
            block.Crumbling = null;
            if (presentObjects[block.i, block.j] == block)
                presentObjects[block.i, block.j] = null;
            block.Alive = false;
            Events.Add(new(BoxBlastEventKind.Crumbled, block));
            ApplyGravity();
        }
        for (var index = 0; index < TotalBoxes.Count; index++)
        {
            if (TotalBoxes[index] is { Alive: true, Kind.IsLaser: true } laser)
                Fire(laser, seconds);
        }
    }

    /// <summary>A laser's cycle: 3 s of rest, the beam along its row or column to the first box that is no monster, a blink, the monsters in it gone, and 0.3 s later a reset if it caught any.</summary>
    private void Fire(Box laser, float seconds)
    {
        var before = laser.LaserClock;
        laser.LaserClock += seconds;
        if (before < LaserWait && laser.LaserClock >= LaserWait)
        {
            laser.LaserHits.Clear();
            var (dr, dc) = laser.Kind.LaserStep;
            var (row, col) = (laser.i + dr, laser.j + dc);
            laser.BeamEnd = (laser.i, laser.j);
            for (; Inside(row, col); row += dr, col += dc)
            {
                laser.BeamEnd = (row, col);
                if (presentObjects[row, col] is not { } box)
                    continue;
                if (!box.isDestroyable)
                    break;
                laser.LaserHits.Add(box);
                if (laser.Kind.isRightLaser)
                    box.canClick = false;
            }
            Events.Add(new(BoxBlastEventKind.LaserFired, laser));
        }
        if (before < LaserWait + LaserBlink && laser.LaserClock >= LaserWait + LaserBlink)
        {
            laser.BeamEnd = null;
            Events.Add(new(BoxBlastEventKind.LaserCleared, laser));
            if (laser.LaserHits.Count > 0)
            {
                foreach (var hit in laser.LaserHits)
                    selfDestroy(hit, canCount: true, BoxBlastEventKind.Burned, laser);
                if (!isWin)
                    Lose(LaserReset);
            }
        }
        if (laser.LaserClock >= LaserWait + LaserBlink + LaserReset)
        {
            laser.LaserClock = 0;
            laser.LaserHits.Clear();
        }
    }

    /// <summary>The monsters that the lasers would catch if they fired now.</summary>
    public IEnumerable<Box> InLaserLines()
    {
        foreach (var laser in TotalBoxes.Where(box => box is { Alive: true, Kind.IsLaser: true }))
        {
            var (dr, dc) = laser.Kind.LaserStep;
            for (var (row, col) = (laser.i + dr, laser.j + dc); Inside(row, col); row += dr, col += dc)
            {
                if (presentObjects[row, col] is not { } box)
                    continue;
                if (!box.isDestroyable)
                    break;
                yield return box;
            }
        }
    }

    /// <summary>Every box back where the level began; a won level is not reset.</summary>
    public void resetGame()
    {
        if (isWin)
            return;
        Array.Clear(presentObjects);
        destroyedObjects = 0;
        PendingReset = null;
        foreach (var stone in TempBoxes)
            stone.Alive = false;
        TempBoxes.Clear();
        foreach (var box in TotalBoxes)
        {
            (box.i, box.j) = (box.startRow, box.startCol);
            box.isBlock = box.startisBlock;
            box.DestroyableCount = box.startDestroyableCount;
            if (!box.Kind.isProps)
                presentObjects[box.i, box.j] = box;
            box.isMagnetOn = false;
            box.canClick = true;
            box.Crumbling = null;
            box.Alive = true;
            box.LaserClock = 0;
            box.BeamEnd = null;
            box.LaserHits.Clear();
            box.iHaveMagnetSwitch = null;
            box.bottomBox = null;
            box.isMagnified = false;
        }
        canPlay = true;
        ApplyGravity();
    }

    /// <summary>A copy that plays on by itself, for a search of the moves.</summary>
    public BoxBlastBoard Clone()
    {
        var map = TotalBoxes.Concat(TempBoxes).ToDictionary(box => box, box => box.Copy());
        Box? Of(Box? box) => box is null ? null : map[box];
        foreach (var copy in map.Values)
        {
            (copy.iHaveMagnetSwitch, copy.MagnetBox, copy.toBox, copy.bottomBox) = (Of(copy.iHaveMagnetSwitch), Of(copy.MagnetBox), Of(copy.toBox), Of(copy.bottomBox));
            copy.LaserHits = [.. copy.LaserHits.Select(box => map[box])];
        }
        var board = new BoxBlastBoard
        {
            TotalBoxes = [.. TotalBoxes.Select(box => map[box])],
            TempBoxes = [.. TempBoxes.Select(box => map[box])],
            destroyedObjects = destroyedObjects,
            destroyableObjectsCount = destroyableObjectsCount,
            canPlay = canPlay,
            isWin = isWin,
            PendingReset = PendingReset,
            _nextId = _nextId,
        };
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Cols; col++)
            {
                board.presentObjects[row, col] = Of(presentObjects[row, col]);
                board.props[row, col] = Of(props[row, col]);
            }
        }
        return board;
    }

    /// <summary>The state as text, equal for equal boards: what each cell holds and what it carries, and the monsters gone.</summary>
    public string Key() => Layout() + destroyedObjects;

    /// <summary>What each cell holds and what it carries: equal for boards that look and play alike, whatever was cleared before.</summary>
    public string Layout()
    {
        var text = new System.Text.StringBuilder(Rows * Cols * 2);
        foreach (var box in presentObjects)
        {
            text.Append(box is null ? "." : $"{box.code},{(box.canClick ? 1 : 0)}{(box.isMagnetOn ? 1 : 0)}{box.DestroyableCount}{(box.Crumbling is null ? 0 : 1)};");
        }
        foreach (var prop in props)
            text.Append(prop is null ? "." : $"{prop.code};");
        return text.ToString();
    }
}
