/*
 * Covers puzzles whose pieces fly to their places, the sword shards and the switchboard plugs, and
 * two rules of the hint router that depend on puzzle progress. A piece has a lying, a flying and a
 * placed node at the same index of three lists, and a click hides or shows them over time.
 * Progress counts at the click, but the picture follows only when the flight is over, so the tests
 * look at the state both before and after bench.Run.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.PlugSolving;
using Zenu_Common.Zenu_Level_261.SwordPiece;

namespace Zenu.Game.Tests.Levels.Level261;

public class PiecesTests
{
    [Fact]
    public void TheSwordIsWholeOnlyWhenTheLastShardHasLandedWhateverTheOrder()
    {
        using var bench = new Bench();
        var whole = bench.Node("whole sword").Hidden();
        var picker = bench.Node("shards").Add(new SwordPiece_L261 { InteractionState = new InteractionState { objectsToShow = [whole] } });
        for (var k = 0; k < 7; k++)
        {
            // The lying and the flying shard share a position, so the flight starts where the
            // shard was picked. The placed one stays hidden until the shard has landed.
            picker.SwordPieceButton.Add(bench.Node($"shard {k}", -600 + 100 * k, -300));
            picker.PickingPiece.Add(bench.Node($"flying shard {k}", -600 + 100 * k, -300).Hidden());
            picker.SwordPiece.Add(bench.Node($"placed shard {k}", 0, 200 + 20 * k).Hidden());
        }

        // A shard picked again, as after a restore that had put it in, is in once: six distinct shards are not the sword.
        foreach (var k in (int[])[6, 0, 3, 1, 5, 0, 2])
            picker.PiecePicker(k);
        // Seven picks have been made, but 0 came twice, so shard 4 is still missing and the sword
        // stays hidden even after the flights have ended.
        bench.Run(.7f);
        Assert.False(whole.ActiveSelf);
        picker.PiecePicker(4);
        // The mould counts the last shard at the pick. The whole sword must still be hidden half a
        // second later and appear by 0.65 seconds, when the shard has landed.
        Assert.True(picker.Mould.IsSolved);
        bench.Run(.5f);
        Assert.False(whole.ActiveSelf);
        bench.Run(.15f);
        Assert.True(whole.ActiveSelf);
        Assert.All(picker.SwordPiece, shard => Assert.True(shard!.ActiveSelf));
        Assert.All(picker.SwordPieceButton, shard => Assert.False(shard!.ActiveSelf));
    }

    /// <summary>
    /// Plug 1 is clicked first although plug 0 is due, so the order stays at 0 and the plug lies in
    /// its place again after 0.65 seconds.
    /// </summary>
    [Fact]
    public void APlugOutOfTurnComesBackAndTheRightOneStillPlaysItsStep()
    {
        using var bench = new Bench();
        var animations = bench.Node("Animations").Add(new AnimationManager { BaseLevelManager = bench.Level });
        animations.Animations.Add(new Animations
        {
            UniqueID = Plug_261.PlugSequence,
            Animator = bench.Node("board").Add<Animator>(),
            AnimationTypes = [.. Enumerable.Range(0, 4).Select(step => new AnimationType { UniqueID = step })],
        });
        bench.Level.AnimationManager = animations;
        var plugs = bench.Node("plugs").Add(new Plug_261 { BaseLevelManager = bench.Level });
        for (var k = 0; k < 4; k++)
        {
            plugs.PlugsInGround.Add(bench.Node($"plug {k}", 100 * k, -300));
            plugs.AttachingPlugs.Add(bench.Node($"flying {k}", 100 * k, -300).Hidden());
            plugs.AttachedPlugs.Add(bench.Node($"socket {k}", 100 * k, 300));
        }

        plugs.OnClickPlug(1);
        Assert.Equal(0, plugs.Order.Index);
        bench.Run(.65f);
        Assert.True(plugs.PlugsInGround[1]!.ActiveSelf);
        // No time runs between these clicks or before the checks, so the order and the finished
        // steps are both set by the click itself. Step k of the sequence belongs to the plug at
        // place k, and the earlier refusal of plug 1 must not keep its step from being played.
        plugs.OnClickPlug(0);
        plugs.OnClickPlug(1);
        Assert.Equal(2, plugs.Order.Index);
        Assert.Equal([true, true, false, false], animations.Animations[0].AnimationTypes.Select(step => step.IsDone));
    }

    [Fact]
    public void TheMoonHintWaitsForTheBookThenPointsAtTheLockOnceTheOrderIsIn()
    {
        using var bench = new Bench();
        var story = new LevelManager_261();
        var moons = bench.Node("moons").Add(new DiffNumberSolving
        {
            baseLevelManager = bench.Level,
            LevelManager = story,
            SolvingManager = new SolvingManager(),
            LockButton = bench.Node("moon lock", 300, 100).Add<Button>(),
        });
        var router = new HintManager_261
        {
            BaseLevelManager = bench.Level,
            HintGameObject = bench.Node("pointer").Hidden(),
            DiffSolvingCustomManager = moons,
            HintClueObjects = Clues.Build(_ => null),
            HintBGStartIndex = Clues.BackgroundStarts,
        };
        var clue = router.GetHintClueObject(55)!;

        // With the book unread the request for the moon clue shows no pointer and saves no hint
        // flag, so a request made too early leaves no trace.
        router.OnShowHintTypeSolving(clue);
        Assert.False(router.HintGameObject.ActiveSelf);
        Assert.DoesNotContain(Flags.MoonHint, bench.Flags);

        story.isBookClueViewed = moons.isAllClueViewed = true;
        // The order is entered but the lock is not tried, which is the state in which the hint has
        // only the lock button left to show.
        foreach (var press in Codes.MoonOrder)
            moons.OnClickTile(press);
        router.OnShowHintTypeSolving(clue);
        Assert.True(router.HintGameObject.ActiveSelf);
        // The pointer has to land on the lock button's own position, here (300, 100), within a
        // small tolerance for float arithmetic.
        Assert.True(Vector2.Distance(moons.LockButton!.Node.Position, router.HintGameObject.Position) < 1e-3f);
        Assert.DoesNotContain(Flags.MoonHint, bench.Flags);
    }

    [Fact]
    public void AReloadAfterThreePlugsMakesTheLastPlugTheSwitchboard_sNextClue()
    {
        using var bench = new Bench();
        var router = new HintManager_261 { BaseLevelManager = bench.Level, HintClueObjects = Clues.Build(_ => null), HintBGStartIndex = Clues.BackgroundStarts };
        // Only finished clue ids are in the save; the next hints and closed views have to be
        // worked out from them on loading.
        SaveManager.LevelData.completedHints.AddRange([136, 137, 138, 55, 61]);
        router.LoadFromSaveData();
        // Plugs 136 to 138 are done, so the switchboard clue 135 leads to 139 and stays open. In
        // the same way the finished 55 moves clue 53 on to 56, and 61 closes 60 but not 62.
        Assert.Equal(139, router.GetHintClueObject(135)!.NextHintID);
        Assert.False(router.GetHintClueObject(135)!.IsClose);
        Assert.Equal(56, router.GetHintClueObject(53)!.NextHintID);
        Assert.True(router.GetHintClueObject(60)!.IsClose);
        Assert.False(router.GetHintClueObject(62)!.IsClose);
    }
}
