using Zenu.Scenes.Levels.Level273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The well-side's router deciding on the real scene: its rules name the scene's own clues, so in these states the hint
/// goes where the rule says, not where the plain order of the clues would send it.
/// </summary>
public sealed class Level273HintTests
{
    /// <summary>Presses the hint button as a player and returns what lies under its ring or hand.</summary>
    private static string Hint(GameDriver game, WalkthroughRunner runner)
    {
        var hints = runner.State.Level!.BaseHintManager!;
        var (ring, hand) = (hints.HintGameObject, hints.HandGameObject);
        game.Click("HUD/Hint");
        game.Confirm("ConfirmationHintPanel", priced: false);
        game.Until(() => ring.IsActive || hand.IsActive, 3, "the hint to show");
        var shown = ring.IsActive ? ring : hand;
        return Input.HitTest(Camera.Of(shown).WorldToScreen(shown.Position))?.Path ?? "";
    }

    [Fact]
    public void At_the_well_before_the_pantry_is_searched_the_hint_points_back_the_way_to_the_garden()
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        game.Until(() => game.Sees("Dialogue/Strip"), WellSide.OpeningSeconds + 5, "Nan's first line");
        game.Click("Dialogue/Skip");
        runner.Settle();
        runner.GoTo("bg2");
        runner.Settle();
        Assert.EndsWith("exit-garden", Hint(game, runner), StringComparison.Ordinal);
    }

    public static TheoryData<string, string, bool> RouterStates => new()
    {
        // In the kitchen, its own things still to do: the oil can taken and the mud washed off send the player to the rust.
        { "bg0: pantry toolbox panrail stones board bench mud", "well-lid", false },
        // The lid and the wheel done and the handle taken: to the winch's axle, before the kitchen's own things.
        { "bg0: pantry toolbox panrail stones board bench mud lidwheel", "winch", false },
        // Stones off and no hammer yet: back to the kitchen for it, not to the nails.
        { "stones", "bg1/near/exit-kitchen", false },
        // Nails and board done: the brush in the bag for the moss on the bench, with the glow over the moss.
        { "toolbox stones board", "Zenu_273/bg1/middle/moss", true },
        // The barrel and the bench done and the pantry searched: on to the well.
        { "pantry toolbox stones board bench", "bg1/middle/exit-well", false },
    };

    [Theory]
    [MemberData(nameof(RouterStates))]
    public void The_router_follows_the_garden_and_the_well_from_where_the_player_stands(string played, string target, bool glows)
    {
        var parts = new Dictionary<string, Walkthrough>
        {
            ["pantry"] = Level273Game.Pantry,
            ["toolbox"] = Level273Game.ToolBox,
            ["stones"] = Level273Game.Stones,
            ["board"] = Level273Game.Board,
            ["bench"] = Level273Game.Bench,
            ["panrail"] = Level273Game.PanRail,
            ["mud"] = Level273Game.Mud,
            ["lidwheel"] = Level273Game.LidAndWheel,
        };
        using var game = Level273Game.Start();
        // A state played elsewhere than the garden names its place first.
        var place = played.StartsWith("bg0: ", StringComparison.Ordinal) ? "bg0" : "bg1";
        played = played.Replace("bg0: ", "", StringComparison.Ordinal);
        var runner = new WalkthroughRunner(game, LevelGame.Joined([.. played.Split(' ').Select(part => parts[part])]), Level273Game.LoadTexts);
        runner.Straight();
        runner.GoTo(place);
        runner.Settle();
        var glow = ((Zenu_Common.Zenu_Level_273.HintManager_273)runner.State.Level!.BaseHintManager!).Glow!;
        var shown = Hint(game, runner);
        Assert.Equal(glows, glow.IsActive);
        if (!glows)
        {
            Assert.EndsWith(target, shown, StringComparison.Ordinal);
            return;
        }

        // The hand drags the brush from the bag; the glow stands on the screen over the moss.
        var moss = game.Find(target);
        var (at, over) = (Camera.Of(glow).WorldToScreen(glow.Position), Camera.Of(moss).WorldToScreen(moss.Position));
        Assert.True(Vector2.Distance(at, over) < 4, $"the glow stands at {at}, the moss at {over}");
    }

    [Fact]
    public void With_both_pieces_in_hand_the_hint_in_the_garden_leads_back_to_the_chest()
    {
        using var game = Level273Game.Start();
        Level273Game.PlayToChest(game);
        var runner = new WalkthroughRunner(game, Level273Game.AfterTiles, Level273Game.LoadTexts);
        runner.Play(Level273Game.AfterTiles.Moves[0]);
        runner.GoTo("bg1");
        runner.Settle();
        // The bowl from the pantry is in the bag too, and the barrel is the garden's own first clue.
        Assert.EndsWith("bg0/near/colour-chest", Hint(game, runner), StringComparison.Ordinal);
    }

    [Fact]
    public void In_the_mended_wheels_close_up_the_hint_shows_the_drum_and_a_rope_dropped_on_the_wheel_says_where_it_winds()
    {
        using var game = Level273Game.Start();
        var runner = Level273Game.PlayUntil(game, static move => move.Target == "drum");
        runner.GoTo("zs17");
        runner.Settle();
        game.Drag(game.Reach("Bag/rope"), game.CenterOf(game.Find("zs17/wheel")));
        game.Step(5);
        Assert.Equal($"{WellSide.Name}_Drum_Here", game.RemarkKey());
        runner.Settle();
        Hint(game, runner);
        // The hand carries the rope from the bag down to the drum.
        var hand = runner.State.Level!.BaseHintManager!.HandGameObject;
        var drum = game.CenterOf(game.Find("zs17/drum"));
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 120 && hand.IsActive; frame++)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(Camera.Of(hand).WorldToScreen(hand.Position), drum));
            game.Step();
        }

        Assert.True(nearest < 40, $"the hand came no nearer the drum than {nearest} pixels");
    }
}
