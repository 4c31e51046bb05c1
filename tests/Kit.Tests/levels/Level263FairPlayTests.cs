namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 263 played with the pointer: every drawn thing a player would try answers a quick click and a drop.</summary>
public sealed class Level263FairPlayTests
{
    /// <summary>The props of the close-ups that play no part, with what each says.</summary>
    private static readonly (string Place, string Piece, string Key)[] Props =
    [
        ("zs01", "side-panel-0", "Prop_SidePanels"), ("zs01", "hall-post", "Prop_Post"), ("zs01", "table-bell", "Prop_Bell"),
        ("zs01", "hall-basket", "Prop_Basket"), ("zs01", "paper-stack", "Prop_Papers"), ("zs03", "sea-painting", "Prop_SeaPainting"), ("zs03", "pendulum-door", "Prop_PendulumDoor"),
        ("ip01", "hearth-things", "Prop_Hearth"),
        ("ip01", "fire-irons", "Prop_FireIrons"), ("zs07", "books", "Prop_Books"), ("zs15", "doll", "Prop_Doll"), ("zs15", "doll-cup", "Prop_Cup"),
        ("zs15", "doll-scissors", "Prop_Scissors"), ("zs13", "fort-teddy", "Prop_Teddy"), ("zs13", "fort-train", "Prop_Train"),
        ("zs16", "bin-doll", "Prop_BinDoll"), ("ip10", "bell-0", "Prop_Bells"), ("ip11", "flower-panels", "Prop_Flowers"),
        ("ip11", "spinning-top", "Prop_Top"), ("ip11", "drawing", "Prop_Drawing"), ("zs19", "spinning-top", "Prop_Top"),
    ];

    private static void Says(GameDriver game, string key, string what)
    {
        var remarks = game.Find<AlphaTextManager>();
        // Long after a quick click, the remark is still up: the press did not take it away with it.
        game.Wait(.8f);
        Assert.True(remarks is { IsShowingText: true } && remarks.AlphaText.LocalizationKey == key && remarks.TextCanvasGroup.Opacity > .5f,
            $"{what}: wanted {key}, saw {(remarks.IsShowingText ? $"{remarks.AlphaText.LocalizationKey} at {remarks.TextCanvasGroup.Opacity:0.00}" : "nothing")}");
        game.Wait(3);
    }

    [Fact]
    public void Every_prop_of_the_close_ups_answers_a_quick_click_and_a_drop_with_its_own_remark()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        var left = Props.ToList();
        foreach (var move in Level263Game.Walk.Moves)
        {
            // Tried at the first move in each place, with the item that move drops, or with the die that waits in the bag.
            var item = move.What == WalkMove.Kind.Use ? move.Item! : game.Sees("Bag/die") ? "die" : null;
            // The toy cupboard is only passed through on the way to its eyes.
            var at = move.Place == "ip07" ? "zs19" : move.Place;
            if (item is not null && left.Any(prop => prop.Place == at))
            {
                runner.Settle();
                runner.GoTo(at);
                game.Wait(1);
                foreach (var (place, piece, key) in left.Where(prop => prop.Place == at).ToList())
                {
                    game.Click(game.Reach($"{place}/{piece}"));
                    Says(game, $"Zenu_L263_{key}", $"a click on {piece}");
                    game.Drag(game.Reach(runner.BagSlot(item)), game.Reach($"{place}/{piece}") + new Vector2(0, 30), game.Reach($"{place}/{piece}"));
                    Says(game, $"Zenu_L263_{key}", $"the {item} dropped on {piece}");
                    runner.Settle();
                    Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back from {piece}");
                    left.Remove((place, piece, key));
                }
            }
            runner.Play(move);
        }
        Assert.Empty(left);
    }

    [Fact]
    public void The_dead_stair_lock_answers_a_quick_click_on_its_plate_and_on_its_wheels()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        foreach (var move in Level263Game.Before(move => move.Target == "photo-print").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("zs02");
        game.Wait(1);
        game.Click(game.Reach("zs02/lock-plate"));
        Says(game, "Zenu_Kit_LockDead", "a click on the plate");
        game.Click(game.Reach("zs02/lock-plate/Wheels/Wheel 0/Up"));
        Says(game, "Zenu_Kit_LockDead", "a click on a wheel");
    }

    [Fact]
    public void The_pantry_shelf_says_what_is_in_the_way_of_each_thing_pressed_before_its_turn()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        foreach (var move in Level263Game.Before(move => move.Target == "jam-jars").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("zs11");
        game.Wait(1);
        game.Click(game.Reach("zs11/cellar-hatch"));
        Says(game, "Zenu_L263_HatchBlocked", "a click on the hatch under the sack");
        game.Click(game.Reach("zs11/onion-sack"));
        Says(game, "Zenu_L263_OnionsBlocked", "a click on the sack under the jars");
        game.Click(game.Reach("zs11/jam-jars"));
        game.Until(() => runner.State.Level!.AnimationManager.FindAnimationTypes(44, 0) is { IsDone: true }, 5, "the jars to move");
        Assert.False(game.Find<AlphaTextManager>().IsShowingText && game.Find<AlphaTextManager>().AlphaText.LocalizationKey == "Zenu_L263_OnionsBlocked",
            "the jars said the sack's remark");
    }

    [Fact]
    public void The_green_key_dropped_on_the_green_door_in_the_hall_opens_the_door_close_up()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        foreach (var move in Level263Game.Before(move => move.Target == "green-lock").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg0");
        game.Wait(1);
        var door = game.Reach("bg0/green-door");
        game.Drag(game.Reach(runner.BagSlot("green-key")), door + new Vector2(0, 30), door);
        game.Until(() => runner.State.Level!.ZoomShotManager.OpenedZoomShot?.Name == "zs04", 5, "the green door's close-up");
    }

    [Fact]
    public void The_emptied_rocking_horse_says_so_and_the_letter_reads_from_the_bag()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        foreach (var move in Level263Game.Before(move => move.Target == "item-block-b").Moves)
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg3");
        game.Wait(1);
        game.Click(game.Reach("bg3/rocking-horse"));
        Says(game, "Zenu_L263_HorseEmpty", "a click on the emptied horse");
        Assert.Null(runner.State.Level!.ZoomShotManager.OpenedZoomShot);

        game.Click(game.Reach(runner.BagSlot("letter")));
        game.Until(() => game.Sees("ip12/letter-text/Words"), 5, "the letter to open");
        var words = game.Find("ip12/letter-text/Words").Get<Text>()!;
        Assert.Contains("wooden hand", words.Value);
        Assert.False(words.Overflows, "the letter's words do not fit on the sheet");
    }
}
