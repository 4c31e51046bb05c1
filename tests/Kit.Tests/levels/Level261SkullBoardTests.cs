using Zenu.Scenes.Levels.Level261;
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The skull board as the level builds it, played with its own buttons: its bodies must come to rest where the cell model
/// says, the model that shows every board the player can reach to be still solvable.
/// </summary>
public sealed class Level261SkullBoardTests
{
    private const float Frame = 1 / 60f;
    private const string Host = Ruin.BoardHost;
    private static readonly TiltBoard Model = TiltBoard.Level261;

    /// <summary>Turns to play from the start, +1 to the left; the recorded solution comes last, as it ends the puzzle.</summary>
    private static readonly (string Name, int[] Turns)[] Plays =
    [
        ("eight to the left", [1, 1, 1, 1, 1, 1, 1, 1]),
        ("eight to the right", [-1, -1, -1, -1, -1, -1, -1, -1]),
        ("to and fro", [1, -1, -1, 1, 1, 1, -1, -1, 1]),
        ("the recorded solution", TiltBoard.RecordedSolution),
    ];

    [Fact]
    public void The_skulls_rest_where_the_cell_model_says_after_every_turn_and_the_recorded_turns_seat_both_once()
    {
        var (game, runner) = Open();
        using var _ = game;
        var (puzzle, host) = (game.Find<L1_P1_Manager>(), game.Find(Host));
        Assert.Equal(LocalizationManager.Localize("Zenu_L261_BoardRule"), game.TextOf($"{Host}/Rule/Text"));
        var completions = 0;
        puzzle.PuzzleManager.OnPuzzleCompleted.AddListener(() => completions++);
        foreach (var (name, turns) in Plays)
        {
            Assert.Equal(name == "the recorded solution", turns.Aggregate(Model.Start, Model.Turn).IsSolved);
            game.Click($"{Host}/Reset");
            var state = Model.Start;
            RestsAt(puzzle, state, $"{name}, at the start");
            foreach (var (index, turn) in turns.Index())
            {
                game.Click($"{Host}/{(turn > 0 ? "turn-left" : "turn-right")}");
                state = Model.Turn(state, turn);
                Settle(game, puzzle);
                RestsAt(puzzle, state, $"{name}, after turn {index + 1}");
            }
        }

        Assert.True(puzzle.WinSkull1!.IsActive && puzzle.WinSkull2!.IsActive, "the seated skulls are not shown");
        Assert.True(runner.State.Level!.HasFlag(L1_P1_Manager.SaveFlag));
        game.Until(() => !host.IsActive, 3, "the board to close");
        game.Wait(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_reset_while_a_skull_slides_into_its_holder_puts_both_back_and_frees_the_buttons()
    {
        var (game, _) = Open();
        using var __ = game;
        var puzzle = game.Find<L1_P1_Manager>();
        // The recorded turns up to the first that seats a skull.
        var state = Model.Start;
        foreach (var turn in TiltBoard.RecordedSolution)
        {
            game.Click($"{Host}/{(turn > 0 ? "turn-left" : "turn-right")}");
            state = Model.Turn(state, turn);
            if (Array.Exists(state.Skulls, skull => skull is null))
                break;
            Settle(game, puzzle);
        }

        var seated = Array.FindIndex(state.Skulls, skull => skull is null);
        Assert.True(seated >= 0, "no recorded turn seats a skull");
        game.Until(() => puzzle.isWin[seated], 2, "a skull to reach its holder");
        Assert.True(Skull(puzzle, seated).ActiveSelf, "the slide had ended before the reset");
        Assert.False(puzzle.TakesTurn);
        game.Click($"{Host}/Reset");
        Assert.True(puzzle.TakesTurn, "the buttons stay held after the reset");
        Assert.Equal(L1_P1_Manager.StartDegrees, puzzle.RotatingPiece.Rotation, .01f);
        Assert.Equal([false, false], puzzle.isWin);
        Assert.False(puzzle.WinSkull1!.IsActive || puzzle.WinSkull2!.IsActive, "a seated skull is still shown");
        game.Wait(1);
        Assert.True(Skull(puzzle, seated).ActiveSelf, "the slide went on after the reset");
        RestsAt(puzzle, Model.Start, "after the reset");
    }

    /// <summary>
    /// In the plays above a skull reaches its holder well inside the turn's settling. One that reaches it late, as a slower frame
    /// may have it, is seated by the board's own contact handler here, a moment before the turn settles.
    /// </summary>
    [Fact]
    public void The_block_panel_stays_up_while_a_skull_still_slides_after_the_turn_has_settled()
    {
        var (game, _) = Open();
        using var __ = game;
        var puzzle = game.Find<L1_P1_Manager>();
        var panel = puzzle.PuzzleBlockPanel!;
        game.Click($"{Host}/turn-left");
        game.Wait(L1_P1_Manager.TurnSeconds + L1_P1_Manager.SettleSeconds - .1f);
        puzzle.WinCondition(true);
        game.Until(() => puzzle.canRotate, 1, "the turn to settle");
        Assert.True(puzzle.Skull_1.ActiveSelf, "the slide ended with the turn");
        Assert.True(panel.ActiveSelf, "the panel went while the skull still slid");
        Assert.False(puzzle.TakesTurn);
        game.Until(() => !puzzle.Skull_1.ActiveSelf, 1, "the skull to be seated");
        Assert.False(panel.ActiveSelf);
        Assert.True(puzzle.TakesTurn);
    }

    private static (GameDriver Game, WalkthroughRunner Runner) Open()
    {
        var (game, runner) = Level261MomentTests.PlayUntil("skull-board");
        runner.GoTo("bg2");
        game.Click("bg2/skull-board");
        game.Until(() => game.Find<L1_P1_Manager>().TakesTurn, 3, "the board to take turns");
        return (game, runner);
    }

    /// <summary>
    /// Frame by frame until the board answers again (or both skulls are seated): while it turns or a skull slides, the block
    /// panel is up and the buttons hold; once it answers, the panel is gone.
    /// </summary>
    private static void Settle(GameDriver game, L1_P1_Manager puzzle)
    {
        var panel = puzzle.PuzzleBlockPanel!;
        for (var waited = 0f; !puzzle.TakesTurn; waited += Frame)
        {
            if (puzzle.isWin is [true, true] && !puzzle.Skull_1.ActiveSelf && !puzzle.Skull_2.ActiveSelf)
                return;
            Assert.True(waited < 3, "the board did not answer again");
            var sliding = Enumerable.Range(0, 2).Any(k => puzzle.isWin[k] && Skull(puzzle, k).ActiveSelf);
            if (!puzzle.canRotate || sliding)
                Assert.True(panel.ActiveSelf, sliding ? "the block panel went while a skull slid" : "the block panel went while the board turned");
            game.Wait(Frame);
        }

        Assert.False(panel.ActiveSelf, "the block panel stays up on a board that answers");
    }

    /// <summary>Each skull in its cell of the board, or seated and hidden.</summary>
    private static void RestsAt(L1_P1_Manager puzzle, TiltState state, string when)
    {
        foreach (var (index, cell) in state.Skulls.Index())
        {
            var skull = Skull(puzzle, index);
            if (cell is not { } at)
            {
                Assert.True(puzzle.isWin[index] && !skull.ActiveSelf, $"{when}, skull {index + 1} is not seated");
                continue;
            }

            Assert.True(skull.ActiveSelf && !puzzle.isWin[index], $"{when}, skull {index + 1} is seated, not at {at}");
            // A skull resting against the other sits short of its cell until the next turn sets it into the nearest channel.
            var rests = puzzle.RotatingPiece.ToLocal(skull.Position) / puzzle.ChannelWidth;
            Assert.True(new Point((int)MathF.Round(rests.X), (int)MathF.Round(rests.Y)) == at, $"{when}, skull {index + 1} rests at {rests}, not in cell {at}");
        }
    }

    private static Node Skull(L1_P1_Manager puzzle, int index) => index == 0 ? puzzle.Skull_1 : puzzle.Skull_2;
}
