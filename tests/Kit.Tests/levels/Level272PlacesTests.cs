using Zenu.Scenes.Levels.Level272;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 272's places laid out so far (the front garden, the hall, the library and the nursery), played by real pointer input: straight,
/// with a quit and relaunch after every move and midway, and led by the hint button alone. The skipping walkthrough pays the
/// skips of puzzles and solvings, and nothing built so far is one (two number locks and a search), so it waits for the
/// boards of the later places (the coin line is the first).
/// </summary>
public sealed class Level272PlacesTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void The_places_so_far_play_to_the_ladder_boards_win(bool relaunching, bool midway, bool skipping)
    {
        var script = Level272Game.SoFarScript;
        using var game = script.Start(null);
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        Assert.Empty(game.TextProblems());
        WalkthroughRunner? current = null;
        WalkthroughRunner runner;
        List<string> states = [];
        try
        {
            if (relaunching)
                (runner, states) = script.PlayRelaunching(game, midway, playing: part => current = part);
            else
                runner = script.PlayStraight(game, skipping, playing: part => current = part);
            runner.Settle();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join("\n", current?.Story.TakeLast(16) ?? []), failure);
        }

        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
        Assert.Empty(StoryFlags.Except(SaveManager.LevelData.customSave));
        runner.GoTo("bg2");
        Assert.True(game.Sees("bg2/middle/shutters-open") && !game.Sees("bg2/middle/shutters"), "the shutters do not show open");
        // Each item is one of one: none is ever doubled; the crowbar, the axe, the matches, the nursery's things and the keys
        // and the screw are used up; the two carved pieces and great-uncle's note kept.
        Assert.DoesNotContain(states, static state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.True(runner.State.Bag.Keys.Order().SequenceEqual(["note", "piece", "piece-2"]), string.Join("\n", runner.Story.TakeLast(8)) + "\n" + string.Join("\n", states.TakeLast(3)));
        Assert.True(game.Sees("bg2/candle-light"), "the library is not lit");
        // The candlelight lies over the whole room and takes no pointer: the way back to the hall is still there.
        runner.GoTo("bg1");
        // Up in the nursery every picture agrees with what was done: the lamps lit, the cupboard and the dollhouse's attic open,
        // the music box's lid raised; in the study the desk's drawer and the strongbox stand open.
        runner.GoTo("bg3");
        foreach (var piece in (string[])["bg3/middle/lamps-lit", "bg3/middle/cupboard-open", "bg3/middle/dollhouse-open", "bg3/middle/music-box-open"])
            Assert.True(game.Sees(piece), $"{piece} does not show");
        Assert.False(game.Sees("bg3/middle/drawer-ajar"), "the emptied drawer still shows open");
        runner.GoTo("bg4");
        Assert.True(game.Sees("bg4/middle/desk-drawer-open"), "the study's desk drawer does not show open");
        Assert.True(game.Sees("bg4/middle/strongbox-open"), "the study's strongbox does not show open");
        runner.GoTo("bg5");
        Assert.True(game.Sees("bg5/middle/picture-box-done") && !game.Sees("bg5/middle/item-screw"), "the attic's picture box does not show done, or the screw is still there");
        Assert.True(game.Sees("bg5/middle/ladder-board-mended") && game.Sees("bg5/middle/ladder-board-done"), "the ladder board does not show mended and won");
    }

    private static readonly string[] StoryFlags =
    [
        Flags.StartingCutScene, Flags.CrowBarCollect, Flags.AxeCollect, Flags.Bg1DoorOpened, .. Flags.WindowClues, Flags.Bg2DoorOpened,
        Flags.IwSolvingCompleted, Flags.BoxCollect, .. Flags.BoxUses, Flags.ZoomClueViewed, Flags.ZoomSolvingCompleted,
        .. Enumerable.Range(0, OldManor.ShelfThings.Length).Select(Flags.Find), Flags.HiddenCompleted, Flags.Bg3TextCall, Flags.Bg3TextEnd,
        Flags.KnobCollected, Flags.LighterCollect, Flags.OrderClickSolvingCompleted, Flags.Bg4TextCall, Flags.Bg4TextEnd, .. Flags.ToysPlaced,
        .. Enumerable.Range(0, LevelManager_272.Toys).Select(Flags.ToyDrag), .. Enumerable.Range(0, LevelManager_272.Coins).Select(Flags.CoinDrag),
        Flags.AllCoinsDraged, Flags.SwapSolvingCompleted, Flags.DrawClueViewed, Flags.DrawSolvingCompleted, Flags.ScrollNumberClueViewed,
        Flags.ScrollNumberSolvingCompleted, Flags.ObjectCollecteBg6, Flags.ItsDoneCollected, Flags.MinigameCompleted,
        Flags.FirstTask, Flags.SecondTask,
    ];

    [Fact]
    public void The_front_garden_opens_its_door_on_the_hall()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        Assert.True(game.Sees("bg0/middle/door-open") && !game.Sees("bg0/middle/door-shut") && !game.Sees("bg0/middle/boards"), "the door is not open");
        Assert.Equal(["crowbar"], runner.State.Bag.Keys);
    }

    [Fact]
    public void A_fresh_level_shows_its_opening_then_the_first_task_and_the_next_visit_does_not()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        game.Until(() => game.Sees("Opening"), 5, "the opening");
        game.Wait(OldManor.OpeningSeconds - 1);
        Assert.True(game.Sees("Opening"), "the opening ended early");
        game.Until(() => !game.Sees("Opening"), 3, "the opening to end");
        Assert.Single(SaveManager.LevelData.customSave, flag => flag == Flags.StartingCutScene);
        runner.Relaunch(kill: false);
        game.Wait(1);
        Assert.False(game.Sees("Opening"), "the opening came back");
    }

    [Fact]
    public void The_axe_rocks_when_pulled_by_hand_and_says_it_is_stuck()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Settle();
        var axe = game.Find("bg0/near/axe-stuck");
        game.Click("bg0/near/axe-stuck");
        game.Wait(.15f);
        Assert.NotEqual(0, axe.Rotation);
        game.Wait(OldManor.AxeShakeSeconds);
        Assert.Equal(0, axe.Rotation, .5f);
        Assert.True(game.Sees("bg0/near/axe-stuck"));
    }

    /// <summary>
    /// The hint button leads through every step of the garden, the hall, the library, the nursery, the study and the attic's
    /// picture box and ladder board; the level has nowhere more to lead until the joystick box is built, and the runner stops
    /// there.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_the_places_so_far_are_done()
    {
        var script = Level272Game.SoFarScript;
        using var game = script.Start(static player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, script.All(), afterLaunch: script.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => { runner.LedByHints(120, solve: _ => script.BoardIfOpen(game)); });
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(StoryFlags.All(SaveManager.LevelData.customSave.Contains) && SaveManager.LevelData.customSave.Contains(Flags.MinigameCompleted), $"{stopped.Message}\n{story}");
    }

    /// <summary>
    /// The nursery's lamps, pressed by pointer: two in the painted candles' order stay lit, one out of turn puts all seven out
    /// and says so; the whole order lights all seven, saves the panel as solved with the room's text, and opens the drawer
    /// under the shelf on the five coins.
    /// </summary>
    [Fact]
    public void A_lamp_out_of_turn_puts_all_seven_out_and_the_painted_order_lights_them()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.ToLamps, afterLaunch: Level272Game.LoadTexts);
        runner.Straight();
        runner.GoTo("zs10");
        int[] order = Boards.LightOrder;
        game.Click($"zs10/lamp-{order[0]}");
        game.Click($"zs10/lamp-{order[1]}");
        game.Wait(.5f);
        Assert.True(game.Sees($"zs10/lamp-on-{order[0]}") && game.Sees($"zs10/lamp-on-{order[1]}"), "two lamps in turn do not show lit");
        game.Click($"zs10/lamp-{order[3]}");
        game.Until(() => game.Texts().Any(static text => text.Value.StartsWith("That one was out of turn", StringComparison.Ordinal)), 2, "the out-of-turn remark");
        Assert.All(Enumerable.Range(0, OldManor.Lamps), lamp => Assert.False(game.Sees($"zs10/lamp-on-{lamp}"), $"lamp {lamp} still shows lit"));
        Assert.DoesNotContain(Flags.OrderClickSolvingCompleted, SaveManager.LevelData.customSave);

        foreach (var lamp in order)
            game.Click($"zs10/lamp-{lamp}");
        runner.Settle();
        Assert.Contains(Flags.OrderClickSolvingCompleted, SaveManager.LevelData.customSave);
        Assert.Contains(Flags.Bg4TextCall, SaveManager.LevelData.customSave);
        runner.GoTo("zs10");
        Assert.All(Enumerable.Range(0, OldManor.Lamps), lamp => Assert.True(game.Sees($"zs10/lamp-on-{lamp}"), $"lamp {lamp} is not lit"));
        Assert.True(game.Sees("zs10/lamp-drawer-open") && game.CanReach("zs10/item-coin-0"), "the drawer under the lamps did not open on its coins");
        // The lamps stay lit after a relaunch, though the order pressed so far is never saved.
        runner.Relaunch(kill: false);
        runner.Settle();
        runner.GoTo("zs10");
        Assert.All(Enumerable.Range(0, OldManor.Lamps), lamp => Assert.True(game.Sees($"zs10/lamp-on-{lamp}"), $"lamp {lamp} is dark after a relaunch"));
    }

    /// <summary>
    /// The strongbox's wheels by pointer: stiff and greyed with a remark before great-uncle's note is read; after it a flick
    /// turns a wheel and it settles on a digit; a wrong try at the handle says so and saves nothing; on this first opening
    /// the third wheel, resting on its 0, counts as right, so the first two set by the note open the box.
    /// </summary>
    [Fact]
    public void The_strongbox_wheels_turn_only_after_the_note_and_open_on_its_counts()
    {
        using var game = Level272Game.Start();
        var before = new WalkthroughRunner(game, Level272Game.ToLamps, afterLaunch: Level272Game.LoadTexts);
        before.Straight();
        Level272Game.PlayLamps(game, before, skipping: false);
        var runner = new WalkthroughRunner(game, Level272Game.ToWheels, afterLaunch: Level272Game.LoadTexts);
        foreach (var move in Level272Game.ToWheels.Moves.TakeWhile(static move => move.What != WalkMove.Kind.Read))
            runner.Play(move);
        runner.GoTo("zs16");
        var strip = game.Find("zs16/wheel-0/Window/Digits");
        Assert.True(game.Sees("zs16/board/Asleep"), "the wheels are not greyed before the note is read");
        var window = game.CenterOf(game.Find("zs16/wheel-0/Window"));
        game.Drag(window, window - new Vector2(0, 80));
        game.Wait(1);
        Assert.Equal(0, strip.LocalPosition.Y, .01f);
        game.Click(window);
        game.Until(() => game.Texts().Any(static text => text.Value.StartsWith("The wheels are stiff", StringComparison.Ordinal)), 2, "the stiff wheels' remark");

        runner.Play(Level272Game.ToWheels.Moves.First(static move => move.What == WalkMove.Kind.Read));
        runner.GoTo("zs16");
        Assert.False(game.Sees("zs16/board/Asleep"), "the wheels stay greyed after the note");
        game.Click("zs16/handle");
        game.Until(() => game.Texts().Any(static text => text.Value.StartsWith("The handle won't turn", StringComparison.Ordinal)), 2, "the wrong try's remark");
        Assert.DoesNotContain(Flags.ScrollNumberSolvingCompleted, SaveManager.LevelData.customSave);

        // The mouse wheel turns a wheel one digit a notch, however fast the notches come, and it rests on the digit: ten
        // quick notches up stop at 9 and two back make the 7 that the note counts.
        var second = game.CenterOf(game.Find("zs16/wheel-1/Window"));
        for (var notch = 0; notch < 10; notch++)
        {
            game.Wheel(second, 1);
            game.Step();
        }
        game.Wheel(second, -1);
        game.Wheel(second, -1);
        game.Wait(1);
        Assert.Equal(-Boards.WheelCode[1] * OldManor.Pitch, game.Find("zs16/wheel-1/Window/Digits").LocalPosition.Y, .01f);

        Level272Game.SetWheels(game);
        Assert.Equal(-Boards.WheelCode[0] * OldManor.Pitch, strip.LocalPosition.Y, .01f);
        Assert.Contains(Flags.ScrollNumberSolvingCompleted, SaveManager.LevelData.customSave);
        game.Until(() => game.CanReach("ip08/item-attic-key"), 5, "the strongbox to open on what it holds");
    }

    /// <summary>
    /// The attic's picture box by pointer: greyed until the three lost pictures are found; then a picture let go over another
    /// frame goes back to the tray and counts for nothing, and one let go over its own frame stays there.
    /// </summary>
    [Fact]
    public void A_picture_let_go_over_the_wrong_frame_goes_back_to_the_tray()
    {
        var script = Level272Game.SoFarScript;
        using var game = script.Start(null);
        WalkthroughRunner? runner = null;
        foreach (var stage in script.Stages.SkipLast(2))
        {
            if (stage is LevelStage.Moves moves)
                (runner = new WalkthroughRunner(game, moves.Part, script.LoadTexts)).Straight();
            else if (stage is LevelStage.Board board)
                board.Play(game, runner!, false);
        }

        var attic = new WalkthroughRunner(game, Level272Game.Strongbox, script.LoadTexts);
        foreach (var move in Level272Game.Strongbox.Moves.TakeWhile(static move => move.Target != "hatbox"))
            attic.Play(move);
        attic.GoTo("zs17");
        Assert.True(game.Sees("zs17/board/Asleep"), "the picture box is not greyed while three pictures are lost");
        foreach (var move in Level272Game.Strongbox.Moves.SkipWhile(static move => move.Target != "hatbox").TakeWhile(static move => move.What != WalkMove.Kind.Drags))
            attic.Play(move);
        attic.GoTo("zs17");
        var teddy = game.Find("zs17/picture-4");
        var tray = game.CenterOf(teddy);
        game.Drag("zs17/picture-4", "zs17/place-0");
        attic.Settle();
        var logic = game.Find("zs17/board").Get<CheckWriteObjectPlace>() ?? throw new InvalidOperationException("the picture box has no board");
        Assert.False(logic.Core.IsPlaced(4), "a picture let go over another frame counts as placed");
        Assert.True(Vector2.Distance(tray, game.CenterOf(teddy)) < 2, $"the picture lies at {game.CenterOf(teddy)}, not back in the tray at {tray}");
        game.Drag("zs17/picture-4", "zs17/place-4");
        attic.Settle();
        Assert.True(logic.Core.IsPlaced(4), "a picture let go over its own frame does not stay");
    }

    public static TheoryData<string, string> NurseryRemarks => new()
    {
        { "bg3/middle/cot", "The children's cot" },
        { "bg3/middle/rocking-horse", "A rocking horse" },
        { "bg3/middle/window", "The moon over the garden" },
        { "bg3/middle/cupboard", "The toy cupboard" },
    };

    /// <summary>The nursery's things answer a click the first time the player stands there.</summary>
    [Theory]
    [MemberData(nameof(NurseryRemarks))]
    public void Every_thing_in_the_nursery_answers_a_click(string piece, string remark)
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.ToLamps, afterLaunch: Level272Game.LoadTexts);
        foreach (var move in Level272Game.ToLamps.Moves.TakeWhile(static move => move.Target != "item-knob"))
            runner.Play(move);
        runner.GoTo("bg3");
        game.Click(piece);
        game.Until(() => game.Texts().Any(text => text.Value.StartsWith(remark, StringComparison.Ordinal)), 2, $"the remark \"{remark}\"");
    }

    public static TheoryData<string, string> GardenRemarks => new()
    {
        { "bg0/middle/porch-lamp", "The porch lamp still burns" },
        { "bg0/middle/urn", "Her old garden urn" },
        { "bg0/near/sundial", "Great-aunt Edda's sundial" },
        { "bg0/middle/window-lit", "A light in the hall window" },
        { "bg0/near/hedge", "The hedge has grown wild" },
        { "bg0/near/woodpile", "Logs split and stacked" },
        { "bg0/near/block", "The axe is bitten deep" },
        { "bg0/middle/boards", "The front door is boarded up" },
    };

    [Theory]
    [MemberData(nameof(GardenRemarks))]
    public void Every_thing_in_the_garden_answers_a_click(string piece, string remark)
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Settle();
        game.Click(piece);
        game.Until(() => game.Texts().Any(text => text.Value.StartsWith(remark, StringComparison.Ordinal)), 2, $"the remark \"{remark}\"");
    }
}
