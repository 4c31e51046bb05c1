/*
 * Drives the keypad, photo frame, lamp pairs and statues through their own calls and checks what
 * they show and when they complete. A helper or the test itself puts the puzzle into a host from
 * bench.Solving or bench.Puzzle, and the bench counts that host's completions. Delays are pinned
 * from both sides: the bench runs to just before the moment, checks that nothing has happened,
 * then runs just past it. The expected orders, targets and pairs come from the Boards tables.
 */
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Game.Tests.Levels.Level269;

/// <summary>The level's keypad, photo frame and pairs in their hosts, timed as the player sees them.</summary>
public sealed class PuzzleTests
{
    private static NumberClick_269 Keypad(Bench269 bench)
    {
        var host = bench.Solving("keypad");
        return bench.Start(host, new NumberClick_269 { SolvingManager = host, displayText = host.Node.AddChild("display").Add<Text>() });
    }

    /// <summary>
    /// Presses one key per character, turning '7' into 7, so the string may hold digits only. It
    /// does not press enter.
    /// </summary>
    private static void Type(NumberClick_269 pad, string keys)
    {
        foreach (var key in keys)
            pad.HandleButtonClick(key - '0');
    }

    [Fact]
    public void The_code_5730_completes_a_second_after_enter_and_a_wrong_one_stays_on_the_display_for_two()
    {
        using var bench = new Bench269();
        var pad = Keypad(bench);
        Type(pad, "1945");
        pad.CheckAnswer();
        // The wrong code is still shown at 1.9 seconds and gone at 2.1, which brackets the two
        // seconds.
        bench.Run(1.9f);
        Assert.Equal("1945", pad.displayText!.Value);
        bench.Run(.2f);
        Assert.Equal("", pad.displayText.Value);
        Assert.Equal(0, bench.Completions);

        // Typed after the display has emptied, so the code does not follow leftover digits.
        Type(pad, "5730");
        pad.CheckAnswer();
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void The_hint_holds_the_keys_over_5730_enter_still_opens_and_reopening_the_keypad_lets_go()
    {
        using var bench = new Bench269();
        var pad = Keypad(bench);
        Type(pad, "1945");
        Assert.False(pad.CheckAnswerForSound());
        // One Backspace for each digit of 1945, so 5730 starts on an empty display.
        pad.Backspace();
        pad.Backspace();
        pad.Backspace();
        pad.Backspace();
        Type(pad, "5730");
        Assert.True(pad.CheckAnswerForSound());
        pad.HandleButtonClick(1);
        pad.Backspace();
        Assert.Equal("5730", pad.displayText!.Value);

        // Hiding and showing the keypad drops both the hold and the typed code: the next two keys
        // give "57", not "5730" with more behind it.
        pad.Node.SetActive(false);
        pad.Node.SetActive(true);
        Assert.False(pad.CanClick);
        Type(pad, "57");
        Assert.Equal("57", pad.displayText.Value);
        Type(pad, "30");
        // Holds the keys again before enter is pressed. The hold must not block CheckAnswer, and
        // the two checks together must raise one completion.
        pad.CheckAnswerForSound();
        pad.CheckAnswer();
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
    }

    private static PhotoFrameManager Photo(Bench269 bench)
    {
        var host = bench.Puzzle("photo");
        return bench.Start(host, new PhotoFrameManager { PuzzleManager = host, BlockPanel = host.Node.AddChild("block").Hidden() });
    }

    /// <summary>Picks the tiles in turn so that each comes to its place, waiting out each exchange.</summary>
    private static void Arrange(Bench269 bench, PhotoFrameManager photo)
    {
        // Fills places in ascending order. The exchange sends the tile at this place to where the
        // wanted one lay, which is a later place, so the places already filled stay right.
        for (var place = 0; place < photo.Core.Pieces; place++)
        {
            // PhotoTargets gives the place for each tile; the search turns that round to find the
            // tile for a place. Each place must occur in it, or the index would be -1.
            var wanted = Array.IndexOf(Boards.PhotoTargets, place);
            // Without this skip both selections would name the same tile and nothing would be
            // exchanged.
            if (photo.Core.PlaceOf(wanted) == place)
                continue;
            photo.MakeSelect(wanted);
            photo.MakeSelect(photo.Core.PieceAt(place));
            bench.Run(1.1f);
        }
    }

    [Fact]
    public void A_run_with_every_tile_in_place_completes_at_seven_and_a_half_seconds()
    {
        using var bench = new Bench269();
        var photo = Photo(bench);
        // Picking the same tile twice must leave no tile in hand, or Arrange's first pick would
        // count as the second half of an exchange.
        photo.MakeSelect(0);
        photo.MakeSelect(0);
        bench.Run(.6f);
        Arrange(bench, photo);
        Assert.True(photo.Core.IsSolved);
        photo.MakeRotateMove();
        Assert.True(photo.BlockPanel!.IsActive);
        // 7.4 seconds is too early and 7.6 is past the mark, counted from MakeRotateMove.
        Assert.Equal(0, bench.CompletionsAfter(7.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void A_run_with_a_tile_out_of_place_frees_the_board_only_at_fourteen_seconds()
    {
        using var bench = new Bench269();
        var photo = Photo(bench);
        photo.MakeRotateMove();
        bench.Run(13.9f);
        // At 13.9 seconds the pick is refused, so Held stays null. The same call at 14.1 seconds
        // gives 0, which is tile 0 and not an empty hand.
        photo.MakeSelect(0);
        Assert.Null(photo.Core.Held);
        Assert.True(photo.BlockPanel!.IsActive);
        bench.Run(.2f);
        Assert.False(photo.BlockPanel.IsActive);
        photo.MakeSelect(0);
        Assert.Equal(0, photo.Core.Held);
        Assert.Equal(0, bench.Completions);
    }

    private static MatchTwoManager Pairs(Bench269 bench)
    {
        var host = bench.Puzzle("pairs");
        var lights = Enumerable.Range(0, 6).Select(lamp => host.Node.AddChild($"lamp {lamp}")).ToArray();
        foreach (var lamp in lights)
            lamp.Add<Image>();
        return bench.Start(host, new MatchTwoManager { PuzzleManager = host, allLights = lights });
    }

    private static void PressSwitches(MatchTwoManager pairs)
    {
        foreach (var each in Boards.SwitchOrder)
            pairs.AddingActivater(each);
    }

    /// <summary>
    /// Finds the other tile with the same face. It relies on faces coming in twos: First throws
    /// when there is no match, and with exactly two the partner of the partner is the tile itself.
    /// </summary>
    private static int Partner(int tile) =>
        Enumerable.Range(0, Boards.PairTiles.Length).First(other => other != tile && Boards.PairTiles[other] == Boards.PairTiles[tile]);

    [Fact]
    public void The_tiles_wait_for_the_switch_order_and_a_wrong_switch_starts_it_over()
    {
        using var bench = new Bench269();
        var pairs = Pairs(bench);
        // Pressing the third switch where the second is due loses the progress, so the full order
        // pressed next must count from its first switch.
        pairs.AddingActivater(Boards.SwitchOrder[0]);
        pairs.AddingActivater(Boards.SwitchOrder[2]);
        PressSwitches(pairs);
        pairs.CheckPare(0);
        Assert.True(pairs.canStopUseActivater);
        Assert.Equal(0, pairs.Core.Tiles.Held);
    }

    [Fact]
    public void A_wrong_pair_turns_every_lamp_red_and_refuses_picks_for_a_second_and_the_sixth_pair_completes_a_second_later()
    {
        using var bench = new Bench269();
        var pairs = Pairs(bench);
        PressSwitches(pairs);
        pairs.CheckPare(0);
        pairs.CheckPare(Partner(0));
        Assert.Equal(pairs.greenColor, pairs.allLights[0]!.Get<Image>()!.Color);
        pairs.CheckPare(1);
        // An index one past the last tile has no face to match, so this is a wrong pair whatever
        // tile 1 shows. It also wipes the count won by the first pair.
        pairs.CheckPare(Boards.PairTiles.Length);
        Assert.Equal(0, pairs.currentParedCount);
        Assert.All(pairs.allLights, lamp => Assert.Equal(pairs.redColor, lamp!.Get<Image>()!.Color));
        bench.Run(.9f);
        // Only .9 seconds after the wrong pair, so the pick is refused; the .2 seconds that follow
        // end the refusal.
        pairs.CheckPare(2);
        Assert.Null(pairs.Core.Tiles.Held);
        bench.Run(.2f);

        // Keeps the lower tile of each pair so that none is played twice. The first pair is played
        // again because the wrong pick set the count back to 0.
        foreach (var tile in Enumerable.Range(0, Boards.PairTiles.Length).Where(tile => tile < Partner(tile)))
        {
            pairs.CheckPare(tile);
            pairs.CheckPare(Partner(tile));
        }

        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void The_statues_wait_for_their_clue_and_the_exchange_that_places_the_last_hides_the_solving_and_completes_it_after_one_and_a_half_seconds()
    {
        using var bench = new Bench269();
        var host = bench.Solving("statues");
        var remarks = 0;
        var statues = bench.Start(host, new SwapSolving_269 { SolvingManager = host, NotYet = () => remarks++ });
        // Before the clue is viewed a click only raises the remark and picks up nothing.
        statues.OnStatueClicked(0);
        Assert.Equal((1, (int?)null), (remarks, statues.Core.Held));

        statues.OnClueViewed();
        Assert.True(host.CanShowSolvingCanvas);
        // Each round brings one statue to its target. The one it displaces was not on its own
        // target, so no finished statue is lost and the loop ends.
        while (!statues.Core.IsSolved)
        {
            var statue = Enumerable.Range(0, statues.Core.Pieces).First(each => !statues.Core.IsOnTarget(each));
            statues.OnStatueClicked(statue);
            statues.OnStatueClicked(statues.Core.PieceAt(statues.Core.TargetOf(statue)));
            // A third click while the exchange runs must not pick the statue up, or the next round
            // would start with one in hand.
            statues.OnStatueClicked(statue);
            bench.Run(SwapSolving_269.SwapSeconds + .05f);
        }

        Assert.False(host.Node.IsActive);
        // The loop's last run went .05 seconds past SwapSeconds, so these checks fall at about
        // 1.35 and 1.65 seconds after the exchange. The completion arrives although the host is
        // already hidden.
        Assert.Equal(0, bench.CompletionsAfter(1.3f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
    }
}
