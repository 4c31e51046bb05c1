/*
 * Checks by pointer that the level's drawn things respond to a player who strays from the
 * walkthrough, and that what was done stays drawn after the game is killed and started again. Each
 * test starts its own game, plays walkthrough moves through a runner to reach a stage, then clicks
 * or drags and looks at the result. Says does the checking of spoken remarks, and PlayedTo the
 * playing up to a stage. The tables at the top hold the expected answers: one sweep works through
 * the props, and two theories take a row of the other tables at a time. The relaunch tests near
 * the end compare which pieces are shown before and after, or look for named pieces.
 */
using Zenu.Scenes.Levels.Level263;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 263 played with the pointer: every drawn thing a player would try answers a quick click and a drop.</summary>
public sealed class Level263FairPlayTests
{
    /// <summary>The props of the close-ups that play no part, with what each says.</summary>
    private static readonly (string Place, string Piece, string Key)[] Props =
    [
        ("zs01", "side-panel-0", "Prop_SidePanels"), ("zs01", "hall-post", "Prop_Post"), ("zs01", "table-bell", "Prop_Bell"),
        ("zs01", "hall-basket", "Prop_Basket"), ("zs01", "paper-stack", "Prop_Papers"), ("zs03", "pendulum-door", "Prop_PendulumDoor"),
        ("ip01", "hearth-things", "Prop_Hearth"), ("zs18", "ring-face", "RingFace"),
        ("ip01", "fire-irons", "Prop_FireIrons"), ("zs07", "books", "Prop_Books"), ("zs15", "doll", "Prop_Doll"), ("zs15", "doll-cup", "Prop_Cup"),
        ("zs15", "doll-scissors", "Prop_Scissors"), ("zs13", "fort-teddy", "Prop_Teddy"), ("zs13", "fort-train", "Prop_Train"),
        ("zs16", "bin-doll", "Prop_BinDoll"), ("ip10", "bell-0", "Prop_Bells"), ("ip11", "flower-panels", "Prop_Flowers"),
        ("ip11", "spinning-top", "Prop_Top"), ("ip11", "drawing", "Prop_Drawing"), ("zs19", "spinning-top", "Prop_Top"),
        ("bg0", "top-hat", "Prop_TopHat"), ("bg0", "boots", "Prop_Boots"), ("bg0", "stairs", "Prop_Stairs"), ("bg0", "front-door", "Prop_FrontDoor"),
        ("bg1", "pen-tray", "Prop_Pencil"), ("bg1", "globe", "Prop_Globe"), ("bg1", "armchair", "Prop_Armchair"), ("zs06", "desk-drawers", "Prop_DeskDrawers"),
        ("bg3", "wall-picture", "Prop_Picture"), ("bg3", "playroom-fireplace", "Prop_Fireplace"), ("bg3", "alarm-clock", "Prop_AlarmClock"),
        ("bg3", "wardrobe-top", "Prop_WardrobeTop"), ("bg3", "toy-train", "Prop_FloorTrain"), ("bg3", "spinning-top", "Prop_Top"), ("bg3", "ball", "Prop_Ball"),
        ("bg3", "blocks", "Prop_Blocks"), ("bg3", "drum", "Prop_Drum"), ("bg3", "duck", "Prop_Duck"), ("bg3", "book", "Prop_Book"),
        ("zs13", "drawbridge-up", "Prop_Drawbridge"), ("zs13", "skittles", "Prop_Skittles"), ("zs21", "ornament-candlestick", "Prop_Ornaments"), ("zs21", "ornament-vase", "Prop_Ornaments"),
        ("zs21", "floor-ball", "Prop_Ball"), ("zs21", "floor-duck", "Prop_Duck"), ("zs02", "wellies", "Prop_Wellies"), ("zs02", "bucket-brush", "Prop_Bucket"),
        ("zs00", "coat-boots", "Prop_Boots"), ("zs07", "library-ladder", "Prop_Ladder"), ("zs07", "study-portrait", "Prop_Portrait"),
        ("zs07", "reading-lamp", "Prop_ReadingLamp"), ("bg0", "fanlight-boards", "Prop_Fanlight"), ("bg0", "hall-picture", "Prop_HallPicture"),
        ("bg0", "umbrella-stand", "Prop_UmbrellaStand"), ("zs05", "door-clock", "Prop_DoorClock"), ("zs05", "door-mat", "Prop_DoorMat"),
        ("bg1", "study-lamp", "Prop_StudyLamp"), ("bg1", "study-book", "Prop_StudyBook"), ("bg1", "study-painting", "Prop_StudyPainting"),
        ("bg2", "copper-pans", "Prop_Pans"), ("bg3", "playroom-window", "Prop_Window"), ("ip11", "box-front-button", "Prop_BoxButton"),
        ("ip11", "box-body", "Prop_BlockBox"), ("zs20", "music-box-body", "MusicBox"), ("zs20", "music-box-lid", "MusicBoxLid"),
        ("zs20", "mantel-teddy", "Prop_MantelTeddy"), ("bg2", "kitchen-chair", "Prop_Chair"), ("bg2", "fridge", "Prop_Fridge"),
    ];

    /// <summary>
    /// What each lock, hole and keyhole wants, said by a click on it before it is worked: the move it is clicked before, where it
    /// is, and what it says.
    /// </summary>
    private static readonly (string Before, string Place, string Piece, string Key)[] Wants =
    [
        ("green-lock", "zs04", "green-lock", "GreenLock"), ("brown-lock", "zs05", "brown-lock", "BrownLock"), ("sentry-box", "zs13", "sentry-box", "SentryBox"),
        ("cups", "ip10", "cups", "Cups"), ("false-bottom", "ip02", "false-bottom", "FalseBottom"), ("lever-socket", "zs07", "lever-socket", "Prop_LeverSlot"),
        ("range", "bg2", "range", "Range"), ("flour", "ip04", "flour", "Flour"), ("plughole", "ip05", "plughole", "Plughole"),
        ("steps-cupboard", "zs12", "steps-cupboard", "StepsCupboard"), ("stuck-jar", "ip06", "stuck-jar", "StuckJar"), ("birdcage", "bg1", "birdcage", "Alpha_9"),
        ("seat-box", "zs09", "seat-box", "Prop_SeatBox"), ("floor-grille", "bg0", "floor-grille", "Alpha_11"), ("toy-cupboard", "bg3", "toy-cupboard", "ToyCupboard"),
        ("key-hole", "zs20", "key-hole", "KeyHole"), ("key-hole", "zs20", "music-box-lid", "MusicBoxLid"), ("ring-knob", "zs18", "ring-face", "RingFaceFull"),
        ("cake-tin", "zs09", "cake-tin", "CakeTin"), ("tile-place-8", "bg2", "fridge", "Prop_FridgeBare"),
        ("tile-place-8", "bg1", "pen-tray", "Prop_PencilAlone"), ("latch", "zs08", "door-leaf", "Alpha_5"),
    ];

    /// <summary>
    /// Things a newcomer carries to the wrong place, each a move of the walkthrough that it is tried before: the item, where it
    /// is dropped, and what that place says.
    /// </summary>
    private static readonly (string Before, string Item, string Place, string Piece, string Key)[] Misplaced =
    [
        ("hole-0", "die", "ip11", "hole-0", "HoleB"), ("hole-0", "block-b", "ip11", "hole-1", "HoleC"), ("tile-place-2", "tile-8", "zs18", "tile-place-2", "Place2"),
        ("range", "matches", "bg0", "fireplace-hall", "FireDone"), ("range", "matches", "bg3", "playroom-fireplace", "Prop_Fireplace"),
        ("nook-2", "note", "zs17", "nook-1", "NookWrong"), ("item-tile-2", "plank", "zs17", "cabinet-glass", "NooksBehindGlass"),
        ("cups", "die", "ip10", "cups", "Cups"), ("key-hole", "note", "zs20", "key-hole", "KeyHole"), ("key-hole", "note", "zs20", "music-box-body", "MusicBox"),
        ("toy-cupboard", "note", "bg3", "toy-cupboard", "ToyCupboardWrong"), ("plughole", "note", "ip05", "plughole", "PlugholeWrong"), ("range", "note", "bg2", "range", "Range"), ("hole-0", "die", "ip11", "box-body", "Prop_BlockBox"),
    ];

    /// <summary>
    /// Waits, checks the remark by its localization key, then waits again. It takes nearly four
    /// seconds of game time, so a caller that needs to see something brief must look before calling
    /// it.
    /// </summary>
    private static void Says(GameDriver game, string key, string what)
    {
        var remarks = game.Find<AlphaTextManager>();
        // Long after a quick click, the remark is still up: the press did not take it away with it.
        game.Wait(.8f);
        // Three things must hold together: some remark is up, it has the wanted key, and it is
        // more than half opaque, so one that is already fading out fails. The message gives the
        // key and opacity that were seen instead.
        Assert.True(remarks is { IsShowingText: true } && remarks.AlphaText.LocalizationKey == key && remarks.TextCanvasGroup.Opacity > .5f,
            $"{what}: wanted {key}, saw {(remarks.IsShowingText ? $"{remarks.AlphaText.LocalizationKey} at {remarks.TextCanvasGroup.Opacity:0.00}" : "nothing")}");
        // Leaves the remark time to go. Callers often expect the same key twice running, first for
        // a click and then for a drop, and a remark still up from the first would pass for the
        // answer to the second.
        game.Wait(3);
    }

    /// <summary>Plays the walkthrough up to, and not with, the first move that <paramref name="stop"/> picks, and goes to the place.</summary>
    private static WalkthroughRunner PlayedTo(GameDriver game, Func<WalkMove, bool> stop, string place)
    {
        var runner = Level263Game.Runner(game);
        // The move that stop picks is left unplayed, so the item it uses is still in the bag and
        // the thing it works on is still as a newcomer finds it.
        foreach (var move in Level263Game.Before(stop).Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo(place);
        game.Wait(1);
        // Handed back for the tests that go on to need bag slots or the game's state; the others
        // drop it.
        return runner;
    }

    /// <summary>
    /// Walks the whole level once and tries the props of a place on the way, just before a move is
    /// made there. Rows are struck off as they pass, so a prop is tried once, at the first visit
    /// where an item can be dropped on it.
    /// </summary>
    [Fact]
    public void Every_prop_of_the_close_ups_answers_a_quick_click_and_a_drop_with_its_own_remark()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var left = Props.ToList();
        foreach (var move in Level263Game.Walk.Moves)
        {
            // Tried at the first move in each place, with the item that move drops, or with the die that waits in the bag.
            var item = move.What == WalkMove.Kind.Use ? move.Item! : new[] { "die", "note", "letter-opener", "walking-stick" }.FirstOrDefault(held => game.Sees($"Bag/{held}"));
            // The toy cupboard is only passed through on the way to its eyes.
            var at = move.Place == "ip07" ? "zs19" : move.Place;
            // With no item to drop, the props of this place stay in the list and wait for a later
            // move here. Once they have been tried none is left for the place, and its later moves
            // are simply played.
            if (item is not null && left.Any(prop => prop.Place == at))
            {
                runner.Settle();
                runner.GoTo(at);
                game.Wait(1);
                // The copy made by ToList is needed because the loop body removes rows from left,
                // and changing a list while a query over it is being read throws.
                foreach (var (place, piece, key) in left.Where(prop => prop.Place == at).ToList())
                {
                    game.Click(game.Reach($"{place}/{piece}"));
                    Says(game, $"Zenu_L263_{key}", $"a click on {piece}");
                    // The piece is reached for anew, since the click before it may have changed
                    // the scene. The middle point lies 30 units from the target in Y, so the drag
                    // ends with a short move onto the piece.
                    game.Drag(game.Reach(runner.BagSlot(item)), game.Reach($"{place}/{piece}") + new Vector2(0, 30), game.Reach($"{place}/{piece}"));
                    Says(game, $"Zenu_L263_{key}", $"the {item} dropped on {piece}");
                    runner.Settle();
                    // A prop must refuse the item and give it back. An item lost here would also
                    // stop the walkthrough later, at the move that uses it.
                    Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back from {piece}");
                    left.Remove((place, piece, key));
                }
            }
            // Played only after the props were tried, because a Use move may spend the very item
            // that they were tried with.
            runner.Play(move);
        }
        // Catches rows that were never tried, such as one whose place no move visits or visits
        // only with nothing to drop. Without this a mistyped place would pass unnoticed.
        Assert.Empty(left);
    }

    /// <summary>The drawing's layers, which stand for the room itself rather than for a thing in it.</summary>
    private static readonly string[] Layers = ["far", "middle", "near"];

    /// <summary>
    /// Sweeps each place once, before the first move made there, with the items in the bag at that
    /// moment. Every piece is clicked once and then gets each item dropped on it, apart from what
    /// the walkthrough does itself. Silent pieces are gathered in a list and judged at the end, so
    /// that one run reports them all.
    /// </summary>
    [Fact]
    public void Every_bag_item_dropped_on_every_drawn_thing_of_every_view_is_answered()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var remarks = game.Find<AlphaTextManager>();
        var swept = new HashSet<string>();
        var silent = new List<string>();
        // The drops that the walk makes itself are left to it.
        // Pieces that the walk presses itself, which a click would work out of turn.
        var pressed = Level263Game.Walk.Moves.Where(static move => move.What != WalkMove.Kind.Use)
            .SelectMany(static move => move.What == WalkMove.Kind.Presses ? move.Item.Split(',').Select(static click => click[(click.LastIndexOf('/') + 1)..]).Append(move.Target) : [move.Target])
            .ToHashSet();
        // Pairs of item and target, not items alone: an item is held back only from the piece
        // where the walkthrough uses it, and is still tried on the others.
        var walked = Level263Game.Walk.Moves.Where(static move => move.What == WalkMove.Kind.Use).Select(static move => (move.Item, move.Target)).ToHashSet();
        foreach (var move in Level263Game.Walk.Moves)
        {
            var place = move.Place;
            // Add returns false for a place already in the set, which makes the sweep happen once
            // per place. A place without art of its own is passed over and its move just played.
            if (Assets.TryArt($"{House.Setup.ArtFolder}/{place}") is { } art && swept.Add(place))
            {
                runner.Settle();
                // A fixed list, taken before any piece is touched. Items found later in the walk
                // are not tried here, as the place is not swept again.
                var held = House.ItemNames.Where(item => game.Sees($"Bag/{item}")).ToList();
                // Except also drops repeated ids, so a piece drawn in several parts is tried once.
                // Pieces whose id starts with "item-" are left out of the sweep.
                foreach (var piece in art.Pieces.Select(static piece => piece.Id).Except(Layers).Where(static piece => !piece.StartsWith("item-", StringComparison.Ordinal)))
                {
                    {
                        // Repeated for each piece, because the click on the one before may have
                        // opened another view or left this one.
                        runner.GoTo(place);
                        // The check below only asks whether some remark is up, not which one, so
                        // the last one must be gone first or it would count as this piece's
                        // answer.
                        game.Until(() => !remarks.IsShowingText, 10, "the last remark to go");
                        // A click is left out when the node under the point, or any node above it
                        // in the tree, is something the walkthrough presses, a hotspot that opens
                        // a view from here, or an exit. Looking at the ancestors matters because
                        // the hit may land on a child of such a piece.
                        if (AimAt(game, place, piece) is { } point && !WalkedTo(Input.HitTest(point)).Any(name => pressed.Contains(name)
                            || Level263Game.Walk.Views.Values.Contains((place, name)) || Level263Game.Walk.Exits.Values.Contains(name)))
                        {
                            game.Click(point);
                            game.Wait(.3f);
                            // Opening or leaving a view counts as an answer too, so a piece is
                            // silent only if no remark came and the same place is still in front.
                            // With no view open, the room in the background is compared instead.
                            if (!remarks.IsShowingText && runner.State.OpenViews.LastOrDefault() is var open && (open ?? runner.State.Background) == place)
                                silent.Add($"a click on {place}/{piece}");
                            runner.Settle();
                        }
                    }
                    foreach (var item in held.Where(item => !walked.Contains((item, piece))))
                    {
                        runner.GoTo(place);
                        game.Until(() => !remarks.IsShowingText, 10, "the last remark to go");
                        // Stops the loop rather than going on to the next item: the point depends
                        // on the piece alone, so another item would have nowhere to be dropped
                        // either.
                        if (AimAt(game, place, piece) is not { } target)
                            break;
                        // The filter above goes by the piece aimed at, but another piece may lie
                        // in front at that point. If the walkthrough uses this item on what is
                        // really under the pointer, the drop would play that move early, so it is
                        // skipped and the next item tried.
                        if (Input.HitTest(target) is { } under && WalkedTo(under).Any(name => walked.Contains((item, name))))
                            continue;
                        game.Drag(game.Reach(runner.BagSlot(item)), target + new Vector2(0, 30), target);
                        game.Wait(.3f);
                        if (!remarks.IsShowingText)
                            silent.Add($"the {item} on {place}/{piece}");
                        runner.Settle();
                        // Asserted at once, unlike the silent answers, since the items that follow
                        // and the walkthrough itself rely on a full bag.
                        Assert.True(game.Sees($"Bag/{item}"), $"the {item} dropped on {place}/{piece} did not come back");
                    }
                }
            }
            game.Until(() => !remarks.IsShowingText, 10, "the last remark to go");
            runner.Play(move);
        }
        // Folds the drops by piece, so that ten items ignored by one piece give one line: "the
        // note on bg1/globe" becomes "a drop on bg1/globe". Entries for clicks are kept as they
        // are.
        Assert.Empty(silent.Select(static answer => answer.StartsWith("the ", StringComparison.Ordinal) ? $"a drop on {answer[(answer.IndexOf(" on ", StringComparison.Ordinal) + 4)..]}" : answer).Distinct());
    }

    /// <summary>The middle of a drawn piece, whether or not it takes the pointer, unless the bag or a frame covers it there.</summary>
    private static Vector2? AimAt(GameDriver game, string place, string piece)
    {
        var view = game.Find(place);
        // A point with nothing under it is accepted, which is how pieces that take no pointer
        // still get tried; one where the hit lies outside the view is not. The cast to a nullable
        // makes the result null when no point is left, where a plain vector would give the origin.
        return game.Visible($"{place}/{piece}").Select(game.CenterOf).Where(point => Input.HitTest(point) is not { } hit || hit.IsWithin(view))
            .Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>
    /// Gives the name of the node and then of each parent up to the root, so a caller can ask
    /// whether a hit belongs to a named piece. A null node gives an empty sequence.
    /// </summary>
    private static IEnumerable<string> WalkedTo(Node? node)
    {
        for (var at = node; at is not null; at = at.Parent)
            yield return at.Name;
    }

    /// <summary>
    /// The plate and the wheel's arrow nested in it must give the same remark, so the wheels cannot
    /// swallow a click in silence.
    /// </summary>
    [Fact]
    public void The_dead_stair_lock_answers_a_quick_click_on_its_plate_and_on_its_wheels()
    {
        using var game = Level263Game.Start();
        PlayedTo(game, move => move.Target == "photo-print", "zs02");
        game.Click(game.Reach("zs02/lock-plate"));
        Says(game, "Zenu_Kit_LockDead", "a click on the plate");
        game.Click(game.Reach("zs02/lock-plate/Wheels/Wheel 0/Up"));
        Says(game, "Zenu_Kit_LockDead", "a click on a wheel");
    }

    /// <summary>
    /// The things lie on one another: the hatch under the sack, the sack under the jars. They are
    /// clicked from the bottom up, so the first two are refused and only the jars, whose turn it
    /// is, move.
    /// </summary>
    [Fact]
    public void The_pantry_shelf_says_what_is_in_the_way_of_each_thing_pressed_before_its_turn()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "jam-jars", "zs11");
        game.Click(game.Reach("zs11/cellar-hatch"));
        Says(game, "Zenu_L263_HatchBlocked", "a click on the hatch under the sack");
        game.Click(game.Reach("zs11/onion-sack"));
        Says(game, "Zenu_L263_OnionsBlocked", "a click on the sack under the jars");
        game.Click(game.Reach("zs11/jam-jars"));
        // The animation may not be found at first; the pattern treats that as not yet done and
        // keeps waiting, up to five seconds.
        game.Until(() => runner.State.Level!.AnimationManager.FindAnimationTypes(44, 0) is { IsDone: true }, 5, "the jars to move");
        // Any other remark is allowed here. Only the sack's would show that the click on the jars
        // had also been taken by what lies under them.
        Assert.False(game.Find<AlphaTextManager>().IsShowingText && game.Find<AlphaTextManager>().AlphaText.LocalizationKey == "Zenu_L263_OnionsBlocked",
            "the jars said the sack's remark");
    }

    /// <summary>
    /// The key is dropped in the room, on the door as a whole, and not on the lock in the close-up.
    /// What is wanted is that the close-up holding the lock comes up.
    /// </summary>
    [Fact]
    public void The_green_key_dropped_on_the_green_door_in_the_hall_opens_the_door_close_up()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "green-lock", "bg0");
        var door = game.Reach("bg0/green-door");
        game.Drag(game.Reach(runner.BagSlot("green-key")), door + new Vector2(0, 30), door);
        game.Until(() => runner.State.Level!.ZoomShotManager.OpenedZoomShot?.Name == "zs04", 5, "the green door's close-up");
    }

    [Fact]
    public void The_emptied_rocking_horse_says_so_and_the_letter_reads_from_the_bag()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "item-block-b", "bg3");
        game.Click(game.Reach("bg3/rocking-horse"));
        Says(game, "Zenu_L263_HorseEmpty", "a click on the emptied horse");
        // The emptied horse must only speak. A close-up opened as well would show the player a
        // place with nothing left in it.
        Assert.Null(runner.State.Level!.ZoomShotManager.OpenedZoomShot);

        game.Click(game.Reach(runner.BagSlot("letter")));
        game.Until(() => game.Sees("ip12/letter-text/Words"), 5, "the letter to open");
        var words = game.Find("ip12/letter-text/Words").Get<Text>()!;
        // Looks at the words really shown rather than at a key, so it depends on the text of the
        // language the game runs in and must follow if the letter is reworded.
        Assert.Contains("wooden hand", words.Value);
        Assert.False(words.Overflows, "the letter's words do not fit on the sheet");
    }

    public static TheoryData<int> MisplacedRows => [.. Enumerable.Range(0, Misplaced.Length)];

    /// <summary>
    /// Hands the theory row numbers, from 0 to one less than the table's length, so a row added to
    /// the table becomes a case of its own without a change here.
    /// </summary>
    public static TheoryData<int> WantsRows => [.. Enumerable.Range(0, Wants.Length)];

    /// <summary>
    /// Stops just short of the move that works the thing, so the remark heard is the one for its
    /// unworked state. The first row stops before the move on green-lock, goes to zs04, clicks
    /// green-lock and expects Zenu_L263_GreenLock.
    /// </summary>
    [Theory]
    [MemberData(nameof(WantsRows))]
    public void A_lock_hole_or_keyhole_clicked_before_its_turn_names_what_it_wants(int row)
    {
        // The move to stop before need not be on the piece clicked. The fridge row stops before
        // tile-place-8 to hear Prop_FridgeBare, while the table of props has the same fridge say
        // Prop_Fridge earlier on.
        var (before, place, piece, key) = Wants[row];
        using var game = Level263Game.Start();
        PlayedTo(game, move => move.Target == before, place);
        game.Click(game.Reach($"{place}/{piece}"));
        Says(game, $"Zenu_L263_{key}", $"a click on {piece}");
    }

    /// <summary>
    /// The first row stops before the move on hole-0, drops the die there and expects
    /// Zenu_L263_HoleB. The item must be in the bag at that stage, or there is no slot to drag it
    /// from.
    /// </summary>
    [Theory]
    [MemberData(nameof(MisplacedRows))]
    public void A_thing_dropped_where_it_does_not_belong_is_refused_with_what_that_place_wants(int row)
    {
        var (before, item, place, piece, key) = Misplaced[row];
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == before, place);
        var target = game.Reach($"{place}/{piece}");
        game.Drag(game.Reach(runner.BagSlot(item)), target + new Vector2(0, 30), target);
        Says(game, $"Zenu_L263_{key}", $"the {item} dropped on {piece}");
        runner.Settle();
        // A refusal is complete only when the item is back; the right remark with the item gone
        // would leave the player stuck.
        Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back from {piece}");
    }

    [Fact]
    public void The_block_box_holes_say_which_block_they_take_and_a_block_put_in_shows_in_its_hole()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "hole-0", "ip11");
        game.Click(game.Reach("ip11/hole-1"));
        Says(game, "Zenu_L263_HoleC", "a click on the second hole");
        // Aimed at the B painted in front of the hole, which belongs to it.
        var letter = game.CenterOf(game.Find("ip11/hole-label-0"));
        game.Drag(game.Reach(runner.BagSlot("block-b")), letter + new Vector2(0, 30), letter);
        // Both halves are needed: the block shown in its hole and gone from the bag. Either alone
        // would leave it in two places or in none.
        game.Until(() => game.Sees("ip11/block-in-0") && !game.Sees("Bag/block-b"), 5, "the B block to go into its hole");
    }

    [Fact]
    public void The_bundle_up_the_chimney_says_that_it_wants_something_long()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        // The kind is tested along with the target, so that a move of another kind on the bundle
        // would be played and not taken for the place to stop.
        foreach (var move in Level263Game.Before(move => move.What == WalkMove.Kind.Use && move.Target == "bundle").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("ip01");
        game.Click(game.Reach("ip01/bundle"));
        Says(game, "Zenu_L263_Bundle", "a click on the bundle");
    }

    /// <summary>
    /// Before the latch is worked the same door-leaf only gives the remark listed for it among the
    /// wants. Here the walkthrough has gone past that, so a push on it must open the door.
    /// </summary>
    [Fact]
    public void The_hidden_door_once_unlatched_opens_from_a_push_on_the_door_as_well_as_from_its_latch()
    {
        using var game = Level263Game.Start();
        PlayedTo(game, move => move.Target == "latch-up", "zs08");
        // Makes sure the stage is the right one, with the latch already up, before the push is
        // judged.
        Assert.True(game.Sees("zs08/latch-up"));
        game.Click(game.Reach("zs08/door-leaf"));
        game.Until(() => game.Sees("bg1/kitchen-door-open"), 5, "the door to swing open from a push on it");
    }

    [Fact]
    public void The_aunts_note_tapped_in_the_bag_opens_on_the_desk_with_her_words()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "lever-socket", "bg1");
        game.Click(game.Reach(runner.BagSlot("note")));
        game.Until(() => game.Sees("ip13/note-text"), 3, "the note to open from the bag");
        // Waiting for the text's node shows only that the note opened; this looks for the
        // localized words themselves on the screen.
        Assert.True(game.SeesText(LocalizationManager.Localize("Zenu_L263_Note")), "the note opened without her words");
    }

    [Fact]
    public void The_ring_numbers_stay_upright_while_the_ring_turns()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        foreach (var move in Level263Game.Before(move => move.What == WalkMove.Kind.Presses && move.Place == "zs18").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees($"{House.RingHost}/ring-left"), 5, "the number ring");
        var ring = game.Find($"{House.RingHost}/ring-numbers");
        // Three turns left and one right, so both directions are tried and the ring ends two steps
        // from where it began. The last check of the test relies on that difference.
        foreach (var press in new[] { "ring-left", "ring-left", "ring-right", "ring-left" })
        {
            game.Click($"{House.RingHost}/{press}");
            game.Wait(.5f);
            // World rotation includes the turn of the ring that holds the balls, so each ball has
            // to turn back by as much to stay at zero. The comparison is to one decimal.
            Assert.All(Enumerable.Range(1, 9), number => Assert.Equal(0, Geometry.NormalizeAngle(ring.Find($"ball-{number}")!.WorldRotation), 1));
            game.Wait(.7f);
        }
        // Shows that the ring did turn. Had the presses done nothing, the numbers would have
        // stayed upright anyway and the checks above would prove nothing.
        Assert.NotEqual(0, ring.Rotation, 1);
    }

    [Fact]
    public void A_click_on_the_task_phone_does_not_reach_the_rocking_horse_behind_it()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "sentry-box", "bg3");
        game.Click("Phone");
        game.Until(() => game.Sees("Phone Layer/Phone"), 3, "the task phone");
        game.Wait(1);
        // Over the horse's head, on the phone's face.
        var horse = game.CenterOf(game.Find("bg3/rocking-horse"));
        var phone = game.Find("Phone Layer/Phone");
        // Takes X from the phone and Y from the horse, so the point is on the phone yet level with
        // the horse.
        var point = new Vector2(game.CenterOf(phone).X, horse.Y);
        game.World.MakeCurrent();
        // Settles that the phone is what the pointer meets here. Otherwise the click could land
        // elsewhere and the test would pass without trying anything.
        Assert.Equal(phone, Input.HitTest(point));
        game.Click(point);
        game.Wait(1);
        Assert.Null(runner.State.Level!.ZoomShotManager.OpenedZoomShot);
    }

    [Fact]
    public void Next_turns_Mrs_Pells_welcome_one_line_at_a_time_however_quick_the_clicks()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        // Plays what leads up to the sentry box but skips the moves made in bg3 and zs13, so that
        // the playroom has not been entered and the welcome is still to come when its door is
        // clicked.
        foreach (var move in Level263Game.Before(move => move.Target == "sentry-box").Moves.Where(move => move.Place != "bg3" && move.Place != "zs13"))
            runner.Play(move);
        runner.Settle();
        game.Click("bg0/green-door-open");
        game.Until(() => game.Sees("Dialogue/Strip"), 5, "Mrs Pell's welcome");
        // The same text component is read again after the clicks, so the two comparisons show the
        // words changing in place.
        var words = game.Find("Dialogue/Words").Get<Text>()!;
        Assert.Equal(LocalizationManager.Localize("Zenu_L263_Dialogue_3_0"), words.Value);
        // A double click where next is: the first turns the line, the second must not end the welcome.
        var next = game.Reach("Dialogue/Next");
        game.Click(next);
        game.Click(next);
        game.Step(2);
        Assert.True(game.Sees("Dialogue/Strip"), "two quick clicks on next ended the welcome");
        Assert.Equal(LocalizationManager.Localize("Zenu_L263_Dialogue_3_1"), words.Value);
        // The welcome has two lines here, so after one turn there is nothing to go on to and the
        // button must be gone.
        Assert.False(game.Sees("Dialogue/Next"), "the last line still offers next");
    }

    [Fact]
    public void Each_view_draws_what_was_done_in_it_also_after_a_relaunch()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var walk = Level263Game.Walk.Moves;
        // One position in the walkthrough is carried through the whole test and only moves
        // forward. The rows below must therefore be in the order of their moves; a target already
        // passed would not be found and the index would run off the end.
        var next = 0;
        while (walk[next].Target != "item-walking-stick")
            runner.Play(walk[next++]);
        runner.GoTo("zs00");
        // Proves that the piece can be seen at all, so that its absence in the first row below
        // means something.
        Assert.True(game.Sees("zs00/stand-stick"), "the stand is drawn empty before the stick is taken");
        // Looked at again before the pocket is felt, after which the coat has nothing more to show. The hall draws the clock open
        // once its door is oiled, the playroom the emptied bin with its lid off, and the wound music box with its lid up.
        foreach (var (upTo, place, drawn, gone) in new[]
        {
            ("coat-pocket", "zs00", "", "stand-stick"), ("item-crank-handle", "zs03", "hinge-oiled", "hinge"), ("item-crank-handle", "bg0", "grandfather-open", ""),
            ("cups", "bg3", "dustbin-drawn", "dustbin-lid"), ("statue-owl", "zs20", "key-in-box", "key-hole"), ("statue-owl", "bg3", "music-box-played", ""),
        })
        {
            // A row with the same target as the one before plays nothing more and just looks at
            // another place, as the two rows for item-crank-handle do with zs03 and bg0.
            while (walk[next].Target != upTo)
                runner.Play(walk[next++]);
            // The first pass looks at the place as played, the second after the game was killed
            // and started again. The relaunch that ends the second pass means the next row goes on
            // from a restored game.
            for (var launch = 0; launch < 2; launch++)
            {
                runner.GoTo(place);
                // A row may leave out the piece that should be gone, or the one that should be
                // drawn, and then only the other is checked.
                Assert.False(gone != "" && game.Sees($"{place}/{gone}"), $"{place} still draws {gone} after a relaunch: {launch}");
                Assert.True(drawn == "" || game.Sees($"{place}/{drawn}"), $"{place} does not draw {drawn} after a relaunch: {launch}");
                runner.Relaunch(kill: true);
            }
        }
    }

    /// <summary>
    /// Which drawn pieces of the rooms are shown, by their place in the scene. (A close-up puts its pieces right as it opens, so
    /// only the rooms are compared while closed.)
    /// </summary>
    private static Dictionary<string, bool> Drawn(GameDriver game)
    {
        game.World.MakeCurrent();
        // Gathers the piece ids of the four rooms; a room without art adds none. Only nodes with
        // one of these names are recorded below.
        var pieces = new[] { "bg0", "bg1", "bg2", "bg3" }
            .SelectMany(static view => Assets.TryArt($"{House.Setup.ArtFolder}/{view}")?.Pieces.Select(static piece => piece.Id) ?? []).ToHashSet();
        var drawn = new Dictionary<string, bool>();
        foreach (var root in SceneLoader.Loaded.Select(static scene => scene.Root))
            Visit(root, "");
        return drawn;

        void Visit(Node node, string path)
        {
            var here = $"{path}/{node.Name}";
            // ActiveSelf is the node's own switch and does not depend on its parents, so pieces of
            // rooms that are not in front are compared as well. The full path is the key because
            // the same name occurs in several places.
            if (pieces.Contains(node.Name) && !here.Contains("/Close-ups/", StringComparison.Ordinal))
                drawn[here] = node.ActiveSelf;
            foreach (var child in node.Children)
                Visit(child, here);
        }
    }

    /// <summary>
    /// Takes a picture of the rooms after each move, kills and restarts the game, and takes
    /// another. The walk goes on in the restarted game, so a fault in restoring may also show as a
    /// later move that can't be played.
    /// </summary>
    [Fact]
    public void Every_room_draws_the_same_after_a_relaunch_at_any_point_of_the_walk()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var moves = Level263Game.Walk.Moves;
        foreach (var (move, index) in moves.Select(static (move, index) => (move, index)))
        {
            runner.Play(move);
            // The last move starts the ending, which a relaunch plays again.
            if (index == moves.Count - 1)
                break;
            runner.Settle();
            var before = Drawn(game);
            runner.Relaunch(kill: true);
            runner.Settle();
            var after = Drawn(game);
            // Only paths found in both pictures are compared. The line names each piece with its
            // state before the relaunch, and an empty line means that they agree.
            var changed = Changed(before, after);
            Assert.True(changed == "", $"after {move}, a relaunch drew otherwise: {changed}");
        }
    }

    /// <summary>The pieces shown or hidden otherwise after than before, as a line; empty when none.</summary>
    private static string Changed(Dictionary<string, bool> before, Dictionary<string, bool> after) =>
        string.Join(", ", before.Where(piece => after.TryGetValue(piece.Key, out var now) && now != piece.Value)
            .Select(static piece => $"{piece.Key} {(piece.Value ? "shown" : "hidden")} before"));

    /// <summary>Which pieces of one open view are shown.</summary>
    private static Dictionary<string, bool> DrawnIn(GameDriver game, string view)
    {
        game.World.MakeCurrent();
        var pieces = Assets.Art($"{House.Setup.ArtFolder}/{view}").Pieces.Select(static piece => piece.Id).ToHashSet();
        // Keyed by path, which has to be unique within the view, since ToDictionary throws on a
        // repeated key.
        return game.Find(view).Subtree().Where(node => pieces.Contains(node.Name)).ToDictionary(static node => node.Path, static node => node.ActiveSelf);
    }

    /// <summary>Whether a click would open the view now: its hotspot shows, takes clicks, and lies in a view that opens too.</summary>
    private static bool Opens(GameDriver game, string view)
    {
        // Ends the recursion: a place that is not listed as a view counts as open only if it is a
        // room, which by its name starts with "bg".
        if (!Level263Game.Walk.Views.TryGetValue(view, out var way))
            return view.StartsWith("bg", StringComparison.Ordinal);
        game.World.MakeCurrent();
        var outer = SceneLoader.Loaded.SelectMany(static scene => scene.Root.Subtree()).First(node => node.Name == way.Outer);
        // Asks the same of the outer view first, so a close-up inside a close-up opens only if the
        // whole way from the room does. The hotspot is sought within the outer view alone, and one
        // without a button counts as closed.
        return Opens(game, way.Outer) && outer.Subtree().FirstOrDefault(node => node.Name == way.Hotspot) is { ActiveSelf: true } hotspot
            && hotspot.Get<Button>() is { Enabled: true };
    }

    /// <summary>
    /// Checks close-ups only when the walkthrough is about to leave a room, which keeps the number
    /// of relaunches down while still covering the state in which the room is left.
    /// </summary>
    [Fact]
    public void Every_close_up_draws_the_same_after_a_relaunch_on_the_way_out_of_each_room()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var moves = Level263Game.Walk.Moves;
        var looked = new HashSet<string>();
        // Follows the outer views until it comes to a room, and gives an empty name for a place
        // that leads to none.
        string RoomOf(string place) => place.StartsWith("bg", StringComparison.Ordinal) ? place : Level263Game.Walk.Views.TryGetValue(place, out var way) ? RoomOf(way.Outer) : "";
        // Stops one short of the end because each round looks at the place of the next move. That
        // also leaves the last move, which starts the ending, unplayed.
        for (var index = 0; index < moves.Count - 1; index++)
        {
            runner.Play(moves[index]);
            // Goes on to the next move when this place belongs to no room or the next move is in
            // the same room. The pattern with var always matches and serves to name the room.
            if (RoomOf(moves[index].Place) is var room && (room == "" || RoomOf(moves[index + 1].Place) == room))
                continue;
            // Each view of the room that still opens, as the player leaves the room, and again after a relaunch.
            runner.Settle();
            var views = Level263Game.Walk.Views.Keys.Where(view => RoomOf(view) == room && Opens(game, view)).ToList();
            // ToDictionary runs at once, so all the views are visited and recorded before the
            // relaunch. A lazy query would read them after it and compare the restored game with
            // itself.
            var before = views.ToDictionary(static view => view, view => { runner.GoTo(view); return DrawnIn(game, view); });
            runner.Relaunch(kill: true);
            foreach (var view in views)
            {
                runner.GoTo(view);
                var after = DrawnIn(game, view);
                var changed = Changed(before[view], after);
                Assert.True(changed == "", $"after {moves[index]}, a relaunch drew {view} otherwise: {changed}");
                looked.Add(view);
            }
            // Puts the player where the next move is made, since the loop above ended in whichever
            // close-up it looked at last.
            runner.GoTo(moves[index + 1].Place);
        }
        // Most close-ups open no more once emptied; those that still do are the ones a player can look into again.
        Assert.True(looked.Count >= 8, $"only {looked.Count} close-ups were looked into: {string.Join(", ", looked)}");
    }

    /// <summary>
    /// Each row gives the clue that is clicked, the view around its close-up, the close-up, and the
    /// hotspot that opens it again.
    /// </summary>
    [Theory]
    [InlineData("photo-print", "zs01", "ip00", "photo")]
    [InlineData("recipe", "bg2", "ip03", "recipe-card")]
    public void A_clue_read_by_a_click_on_its_picture_stays_open_and_opens_again_to_be_read_again(string clue, string outer, string view, string hotspot)
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == clue, view);
        game.Click($"{view}/{clue}");
        game.Wait(2);
        // The last of the open views is the one in front. The two seconds before leave time for a
        // close-up that shuts itself after the click to do so.
        Assert.Equal(view, runner.State.OpenViews.LastOrDefault());
        // Opens the clue first in the same run and then once more after the game was killed with
        // it open, so both ways back to it are tried.
        for (var launch = 0; launch < 2; launch++)
        {
            runner.GoTo(outer);
            game.Click($"{outer}/{hotspot}");
            game.Until(() => runner.State.OpenViews.LastOrDefault() == view, 5, $"{view} to open again, launch {launch}");
            runner.Relaunch(kill: true);
        }
    }

    [Fact]
    public void A_ring_left_by_its_back_button_opens_again_from_its_knob_also_after_a_relaunch()
    {
        using var game = Level263Game.Start();
        var runner = PlayedTo(game, move => move.Target == "ring-knob", "zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees("Number Ring/Back"), 3, "the ring to come up");
        game.Click("Number Ring/Back");
        // Waits until the ring is really gone, so that the later wait for its back button can't be
        // met by the ring still on its way out.
        game.Until(() => !game.Sees("Number Ring"), 3, "the ring to go");
        // Leaving for the room and coming back makes the close-up open afresh, so the knob is
        // tried on a new visit and not just on the one where the ring was closed.
        runner.GoTo("bg3");
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees("Number Ring/Back"), 3, "the ring to come up again from the knob");
        game.Click("Number Ring/Back");
        // Killed straight after the back button, with no wait for the ring to go, so the knob must
        // also work when the game was stopped at that moment.
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees("Number Ring/Back"), 3, "relaunched: the ring to come up from the knob");
    }
}
