/*
 * Checks the ring puzzle in two layers: NumberRing alone for the counting, and L263_P1_Manager
 * with its host and buttons for turns, checks, reset and completion. The manager's moves take time
 * and presses are held meanwhile, so each test runs the bench past one move before it starts the
 * next. Solve plays right answers through the manager's own methods, and Ring builds the manager
 * with the clue and the six marks it changes.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_263;
using Zenu_Common.Zenu_Level_263.Puzzle_1;

namespace Zenu.Game.Tests.Levels.Level263;

public class RingTests
{
    private static readonly int[] Answer = [3, 7, 1, 9, 4, 6];

    /// <summary>
    /// Left counts up and right counts down on a ring of 1 to 9 without a zero. From 8, two lefts
    /// pass 9 and reach 1, and eight rights go down from 7 to 1 and then round to 9.
    /// </summary>
    [Theory]
    [InlineData("L", 9)]
    [InlineData("LL", 1)]
    [InlineData("LLR", 9)]
    [InlineData("R", 7)]
    [InlineData("LLRR", 8)]
    [InlineData("RRRRRRRR", 9)]
    public void TheRingCountsRoundFromEight(string turns, int expected)
    {
        var ring = new NumberRing(Answer);
        foreach (var turn in turns)
        {
            if (turn == 'L')
                ring.TurnLeft();
            else
                ring.TurnRight();
        }

        Assert.Equal(expected, ring.Position);
    }

    [Fact]
    public void ATurnTakesTheRingFortyDegreesInASecondAndHoldsPressesMeanwhile()
    {
        using var bench = new Bench();
        var (ring, host) = Ring(bench);
        var eye = Button(bench, ring, eyePiece: true);
        Press(Button(bench, ring, left: true));
        bench.Run(.5f);
        Assert.True(host.FullBlockCanvas.ActiveSelf);
        // The range is wide on purpose: it proves that the turn is under way without fixing its
        // speed at the halfway point.
        Assert.InRange(ring.CircleNumbers.Rotation, 5, 35);
        // This press falls within the turn and must be dropped, not queued, so the lens is still
        // at 0.
        Press(eye);
        Assert.False(eye.isAnimating);
        Assert.Equal(0, ring.EyePiece.Rotation);
        bench.Run(.55f);
        Assert.Equal(40, ring.CircleNumbers.Rotation, .01f);
        Assert.Equal(9, ring.CurrentIndex);
        Assert.False(host.FullBlockCanvas.ActiveSelf);
    }

    [Fact]
    public void AWrongCheckPutsEverythingBackAndPressesCountAgainASecondLater()
    {
        using var bench = new Bench();
        var (ring, _) = Ring(bench);
        Solve(bench, ring, 2);
        // Two right checks leave the ring on 7. One turn left makes it 8 where the third answer is
        // 1, so the next check fails.
        ring.RotateLeft();
        bench.Run(1.1f);
        ring.RotateLens();
        bench.Run(1.3f);
        // The ring shakes with the lens still on the wrong number before it goes back.
        Assert.Equal(0, ((ring.EyePiece.Rotation - L263_P1_Manager.LensDegrees) % 360 + 360) % 360, .01f);
        // The reset has two stages: the count and index go back first, while the pictures need
        // about another second, and presses stay shut out until those have arrived.
        bench.Run(WrongAnswer.Seconds);
        Assert.Equal((0, 8), (ring.CurrentCount, ring.CurrentIndex));
        Assert.False(ring.IsPlayable);
        bench.Run(1.05f);
        Assert.Equal(0, ring.CircleNumbers.Rotation, .01f);
        Assert.Equal(0, ring.EyePiece.Rotation, .01f);
        Assert.All(ring.LoaderObject, mark => Assert.Equal(0, mark.Alpha, .01f));
        ring.RotateRight();
        Assert.Equal(7, ring.CurrentIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSixthCheckOrASkipOpensTheCabinetOneAndAHalfSecondsLater(bool skip)
    {
        using var bench = new Bench();
        var (ring, host) = Ring(bench);
        var completed = 0;
        host.OnPuzzleCompleted.AddListener(() => completed++);
        if (skip)
            ring.SkipPuzzle();
        else
            Solve(bench, ring, 6);
        var lens = ring.EyePiece.Rotation;
        // The flag and the clue are already set here, well before the completion event, so
        // progress does not hang on that delay.
        Assert.Contains(L263_P1_Manager.Flag, bench.Flags);
        Assert.True(ring.hintManager!.IsDone(L263_P1_Manager.SolvedClue));
        // Stopping at 1.4 and again at 1.6 seconds brackets the 1.5 second delay without relying
        // on an exact frame.
        bench.Run(1.4f);
        Assert.Equal(0, completed);
        bench.Run(.2f);
        Assert.Equal(1, completed);
        Assert.All(ring.LoaderObject, mark => Assert.Equal(1, mark.Alpha, .01f));
        Assert.Equal(lens, ring.EyePiece.Rotation);
        var index = ring.CurrentIndex;
        ring.RotateLeft();
        Assert.Equal(index, ring.CurrentIndex);
    }

    /// <summary>Turns to each of the first <paramref name="checks"/> numbers of the answer by the short way and checks it.</summary>
    private static void Solve(Bench bench, L263_P1_Manager ring, int checks)
    {
        foreach (var number in Answer.Take(checks))
        {
            // The number of left turns to the target, with 9 added to keep the remainder from
            // going negative. From 8 to 3 it is 4, by way of 9, 1 and 2; from 1 to 9 it is 8, so
            // one right turn is shorter.
            var left = (number - ring.CurrentIndex + 9) % 9;
            for (var turn = 0; turn < Math.Min(left, 9 - left); turn++)
            {
                if (left <= 4)
                    ring.RotateLeft();
                else
                    ring.RotateRight();
                bench.Run(1.05f);
            }

            ring.RotateLens();
            bench.Run(1.3f);
            // A right check before the sixth needs more time before the next press counts. After
            // the sixth no wait is added, so the caller can measure the completion delay itself.
            if (ring.CurrentCount < 6)
                bench.Run(1.8f);
        }
    }

    private static (L263_P1_Manager Ring, PuzzleManager Host) Ring(Bench bench)
    {
        var router = new HintManager_263 { BaseLevelManager = bench.Level, HintClueObjects = [new HintClueObjects { UniqueID = L263_P1_Manager.SolvedClue, OrderIDs = [L263_P1_Manager.SolvedClue] }] };
        SaveManager.CreateChapterFolder(bench.Level.GetFolderName());
        var host = new PuzzleManager { BaseLevelManager = bench.Level, FullBlockCanvas = bench.Node("block").Hidden() };
        var ring = bench.Node("ring").Add(new L263_P1_Manager(Answer)
        {
            CircleNumbers = bench.Node("numbers"),
            EyePiece = bench.Node("lens"),
            PuzzleManager = host,
            hintManager = router,
        });
        // One mark for each of the six answers, transparent at first so that a lit mark shows in
        // its alpha.
        for (var mark = 0; mark < 6; mark++)
            ring.LoaderObject.Add(bench.Node($"mark {mark}").Add(new Image { Alpha = 0 }));
        bench.Game.Step();
        return (ring, host);
    }

    private static L263_P1_Buttons Button(Bench bench, L263_P1_Manager ring, bool left = false, bool eyePiece = false)
    {
        var node = bench.Node(eyePiece ? "eye-piece" : left ? "left" : "right");
        return node.Add(new L263_P1_Buttons { Manager = ring, bIsLeft = left, bIsEyePiece = eyePiece, AngleRotate = 8 });
    }

    private static void Press(L263_P1_Buttons button) => button.OnPress(new PointerEvent());
}
