/*
 * Tests the level's story script: what it rebuilds from a save, and what the lever and the plugs
 * do in play. Story writes the given flags and finished steps to the save, loads the animations
 * from it, then adds the script and replays the flags to it, so a test starts where a reload would
 * leave the player. Animation sequences are addressed by number and step, such as (14, 0) for the
 * gate, and timed results are checked by running the bench on.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;

namespace Zenu.Game.Tests.Levels.Level261;

public class StoryTests
{
    /// <summary>
    /// Sequence 44 has four steps, and the save holds steps 0 and 1, so it must resume at index 2
    /// with two of the three height clues set.
    /// </summary>
    [Fact]
    public void AReloadAfterTheRockAndTheDrumStillLetsTheBottleMove()
    {
        using var bench = new Bench();
        var story = Story(bench, [Flags.StartingText, Flags.RockMoved, Flags.DrumMoved], (44, [0, 1]));
        var alcove = bench.Level.AnimationManager.FindAnimations(44)!;
        Assert.Equal((2, false), (alcove.CurrentIndex, alcove.IsDone));
        Assert.Equal([true, true, false], story.HeighthSolvingClue);

        // Playing step 2 and moving the bottle completes the height clue, which unlocks step 3.
        // The sequence is still unfinished, because that step has yet to be clicked.
        bench.Level.AnimationManager.PlayAnimation(44, 2, true);
        story.BottleMove();
        story.BG3_CheckHeightClue();
        Assert.True(alcove.AnimationTypes[3].CanClick);
        Assert.False(alcove.IsDone);
    }

    /// <summary>
    /// The battery alone leaves the skull shut; the pushed eye must be saved too. Flags 1 and 2
    /// bring the plug order to index 2, and all four give 3 after a reload, whereas plugging them
    /// in live ends on 4. Eye flags count in any combination, so the first and the third make 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "OnBatteryCollected" }, "skull shut")]
    [InlineData(new[] { "OnBatteryCollected", "OnEyePushed" }, "skull opens")]
    [InlineData(new[] { "1", "2" }, "plug 2 next")]
    [InlineData(new[] { "1", "2", "3", "4" }, "plug 3 next")]
    [InlineData(new[] { "BG1_Gear1Fixed", "BG1_Gear2Fixed" }, "gears 2")]
    [InlineData(new[] { "OnFirstEyeFixed", "OnThirdEyeFixed", "SnakeScaringText" }, "eyes 2, snake told")]
    public void TheFlagsRebuildTheStoryState(string[] flags, string expected)
    {
        using var bench = new Bench();
        var story = Story(bench, [Flags.StartingText, .. flags]);
        var skull = bench.Level.AnimationManager.FindAnimationTypes(6, 1)!;
        // The expected text only picks which part of the state is read; the answer is then built
        // from the story itself. A skull in the wrong state therefore yields the other skull text
        // and fails.
        var state = expected switch
        {
            "skull shut" or "skull opens" => skull.CanClick ? "skull opens" : "skull shut",
            "plug 2 next" or "plug 3 next" => $"plug {story.Plugs.Index} next",
            "gears 2" => $"gears {story.isGearFixed.Count(static fixedInPlace => fixedInPlace)}",
            _ => $"eyes {story.EyeFixed.Count(static fixedInPlace => fixedInPlace)}{(story.isSnakeScaringTextShown ? ", snake told" : "")}",
        };
        Assert.Equal(expected, state);
    }

    [Fact]
    public void TheLeverWithOneGearOnlyShakesTheGateAndFreesInputAfterThreeSeconds()
    {
        using var bench = new Bench();
        var story = Story(bench, [Flags.StartingText]);
        story.BG1_Gear1Fixed();
        story.OnClickLever();
        // The blocker must be up as soon as the lever is clicked, before any time runs, so that no
        // second click gets through during the animation.
        Assert.True(story.AnimationBlockCanvas!.ActiveSelf);
        bench.Run(1.6f);
        Assert.Equal(LevelManager_261.GateStuckText, bench.LastRemark);
        // With one gear the doors play their clip, but the gate step stays open and no flag is
        // saved, so the lever can be tried again after the second gear.
        Assert.Equal("1", story.MainDoorAnimator!.Current?.Name);
        Assert.False(bench.Level.AnimationManager.FindAnimationTypes(14, 0)!.IsDone);
        Assert.DoesNotContain(Flags.GateOpened, bench.Flags);
        // The time adds up: the blocker is still there after 1.6 + 1.3 = 2.9 seconds and gone by
        // 3.2.
        bench.Run(1.3f);
        Assert.True(story.AnimationBlockCanvas.ActiveSelf);
        bench.Run(.3f);
        Assert.False(story.AnimationBlockCanvas.ActiveSelf);
    }

    [Fact]
    public void TheLeverWithBothGearsOpensTheGateAndLiftsItsOwnBlocker()
    {
        using var bench = new Bench();
        var story = Story(bench, [Flags.StartingText]);
        story.BG1_Gear1Fixed();
        story.BG1_Gear2Fixed();
        story.OnClickLever();
        // The flag is saved at the click, while the step counts as done only after the animation.
        // By 1.6 seconds the blocker is gone as well, well before the three seconds of the stuck
        // gate.
        Assert.Contains(Flags.GateOpened, bench.Flags);
        bench.Run(1.6f);
        Assert.True(bench.Level.AnimationManager.FindAnimationTypes(14, 0)!.IsDone);
        Assert.False(story.AnimationBlockCanvas!.ActiveSelf);
    }

    [Fact]
    public void PlugsGoInOnlyInTheirOrderAndMoveTheHintOn()
    {
        using var bench = new Bench();
        var story = Story(bench, [Flags.StartingText]);
        var lying = story.PlugsInGround[2]!;
        // Plug 2 is out of turn: it vanishes from the ground at once and its flying copy moves
        // instead. When that has come back, it is hidden, the lying plug shows again, and both are
        // at the same position.
        story.OnClickPlug(2);
        Assert.Equal(0, story.Plugs.Index);
        Assert.False(lying.ActiveSelf);
        bench.Run(.65f);
        Assert.True(lying.ActiveSelf);
        Assert.False(story.AttachingPlugs[2]!.ActiveSelf);
        Assert.True(Vector2.Distance(lying.Position, story.AttachingPlugs[2]!.Position) < 1e-3f);

        foreach (var plug in Codes.PlugOrder)
            story.OnClickPlug(plug);
        Assert.Equal(4, story.Plugs.Index);
        // The plug flags are the only ones of a single character here, so the length filter leaves
        // out StartingText and compares the rest in the order they were saved.
        Assert.Equal(["1", "2", "3", "4"], bench.Flags.Where(static flag => flag.Length == 1));
        Assert.All(Enumerable.Range(136, 4), clue => Assert.True(story.BaseHintManager.IsDone(clue)));
        // After the last plug the switchboard clue keeps pointing at 139, as there is no further
        // plug to move on to.
        Assert.Equal(139, story.BaseHintManager.GetHintClueObject(135)!.NextHintID);
    }

    /// <summary>The story script on a saved level, after the animations have put back their own finished steps.</summary>
    private static LevelManager_261 Story(Bench bench, string[] flags, params (int Sequence, int[] Steps)[] finished)
    {
        var animations = bench.Node("Animations").Add(new AnimationManager { BaseLevelManager = bench.Level });
        // Pairs of sequence number and step count. The tests and the story script look these
        // sequences up by number, so a missing one would not be found.
        foreach (var (sequence, steps) in ((int, int)[])[(6, 2), (14, 1), (35, 4), (44, 4)])
        {
            animations.Animations.Add(new Animations
            {
                UniqueID = sequence,
                Animator = bench.Node($"sequence {sequence}").Add<Animator>(),
                AnimationTypes = [.. Enumerable.Range(0, steps).Select(step => new AnimationType { UniqueID = step, AnimationTriggerType = AnimationTriggerType.Clicking })],
            });
        }

        // The level must know the animation manager before it is set up, and its sequences must
        // already have been added.
        bench.Level.AnimationManager = animations;
        animations.SetUpAnimationManager();
        var router = new HintManager_261 { BaseLevelManager = bench.Level, HintClueObjects = Clues.Build(_ => null), HintBGStartIndex = Clues.BackgroundStarts };
        bench.Level.BaseHintManager = router;

        SaveManager.CreateChapterFolder(bench.Level.GetFolderName());
        // The save has to be complete before LoadAnimationSaveData runs, since the finished steps
        // are read back from it. The story flags go in here too and are replayed further down.
        SaveManager.LevelData.customSave.AddRange(flags);
        foreach (var (sequence, steps) in finished)
            SaveManager.LevelData.JSONCompletedAnimationTypesID.Add(new JSONIntKeyListValue { key = sequence, values = [.. steps] });
        bench.Level.SaveLevel();
        animations.LoadAnimationSaveData();

        // The node stays hidden while the clips and plug lists are filled in, so that activating
        // it finds the script complete.
        var node = bench.Node("Story").Hidden();
        var story = node.Add(new LevelManager_261
        {
            BaseLevelManager = bench.Level,
            BaseHintManager = router,
            SwordPieceScript = new Zenu_Common.Zenu_Level_261.SwordPiece.SwordPiece_L261(),
            DiffSolvingCustomManager = new DiffNumberSolving(),
            AnimationBlockCanvas = bench.Node("blocker").Hidden(),
            LeverAnimator = bench.Node("lever").Add<Animator>(),
            MainDoorAnimator = bench.Node("doors").Add<Animator>(),
            AttachedPlugs = bench.Node("socket", 0, 300),
        });
        // Both animators get a half-second clip under the name the lever test expects to see
        // playing.
        story.MainDoorAnimator!.Add(new AnimationClip("1", .5f));
        story.LeverAnimator!.Add(new AnimationClip("1", .5f));
        for (var plug = 0; plug < 4; plug++)
        {
            story.PlugsInGround.Add(bench.Node($"plug {plug}", 100 * plug, -300));
            story.AttachingPlugs.Add(bench.Node($"flying plug {plug}", 100 * plug, -300).Hidden());
            story.ShadowOfPlugs.Add(bench.Node($"plug shadow {plug}", 100 * plug, -320));
        }

        node.SetActive(true);
        // The replay comes after activation and takes the saved flags in order, with the restored
        // animations at hand. One game step then lets the results settle before the test looks at
        // the story.
        LevelReplay.Run(story, new AnimationSteps(animations), SaveManager.LevelData.customSave);
        bench.Game.Step();
        return story;
    }
}
