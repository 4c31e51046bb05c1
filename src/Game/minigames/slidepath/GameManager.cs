namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// One slide-path level on screen. A press takes the tile under the pointer; a drag onto a free cell beside it slides it
/// there (a fixed tile stays, with its sound), and the pointer can drag on cell by cell; a release on a turnable tile
/// that was not dragged turns it a quarter clockwise. After every move the path is checked: once the track runs whole from
/// the start to the goal, the ball rolls along it picking up stars, and 2 s later the stars (at
/// least one) are paid while the won board stays whole behind the win panel. Presses wait while a tile moves, the ball rolls or the level is won.
/// </summary>
public sealed class GameManager : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const int NO_MOVE = 0, MOV_RIGHT = 1, MOV_LEFT = 2, MOV_UP = 3, MOV_DOWN = 4, ROTATE = 5;
    public const string STANDART_MODE = "LP", ROTATION_MODE = "RP", SoundSettings = "SoundSettings";
    public const float boardBorderWidth = .15f, WinDelay = 2;

    public MainManager manager = null!;
    public SlidePathLevel Level = null!;
    public SlidePathBoard board = null!;
    public Node tiles = null!;
    public Ball ball = null!;
    public Hint hint = null!;
    public LevelCompletedDialog? levelCompletedDialog;
    public List<Tile> allTiles = [];
    public Tile? startTile, goalTile, targetTile;

    /// <summary>The side of a cell on the tiles' layer, in canvas units.</summary>
    public float tileSize = 144;

    public int stars, boardState, tileX, tileY, moveToX, moveToY;
    public bool goalAchieved, isWin, startSwipe;
    public Vector2 targetPosition;

    public static bool soundEnabled(IPreferences prefs) => prefs.Get(SoundSettings, 1) == 1;

    public Vector2 CellCenter(int col, int row) =>
        new(tileSize * (col - board.Cols / 2f + .5f), tileSize * (board.Rows / 2f - row - .5f));

    public (int Col, int Row) CellAt(Vector2 local) =>
        ((int)MathF.Floor(local.X / tileSize + board.Cols / 2f), (int)MathF.Floor(board.Rows / 2f - local.Y / tileSize));

    public Tile? TileAt(int col, int row) => allTiles.FirstOrDefault(tile => (tile.column, tile.row) == (col, row));

    /// <summary>Whether a press now takes a tile.</summary>
    public bool AcceptsInput => boardState == NO_MOVE && !ball.move && !goalAchieved;

    public void LoadLevel()
    {
        (goalAchieved, stars, isWin) = (false, 0, false);
        manager.ShowLevelNumber();
        startTile = allTiles.LastOrDefault(tile => tile.isStartTile);
        goalTile = allTiles.LastOrDefault(tile => tile.isGoalTile);
        if (startTile is not null)
            ball.Node.LocalPosition = startTile.Node.LocalPosition;
        ball.direction = SlideTile.Step(startTile?.Model.Edges ?? SlideTile.Right) is var (dc, dr) ? new Vector2(dc, -dr) : Vector2.UnitX;
        ball.changePos();
        boardState = NO_MOVE;
        manager.SetHintCountText();
    }

    /// <summary>The tile in the pointer's cell, if any; its cell becomes the taken one.</summary>
    public Tile? GetTileClicked(PointerEvent pointer)
    {
        var (col, row) = CellAt(pointer.LocalPosition(tiles));
        if (TileAt(col, row) is not { } tile)
            return null;
        (tileX, tileY) = (col, row);
        return tile;
    }

    public void OnPress(PointerEvent pointer)
    {
        if (AcceptsInput)
            targetTile = GetTileClicked(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (targetTile is not null)
            CheckClickPosition(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (targetTile is not null && boardState == NO_MOVE)
        {
            var under = GetTileClicked(pointer);
            if (under == targetTile && targetTile.isRotatable && !ball.move && !startSwipe)
            {
                if (!targetTile.rotating && board.Play(new SlideMove(targetTile.column, targetTile.row, SlideMove.Turn)))
                {
                    targetTile.Model = board.At(targetTile.column, targetTile.row)!;
                    targetTile.BeginRotation();
                    manager.Walked(new SlideMove(targetTile.column, targetTile.row, SlideMove.Turn));
                }
                boardState = ROTATE;
            }
            else if (boardState == NO_MOVE)
                targetTile = null;
        }
        startSwipe = false;
    }

    /// <summary>A drag over a free cell beside the taken tile starts its slide there; a tile under the pointer, or a cell farther off, does nothing.</summary>
    public void CheckClickPosition(PointerEvent pointer)
    {
        var (col, row) = CellAt(pointer.LocalPosition(tiles));
        if (!board.Inside(col, row) || TileAt(col, row) is not null)
            return;
        (moveToX, moveToY) = (col, row);
        if (targetTile is null || boardState != NO_MOVE)
            return;
        startSwipe = true;
        var (tileCol, tileRow) = (targetTile.column, targetTile.row);
        var (state, edge) = (col - tileCol, row - tileRow) switch
        {
            (1, 0) => (MOV_RIGHT, SlideTile.Right),
            (-1, 0) => (MOV_LEFT, SlideTile.Left),
            (0, -1) => (MOV_UP, SlideTile.Up),
            (0, 1) => (MOV_DOWN, SlideTile.Down),
            _ => (NO_MOVE, 0),
        };
        if (state == NO_MOVE)
            return;
        targetPosition = CellCenter(col, row);
        if (targetTile.isFixed)
        {
            targetTile = null;
            FinishMove();
            return;
        }
        var move = new SlideMove(tileCol, tileRow, edge);
        if (!board.Play(move))
            return;
        manager.Walked(move);
        boardState = state;
        (tileX, tileY) = (col, row);
        manager.PlayDragSound();
    }

    protected override void OnUpdate()
    {
        if (boardState is >= MOV_RIGHT and <= MOV_DOWN && targetTile is not null)
            MoveTile(targetTile);
        else if (boardState == ROTATE && !allTiles.Any(tile => tile.rotating))
            FinishMove();
    }

    public void MoveTile(Tile tile)
    {
        var node = tile.Node;
        var step = Tile.movSpeed * Screen.UnitsPerWorldUnit * Time.Delta;
        var to = targetPosition - node.LocalPosition;
        node.LocalPosition = to.Length() <= step ? targetPosition : node.LocalPosition + Vector2.Normalize(to) * step;
        if (Vector2.Distance(node.LocalPosition, targetPosition) >= .00001f)
            return;
        (tile.column, tile.row) = (tileX, tileY);
        FinishMove();
    }

    public void FinishMove()
    {
        boardState = NO_MOVE;
        if (!startSwipe)
            targetTile = null;
        manager.Sounds?.PlaySound(manager.Sounds.moveTileSound);
        CheckPathCompleted();
    }

    public void CheckPathCompleted()
    {
        if (goalAchieved)
            return;
        var path = board.Path();
        foreach (var tile in allTiles)
            tile.connected = path?.Contains((tile.column, tile.row)) == true;
        if (path is null)
        {
            ball.ClearWaypoints();
            return;
        }
        if (ball.move)
            return;
        targetTile = null;
        ball.ClearWaypoints();
        foreach (var (col, row) in path.Skip(1))
            ball.AddWaypoint(CellCenter(col, row));
        ball.move = true;
        manager.Sounds?.PlaySound(manager.Sounds.pathCompletedSound);
    }

    /// <summary>The ball is in the middle of the path's tile at this index (from the one after the start): a star there is picked up.</summary>
    public void Reached(int waypoint)
    {
        var path = board.Path();
        if (goalAchieved || path is null || waypoint + 1 >= path.Count)
            return;
        var (col, row) = path[waypoint + 1];
        if (TileAt(col, row) is { Star: { ActiveSelf: true } star })
        {
            star.SetActive(false);
            stars++;
            manager.Sounds?.PlaySound(manager.Sounds.scoreSound);
        }
    }

    public void ReachedGoal()
    {
        if (!goalAchieved)
        {
            manager.Sounds?.PlaySound(manager.Sounds.goalSound);
            goalAchieved = true;
            ShowLevelCompletedDialog(Math.Max(stars, 1));
        }
        FinishLevel();
    }

    /// <summary>The plaque over the won board, its stars lighting one by one; shown once a level.</summary>
    public void ShowLevelCompletedDialog(int earned)
    {
        if (levelCompletedDialog is not { } dialog || dialog.Node.ActiveSelf)
            return;
        dialog.Node.SetActive(true);
        dialog.ShowStars(earned);
    }

    public void FinishLevel()
    {
        isWin = true;
        After(WinDelay, delaywin);
    }

    public void delaywin()
    {
        Log.Info("finish");
        stars = Math.Max(stars, 1);
        manager.showCoinCollectEffect(stars);
    }
}
