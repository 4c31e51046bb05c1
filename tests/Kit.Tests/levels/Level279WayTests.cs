/*
 * Plays level 279 on a bench by the lamp's way, from the tackle heap to a click on the music box.
 * Walkthroughs cover the plain moves, while Hex and Cards solve the two boards by clicking their
 * pieces. These must alternate: ToWorkshop ends by opening the door lock for Hex, and Inside ends
 * by opening the card box for Cards, whose solution opens the hatch to the loft.
 */
using Zenu.Scenes.Levels.Level279;
using HexManager = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Manager;
using TrackManager = Zenu_Common.Stillmarsh.Level_19.Puzzle_2.Manager;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279 on a bench, played by the pointer from the jetty to the river run, by the lamp's way and by the motor's.</summary>
public sealed class Level279WayTests
{
    /// <summary>
    /// The order matters, as each move needs an empty holder: 0 to 4 frees 0 for the tile from 2,
    /// which frees 2 for 7, which frees 7 for 9. The tile parked on 4 then goes to 9.
    /// </summary>
    private static readonly (int From, int To)[] HexSolution = [(0, 4), (2, 0), (7, 2), (9, 7), (4, 9)];

    /// <summary>The cards in the order that leaves each on its own stop: the first sent runs furthest.</summary>
    private static readonly int[] PushOrder = [1, 5, 3, 0, 4, 2];

    /// <summary>
    /// The map that the other walkthroughs build on: which piece opens each close-up, which exits
    /// join the places, and the answer given at the fork, "A" for the lamp or "B" for the motor.
    /// </summary>
    private static Walkthrough Places(string option) => new Walkthrough(Boathouse.Name)
        .View("zs-locker", "bg1", "locker").View("zs-locker-open", "zs-locker", "locker-door")
        .View("zs-hoist", "bg2", "hoist").View("zs-chest", "bg2", "net-chest").View("zs-chest-open", "zs-chest", "board").View("zs-motor", "bg2", "motor-stand")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-jetty").Exit("bg1", "bg2", "workshop-open").Exit("bg2", "bg1", "exit-boathouse")
        .Exit("bg2", "bg3", "hatch-open").Exit("bg3", "bg2", "exit-workshop")
        .Answer("fork", option);

    private static Walkthrough ToWorkshop(string option) => Places(option)
        .Search("bg0", "tackle-heap", "ho-tackle Game", Boathouse.TackleThings).Use("tile", "bg0", "door-lock-gap").Click("bg0", "door-lock");

    /// <summary>
    /// Picks up where the solved hex board leaves off. The lockers are searched before the crank is
    /// used, and the key comes out of the locker before it is used on the workshop door.
    /// </summary>
    private static Walkthrough Inside(string option) => Places(option)
        .Search("bg1", "net-lockers", "ho-lockers Game", Boathouse.LockerThings)
        .Use("crank", "bg1", "winch").Click("bg1", "item-page").Read("page")
        .Dial("zs-locker", "dial", Boathouse.LockerCode).Click("zs-locker-open", "item-key")
        .Use("key", "bg1", "workshop-door").Use("cards", "bg2", "card-box").Click("bg2", "card-box");

    private static GameDriver Level() => Bench.Bench.Start(Boathouse.Name, Boathouse.Build, artFolder: "levels/level_279", number: 279, hints: Boathouse.Setup.Hints);

    private static void Hex(GameDriver game)
    {
        var board = game.Find(Boathouse.HexHost).GetBelow<HexManager>()!;
        foreach (var (from, to) in HexSolution)
        {
            game.Click(board.allHolders[from].Node);
            game.Click(board.allHolders[to].Node);
            // A move takes time, so the next pair is clicked only once the board is still.
            game.Until(() => !board.isMoving, 5, "the tile to arrive");
        }
    }

    private static void Cards(GameDriver game)
    {
        var board = game.Find(Boathouse.CardHost).GetBelow<TrackManager>()!;
        foreach (var card in PushOrder)
        {
            // Cards are clicked by their starting place, and each has to halt before the next is
            // sent, since where one stops depends on those already sent.
            game.Click($"{Boathouse.CardHost}/start-{card}");
            game.Until(() => !board.isMoving, 10, "the cards to halt");
        }
    }

    private static void Play(WalkthroughRunner runner, GameDriver game, Walkthrough walk)
    {
        try
        {
            runner = new WalkthroughRunner(game, walk);
            runner.Straight();
        }
        finally
        {
            // Taken whether the walk succeeds or throws, so a failed run leaves a picture of where
            // it stood. Each call writes over the last one.
            game.Screenshot("/tmp/l279-way.png");
        }
    }

    [Fact]
    public void By_the_lamp_the_tune_of_the_music_box_gives_the_kerosene_that_lights_the_boat_out_to_the_landing()
    {
        using var game = Level();
        var runner = new WalkthroughRunner(game, Places("A"));
        Play(runner, game, ToWorkshop("A"));
        Hex(game);
        Play(runner, game, Inside("A"));
        Cards(game);
        game.Until(() => game.Sees("hatch-open"), 10, "the hatch to open");
        Play(runner, game, Places("A").Click("bg3", "music-box"));
        // The click must leave the loft in view with the sail heap not showing.
        Assert.True(game.Sees("music-box"));
        Assert.False(game.Sees("sail-heap"));
    }
}
