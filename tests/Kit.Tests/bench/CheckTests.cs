namespace Zenu.Kit.Tests.Bench;

/// <summary>Faults that a newcomer would meet as a dead end, stopped when the level is built.</summary>
public sealed class CheckTests
{
    public static TheoryData<string, string> Faults => new()
    {
        { "unopened", "the clue view \"letter\" of the lock \"lock\" is opened by nothing" },
        { "behind", "the clue view \"letter\" of the lock \"lock\" opens only after the lock" },
        { "undrawn", "step 4-0 of \"yard\" shows \"moon-lit\", which has no drawing" },
        { "covered", "\"low-shelf\" of \"yard\" lies mostly under the bag" },
        { "outside", "\"far-ledge\" of \"yard\" lies mostly outside the view" },
        { "listed", "the find \"sunk-lid\" of \"attic\" lies mostly under the find list" },
    };

    private static void Build(Level level, string fault)
    {
        var yard = level.Background("yard");
        var chest = yard.CloseUp("chest", id: 11);
        var letter = level.Panel("letter", id: 21);
        var dial = chest.NumberLock("lock", "12").CluesIn(letter);
        switch (fault)
        {
            case "behind":
                // The note that tells the code lies behind the lid that the code opens.
                dial.Shows("gear");
                chest.Pickup("gear", item: 2, textKey: "full_key").Item.Opens(letter);
                break;
            case "undrawn":
                yard.Pickup("key", item: 1, textKey: "full_key").Item.Opens(letter);
                yard.Click("moon", sequence: 4, step: 0).Shows("moon-lit");
                break;
            case "covered":
                // A shelf to press at the left edge, where the bag hangs over it.
                yard.Pickup("key", item: 1, textKey: "full_key").Item.Opens(letter);
                yard.Click("low-shelf", sequence: 4, step: 0);
                break;
            case "outside":
                // A ledge to press drawn past the right edge of the view, where no player sees it.
                yard.Pickup("key", item: 1, textKey: "full_key").Item.Opens(letter);
                yard.Click("far-ledge", sequence: 4, step: 0);
                break;
            case "listed":
                // A lid to find drawn low in the search, where the list of finds lies over it.
                yard.Pickup("key", item: 1, textKey: "full_key").Item.Opens(letter);
                yard.HiddenGame("attic", id: 1, hotspot: "barrel", objects: ["apple", "sunk-lid"]);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_level_that_would_strand_a_player_is_not_built(string fault, string problem)
    {
        var thrown = Assert.ThrowsAny<Exception>(() =>
        {
            using var game = Bench.Start($"fault-{fault}", level => Build(level, fault));
            Bench.Runner(game);
        });
        Assert.Contains(problem, thrown.Message);
    }
}
