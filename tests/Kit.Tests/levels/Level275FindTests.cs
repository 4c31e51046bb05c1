/*
 * Follows things found in level 275 from the click to where they end up. The first test takes the
 * whistle into the special bag and then looks into the bag; the other two open the shelf's search,
 * one watching the hint's ring and one the time a found thing takes to go. Positions are compared
 * by distance, and limits in seconds make a stuck animation fail.
 */
using Zenu.Scenes.Levels.Level275;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 275's finds, played with the pointer: where a thing for the special bag goes, and what the bag shows of it.</summary>
public sealed class Level275FindTests
{
    private const string BagButton = "Special Bag Button";

    [Fact]
    public void The_whistle_is_named_as_it_flies_into_the_special_bags_button_and_the_shut_bag_opens_for_a_look_naming_it()
    {
        using var game = Level275Game.Start();
        var yard = Level275Game.Yard;
        var runner = new WalkthroughRunner(game, yard, Level275Game.LoadTexts);
        // Leaves out the yard's last move, the whistle, which the test makes itself further down
        // so that it can watch the flight.
        foreach (var move in yard.Moves.SkipLast(1))
            runner.Play(move);
        Level275Game.DragHand(game, runner);
        runner.Settle();

        var whistle = yard.Moves[^1];
        runner.GoTo(whistle.Place);
        runner.Perform(whistle);
        var picture = game.Find("sp-whistle found", 2);
        Assert.Equal("Bone Whistle", game.TextOf("sp-whistle found/Name"));
        // A picture for the eye only, put in the temporary folder; nothing is compared with it.
        game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "275-whistle-found.png"));
        var button = game.Find(BagButton).Position;
        // The distance at first sight sets the measure: from 800 units away, the picture must come
        // within 200 of the button.
        var from = Vector2.Distance(picture.Position, button);
        game.Until(() => Vector2.Distance(picture.Position, button) < from / 4, 2, "the whistle's picture to fly to the bag's button");
        game.Until(() => !game.Sees("sp-whistle found"), 2, "the whistle's picture to go");
        runner.Settle();

        game.Click(BagButton);
        game.Until(() => game.CanReach("Special Bag/sp-whistle"), 3, "the shut bag to open for a look");
        // Opened by its button, the bag says that it is only being looked into.
        Assert.Equal($"{KeepersHollow.Name}_Bag_Look", game.RemarkKey());
        game.Click("Special Bag/sp-whistle");
        game.Until(() => game.RemarkKey() == "Zenu_L275_sp-whistle", 2, "a tap to name the whistle");
        // The door has no use for the whistle, so the drag must end with it back in the bag and
        // within reach.
        game.Drag(game.Find("Special Bag/sp-whistle"), game.Find("bg0/lodge-door-open"));
        game.Until(() => game.CanReach("Special Bag/sp-whistle"), 2, "the whistle to stay in the bag");
        game.Click(BagButton);
        game.Until(() => !game.CanReach("Special Bag/sp-whistle"), 3, "the bag to close again");
    }

    [Fact]
    public void The_hints_ring_on_the_shelf_goes_as_the_shelfs_search_opens_and_is_not_back_after_it()
    {
        using var game = Level275Game.Start();
        var runner = Level275Ways.ToShelf(game);
        runner.GoTo("bg1");
        runner.Settle();
        var pointer = runner.State.Level!.BaseHintManager!.HintGameObject;
        var shelf = game.Find("bg1/shelf");
        game.Click("HUD/Hint");
        game.Confirm("ConfirmationHintPanel", priced: false);
        game.Until(() => pointer.IsActive, 3, "the hint to show its ring");
        // The shelf's centre is turned into world coordinates first, as the ring's position is
        // measured there.
        Assert.True(Vector2.Distance(pointer.Position, shelf.ToWorld(shelf.Rect.Center)) < 1, "the hint did not point at the shelf");

        game.Click("bg1/shelf");
        // Either sign will do, since the search may be visible before its Back button can be
        // reached.
        game.Until(() => game.CanReach("ho-shelf Game/Back") || game.Sees("ho-shelf Game"), 5, "the shelf's search to open");
        game.Step(2);
        Assert.False(pointer.IsActive, "the ring stayed over the search");
        game.Click("ho-shelf Game/Back");
        game.Until(() => !game.Sees("ho-shelf Game"), 5, "the search to close");
        // The ring is checked again after closing, because hiding it only while the search is open
        // would pass the first check.
        game.Step(2);
        Assert.False(pointer.IsActive, "the ring came back over the shelf");
    }

    [Fact]
    public void Each_thing_found_on_the_shelf_leaves_the_shelf_within_a_second_and_a_half_without_another_find()
    {
        using var game = Level275Game.Start();
        var runner = Level275Ways.ToShelf(game);
        runner.GoTo("bg1");
        game.Click("bg1/shelf");
        game.Until(() => game.CanReach("ho-shelf Game/Back"), 5, "the shelf's search to open");
        game.Step(2);
        foreach (var thing in KeepersHollow.ShelfThings)
        {
            var found = game.Find($"ho-shelf Game/{thing}");
            game.Click(found);
            // The limit runs from this thing's own click, and the next one is clicked only after
            // it has gone, so no later find can have cleared it away.
            game.Until(() => !found.IsActive, 1.5f, $"{thing} to leave the shelf");
        }
    }
}
