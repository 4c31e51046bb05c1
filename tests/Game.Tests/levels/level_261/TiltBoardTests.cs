using Zenu_Common;
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level261;

public class TiltBoardTests
{
    private const float Cell = 150;
    private static readonly TiltBoard Board = TiltBoard.Level261;

    [Fact]
    public void TheSkullsComeToRestWhereTheDesignSaysAndTheRecordedTurnsSeatBoth()
    {
        var state = Board.Start;
        Assert.Equal(2, state.QuarterTurns);
        Assert.Equal([new Point(1, -2), new Point(-1, -2)], state.Skulls.Cast<Point>());

        foreach (var turn in TiltBoard.RecordedSolution)
        {
            Assert.False(state.IsSolved);
            state = Board.Turn(state, turn);
        }

        Assert.True(state.IsSolved);
    }

    [Fact]
    public void EveryBoardThePlayerCanReachCanStillBeSolvedAndNoButtonSolvesItAlone()
    {
        var reachable = Search(Board.Start);
        Assert.All(reachable.Keys, state => Assert.True(Search(state).Keys.Any(next => next.IsSolved), $"Stuck at {Describe(state)}"));
        Assert.Equal(TiltBoard.RecordedSolution.Length, ShortestSolution(Board.Start));
        foreach (var direction in (int[])[1, -1])
        {
            var state = Board.Start;
            for (var turn = 0; turn < 8; turn++)
                state = Board.Turn(state, direction);
            Assert.False(state.IsSolved);
        }
    }

    [Fact]
    public void TheBodiesOnTheBoardFollowTheRecordedTurnsIntoBothHolders()
    {
        using var bench = new Bench();
        var board = Build(bench);
        var completed = 0;
        board.PuzzleManager.OnPuzzleCompleted.Wire(() => completed++);
        Settle(bench);
        Near(Board.Start.Skulls[0]!.Value, board.Skull_1);
        Near(Board.Start.Skulls[1]!.Value, board.Skull_2);

        foreach (var turn in TiltBoard.RecordedSolution)
        {
            Assert.True(board.TakesTurn);
            (turn > 0 ? (Action)board.RotateLeft : board.RotateRight)();
            Settle(bench);
        }

        Assert.Equal([true, true], board.isWin);
        Assert.False(board.Skull_1.ActiveSelf || board.Skull_2.ActiveSelf);
        Assert.True(board.WinSkull1!.ActiveSelf && board.WinSkull2!.ActiveSelf);
        Assert.Contains(L1_P1_Manager.SaveFlag, bench.Flags);
        bench.Run(1.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ASecondPressIsIgnoredUntilTheTurnHasSettledAndAResetFreesTheButtons()
    {
        using var bench = new Bench();
        var board = Build(bench);
        var button = bench.Node("turn left").Add(new L1_P1_Button { PuzzleManager = board });
        button.OnButtonClick.Wire(board.RotateLeft);
        Settle(bench);

        button.OnPress(null!);
        bench.Run(.5f);
        button.OnPress(null!);
        Assert.Equal(270, board.Zvalue);
        bench.Run(.25f);
        button.OnPress(null!);
        Assert.Equal(360, board.Zvalue);

        board.WinCondition(true);
        Assert.False(board.canClick);
        board.L261_ResetPuzzle();
        Assert.True(board.TakesTurn);
        Assert.Equal(180, board.RotatingPiece.Rotation);
        Assert.Equal([false, false], board.isWin);
    }

    [Fact]
    public void TheBlockPanelStaysUpWhileASkullStillSlidesAfterTheTurnHasSettled()
    {
        using var bench = new Bench();
        var board = Build(bench);
        Settle(bench);
        board.RotateLeft();
        bench.Run(.6f);
        board.WinCondition(true);
        bench.Run(.15f);
        Assert.True(board.canRotate, "the turn has not settled");
        Assert.True(board.PuzzleBlockPanel!.ActiveSelf, "the panel went while the skull still slid");
        Assert.False(board.TakesTurn);
        bench.Run(.1f);
        Assert.False(board.PuzzleBlockPanel.ActiveSelf);
        Assert.True(board.TakesTurn);
    }

    private static L1_P1_Manager Build(Bench bench)
    {
        var frame = bench.Node("Board").Sized(Cell * TiltBoard.Size, Cell * TiltBoard.Size);
        var edge = Cell * (TiltBoard.Half + 1);
        foreach (var (x, y, w, h) in new[] { (0f, -edge, 7 * Cell, Cell), (0f, edge, 7 * Cell, Cell), (-edge, 0f, Cell, 7 * Cell), (edge, 0f, Cell, 7 * Cell) })
            frame.AddChild("frame").At(x, y).Sized(w, h).Add<BoxCollider>();
        foreach (var block in Board.Blocks)
            frame.AddChild("block").At(block.X * Cell, block.Y * Cell).Sized(Cell, Cell).Add<BoxCollider>();
        var holders = Board.Holders.Select((cell, i) =>
        {
            var holder = frame.AddChild($"holder {i + 1}").At(cell.X * Cell, cell.Y * Cell).Sized(Cell, Cell);
            holder.Tag = $"Holder{i + 1}";
            holder.Add<BoxCollider>();
            return holder;
        }).ToArray();
        frame.Rotation = 180;

        var node = bench.Node("Skull Board").Hidden();
        var manager = node.Add(new L1_P1_Manager
        {
            RotatingPiece = frame,
            FirstSkullHolder = holders[0],
            SecondSkullHolder = holders[1],
            PuzzleManager = new PuzzleManager { BaseLevelManager = bench.Level },
            WinSkull1 = bench.Node("seated 1").Hidden(),
            WinSkull2 = bench.Node("seated 2").Hidden(),
            PuzzleBlockPanel = bench.Node("block panel").Hidden(),
        });
        (manager.Skull_1, manager.Skull_1_OgPosition) = Skull(frame, manager, 0);
        (manager.Skull_2, manager.Skull_2_OgPosition) = Skull(frame, manager, 1);
        node.SetActive(true);
        return manager;
    }

    private static (Node Skull, Node Start) Skull(Node frame, L1_P1_Manager manager, int index)
    {
        var drop = new Point(index == 0 ? -1 : 1, TiltBoard.Half).Turned(-Board.StartQuarterTurns);
        var start = frame.AddChild($"skull {index + 1} start").At(drop.X * Cell, drop.Y * Cell);
        var skull = frame.AddChild($"skull {index + 1}").At(drop.X * Cell, drop.Y * Cell).Sized(Cell * .8f, Cell * .8f);
        skull.Add(new Body());
        skull.Add<CircleCollider>();
        skull.Add(new L1_P1_Skull { PuzzleManager = manager, Tag = $"Holder{index + 1}", isFirst = index == 0 });
        return (skull, start);
    }

    private static void Settle(Bench bench) => bench.Run(2);

    private static void Near(Point cell, Node skull)
    {
        var at = skull.Parent!.ToLocal(skull.Position) / Cell;
        Assert.True(Vector2.Distance(at, new Vector2(cell.X, cell.Y)) < .2f, $"{skull.Name} rests at {at}, not at {cell}.");
    }

    private static Dictionary<TiltState, int> Search(TiltState from)
    {
        var depth = new Dictionary<TiltState, int> { [from] = 0 };
        var queue = new Queue<TiltState>([from]);
        while (queue.TryDequeue(out var state))
        {
            if (state.IsSolved)
                continue;
            foreach (var direction in (int[])[1, -1])
            {
                var next = Board.Turn(state, direction);
                if (depth.TryAdd(next, depth[state] + 1))
                    queue.Enqueue(next);
            }
        }

        return depth;
    }

    private static int ShortestSolution(TiltState from) => Search(from).Where(entry => entry.Key.IsSolved).Min(entry => entry.Value);

    private static string Describe(TiltState state) => $"{state.QuarterTurns * 90} degrees, skulls {string.Join(", ", state.Skulls)}";
}
