/*
 * Tests the level's two turning puzzles, the ring dial and the symbol door, and the angle
 * arithmetic in DialMath. The helpers Dial and Symbols build a puzzle on bench nodes from the
 * tables in Codes; a test then sets a node's rotation by hand and calls Settle, as if a drag had
 * just ended. Solving locks the puzzle and writes the save flag at once, while the completed event
 * comes later, so the tests move time on with bench.Run before they look for it.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.RotateSolving;
using Zenu_Common.Zenu_Level_261.SybolRotateSolving;

namespace Zenu.Game.Tests.Levels.Level261;

public class DialTests
{
    /// <summary>
    /// Halves go to the even step: 45 / 30 = 1.5 gives 2 steps and 60 degrees, but 15 / 30 = 0.5
    /// gives 0, and 225 / 90 = 2.5 gives 2 steps and 180. A slot is the settled angle divided by
    /// 30, so 180 is slot 6 whatever the snap step was.
    /// </summary>
    [Theory]
    [InlineData(44, 30, 30, 1)]
    [InlineData(45, 30, 60, 2)]
    [InlineData(15, 30, 0, 0)]
    [InlineData(-20, 30, 330, 11)]
    [InlineData(359, 30, 0, 0)]
    [InlineData(130, 90, 90, 3)]
    [InlineData(225, 90, 180, 6)]
    public void APieceSnapsToTheNearestStepAndIsReadInThirtyDegreeSlots(float dragged, float snap, float settled, int slot)
    {
        // 359 may settle on 360 or on 0, and the remainder accepts both. A negative result would
        // keep its sign in C#, so -20 has to come back from Snap as 330 already.
        Assert.Equal(settled, DialMath.Snap(dragged, snap) % 360);
        Assert.Equal(slot, DialMath.Slot(DialMath.Snap(dragged, snap)));
    }

    /// <summary>
    /// The helper starts with the ball in, so what is measured here is the length of the hold.
    /// </summary>
    [Fact]
    public void TheDialIsDeadUntilTheBallIsInAndATapDoesNotCount()
    {
        using var bench = new Bench();
        var (dial, rings) = Dial(bench);
        var ring = rings[0];
        ring.Node.Rotation = 95;
        ring.Settle(heldSeconds: 1);
        Assert.True(ring.isWin);

        // A hold of a tenth of a second still snaps the ring, from 10 to 0, but leaves isWin as
        // the last long hold set it. The second ring has had no long hold, so it stays unwon and
        // the dial stays playable.
        ring.Node.Rotation = 10;
        ring.Settle(heldSeconds: .1f);
        Assert.Equal(0, ring.Node.Rotation);
        Assert.True(ring.isWin);

        rings[1].Node.Rotation = 245;
        rings[1].Settle(heldSeconds: .1f);
        Assert.False(rings[1].isWin);
        Assert.True(dial.CanPlay);
    }

    [Fact]
    public void TheDialOpensWithTwoRingsInPlaceAndTellsItsHostLater()
    {
        using var bench = new Bench();
        var (dial, rings) = Dial(bench);
        var completed = 0;
        dial.SolvingManager.OnSolvingCompleted.Wire(() => completed++);
        for (var i = 0; i < rings.Length; i++)
        {
            // The ten extra degrees are less than half a step, so the ring has to snap back onto
            // its winning angle.
            rings[i].Node.Rotation = Codes.DialWinSlots[i] * DialMath.SlotDegrees + 10;
            rings[i].Settle(heldSeconds: 1);
        }

        // Play stops and the flag is saved with the last Settle, before any time runs. The event
        // must still be missing after 1.4 seconds and have come once by 1.6.
        Assert.False(dial.CanPlay);
        Assert.Contains(RotateSolvingManager_L261.SaveFlag, bench.Flags);
        bench.Run(1.4f);
        Assert.Equal(0, completed);
        bench.Run(.2f);
        Assert.Equal(1, completed);

        dial.ResetSolving();
        Assert.Equal([0f, 120f], rings.Select(ring => ring.Node.Rotation));
        Assert.All(rings, ring => Assert.False(ring.isWin));
    }

    [Fact]
    public void TheSymbolDoorNeedsAllThreeDiscsAndASkipShowsThemSolved()
    {
        using var bench = new Bench();
        var door = Symbols(bench);
        var completed = 0;
        door.SolvingManager.OnSolvingCompleted.Wire(() => completed++);
        // 92 settles on 90 and 170 on 180, the places of the first two discs. The third still
        // stands at 0 and wants 270, so the door stays playable although a solved disc already
        // glows.
        door.CircleScript[0].Node.Rotation = 92;
        door.CircleScript[0].Settle();
        door.CircleScript[1].Node.Rotation = 170;
        door.CircleScript[1].Settle();
        Assert.True(door.CanPlay);
        Assert.True(door.CircleScript[0].Glow!.ActiveSelf);

        door.SkipSolving();
        Assert.Equal([90f, 180f, 270f], door.CircleScript.Select(disc => disc.Node.Rotation));
        Assert.All(door.Glow, glow => Assert.True(glow!.ActiveSelf));
        Assert.Contains(SymbolSolvingManager_L261.SaveFlag, bench.Flags);
        bench.Run(1.6f);
        Assert.Equal(1, completed);
    }

    private static (RotateSolvingManager_L261, RotateSolving_L261[]) Dial(Bench bench)
    {
        var story = new LevelManager_261 { isSolvingBallDragged = true };
        var dial = bench.Node("dial").Add(new RotateSolvingManager_L261
        {
            baseLevelManager = bench.Level,
            LevelManager = story,
            SolvingManager = new SolvingManager(),
        });
        var rings = Codes.DialWinSlots.Select((_, i) => bench.Node($"ring {i}").Add(new RotateSolving_L261 { MySolvingManager = dial })).ToArray();
        // The start is stored in degrees but the winning place as a slot, so the latter is
        // multiplied up before both go to Add.
        foreach (var (i, ring) in rings.Index())
            dial.Add(ring, Codes.DialStartDegrees[i], Codes.DialWinSlots[i] * DialMath.SlotDegrees);
        return (dial, rings);
    }

    private static SymbolSolvingManager_L261 Symbols(Bench bench)
    {
        var door = bench.Node("door").Add(new SymbolSolvingManager_L261 { baseLevelManager = bench.Level, SolvingManager = new SolvingManager() });
        foreach (var (slot, i) in Codes.SymbolWinSlots.Select((slot, i) => (slot, i)))
        {
            var glow = bench.Node($"glow {i}").Hidden();
            door.Glow.Add(glow);
            door.Add(bench.Node($"disc {i}").Add(new SymbolRotate_L261 { MySolvingManager = door, Glow = glow }), 0, slot * DialMath.SlotDegrees);
        }

        return door;
    }
}
