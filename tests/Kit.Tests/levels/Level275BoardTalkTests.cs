/*
 * Checks how two boards of level 275 answer a click. The pipe test opens its board directly
 * through the PuzzleManager, then clicks pipes picked by their properties and compares their turns
 * before and after. The animal test walks to the beam, asks for a hint and follows the hint's ring
 * and the glow through a first and a second pick.
 */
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
        // Looked up by its properties, so the test does not depend on where the layout puts a
        // bolted pipe.
        var fixedPipe = Enumerable.Range(0, board.Cells).First(cell => board.CellAt(cell) is { Kind: PipeKind.Pipe, IsRotatable: false });

        foreach (var (cell, said) in (ReadOnlySpan<(int, string)>)[(board.Coin, "Pipes_Held"), (fixedPipe, "Pipes_Fixed")])
        {
            var turn = board.TurnOf(cell);
            game.Click($"{KeepersHollow.PipeHost}/pipe-{cell}");
            game.Until(() => game.RemarkKey() == $"{KeepersHollow.Name}_{said}", 2, $"pipe {cell} to say {said}");
            // The remark may come before a turn would show, so the pipe gets half a second more
            // before its turn is compared.
            game.Wait(.5f);
            Assert.Equal(turn, board.TurnOf(cell));
        }

        // The coin's pipe is left out by name, because it refuses a tap whatever its IsRotatable
        // says.
        var free = Enumerable.Range(0, board.Cells).First(cell => cell != board.Coin && board.CellAt(cell) is { Kind: PipeKind.Pipe, IsRotatable: true });
        var before = board.TurnOf(free);
        game.Click($"{KeepersHollow.PipeHost}/pipe-{free}");
        game.Until(() => board.TurnOf(free) != before, 2, "a free pipe to turn");
    }

    [Fact]
    public void The_animal_picked_first_stands_in_a_glow_until_its_partner_is_picked_and_a_pick_takes_the_hints_ring_away()
    {
        using var game = Level275Game.Start();
        var runner = Level275Ways.ToLodge(game);
        runner.GoTo("bg1");
        game.Click("bg1/back-door");
        game.Until(() => game.CanReach("bg2/beam-spot"), 5, "the stable");
        game.Click("bg2/beam-spot");
        game.Until(() => game.CanReach("zs12/statue-0"), 5, "the beam to open");
        runner.Settle();
        var pointer = runner.State.Level!.BaseHintManager!.HintGameObject;
        // The ring must be up before the first pick; otherwise its absence afterwards would prove
        // nothing.
        game.Click("HUD/Hint");
        game.Confirm("ConfirmationHintPanel", priced: false);
        game.Until(() => pointer.IsActive, 3, "the hint to show its ring on the beam");

        var fox = game.Find("zs12/statue-0");
        game.Click(fox);
        game.Until(() => game.Sees("zs12/picked"), 2, "the fox to stand in a glow");
        // Less than one unit apart, so a glow on another animal fails.
        Assert.True(Vector2.Distance(game.Find("zs12/picked").Position, fox.Position) < 1, "the glow is not on the fox");
        Assert.False(pointer.IsActive, "the hint's ring stayed among the animals");
        game.Click("zs12/statue-3");
        game.Until(() => !game.Sees("zs12/picked"), 1, "the glow to go as the two swap");
        // Waits out the whole swap and half a second more, in case the glow returns when the
        // animals settle.
        game.Wait(Zenu_Common.Zenu_Level_275.SwapSolving275.Swapsolvingg_275.SwapSeconds + .5f);
        Assert.False(game.Sees("zs12/picked"), "the glow came back with nothing picked");
    }
}
