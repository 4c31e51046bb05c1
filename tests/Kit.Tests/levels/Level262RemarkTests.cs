/*
 * Plays the level by pointer and checks what the AlphaTextManager shows while a thing is pressed,
 * or after it is clicked. Every test starts its own game and shares nothing with the others. Three
 * of them chain two runners over that one game, with PlayFortune between, because the walk is
 * split at the fortune machine. Where a press is held, the remark is read between Press and
 * Release, and Settle follows before the game is touched again.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>A press on a thing that cannot be worked yet says why; once it can be, the press just works it.</summary>
public class Level262RemarkTests
{
    [Fact]
    public void TheWinchSaysItIsRustedOnlyUntilItIsOiled()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        // Stops with the last 11 moves unplayed, while the winch is still dry. The number counts
        // from the walk's end, so a move added there or taken out shifts where this test begins.
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(11), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        rest.GoTo("zs53");
        var remarks = game.Find<AlphaTextManager>();

        game.Press(game.Reach("zs53/winch-crank"));
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L262_Alpha_6" }, remarks.AlphaText.LocalizationKey);
        game.Release();
        rest.Settle();
        // Gives the first remark time to go, so that the check after the oiling cannot read the
        // old one.
        game.Wait(3);

        game.Drag(game.Find("Bag/oil-can"), game.Find("zs53/winch-axle"));
        rest.Settle();
        game.Wait(3);
        Assert.False(remarks.IsShowingText);
        game.Press(game.Reach("zs53/winch-crank"));
        game.Step(2);
        Assert.False(remarks.IsShowingText, remarks.AlphaText.LocalizationKey);
        game.Release();
        rest.Settle();
        // Silence alone would also fit a crank that ignores the press, so the step itself must be
        // done.
        Assert.True(rest.State.Level!.AnimationManager.FindAnimationTypes(51, 1) is { IsDone: true });
    }

    [Fact]
    public void TheShutterLockWorksOnceTheNoteShowsOnTheBoardWithoutItsOwnCloseUp()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortune, Level262Game.LoadTexts) { Skipping = true };
        var moves = Level262Walk.AfterFortune.Moves;
        // Plays the moves in front of the note-clue one and leaves that one out. Were the target
        // renamed, FindIndex would give -1 and Take would yield nothing, leaving the lock to be
        // tried far too early.
        foreach (var move in moves.Take(moves.FindIndex(move => move.Target == "note-clue")))
            rest.Play(move);
        rest.GoTo("zs18");
        game.Wait(3.5f);
        var remarks = game.Find<AlphaTextManager>();
        // No wheel is turned first: the wrong-code remark is the proof that the lock now takes
        // tries.
        game.Click("zs18/Wheels/Open");
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_Kit_LockWrong" },
            remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing");
    }

    [Fact]
    public void TheIciclesFallWithoutAHeldRemarkThenSayWhatIsLeftAndTheIceSaysWhatItWants()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("zs05");
        var remarks = game.Find<AlphaTextManager>();
        game.Wait(3);

        game.Press(game.Reach("zs05/icicles"));
        game.Step(2);
        // Checked with the pointer still down; the words about the icicles are expected only after
        // the release.
        Assert.False(remarks.IsShowingText, remarks.AlphaText.LocalizationKey);
        game.Release();
        runner.Settle();
        Assert.True(game.SeesText("The icicles are down. The poster is still frozen in under a sheet of ice."), "the icicles fell without a word");
        game.Wait(5);

        game.Press(game.Reach("zs05/board-ice"));
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L262_Alpha_2" }, remarks.AlphaText.LocalizationKey);
        game.Release();
    }

    [Fact]
    public void TheTiedTrunksHaspUntiesTheRopeAtTheFirstClickAndOpensTheLidAtTheNext()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(9), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        rest.GoTo("zs60");
        // The point is worked out once, before the rope goes, so both clicks land on the same spot
        // and only the state of the trunk can change what they do.
        var hasp = game.CenterOf(game.Find("zs60/trunk-lid"));

        game.Click(hasp);
        rest.Settle();
        Assert.False(game.Sees("zs60/trunk-rope"), "a click on the hasp left the rope tied");
        Assert.True(game.Sees("zs60/item-brass-pin"));
        game.Click(hasp);
        rest.Settle();
        Assert.True(rest.State.Level!.AnimationManager.FindAnimationTypes(52, 1) is { IsDone: true }, "the second click on the hasp did not open the lid");
    }
}
