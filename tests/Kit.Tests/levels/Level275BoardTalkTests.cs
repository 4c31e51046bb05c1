using Zenu.Scenes.Levels.Level275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 275's pipe board answers every tap it refuses with the reason, by real pointer input on the opened board.</summary>
public sealed class Level275BoardTalkTests
{
    [Fact]
    public void A_tap_on_the_coins_pipe_or_a_bolted_pipe_wobbles_it_and_says_why_and_a_free_pipe_turns_in_silence()
    {
        using var game = Level275Game.Start();
        var runner = new WalkthroughRunner(game, Level275Game.Yard, Level275Game.LoadTexts);
        runner.Settle();
        // Opened as the cellar's board opens it; the taps under test are the pointer's.
        game.Find("Level Manager 275").Parent!.Find(KeepersHollow.PipeHost)!.Require<PuzzleManager>().PuzzleOpen();
        game.Until(() => game.CanReach($"{KeepersHollow.PipeHost}/Back"), 5, "the pipe board to open");
        var board = game.Find($"{KeepersHollow.PipeHost}/puzzle-pipes").Require<Manager>().Core;
        var fixedPipe = Enumerable.Range(0, board.Cells).First(cell => board.CellAt(cell) is { Kind: PipeKind.Pipe, IsRotatable: false });

        foreach (var (cell, said) in (ReadOnlySpan<(int, string)>)[(board.Coin, "Pipes_Held"), (fixedPipe, "Pipes_Fixed")])
        {
            var turn = board.TurnOf(cell);
            game.Click($"{KeepersHollow.PipeHost}/pipe-{cell}");
            game.Until(() => game.RemarkKey() == $"{KeepersHollow.Name}_{said}", 2, $"pipe {cell} to say {said}");
            game.Wait(.5f);
            Assert.Equal(turn, board.TurnOf(cell));
        }

        var free = Enumerable.Range(0, board.Cells).First(cell => cell != board.Coin && board.CellAt(cell) is { Kind: PipeKind.Pipe, IsRotatable: true });
        var before = board.TurnOf(free);
        game.Click($"{KeepersHollow.PipeHost}/pipe-{free}");
        game.Until(() => board.TurnOf(free) != before, 2, "a free pipe to turn");
    }
}
