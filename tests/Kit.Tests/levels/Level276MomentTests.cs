/*
 * Brings level 276 to chosen moments and checks what the pointer does there: remarks, saved flags,
 * puzzle state and where things are drawn. Each test starts its own game and plays a part of the
 * script, or uses PlayUntil to go through three parts in order and stop before a chosen move. The
 * star grid and the tile picture are boards outside the move lists. PlayUntil solves the first
 * between two parts; a test that goes past the winding key must play the second from its callback,
 * just before the key is taken.
 */
using Zenu.Scenes.Levels.Level276;
using Zenu_Common.Zenu_Level_276;
using TileManager = Zenu_Common.Zenu_Level_276.Puzzle2.Manager;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 276's moments, played with the pointer: its dialogues left and taken up again, the cupboard's dials, the armed statue.</summary>
public sealed class Level276MomentTests
{
    private const string Panel = "Dialogue/Strip", Words = "Dialogue/Words";

    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>The level played straight, the star grid solved where it falls, up to (not including) the first move that the test picks.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop, Action<WalkthroughRunner, WalkMove>? before = null)
    {
        // A runner covers one part, so the one returned belongs to the part that holds the
        // stopping move, and the caller can go on with it from there.
        WalkthroughRunner runner = null!;
        foreach (var part in new[] { Level276Game.BeforeStars, Level276Game.Statue, Level276Game.Clock })
        {
            runner = new WalkthroughRunner(game, part, Level276Game.LoadTexts);
            foreach (var move in part.Moves)
            {
                // The stop is tested before the callback, so the chosen move is neither announced
                // to it nor played.
                if (stop(move))
                    return runner;
                before?.Invoke(runner, move);
                runner.Play(move);
            }

            // The grid comes after the last move of its part and before the statue's. A stop
            // inside the first part returns earlier and leaves the grid unsolved.
            if (part == Level276Game.BeforeStars)
                Level276Game.Stars.Play(game, runner, skipping: false);
        }

        // A condition that matches no move fails here, instead of letting the test run on from the
        // end of the script.
        throw new InvalidOperationException("the walkthrough has no such move");
    }

    /// <summary>A point of a view's drawing, given in the drawing's own units (1920 by 1080, down from the top), on the screen.</summary>
    private static Vector2 OnView(GameDriver game, string view, Vector2 at)
    {
        // The view's vignette covers the drawing exactly.
        var node = game.Find($"{view}/shade");
        var camera = Camera.Of(node);
        var (a, b) = (camera.WorldToScreen(node.ToWorld(node.Rect.Min)), camera.WorldToScreen(node.ToWorld(node.Rect.Max)));
        // Sorting the corners makes min the lower left however the camera maps them. The point is
        // then a share of that box: (200, 850) lies 200 / 1920 = 0.104 of the way across and 1 -
        // 850 / 1080 = 0.213 of the way up.
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        // The screen's y runs up from its bottom.
        return min + (max - min) * new Vector2(at.X / 1920, 1 - at.Y / 1080);
    }

    /// <summary>
    /// Waits for the dialogue's panel to be in sight with words that begin as given; the opening of
    /// a line is enough to tell it from the others.
    /// </summary>
    private static void Line(GameDriver game, string start, string what) =>
        game.Until(() => game.Sees(Panel) && game.TextOf(Words).StartsWith(start, StringComparison.Ordinal), 10, what);

    [Fact]
    public void Every_item_stands_in_full_view_when_it_is_taken()
    {
        using var game = Level276Game.Start();
        var faint = new List<string>();
        // The callback runs before its move, so each item is still lying in its place when it is
        // looked at.
        PlayUntil(game, static move => move.Item == "oil-can", (runner, move) =>
        {
            // The tile picture opens the box's drawer on the winding key.
            if (move.Target == "item-winding-key")
                Level276Game.Tiles.Play(game, runner, skipping: false);
            if (move is not { What: WalkMove.Kind.Click, Target: var target } || !target.StartsWith("item-", StringComparison.Ordinal))
                return;
            runner.GoTo(move.Place);
            var item = game.Find($"{move.Place}/{target}");
            // Faint items are gathered, not asserted one by one, so a single run names them all.
            // The limit just under 1 lets a rounding error pass.
            if (item.Opacity < .99f)
                faint.Add($"{move.Place}/{target} at {item.Opacity:0.00}");
        });
        Assert.Empty(faint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_workshop_key_taken_from_under_the_barrow_stays_taken_after_a_relaunch(bool used)
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        // The last move of the yard spends the key. Leaving it out gives the case of a key taken
        // but still in hand; playing it gives the key already used.
        foreach (var move in Level276Game.Yard.Moves.Take(used ? Level276Game.Yard.Moves.Count : Level276Game.Yard.Moves.Count - 1))
            runner.Play(move);
        runner.Relaunch(kill: true);
        runner.GoTo("bg0");
        // The yard gets time to set itself up after the relaunch, so that a key put back late
        // would still be seen.
        game.Wait(1);
        Assert.False(game.Sees("bg0/item-workshop-key"), "the key lies under the barrow again");
    }

    [Theory]
    [InlineData("bg0", "yard-plant", "Prop_YardPlant")]
    [InlineData("bg0", "shovel", "Prop_Shovel")]
    [InlineData("bg0", "bucket", "Prop_Bucket")]
    [InlineData("zs01", "drawer", "Wheel_Drawer")]
    [InlineData("zs01", "spare-gear-0", "Prop_SpareGear")]
    [InlineData("bg0", "tower-window", "Prop_TowerWindow")]
    [InlineData("bg0", "fence", "Prop_Fence")]
    [InlineData("bg0", "yard-rock", "Prop_YardRock")]
    public void The_yards_things_answer_a_click(string place, string piece, string remark)
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        runner.GoTo(place);
        // No move of the script has been played, so the thing has to answer from the level's
        // start.
        game.Click($"{place}/{piece}");
        game.Until(() => game.RemarkKey() == $"{ClockYard.Name}_{remark}", 3, $"{piece} to answer");
    }

    [Fact]
    public void The_sacks_lifted_off_the_barrow_lie_beside_it_in_the_yard_and_the_barrow_rolls_clear_of_the_hatch()
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg0");
        Assert.True(game.Sees("bg0/yard-sack-0") && game.Sees("bg0/yard-sack-1"), "the sacks are not on the ground");
        Assert.True(game.Sees("bg0/shovel") && game.Sees("bg0/bucket"), "the shovel and the bucket went with the barrow");
        // The bounding boxes are compared, which is stricter than the drawings: even empty corners
        // may not meet.
        Assert.False(game.Find("bg0/barrow-aside").WorldRect.Overlaps(game.Find("bg0/gear-wheel").WorldRect), "the barrow stands over the hatch");
    }

    [Fact]
    public void The_shovels_blade_in_front_of_the_barrow_answers_as_the_shovel_and_the_rolled_barrow_shows_its_key_up_close()
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        runner.GoTo("zs02");
        // The blade, low on the shovel, stands where the barrow's box used to take the click.
        game.Reach("zs02/barrow");
        // The click goes to a bare point and not to a named piece, so whatever takes the pointer
        // at that spot is what answers.
        var blade = OnView(game, "zs02", new Vector2(200, 850));
        game.Click(blade);
        game.Until(() => game.RemarkKey() == $"{ClockYard.Name}_Prop_Shovel", 3, "the shovel's blade to answer");
        foreach (var move in Level276Game.Yard.Moves.Where(static move => move.Place == "zs02"))
            runner.Play(move);
        game.Until(() => game.Sees("zs02/key-under") && game.Sees("zs02/barrow-aside"), 5, "the key to show where the barrow stood");
        game.Until(() => game.RemarkKey() == $"{ClockYard.Name}_Barrow_Rolls", 3, "the roll to be remarked");
    }

    /// <summary>Each thing the story does on its own says so: the wheel's drawer, the statue's hand, the trapdoor, the oiled clock.</summary>
    [Theory]
    [InlineData("zs01", "board", "Wheel_Opens")]
    [InlineData("zs06", "board", "Statue_Key")]
    [InlineData("bg1", "trapdoor", "Trapdoor_Open")]
    [InlineData("bg0", "tower-clock", "Clock_Oiled")]
    public void What_a_move_sets_going_is_remarked(string place, string target, string remark)
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move.Place == place && move.Target == target, (runner, move) =>
        {
            // The tile picture has to be solved first, because its win opens the drawer in which
            // the key lies.
            if (move.Target == "item-winding-key")
                Level276Game.Tiles.Play(game, runner, skipping: false);
        });
        var parts = new[] { Level276Game.BeforeStars, Level276Game.Statue, Level276Game.Clock };
        // The parts are joined in the order in which PlayUntil goes through them, so First finds
        // the very move it stopped at, and the returned runner is the one for that move's part.
        runner.Play(parts.SelectMany(static part => part.Moves).First(move => move.Place == place && move.Target == target));
        game.Until(() => game.RemarkKey() == $"{ClockYard.Name}_{remark}", 5, $"the remark {remark}");
    }

    [Fact]
    public void The_oil_can_dropped_on_the_rusted_chest_says_it_does_not_help()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, static move => move.Item == "oil-can", (runner, move) =>
        {
            if (move.Target == "item-winding-key")
                Level276Game.Tiles.Play(game, runner, skipping: false);
        });
        // Play stopped before the script's own use of the oil can, so the can is still in hand for
        // this drop, which the script does not have.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "bg3", "chest", "oil-can"));
        game.Until(() => game.RemarkKey() == $"{ClockYard.Name}_Chest_Wrong", 3, "the chest's answer to the oil");
    }

    [Fact]
    public void Every_find_of_the_bookcase_search_lies_clear_of_its_list_of_names()
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg1");
        game.Click("bg1/pantry-shelf");
        var list = game.Find("ho-shelf Game/List").WorldRect;
        // The later rounds' finds are drawn from the start but may wait to be named: each is looked up whether shown or not.
        var search = game.Find("ho-shelf Game");
        // A name that is not found throws, since a missing thing would otherwise pass as one that
        // lies clear of the list.
        var covered = ClockYard.ShelfThings.Select(thing => search.Find(thing) ?? throw new InvalidOperationException($"no {thing}"))
            .Where(find => find.WorldRect.Overlaps(list)).Select(static find => find.Name);
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_letter_reads_it_again_from_its_first_line(bool kill)
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.Yard, Level276Game.LoadTexts);
        Line(game, "\"My clock", "the letter's first line");
        game.Click("Dialogue/Next");
        // The letter is taken past its first line before leaving; only then does seeing the first
        // line again show a fresh start and not a resumed one.
        Line(game, "\"Everything", "the letter's second line");
        runner.Relaunch(kill);
        Line(game, "\"My clock", "the letter again after the relaunch");
        // A letter broken off must not count as heard, even though it had been under way.
        Assert.False(Saved(Flags.Ended(LevelManager_276.OpeningDialogue)));
    }

    [Fact]
    public void Leaving_during_the_writing_slopes_words_opens_the_slope_again_with_them()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs14");
        runner.GoTo("bg1");
        game.Click("bg1/writing-slope");
        Line(game, "The clock-maker kept", "the words at the writing slope");
        // Started is saved as soon as the words are up, while Ended waits for them to be closed.
        // The relaunch below falls between the two.
        Assert.True(Saved(Flags.Started(LevelManager_276.ZoomDialogue)));
        runner.Relaunch(kill: true);
        Line(game, "The clock-maker kept", "the words again after the relaunch");
        Assert.True(game.Sees("zs14/letter-open"), "the writing slope did not open again");
        // One line: its player offers close, not skip.
        game.Click("Dialogue/Close");
        game.Until(() => !game.Sees(Panel), 5, "the words to end");
        Assert.True(Saved(Flags.Ended(LevelManager_276.ZoomDialogue)));
        runner.Relaunch(kill: false);
        // Words that came back would need time to open, so their absence is checked only after a
        // wait.
        game.Wait(2);
        Assert.False(game.Sees(Panel), "the words came back once heard");
    }

    [Fact]
    public void The_dials_turn_a_tenth_a_click_and_only_the_lock_button_opens_the_cupboard()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs08");
        runner.GoTo("zs08");
        var dial = game.Find("zs08/dial-0");
        var before = dial.Rotation;
        game.Click("zs08/dial-0");
        game.Wait(.5f);
        // The difference is brought into 0 to 360 and the shorter way round is taken, so either
        // direction will do: a turn of -36 becomes 324, and the smaller of 324 and 36 is 36, a
        // tenth of a circle.
        var turned = ((dial.Rotation - before) % 360 + 360) % 360;
        Assert.Equal(RotationChecker.StepDegrees, MathF.Min(turned, 360 - turned), 1);

        // The rest of the recorded clicks, without the lock button: every pointer on its mark, and the cupboard still shut.
        foreach (var piece in Level276Game.DialClicks().Skip(1))
        {
            // The click made above counts as the first of the recorded ones, so that one is
            // skipped; playing it again would carry its dial a step too far.
            game.Click($"zs08/{piece}");
            game.Wait(.35f);
        }

        game.Wait(1);
        Assert.False(Saved(Flags.CupboardSolving), "the dials opened the cupboard without the lock button");
        // Nothing but this button is pressed between the two checks of the flag, so the opening is
        // its doing.
        game.Click("zs08/lock-button");
        game.Until(() => Saved(Flags.CupboardSolving), 5, "the cupboard to open");
    }

    [Fact]
    public void Quick_clicks_on_a_dial_all_count_and_the_lock_pressed_meanwhile_says_the_setting_is_wrong()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs08");
        runner.GoTo("zs08");
        var dials = game.Find("zs08/board").GetBelow<RotationChecker>()!;
        var dial = game.Find("zs08/dial-1");
        // Five clicks in one go, the lock button straight after: the second dial on its mark, the others not.
        var (at, button) = (game.Reach("zs08/dial-1"), game.Reach("zs08/lock-button"));
        // Both points were looked up beforehand, so the clicks follow one another with no wait for
        // the dial to finish a turn.
        for (var click = 0; click < 5; click++)
            game.Click(at);
        game.Click(button);
        game.Until(() => !dials.isRotating, 5, "the dial to stop");
        // Five steps of 36 degrees make 180; a click lost while the dial was turning would leave
        // it at 144.
        Assert.Equal(180, ((dial.Rotation % 360) + 360) % 360, 1);
        game.Until(() => game.RemarkKey() == "Zenu_L276_Dials_Refused", 2, "the lock's answer to a wrong setting");
        Assert.False(Saved(Flags.CupboardSolving));
    }

    [Fact]
    public void The_statue_stays_still_until_its_four_studs_are_in_and_takes_a_stud_in_its_own_socket_first()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, static move => move.Target == "turtle");
        runner.GoTo("zs06");
        var statue = game.Find("zs06/board").GetBelow<Statue>()!;
        // ToArray takes the positions now. Left lazy, the sequence would be read only at the
        // comparison and would always equal itself.
        var looks = Enumerable.Range(0, Boards.StatueParts.Length).Select(statue.Core.Position).ToArray();
        game.Click("zs06/part-shield");
        game.Wait(.5f);
        Assert.Equal(looks, Enumerable.Range(0, Boards.StatueParts.Length).Select(statue.Core.Position));
        Assert.Equal("Zenu_L276_Statue_Asleep", game.RemarkKey());

        // The blue stud, the first one found in the garden, goes into the second socket though the first is empty.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs06", "socket-1", "stud-blue"));
        game.Until(() => game.Sees("zs06/stud-1-in"), 5, "the blue stud in its socket");
    }

    /// <param name="look">The arms' look clicked: held out (1) or raised over the head (2).</param>
    /// <param name="x">Across the view, a point on the left arm well out from the shoulder and above where the arms first hang.</param>
    /// <param name="y">Down the view, the same point.</param>
    [Theory]
    [InlineData(1, 789, 371)]
    [InlineData(2, 790, 290)]
    public void The_statues_arms_take_a_click_where_they_are_drawn_now(int look, float x, float y)
    {
        using var game = Level276Game.Start();
        PlayUntil(game, static move => move is { Place: "zs06", What: WalkMove.Kind.Drags });
        var statue = game.Find("zs06/board").GetBelow<Statue>()!;
        // Each click moves the arms on by one look, so the number of clicks is also the look they
        // end in, starting from 0.
        for (var click = 0; click < look; click++)
            game.Click("zs06/part-arms");
        Assert.Equal(look, statue.Core.Position(1));
        game.Click(OnView(game, "zs06", new Vector2(x, y)));
        // Part 1 is the arms. Their looks go round, so a click on the last one leads back to look
        // 0, hence the remainder.
        Assert.Equal((look + 1) % Boards.StatueParts[1].Looks, statue.Core.Position(1));
    }

    [Fact]
    public void With_its_studs_in_and_its_drawing_not_yet_found_the_statue_asks_for_the_drawing_and_wakes_when_it_is_taken()
    {
        using var game = Level276Game.Start();
        WalkthroughRunner runner = null!;
        foreach (var part in new[] { Level276Game.BeforeStars, Level276Game.Statue })
        {
            runner = new WalkthroughRunner(game, part, Level276Game.LoadTexts);
            // PlayUntil cannot leave out a move on the way, so the two parts are played here
            // without the drawing. The play ends before the statue's drags, with the studs already
            // in.
            foreach (var move in part.Moves.TakeWhile(static move => move is not { Place: "zs06", What: WalkMove.Kind.Drags })
                .Where(static move => move.Target != "statue-drawing"))
                runner.Play(move);
            if (part == Level276Game.BeforeStars)
                Level276Game.Stars.Play(game, runner, skipping: false);
        }

        runner.GoTo("zs06");
        // Both the sleeping statue's own piece and one of its parts are clicked, since either may
        // be what a player presses.
        foreach (var spot in new[] { "zs06/board/Asleep", "zs06/part-head" })
        {
            game.Click(spot);
            game.Until(() => game.RemarkKey() == "Zenu_L276_Statue_Drawing", 3, $"{spot} to ask for the drawing");
        }

        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg2", "statue-drawing"));
        runner.GoTo("zs06");
        // The Skip button can be reached only on a waking statue, so it serves as the sign that
        // the drawing was the last thing wanted.
        game.Until(() => game.CanReach("zs06/board/Buttons/Skip"), 5, "the statue to wake");
    }

    [Fact]
    public void The_statue_woken_by_its_studs_and_drawing_is_still_awake_after_a_relaunch()
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move is { Place: "zs06", What: WalkMove.Kind.Drags });
        Assert.True(Saved(Flags.StatueArmed));
        runner.Relaunch(kill: true);
        runner.GoTo("zs06");
        game.Until(() => game.CanReach("zs06/board/Buttons/Skip"), 5, "the statue's buttons after the relaunch");
        // The runner belongs to the statue's part, where play stopped before this move. Single
        // also fails the test if the part ever holds two such moves.
        runner.Play(Level276Game.Statue.Moves.Single(move => move is { Place: "zs06", What: WalkMove.Kind.Drags }));
        game.Until(() => Saved(Flags.StatueComplete), 5, "the statue to be finished");
        Assert.True(game.Sees("zs06/item-attic-key"), "the statue's hand did not open on the key");
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(51, true)]
    public void On_the_star_grid_a_swipe_of_under_fifty_screen_units_leaves_the_lantern_where_it_stands(float length, bool moves)
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.BeforeStars, Level276Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg2", "star-grid"));
        game.Until(() => game.CanReach($"{ClockYard.StarHost}/Back"), 5, "the star grid to open");
        var lantern = game.Find($"{ClockYard.StarHost}/lantern");
        var before = lantern.Position;
        var from = game.Reach(lantern);
        // The screen's y runs up, so a negative length swipes downwards. The two lengths, 49 and
        // 51, stand on either side of the limit of 50.
        game.Drag(from, from + new Vector2(0, -length));
        game.Wait(.5f);
        Assert.Equal(moves, Vector2.Distance(before, lantern.Position) > 1);
        // The note is the opposite of the move: a swipe too short to count brings it up, and one
        // that moves the lantern does not.
        Assert.Equal(!moves, game.Sees($"{ClockYard.StarHost}/Drag Note"));
    }

    [Fact]
    public void On_the_star_grid_the_rule_stands_beside_the_board_and_a_click_on_a_stone_says_to_drag_the_lantern()
    {
        using var game = Level276Game.Start();
        var runner = new WalkthroughRunner(game, Level276Game.BeforeStars, Level276Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg2", "star-grid"));
        game.Until(() => game.CanReach($"{ClockYard.StarHost}/Back"), 5, "the star grid to open");
        Assert.True(game.Sees($"{ClockYard.StarHost}/Rule"), "the grid's rule is not on the screen");
        // The note must be absent beforehand, or its presence after the click would not be the
        // click's doing.
        Assert.False(game.Sees($"{ClockYard.StarHost}/Drag Note"));
        game.Click($"{ClockYard.StarHost}/point-0");
        Assert.True(game.Sees($"{ClockYard.StarHost}/Drag Note"), "a click on a stone went unanswered");
        game.Until(() => !game.Sees($"{ClockYard.StarHost}/Drag Note"), 5, "the note to go");
    }

    [Theory]
    [InlineData("row-1-right")]
    [InlineData("column-2-up")]
    public void On_the_tile_picture_three_shifts_of_a_line_put_its_tiles_back_where_they_stood(string arrow)
    {
        using var game = Level276Game.Start();
        var runner = PlayUntil(game, move => move.Place == "panel-00" && move.Target == "item-winding-key");
        runner.GoTo("panel-00");
        game.Click("panel-00/puzzle-plate");
        game.Until(() => game.CanReach($"{ClockYard.TileHost}/Back"), 5, "the tile picture to open");
        var tiles = game.Find($"{ClockYard.TileHost}/puzzle-tiles").GetBelow<TileManager>()!;
        // The cells hold which piece the puzzle has in each place, and the drawn positions where
        // the boxes stand on the screen. Both are compared, as one could come back without the
        // other.
        int[] Cells() => [.. Enumerable.Range(0, 9).Select(tiles.Core.PieceAt)];
        Vector2[] Drawn() => [.. tiles.tempAllBoxes.Select(static box => box.Node.Position)];
        var (cells, drawn) = (Cells(), Drawn());

        for (var shift = 0; shift < 3; shift++)
        {
            game.Click($"{ClockYard.TileHost}/{arrow}");
            // The next click and the comparison both wait for the slide to end, so neither meets
            // tiles halfway.
            game.Until(() => tiles.movingObjects == 0, 5, "the tiles to settle");
            // A line has three tiles: a b c becomes c a b, then b c a, then a b c again. The order
            // must differ after the first two shifts and match after the third, where shift is 2.
            Assert.Equal(shift == 2, Cells().SequenceEqual(cells));
        }

        Assert.All(Drawn().Zip(drawn), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 1, $"a tile stands at {pair.First}, not {pair.Second}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_board_won_by_hand_says_what_its_win_has_done(bool stars)
    {
        using var game = Level276Game.Start();
        var board = stars ? Level276Game.Stars : Level276Game.Tiles;
        var runner = stars ? new WalkthroughRunner(game, Level276Game.BeforeStars, Level276Game.LoadTexts)
            : PlayUntil(game, static move => move.Place == "panel-00" && move.Target == "item-winding-key");
        // PlayUntil has already played up to the tile picture; only the runner for the stars still
        // has its part to play.
        if (stars)
            runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, board.Place, board.Opener));
        game.Until(() => game.CanReach($"{board.Host}/Back"), 5, "the board to open");
        board.Solve(game);
        // The board is solved through its own moves, and the remark awaited is the one for that
        // board, such as Stars_Won after the level's name.
        var remark = $"{ClockYard.Name}_{(stars ? "Stars_Won" : "Tiles_Won")}";
        game.Until(() => game.RemarkKey() == remark, 5, "the board's win to be remarked");
    }
}
