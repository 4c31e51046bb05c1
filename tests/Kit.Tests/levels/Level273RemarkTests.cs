/*
 * Runs one theory over a table of props: it starts a fresh level, skips Nan's dialogue, goes to
 * the prop's place, clicks it and compares the remark's key with the row's.
 */
using Zenu.Scenes.Levels.Level273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The things that stand about the level only to be looked at: each answers a click with its own remark.</summary>
public sealed class Level273RemarkTests
{
    /// <summary>
    /// Columns are the place, the piece under it and the tail of the remark's key: the first row
    /// clicks zs05/prop-spool and expects WellSide.Name followed by _Prop_Spool.
    /// </summary>
    public static TheoryData<string, string, string> Props => new()
    {
        { "zs05", "prop-spool", "Prop_Spool" },
        { "zs05", "prop-nails", "Prop_Nails" },
        { "zs05", "prop-pliers", "Prop_Pliers" },
        { "zs05", "prop-saw", "Prop_Saw" },
        { "zs05", "prop-screwdriver", "Prop_Screwdriver" },
        { "zs05", "prop-latch", "Prop_Latch" },
        { "bg1", "prop-watering-can", "Prop_WateringCan" },
        { "bg2", "prop-trough", "Prop_Trough" },
        { "bg2", "prop-fern", "Prop_Fern" },
        { "bg2", "prop-rock", "Prop_Rock" },
        { "bg2", "prop-bucket", "Prop_Bucket" },
    };

    [Theory]
    [MemberData(nameof(Props))]
    public void A_thing_to_look_at_answers_a_click_with_its_remark(string place, string piece, string remark)
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        // The dialogue must be skipped first, because the room takes no clicks while Nan speaks.
        game.Until(() => game.Sees("Dialogue/Strip"), WellSide.OpeningSeconds + 5, "Nan's first line");
        game.Click("Dialogue/Skip");
        runner.Settle();
        runner.GoTo(place);
        runner.Settle();
        game.Click($"{place}/{piece}");
        game.Step(5);
        Assert.Equal($"{WellSide.Name}_{remark}", game.RemarkKey());
    }
}
