/*
 * Tests LookProblems from both sides: it must report a planted fault, and report nothing while a
 * level is played to its end. The planted half spoils one thing in a workshop game and looks for
 * that case's wording in the report. The played half gathers reports through a PlaceCamera hooked
 * to run after each frame, and asserts on them once at the end.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The gallery's look checks: each fault planted is flagged, and none shows in any place of the five levels as they are played.
/// </summary>
public sealed class LookProblemTests
{
    public static TheoryData<int> Levels => [.. LevelPlay.All.Select(play => play.Number)];

    /// <summary>
    /// Each key must match a case of the switch in A_planted_fault_is_flagged, which has no
    /// default: an unknown key would plant nothing and leave the check to run on an unspoiled game.
    /// </summary>
    public static TheoryData<string, string> Plants => new()
    {
        { "repeated find", "names \"Bell\" 2 times" },
        { "doubled entry", "draws \"Apple\" twice in one entry" },
        { "hanging name", "the name \"Iron key\" hangs over the view" },
        { "cut slot", "the bag's edge cuts the slot" },
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_planted_fault_is_flagged(string plant, string flagged)
    {
        using var play = new Zenu.Kit.Tests.Workshop.Playing();
        var game = play.Game;
        switch (plant)
        {
            case "repeated find":
                play.Runner.GoTo("hall");
                game.Click("hall/bookcase");
                game.Find("attic Game/Hint");
                // Apple's label now reads Bell as well, so the list names Bell twice.
                game.Find("attic Game/List/apple/Wanted").GetBelow<Text>()!.Value = "Bell";
                break;
            case "doubled entry":
                play.Runner.GoTo("hall");
                game.Click("hall/bookcase");
                game.Find("attic Game/List/apple/Wanted").Parent!.Find("Found")!.SetActive(true);
                game.Step();
                break;
            case "hanging name":
                play.Moves(3);
                play.Runner.GoTo("chest");
                play.Level.ShowAlphaTextHeld("workshop_key");
                game.Wait(1.2f);
                break;
            case "cut slot":
                play.Moves(4);
                // The bag's content pushed by less than a cell, as a free scroll would leave it: the top slot is cut.
                var bag = play.Level.InventoryObjectManager.InventoryManager;
                // The push waits until no item is current and a slot has index 0, so that there is
                // a top slot to cut.
                game.Until(() => bag.CurrentInventoryItem is null && bag.InventorySlots.Exists(slot => slot.CurrentSlotIndex == 0), 5, "a slot at the top");
                bag.ScrollRect.Content.AnchoredPosition += new Vector2(0, 40);
                break;
        }
        Assert.Contains(game.LookProblems(), problem => problem.Contains(flagged, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_place_of_a_level_shows_a_look_problem(int number)
    {
        var level = LevelPlay.All.Single(play => play.Number == number);
        using var game = level.Start();
        // A set keeps a problem once, however many times the same place reports it.
        var problems = new SortedSet<string>();
        var camera = new PlaceCamera(game, level, name => problems.UnionWith(game.LookProblems().Select(problem => $"{name}: {problem}")));
        game.AfterFrame = camera.Frame;
        level.PlayToEnd(game);
        game.AfterFrame = null;
        Assert.Empty(problems);
    }
}
