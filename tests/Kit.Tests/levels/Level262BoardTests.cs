/*
 * Tests two boards of level 262 on their own: the bauble rack in view zs40 and the gear works in
 * view zs65. OpenRack and OpenWorks bring the game to the right view and return the board's
 * component, whose state the tests then read directly. Input goes through the pointer, and waits
 * between actions matter because both boards move or block input for a while after one. Completion
 * is counted by a listener added before play, so a completion that comes too early or twice shows
 * up.
 */
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Solving_2;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The bauble rack and the clock works as the level builds them, played with the pointer in their close-ups.</summary>
public class Level262BoardTests
{
    [Fact]
    public void TwoBaublesOfAColourClearItsThreeAndBlockInputAMoment()
    {
        using var game = Level262Game.Start();
        var (level, rack) = OpenRack(game);
        Click(game, rack, 0);
        Click(game, rack, 9);
        // Buttons 0 and 9 were clicked, yet the third piece of the colour must go dead too, so the
        // whole group is checked.
        Assert.All(Pieces(0), button => Assert.False(rack.AllButtons[button].Interactable));
        Assert.True(level.FullScreenCanvasGameObject.ActiveSelf);
        game.Wait(.8f);
        Assert.False(level.FullScreenCanvasGameObject.ActiveSelf);
        Assert.All(new[] { rack.FirstImage[0], rack.SecondImage[0], rack.ThirdImage[0] }, image => Assert.True(image.Color.A < .01f));
        // Count stands at one for one cleared colour, and the core must agree on which: colour 0
        // done, colour 1 untouched.
        Assert.Equal(1, rack.Count);
        Assert.True(rack.Core.IsDone(0) && !rack.Core.IsDone(1));
    }

    [Fact]
    public void TheSixthColourSavesTheFlagClosesTheRackCompletesLaterAndLetsTheDrawerOpen()
    {
        using var game = Level262Game.Start();
        var (level, rack) = OpenRack(game);
        var completed = 0;
        rack.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        for (var group = 0; group < Codes.BaubleColours; group++)
        {
            var pieces = Pieces(group);
            Click(game, rack, pieces[0]);
            // Clicks the first and third piece of the colour and leaves the middle one alone, so
            // it's the pair that clears the group and not a third click.
            Click(game, rack, pieces[2]);
            // A cleared pair blocks input for a moment, so without this wait the next colour's
            // clicks could be swallowed.
            game.Wait(.8f);
        }

        Assert.Contains(Flags.BaublesCleared, SaveManager.LevelData.customSave);
        Assert.False(rack.SolvingManager.Node.ActiveSelf);
        // The flag is saved and the rack closed .8 seconds after the last pair, but the completion
        // event is still to come; it must fire once within the following second.
        Assert.Equal(0, completed);
        game.Wait(1);
        Assert.Equal(1, completed);
        Assert.True(level.AnimationManager.FindAnimationTypes(LevelManager_262.DrawerSequence, 0)!.CanClick);
    }

    /// <summary>
    /// A drag of +y takes the gear from axle 6 to 3, and one of +x from axle 0 to 1. The last two
    /// rows drag diagonally, by (60, -60) from 6 and (-60, 60) from 0; their end of -1 means that
    /// the gear must stay where it started.
    /// </summary>
    [Theory]
    [InlineData(6, 0f, 1f, 3)]
    [InlineData(0, 1f, 0f, 1)]
    [InlineData(6, 1f, -1f, -1)]
    [InlineData(0, -1f, 1f, -1)]
    public void ASwipeSlidesTheGearToTheNeighbourThatWay(int start, float x, float y, int end)
    {
        using var game = Level262Game.Start();
        var works = OpenWorks(game);
        var gear = works.PieceScript.Single(piece => piece.currentPlace == start);
        Swipe(game, gear, new Vector2(x, y) * 60);
        game.Wait(.7f);
        Assert.True((end < 0 ? start : end) == gear.currentPlace, $"angle {gear.angle} drag {gear.endpos}");
        // The gear on screen and the core hold the position separately, so both must name the same
        // axle after the slide.
        Assert.Equal(gear.currentPlace, works.Core.NodeOf(gear.Index));
        Assert.False(works.isMoving || gear.ismoving);
    }

    [Fact]
    public void AHeldSwipeSlidesOnHalfASecondAnAxleAndTheDriveAxlesWin()
    {
        using var game = Level262Game.Start();
        var works = OpenWorks(game);
        var gears = works.PieceScript;
        var completed = 0;
        works.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        game.Press(game.CenterOf(gears[0].Node));
        game.Glide(game.CenterOf(gears[0].Node) + new Vector2(80, 0), frames: 3);
        // The pointer stays down, so the gear goes on by itself at half a second an axle: at about
        // .55 seconds it rests on axle 1, at about 1.05 on axle 2. Releasing then keeps it from
        // going further.
        game.Wait(.55f);
        Assert.Equal(1, gears[0].currentPlace);
        game.Wait(.5f);
        game.Release();
        Assert.Equal(2, gears[0].currentPlace);

        // Takes the second gear from 6 up to 3, then right to 4 and 5. With the first gear on 2,
        // axles 2 and 5 are filled, which wins. Each wait of .6 seconds outlasts the half-second
        // slide.
        foreach (var way in new[] { new Vector2(0, 60), new Vector2(60, 0), new Vector2(60, 0) })
        {
            Swipe(game, gears[1], way);
            game.Wait(.6f);
        }

        Assert.Equal(5, gears[1].currentPlace);
        Assert.Equal(0, completed);
        game.Wait(1);
        Assert.Equal(1, completed);
        Assert.Contains("Zenu_L262_gears_turned", SaveManager.LevelData.customSave);
    }

    [Fact]
    public void ClosingInTheMiddleOfASlideLeavesNothingMovingAndResetBringsTheGearsHome()
    {
        using var game = Level262Game.Start();
        var works = OpenWorks(game);
        var gears = works.PieceScript;
        Swipe(game, gears[1], new Vector2(0, 60));
        // A slide takes half a second, so at .2 seconds the gear is surely between two axles.
        game.Wait(.2f);
        Assert.True(gears[1].ismoving);
        // The pointer is held off while a gear slides, but the level may close the view meanwhile, as a story step does.
        works.BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot(CanPlayAnim: false);
        game.Until(() => !game.Sees("zs65"), 3, "the works to close");
        Assert.False(works.isMoving || gears[1].ismoving);
        // The broken-off slide counts as finished: the gear is on its target axle 3, not back on
        // 6.
        Assert.Equal(3, gears[1].currentPlace);
        Assert.False(works.BaseLevelManager.AnimationCanvasGameObject.ActiveSelf);

        game.Click("bg2/clock-works");
        game.Step(2);
        // Opening the works again must keep the position in the core as well, before the reset is
        // tried.
        Assert.Equal(3, works.Core.NodeOf(1));
        game.Click("zs65/gear-train/Reset");
        game.Until(() => !works.SolvingManager.FullBlockCanvas.ActiveSelf, 3, "the reset's block to lift");
        Assert.Equal((0, 6), (gears[0].currentPlace, gears[1].currentPlace));
        // A swipe after the reset shows that the gear can still be moved and that nothing of the
        // broken-off slide holds it back.
        Swipe(game, gears[1], new Vector2(0, 60));
        game.Wait(.6f);
        Assert.Equal(3, gears[1].currentPlace);
    }

    [Fact]
    public void TheSkipTurnsTheSkipGearsAndCompletesASecondLater()
    {
        using var game = Level262Game.Start();
        var works = OpenWorks(game);
        var completed = 0;
        works.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        game.Click("zs65/gear-train/Skip");
        game.Step(2);
        // With no seconds spent after the confirmation, the swap of gears is seen at once, and the
        // waits below bracket the completion between .9 and 1.1 seconds.
        game.Confirm("SolvingSkip", seconds: 0);
        Assert.False(works.Gear[0].ActiveSelf);
        Assert.True(works.SkipGear[0].ActiveSelf);
        game.Wait(.9f);
        Assert.Equal(0, completed);
        game.Wait(.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Gives the button indexes whose colour is the given group, in rising order: with groups 0, 1,
    /// 0 the pieces of group 0 would be 0 and 2.
    /// </summary>
    private static int[] Pieces(int group) => [.. Codes.BaubleGroups.Index().Where(piece => piece.Item == group).Select(piece => piece.Index)];

    private static void Click(GameDriver game, L262_S2_Manager rack, int button)
    {
        game.Click(rack.AllButtons[button].Node);
        game.Step();
    }

    private static (BaseLevelManager Level, L262_S2_Manager Rack) OpenRack(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("zs40");
        return (runner.State.Level!, game.Find<L262_S2_Manager>());
    }

    /// <summary>Plays the level, skipping its boards, up to the pin and the big wheel in the works, and opens them.</summary>
    private static WinCheck OpenWorks(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        // The fortune machine lies between the two walks and is played by its own helper, so the
        // order is first walk, machine, second walk. The 3 leaves the last three moves unplayed,
        // which keeps the gear board unsolved.
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(3), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        rest.GoTo("zs65");
        return game.Find<WinCheck>();
    }

    /// <summary>
    /// Drags from the gear's centre by the given offset and lets go at once, which moves it one
    /// axle at most; holding on would carry it further. The slide is still running on return, so
    /// callers wait.
    /// </summary>
    private static void Swipe(GameDriver game, solvingclick_262 gear, Vector2 by)
    {
        var from = game.CenterOf(gear.Node);
        game.Press(from);
        game.Glide(from + by, frames: 3);
        game.Release();
    }
}
