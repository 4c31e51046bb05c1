using Zenu.Scenes.Levels.Level279;
using Zenu_Common.Stillmarsh.Level_19.Puzzle_1;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's jetty, built from its artwork on a bench and played by the pointer up to the open boathouse door.</summary>
public sealed class Level279JettyTests
{
    /// <summary>Holder to holder, the five moves that bring each tile to its sign.</summary>
    private static readonly (int From, int To)[] Solution = [(0, 4), (2, 0), (7, 2), (9, 7), (4, 9)];

    private static readonly Walkthrough Heap = new Walkthrough(Boathouse.Name)
        .View("zs-box", "bg0", "tackle-box").View("zs-door", "bg0", "door-lock").Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-jetty")
        .Click("zs-box", "item-page").Search("bg0", "tackle-heap", "ho-tackle Game", Boathouse.TackleThings)
        .Use("tile", "zs-door", "door-lock-gap")
        .Click("zs-door", "panel");

    private static readonly Walkthrough Inside = new Walkthrough(Boathouse.Name)
        .View("zs-locker", "bg1", "locker").View("zs-locker-open", "zs-locker", "locker-door")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-jetty")
        .Search("bg1", "net-lockers", "ho-lockers Game", Boathouse.LockerThings)
        .Use("crank", "bg1", "winch").Read("page")
        .Dial("zs-locker", "dial", Boathouse.LockerCode).Click("zs-locker-open", "item-key")
        .Use("key", "bg1", "workshop-door");

    private static readonly Walkthrough ToTheLock = new Walkthrough(Boathouse.Name)
        .View("zs-locker", "bg1", "locker").Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-jetty")
        .Search("bg1", "net-lockers", "ho-lockers Game", Boathouse.LockerThings).Read("page");

    private static GameDriver Jetty() => Bench.Bench.Start(Boathouse.Name, Boathouse.Build, artFolder: "levels/level_279", number: 279, hints: Boathouse.Setup.Hints);

    private static Manager HexBoard(GameDriver game) => game.Find(Boathouse.HexHost).GetBelow<Manager>()!;

    [Fact]
    public void The_heaps_tile_fills_the_panels_gap_and_the_tiles_brought_to_their_signs_open_the_door()
    {
        using var game = Jetty();
        ThroughTheDoor(game);
        try
        {
            new WalkthroughRunner(game, Inside).Straight();
        }
        finally
        {
            game.Screenshot("/tmp/l279-shot.png");
        }

        Assert.True(game.Sees("workshop-open"));
    }

    [Fact]
    public void The_oilcloth_in_the_opened_locker_slips_off_the_key_by_itself()
    {
        using var game = Jetty();
        ThroughTheDoor(game);
        var runner = new WalkthroughRunner(game, ToTheLock);
        runner.Straight();
        runner.GoTo("zs-locker");
        runner.Perform(new WalkMove(WalkMove.Kind.Dial, "zs-locker", "dial", Boathouse.LockerCode));
        game.Until(() => game.Sees("zs-locker-open"), 5, "the open locker");
        // No pointer touches it: the cloth is still seen sliding off most of a second after the locker stands open, then it is gone.
        game.Wait(.8f);
        Assert.True(game.Sees("zs-locker-open/oilcloth"));
        game.Until(() => !game.Sees("zs-locker-open/oilcloth") && game.Sees("zs-locker-open/item-key"), Boathouse.UncoverSeconds + 3, "the oilcloth to slip off");
        Assert.Null(game.RemarkKey());
    }

    /// <summary>The jetty played by the pointer: the heap searched, the hex holders solved by their previews, the door open and gone through.</summary>
    private static void ThroughTheDoor(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Heap);
        Assert.True(game.Sees("door"));
        runner.Straight();

        game.Until(() => game.Find(Boathouse.HexHost).IsActive, 5, "the hex holders' screen");
        var board = HexBoard(game);
        foreach (var (from, to) in Solution)
        {
            game.Click(board.allHolders[from].Node);
            game.Step(2);
            // Every empty holder the tile can reach shows its picture; the one it goes to is among them.
            Assert.True(board.allHolders[to].IsShowingPreview);
            game.Click(board.allHolders[to].Node);
            game.Until(() => !board.isMoving, 5, "the tile to arrive");
        }

        runner.Settle();
        runner.GoTo("bg0");
        game.Until(() => game.Sees("door-open") && !game.Sees("bg0/door"), 10, "the door to open");
        game.Click(game.Find("door-open"));
        game.Until(() => runner.State.Level!.CurrentBGIndex == 1, 10, "the boathouse inside");
    }

    [Fact]
    public void A_search_left_after_six_finds_keeps_them_through_a_relaunch()
    {
        using var game = Jetty();
        var runner = new WalkthroughRunner(game, new Walkthrough(Boathouse.Name));
        game.Click("tackle-heap");
        foreach (var (index, thing) in Boathouse.TackleThings.Take(6).Index())
        {
            // The second set opens a moment after the first set's last find.
            if (index == 5)
                game.Wait(1.5f);
            game.Click(thing);
        }

        game.Wait(1);
        Assert.False(game.CanReach(Boathouse.TackleThings[5]));
        runner.Relaunch(kill: true);
        runner.Settle();
        game.Click("tackle-heap");
        game.Until(() => game.Sees("ho-tackle Game"), 5, "the heap's search");
        // The first set is done and the second's first find is ticked: four of the second set are left to find.
        Assert.All(Boathouse.TackleThings.Take(6), thing => Assert.False(game.CanReach(thing)));
        Assert.All(Boathouse.TackleThings.Skip(6), thing => Assert.True(game.CanReach(thing)));
    }
}
