/*
 * Checks that Level 266 tells the player where found things went, in the special bag's counter and
 * contents and on the porch. The first test follows the counter from the whistle to the umbrella
 * and then opens the bag while it is still shut for use. The second carries the boxes up in order,
 * reading the remark after the second and the third, and then looks for them on the porch.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 266 shows where its finds go: the special bag opens for a look while it is shut, its button counts the finds Pepper
/// waits for, the umbrella says it came down, and the boxes carried up stand on the porch.
/// </summary>
public sealed class Level266FindsTests
{
    private const string BagButton = "Special Bag Button";

    [Fact]
    public void The_shut_special_bag_opens_for_a_look_and_its_button_counts_the_finds_out_of_six()
    {
        using var game = Level266Game.Start();
        var walk = Level266Game.BeforeLaser;
        var runner = new WalkthroughRunner(game, walk, Level266Game.LoadTexts);
        // Stops before the umbrella, when the whistle is the one find in the bag, so the button
        // must read 1/6.
        foreach (var move in walk.Moves.TakeWhile(move => move.Target != "item-umbrella"))
            runner.Play(move);
        game.Until(() => game.TextOf($"{BagButton}/Found") == "1/6", 3, "the button to count the whistle");

        runner.Play(walk.Moves.First(move => move.Target == "item-umbrella"));
        game.Until(() => game.RemarkKey() == "Zenu_L266_Umbrella_Down", 3, $"the umbrella to say it came down, not {game.RemarkKey()}");
        // The count rises once the umbrella is in the bag, which may come after its remark, hence
        // a separate and longer wait.
        game.Until(() => game.TextOf($"{BagButton}/Found") == "2/6", 5, "the button to count the umbrella once it is in");

        game.Click(BagButton);
        // Both finds must be within the pointer's reach, and the remark that follows tells this
        // look from the bag's real opening.
        game.Until(() => game.CanReach("Special Bag/bag-whistle") && game.CanReach("Special Bag/bag-umbrella"), 3,
            "the shut bag to show the whistle and the umbrella");
        Assert.Equal("Zenu_L266_BagLook", game.RemarkKey());
    }

    [Fact]
    public void Each_box_carried_up_stands_on_the_porch_and_the_last_says_all_three_are_up()
    {
        using var game = Level266Game.Start();
        var runner = new WalkthroughRunner(game, Level266Game.BeforeLaser, Level266Game.LoadTexts);
        runner.Straight();
        // The drag of the laser finishes the part before the boxes, so they can be carried from
        // here on.
        Level266Game.DragLaser(game, runner);
        var boxes = Level266Game.Boxes;
        runner = new WalkthroughRunner(game, boxes, Level266Game.LoadTexts);
        // Holds back the move for box-2, the third box as they count from 0, so that the remark
        // for two boxes can be read before the last one is played.
        foreach (var move in boxes.Moves.Where(move => move.Target != "box-2"))
            runner.Play(move);
        Assert.Equal("Zenu_L266_Box_Carried_2", game.RemarkKey());
        runner.Play(boxes.Moves.Last());
        game.Until(() => game.RemarkKey() == "Zenu_L266_Box_Carried_3", 3, $"the last box to say all three are up, not {game.RemarkKey()}");
        runner.GoTo("bg2");
        runner.Settle();
        // Looks for carried-0, carried-1 and carried-2, so a box that vanished when a later one
        // arrived would fail here.
        Assert.All(Enumerable.Range(0, 3), box => Assert.True(game.Sees($"bg2/carried-{box}"), $"box {box} is not on the porch"));
    }
}
