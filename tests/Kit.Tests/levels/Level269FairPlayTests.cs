/*
 * Plays level 269 through a GameDriver and checks what the player sees and is told. Each test
 * starts its own game, brings it to the state it needs by replaying scripted moves through a
 * WalkthroughRunner, and then makes the clicks and drags under test itself. PlayUntil does the
 * replay for many of them and leaves the move it stops at unplayed, so that a test can make that
 * move itself or try something else first. Remarks are checked by localization key, and Quiet has
 * to run between two checks, or the words of the earlier action could pass for those of the later
 * one. Some tests relaunch with kill and look again, which shows that the picture is rebuilt from
 * saved progress.
 */
using Zenu.Scenes.Levels.Level269;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 269 played with the pointer: the way to a lit lantern answered at every try, the photo frame's pick and verdict, the
/// search's finds in the open, the totem and the star board that show what they won, and the pictures that follow the game.
/// </summary>
public sealed class Level269FairPlayTests
{
    /// <summary>
    /// The one script the tests here replay and pick moves from. Several take a move out of it with
    /// Single, which throws when the script holds no such move or two of them, so a change to the
    /// walk can break these tests before they play anything.
    /// </summary>
    private static readonly Walkthrough Before = Level269Game.BeforePhoto;

    /// <summary>Plays the walk's moves that <paramref name="keep"/> keeps, up to the first that <paramref name="stop"/> names.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop, Func<WalkMove, bool>? keep = null)
    {
        // The runner is given the whole walk, though only the part before the stop is played
        // through it.
        var runner = new WalkthroughRunner(game, Before, Level269Game.LoadTexts);
        // The stop is looked for before the filter is applied, so a move that keep would drop
        // still ends the walk. The stopping move is not played, and a stop that matches nothing
        // plays the walk to its end.
        foreach (var move in Before.Moves.TakeWhile(move => !stop(move)).Where(move => keep?.Invoke(move) ?? true))
            runner.Play(move);
        // Lets the last move's effects finish, so that the test's first action does not fall into
        // them.
        runner.Settle();
        return runner;
    }

    /// <summary>
    /// Both names must match, because targets repeat between places: "hook" is found in zs10 and in
    /// ip70.
    /// </summary>
    private static bool At(WalkMove move, string place, string target) => move.Place == place && move.Target == target;

    /// <summary>
    /// Gives the key of the remark on show, or null while none shows; the text manager's last key
    /// alone would not tell whether its words are still up.
    /// </summary>
    private static string? Remark(GameDriver game)
    {
        var remarks = game.Find<AlphaTextManager>();
        return remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : null;
    }

    /// <summary>
    /// Polls until the exact key shows, so the words may come a little after the action. Only the
    /// level's own remarks fit, as the prefix is added here: "Photo_Off" is looked for as
    /// "Zenu_L269_Photo_Off".
    /// </summary>
    private static void Says(GameDriver game, string key) =>
        game.Until(() => Remark(game) == $"Zenu_L269_{key}", 3, $"the words {key} (saw {Remark(game) ?? "nothing"})");

    /// <summary>Lets the last remark go, so that the next one is seen to come.</summary>
    private static void Quiet(GameDriver game) => game.Until(() => Remark(game) is null, 6, "the last remark to go");

    // Up to the pump room, its door open, with the storm lantern and the matches still unlit in the bag: the lantern post untried.
    private static WalkthroughRunner BeforeThePost(GameDriver game) =>
        PlayUntil(game, move => At(move, "zs10", "hook"), keep: move => move.Place != "ip70" && !At(move, "bg1", "door-knocker"));

    /// <summary>
    /// Each case names the item, the place, the target it is dropped on and the end of the expected
    /// remark's key. The moves in ip70 were left out of the replay, so the post has not been used
    /// when the item is tried.
    /// </summary>
    [Theory]
    [InlineData("lantern", "zs10", "hook", "Lantern_Unlit")]
    [InlineData("matches", "zs10", "hook", "Pump_Match")]
    [InlineData("lantern", "bg1", "porch-lantern", "Light_Sheltered")]
    [InlineData("matches", "bg1", "porch-lantern", "Light_Sheltered")]
    [InlineData("matches", "bg2", "fire-ring", "Light_Sheltered")]
    [InlineData("matches", "ip70", "hook", "Post_Lantern_First")]
    public void The_lantern_or_the_matches_tried_before_the_post_say_where_a_lantern_is_lit(string item, string place, string onto, string key)
    {
        using var game = Level269Game.Start();
        var runner = BeforeThePost(game);
        runner.Play(new WalkMove(WalkMove.Kind.Use, place, onto, item));
        Says(game, key);
        runner.Settle();
        // Looked at only after Settle, since a refused item needs time to travel back to its slot.
        Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
    }

    /// <summary>
    /// Covers two wrong orders: matches on the lantern while both are in the bag, then matches on
    /// the lantern once it hangs on the post with its glass still shut.
    /// </summary>
    [Fact]
    public void The_matches_dropped_on_the_lantern_in_the_bag_or_on_it_hung_shut_say_what_comes_first()
    {
        using var game = Level269Game.Start();
        var runner = BeforeThePost(game);
        // Both ends of this drag are bag slots, so it is made by hand instead of through a
        // WalkMove, which names a place and a target in it.
        game.Drag(game.Reach(runner.BagSlot("matches")), game.CenterOf(runner.BagSlot("lantern")));
        Says(game, "Light_Sheltered");
        runner.Settle();
        Quiet(game);
        // Hangs the lantern on the post, which the two tries below need.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "ip70", "hook", "lantern"));
        foreach (var onto in new[] { "lantern-glass", "wick" })
        {
            // Both tries expect the same key, so without this wait the first answer would also
            // pass for the second.
            Quiet(game);
            runner.Play(new WalkMove(WalkMove.Kind.Use, "ip70", onto, "matches"));
            Says(game, "Post_Wick");
        }
    }

    /// <summary>
    /// Builds the path of a node on the photo board: "tile-0" becomes the board's host, a slash and
    /// "tile-0".
    /// </summary>
    private static string Photo(string piece) => $"{Breakdown.PhotoHost}/{piece}";

    /// <summary>
    /// Goes through the board's whole course: pick, turn, a failed run of the lever, the exchanges
    /// that solve it, and the winning run. The waits use PhotoFrameManager's own timings, so they
    /// follow when those change.
    /// </summary>
    [Fact]
    public void The_photo_frame_rings_the_tile_it_holds_names_the_wrong_tiles_after_a_run_and_says_when_the_photo_is_whole()
    {
        using var game = Level269Game.Start();
        var runner = new WalkthroughRunner(game, Before, Level269Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs07", "photo-frame"));
        game.Until(() => game.CanReach(Photo("Back")), 5, "the photo frame to open");

        game.Click(Photo("tile-0"));
        game.Step(2);
        Assert.True(game.Sees(Photo("pick-glow")), "the picked tile is not ringed");
        // Being visible is not enough, as the ring could show round another tile; the two centres
        // must coincide to within a hundredth of a unit.
        Assert.True(System.Numerics.Vector2.Distance(game.Find(Photo("tile-0")).WorldRect.Center, game.Find(Photo("pick-glow")).WorldRect.Center) < .01f, "the ring is not round the picked tile");
        // A second click on the picked tile turns it and ends the pick, so the next click on a
        // tile starts a new pick.
        game.Click(Photo("tile-0"));
        game.Step(2);
        Assert.False(game.Sees(Photo("pick-glow")), "the ring stayed on a tile picked twice, which turned");
        // The turn has to end, with a little to spare, before the lever is pulled.
        game.Wait(PhotoFrameManager.TurnSeconds + .2f);

        game.Click(Photo("lever"));
        game.Wait(PhotoFrameManager.JudgeSeconds);
        Says(game, "Photo_Off");
        // A model of the board built from the same targets and starts as the game's. No tiles have
        // been exchanged yet, so its starting layout tells which places hold a wrong piece.
        var board = new Zenu_Common.Families.SwapBoard(Boards.PhotoTargets, Boards.PhotoStarts);
        var wrong = Enumerable.Range(0, board.Pieces).Count(place => board.TargetOf(board.PieceAt(place)) != place);
        // Compares only how many places are marked, not which ones.
        Assert.Equal(wrong, Enumerable.Range(0, 6).Count(place => game.Sees(Photo($"miss-{place}"))));
        // JudgeSeconds of the run have already been waited out, so only the rest up to FreeSeconds
        // is left before the board takes clicks again.
        game.Wait(PhotoFrameManager.FreeSeconds - PhotoFrameManager.JudgeSeconds);

        // The list is completed before the first click, so the loop below works through a fixed
        // set of exchanges.
        var exchanges = Level269Game.Exchanges(board).ToList();
        foreach (var (first, second) in exchanges)
        {
            game.Click(Photo($"tile-{first}"));
            // Checked after the first tile of each pair: that click alone must clear the marks,
            // before anything is exchanged.
            Assert.False(Enumerable.Range(0, 6).Any(place => game.Sees(Photo($"miss-{place}"))), "the red rings outlived the next pick");
            game.Click(Photo($"tile-{second}"));
            // The two tiles must come to rest first, or the next pick would fall into their
            // movement.
            game.Wait(PhotoFrameManager.SettleSeconds + .6f);
        }

        // These words come once the last exchange has settled and before the lever is pulled; the
        // verdict itself still needs the run.
        Says(game, "Photo_Ready");
        game.Click(Photo("lever"));
        game.Wait(PhotoFrameManager.JudgeSeconds);
        Says(game, "Photo_Whole");
        game.Until(() => !game.Sees(Photo("Back")), 5, "the photo frame to close on its win");
    }

    /// <summary>
    /// Opens the picnic search and compares drawn rectangles, so a find that is only partly covered
    /// by the list fails too.
    /// </summary>
    [Fact]
    public void Every_find_of_the_picnic_table_lies_whole_above_its_list()
    {
        using var game = Level269Game.Start();
        // Stops short of the first search move, so that no find has been picked up when the search
        // is opened.
        var runner = PlayUntil(game, move => move.What == WalkMove.Kind.Search);
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg0", "hidden-game-button"));
        var list = game.Find("ho-picnic Game/List", 5).WorldRect;
        foreach (var find in Breakdown.PicnicFinds)
        {
            var drawn = game.Find($"ho-picnic Game/{find}").WorldRect;
            // Y grows upwards here: a find's lowest edge must be higher than the list's top edge,
            // and merely touching it fails.
            Assert.True(drawn.Min.Y > list.Max.Y, $"{find} lies under the list of finds");
        }
    }

    /// <summary>
    /// Follows the door through three states: before the knocker is tried, after it, when the door
    /// asks for the code, and open. The last two are checked again after a relaunch.
    /// </summary>
    [Fact]
    public void The_hut_door_says_how_to_get_in_and_its_knocker_goes_with_it_when_it_opens_also_after_a_relaunch()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => At(move, "bg1", "door-knocker"));
        runner.GoTo("bg1");
        game.Click(game.Reach("bg1/hut-door"));
        Says(game, "Hut_Door");
        Quiet(game);
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "door-knocker"));
        // The knocker's own words must be gone before the door is clicked, or they would still be
        // up when its answer is looked for.
        Quiet(game);
        runner.GoTo("bg1");
        game.Click(game.Reach("bg1/hut-door"));
        Says(game, "Hut_Door_Code");
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg1");
        game.Click(game.Reach("bg1/hut-door"));
        Says(game, "Hut_Door_Code");

        // Plays the walk's one move in zs06, the keypad, which opens the hut.
        runner.Play(Before.Moves.Single(move => move.Place == "zs06"));
        runner.GoTo("bg1");
        Assert.False(game.Sees("bg1/door-knocker"), "the knocker floats in the open doorway");
        runner.Relaunch(kill: true);
        runner.GoTo("bg1");
        Assert.False(game.Sees("bg1/door-knocker"), "after a relaunch the knocker floats in the open doorway");
    }

    /// <summary>
    /// The replay stops just before the toolbox's board, and the test then solves it itself, so the
    /// remark is fresh when it is checked.
    /// </summary>
    [Fact]
    public void The_opened_toolbox_says_what_it_held()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => At(move, "zs02", "board"));
        runner.GoTo("zs02");
        runner.Perform(Before.Moves.Single(move => At(move, "zs02", "board")));
        Says(game, "Toolbox_Open");
    }

    /// <summary>
    /// Checks the layout of the close-up first, while the board is unsolved, and then what its
    /// solution changes in the camp.
    /// </summary>
    [Fact]
    public void The_totems_buttons_leave_the_wings_whole_and_the_camps_totem_shows_its_animals_once_right_also_after_a_relaunch()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => At(move, "zs11", "statues-board"));
        runner.GoTo("zs11");
        var wings = game.Find("zs11/wings-on").WorldRect;
        var view = game.Find("zs11").WorldRect;
        // A piece's picture has a margin round it for its relief, about a thirtieth of the view: beyond that, the tips are cut.
        Assert.True(wings.Max.Y < view.Max.Y + view.Height * .05f, $"the wings' tips are cut by the close-up's edge: {wings} in {view}");
        // Only active buttons count, since a hidden one covers nothing.
        foreach (var button in game.Find("zs11/statues-board/Buttons").Children.Where(static button => button.IsActive))
            Assert.False(button.WorldRect.Overlaps(wings), $"{button.Name} lies over the wings' order");

        runner.Play(Before.Moves.Single(move => At(move, "zs11", "statues-board")));
        // Run once in the same session and once after the relaunch, so that both must show the
        // same camp.
        void Stands()
        {
            runner.GoTo("bg2");
            Assert.True(game.Sees("bg2/totem-animals") && !game.Sees("bg2/totem-faces"), "the camp's totem does not show its animals standing right");
            // The inequality holds when exactly one of the two pictures is drawn, so it also fails
            // when the chest is missing altogether.
            Assert.True(game.Sees("bg2/camp-chest-shut") != game.Sees("bg2/camp-chest-open"), "the camp's chest is drawn both shut and open");
        }

        Stands();
        Quiet(game);
        game.Click(game.Reach("bg2/totem-done"));
        Says(game, "Totem_Done");
        runner.Relaunch(kill: true);
        Stands();
    }

    /// <summary>
    /// By the first use of the post's hook the walk has emptied the chest, so its open picture must
    /// already stand in the camp.
    /// </summary>
    [Fact]
    public void The_emptied_chest_stands_open_in_the_camp_also_after_a_relaunch()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => At(move, "ip70", "hook"));
        runner.GoTo("bg2");
        Assert.True(game.Sees("bg2/camp-chest-open") && !game.Sees("bg2/camp-chest-shut"), "the emptied chest is drawn shut");
        runner.Relaunch(kill: true);
        runner.GoTo("bg2");
        Assert.True(game.Sees("bg2/camp-chest-open") && !game.Sees("bg2/camp-chest-shut"), "after a relaunch the emptied chest is drawn shut");
    }

    /// <summary>
    /// Solves the star board by its own buttons and checks two places at once: the board in ip09
    /// and the crate in bg2, which must light and go dark together.
    /// </summary>
    [Fact]
    public void The_star_boards_win_lights_it_and_the_crate_and_says_so_and_its_reset_puts_them_out()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => At(move, "zs12", "item-lantern"));
        runner.GoTo("bg2");
        game.Click("bg2/star-crate");
        game.Until(() => game.CanReach("ip09/turn-0"), 5, "the star board to open");
        foreach (var (circle, forward) in Boards.CircleAnswer)
        {
            // Each circle has two buttons, the even one forward and the odd one back: circle 0
            // forward is turn-0, circle 1 back is turn-3.
            game.Click($"ip09/turn-{circle * 2 + (forward ? 0 : 1)}");
            // Gives the circle time to finish turning before the next button is pressed.
            game.Wait(1.2f);
        }

        Says(game, "Stars_Home");
        Assert.True(game.Sees("ip09/stars-lit") && game.Sees("bg2/crate-lit"), "the solved board changed nothing that shows");
        game.Click("ip09/stars-reset");
        game.Step(2);
        Assert.False(game.Sees("ip09/stars-lit") || game.Sees("bg2/crate-lit"), "the reset board still shines");
    }

    /// <summary>
    /// The lantern is dropped on the post as drawn in the camp, not on the hook in its close-up;
    /// the answer is a remark together with the close-up opening.
    /// </summary>
    [Fact]
    public void The_lantern_dropped_on_the_camps_post_opens_it_and_says_to_look_closer()
    {
        using var game = Level269Game.Start();
        var runner = BeforeThePost(game);
        runner.GoTo("bg2");
        runner.Settle();
        game.Drag(runner.BagSlot("lantern"), game.Find("bg2/lantern-post"));
        // Says cannot be used here, as this key has the prefix Zenu_Kit_ and not the level's own.
        game.Until(() => Remark(game) == "Zenu_Kit_LookCloser", 3, $"the words to look closer (saw {Remark(game) ?? "nothing"})");
        game.Until(() => game.Sees("ip70/hook"), 3, "the lantern post to open");
    }

    [Fact]
    public void The_running_pump_waits_for_its_key_cover_can_and_funnel_before_its_handle_fills_anything()
    {
        using var game = Level269Game.Start();
        // The hut left alone: no pump-house key. Before, the handle filled the can as soon as the motor ran.
        var runner = PlayUntil(game, move => At(move, "bg1", "door-knocker"));
        // Plays the pairs game move by move, without skipping it, so that the motor runs while the
        // hut is still shut.
        Level269Game.PlayPairs(game, runner, skipping: false);
        runner.GoTo("zs10");
        runner.Settle();
        game.Click(game.CenterOf(game.Find("zs10/pump-handle")));
        runner.Settle();
        Assert.False(game.Sees("zs10/item-full-can"), "the handle filled a can that was never under the spout");
        Quiet(game);
        // The padlock must name the key as what is missing, so that the player learns why the
        // handle did nothing.
        game.Click(game.CenterOf(game.Find("zs10/padlock")));
        Says(game, "Padlock_Key");
    }

    /// <summary>
    /// Stops where the walk would open the glass: the lantern hangs on the post and the matches are
    /// still in the bag.
    /// </summary>
    [Fact]
    public void A_click_anywhere_on_the_hung_lantern_opens_its_glass_and_the_wick_then_takes_the_match()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => move.Target == "lantern-glass");
        runner.GoTo("ip70");
        runner.Settle();
        // The lantern's middle, where a player clicks first: before, only a strip along its right edge opened the glass.
        game.Click(game.CenterOf(game.Find("ip70/lantern-hung")));
        game.Until(() => game.Sees("ip70/glass-open"), 3, "the glass to open");
        runner.Settle();
        game.Drag(runner.BagSlot("matches"), game.Find("ip70/wick"));
        game.Until(() => game.Sees("ip70/flame"), 3, "the wick to light");
    }

    /// <summary>
    /// Enters the code by hand and then watches frame by frame, because the card and the words
    /// overlap only for moments that a check at the end would miss.
    /// </summary>
    [Fact]
    public void The_task_card_after_the_keypad_waits_while_the_huts_words_are_said_and_shows_its_tick_after()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs06");
        runner.GoTo("zs06");
        var tasks = runner.State.Level!.TaskManager;
        var phone = tasks.LevelPhone.LevelPhoneCanvas.Children.Single(static child => child.Name == "Phone");
        // The lower edge of the close-ups' area. The phone counts as up only while its top edge is
        // above this, so an active phone that is still below the edge does not count.
        var bottom = game.Find("Close-ups").WorldRect.Min.Y;
        // Presses one key per digit of the game's own code and then enter, so a changed code needs
        // no change here.
        foreach (var key in NumberClick_269.Code.Select(static digit => $"key-{digit}").Append("key-enter"))
            game.Click($"zs06/{key}");
        // words and ticked remember whether something was seen at least once; under holds how long
        // the card and the words have now been up together.
        var (ticked, words, under) = (false, false, 0f);
        // Ends when the first task has been shown and the phone is put away. The limit of 1200
        // frames keeps a card that never comes from hanging the test; the checks after the loop
        // then decide.
        for (var frame = 0; frame < 1200 && !(tasks.IsTaskShown[0] && !tasks.LevelPhone.LevelPhoneCanvas.IsActive); frame++)
        {
            game.Step();
            var up = tasks.LevelPhone.LevelPhoneCanvas.IsActive && phone.WorldRect.Max.Y > bottom;
            words |= game.Sees("Dialogue/Words");
            // A card already up when the words begin slides away: it may take its slide, and no longer.
            under = up && game.Sees("Dialogue/Words") ? under + game.Options.FrameSeconds : 0;
            Assert.True(under < .8f, "the task card stays under the dialogue");
            // The tick must be seen while no words show; one seen only during the dialogue does
            // not count.
            ticked |= up && tasks.LevelPhone.tickGameObject.IsActive && !game.Sees("Dialogue/Words");
        }

        Assert.True(words, "the hut's words were not said");
        Assert.True(ticked, "the first task's tick was never seen on its own");
    }

    /// <summary>What a click may change: where the player is, what the game saved, the bag, a puzzle or a dialogue opened.</summary>
    private static string Answered(GameDriver game, WalkthroughRunner runner) =>
        $"{runner.State.Background} {string.Join(",", runner.State.OpenViews)} {SaveManager.LevelData.customSave.Count} {runner.State.Snapshot()} "
        + $"{game.Sees($"{Breakdown.PhotoHost}/Back")} {game.Sees($"{Breakdown.PairsHost}/Back")} {game.Sees("Dialogue/Words")}";

    /// <summary>Every drawn piece of the view that the pointer reaches: its layers of scenery aside, each is something to try.</summary>
    private static List<Node> Pieces(GameDriver game, string view)
    {
        var root = game.Find(view);
        // The query is run to its end into a list, so clicks that later change the view do not
        // disturb it. The view's own node is left out, and so is what the pointer cannot reach.
        return [.. root.GetAllBelow<Image>().Select(static image => image.Node).Distinct()
            .Where(node => node != root && node.Name is not ("far" or "middle" or "near") && game.PointOn(node) is not null)];
    }

    /// <summary>
    /// Each case plays the walk to a different point and then tries the views listed, as different
    /// pieces are drawn at different stages.
    /// </summary>
    [Theory]
    [InlineData("zs01/item-can", "bg0 zs01 zs03 zs05")]
    [InlineData("zs12/item-lantern", "bg1 bg2 zs12 zs11 bg3")]
    [InlineData("", "bg1 zs07 bg2 bg3 zs10")]
    public void Every_drawn_piece_of_every_view_answers_a_click(string until, string views)
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => $"{move.Place}/{move.Target}" == until);
        var silent = new List<string>();
        foreach (var view in views.Split(' '))
        {
            runner.GoTo(view);
            // A close-up shuts for good once its last pickup is taken: the pickups are tried last.
            foreach (var piece in Pieces(game, view).Select(static node => node.Name).OrderBy(static name => name.StartsWith("item-", StringComparison.Ordinal)))
            {
                // An earlier click may have opened another view or started something, so each try
                // begins again from a settled game in the view under test.
                runner.Settle();
                runner.GoTo(view);
                // Looked up again by name, since a piece may have been taken or covered by the
                // clicks before it; such a piece is passed over.
                if (game.Visible($"{view}/{piece}").FirstOrDefault() is not { } node || game.PointOn(node) is not { } point)
                    continue;
                Quiet(game);
                // Taken after the last remark has gone and just before the click, so that any
                // difference comes from the click.
                var before = Answered(game, runner);
                game.Click(point);
                // A remark or any change in the state counts as an answer. Silent pieces are
                // collected, not failed at once, so that one run names them all.
                if (!game.TryUntil(() => Remark(game) is not null || Answered(game, runner) != before, 1.5f))
                    silent.Add($"{view}/{piece}");
                // The click may have opened one of the two boards, which has to be closed before
                // the next piece is tried.
                foreach (var back in new[] { $"{Breakdown.PhotoHost}/Back", $"{Breakdown.PairsHost}/Back" }.Where(game.CanReach))
                    game.Click(back);
            }
        }

        Assert.True(silent.Count == 0, $"silent: {string.Join(", ", silent)}");
    }

    /// <summary>
    /// Pairs each item in the bag with each piece of the view, at a point where both the lantern
    /// and the matches are still unlit.
    /// </summary>
    [Theory]
    [InlineData("bg1 bg2 bg3 zs10")]
    public void Every_bag_item_dropped_on_every_drawn_piece_is_answered(string views)
    {
        using var game = Level269Game.Start();
        var runner = BeforeThePost(game);
        var (silent, tried) = (new List<string>(), 0);
        foreach (var view in views.Split(' '))
        {
            runner.GoTo(view);
            foreach (var piece in Pieces(game, view).Select(static node => node.Name))
            {
                // The keys are copied first, because a drop may use up an item and change the bag
                // during the loop.
                foreach (var item in runner.State.Bag.Keys.ToList())
                {
                    runner.Settle();
                    runner.GoTo(view);
                    // Passes over an item that an earlier drop has used up, and a piece no longer
                    // in reach.
                    if (!runner.State.Bag.ContainsKey(item) || game.Visible($"{view}/{piece}").FirstOrDefault() is not { } node || game.PointOn(node) is not { } point)
                        continue;
                    Quiet(game);
                    var before = Answered(game, runner);
                    game.Drag(game.Reach(runner.BagSlot(item)), point);
                    tried++;
                    if (!game.TryUntil(() => Remark(game) is not null || Answered(game, runner) != before, 1.5f))
                        silent.Add($"{item} on {view}/{piece}");
                }
            }
        }

        // Without this the test would pass when the bag or the views were empty and nothing had
        // been dropped.
        Assert.True(tried > 0, "no drop was tried");
        Assert.True(silent.Count == 0, $"silent: {string.Join(", ", silent)}");
    }

    /// <summary>
    /// Stops at the keypad with the hut still shut, and enters four ones, which must differ from
    /// NumberClick_269.Code for the test to mean anything.
    /// </summary>
    [Fact]
    public void A_wrong_code_on_the_hut_keypad_says_so()
    {
        using var game = Level269Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs06");
        runner.GoTo("zs06");
        foreach (var key in new[] { "key-1", "key-1", "key-1", "key-1", "key-enter" })
            game.Click($"zs06/{key}");
        Says(game, "Keypad_Wrong");
    }
}
