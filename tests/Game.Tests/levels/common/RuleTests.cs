/*
 * Tests HintRules, which goes through a list of rules in order and stops at the first one that
 * applies. A rule names a clue or an action, and chained calls such as After, WithItem, On or
 * Flagged add conditions to it. The rules ask everything of an IHintTarget, here a double filled
 * with plain arrays. The double records the outcome as text: r and the number for a redirect, p
 * and the number for a plain show, and empty when nothing was shown.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class RuleTests
{
    /// <summary>A part of a chain: each step is redirected to once the one before it is done.</summary>
    private static readonly HintRule[] ChainA = [Redirect(28).After(26), Show(30).After(28), Redirect(35).After(30)];

    /// <summary>
    /// With 26 and 28 done, the first rule is passed over because its own clue is done, and the
    /// second applies because 28 is. When no rule applies, Run returns false.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 26 }, "r28")]
    [InlineData(new[] { 26, 28 }, "p30")]
    [InlineData(new[] { 26, 28, 30 }, "r35")]
    [InlineData(new[] { 26, 28, 30, 35 }, "")]
    public void A_chain_shows_the_first_step_whose_forerunners_are_done(int[] done, string shown)
    {
        var target = new Target(done);
        var decided = HintRules.Run(target, ChainA);
        Assert.Equal(shown, target.Shown);
        Assert.Equal(shown.Length > 0, decided);
    }

    /// <summary>
    /// Without item 25 the first rule fails and the chain answers. With clues 101 and 26 both done
    /// neither rule has anything to show, and the action at the end runs.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, "p101")]
    [InlineData(new int[0], false, "r26")]
    [InlineData(new[] { 101, 26 }, true, "fallback")]
    public void A_bag_item_rule_comes_before_the_chain_and_the_fallback_comes_last(int[] done, bool hasItem, string shown)
    {
        var target = new Target(done) { Items = hasItem ? [25] : [] };
        HintRules.Run(target, Show(101).WithItem(25), Redirect(26), Do(() => target.Shown = "fallback"));
        Assert.Equal(shown, target.Shown);
    }

    /// <summary>
    /// The pair (5, 4) means that clue 4 is shown while 5 is open. With 4, 5 and 6 done, clue 7 is
    /// still open, so its partner 6 is shown although it is done.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "r4")]
    [InlineData(new[] { 5 }, "r6")]
    [InlineData(new[] { 4, 5, 6 }, "r6")]
    [InlineData(new[] { 5, 7 }, "")]
    public void If_open_tests_another_clue_and_shows_its_own_even_when_done(int[] done, string shown)
    {
        var target = new Target(done);
        HintRules.Run(target, Chain((5, 4), (7, 6)));
        Assert.Equal(shown, target.Shown);
    }

    [Theory]
    [InlineData(new int[0], "p86")]
    [InlineData(new[] { 86, 87 }, "p88")]
    [InlineData(new[] { 86, 87, 88 }, "")]
    public void First_open_shows_the_first_open_clue_and_decides_even_when_all_are_done(int[] done, string shown)
    {
        var target = new Target(done) { Slots = [27] };
        // Once its item is in the bag, FirstOpen ends the search even with nothing left to show;
        // that is why clue 52 appears in no row.
        var decided = HintRules.Run(target, FirstOpen(86, 87, 88).InBag(27), Redirect(52));
        Assert.True(decided);
        Assert.Equal(shown, target.Shown);
    }

    /// <summary>A clue the level does not have is neither shown nor open: the rules go on to the next, as if it were not named.</summary>
    [Theory]
    [InlineData(new[] { 53 }, new int[0], "r55", "p55")]
    [InlineData(new[] { 54 }, new int[0], "r55", "p53")]
    [InlineData(new[] { 55 }, new[] { 54 }, "fallback", "p53")]
    [InlineData(new[] { 53, 54 }, new[] { 55 }, "fallback", "")]
    [InlineData(new[] { 60 }, new[] { 54, 55 }, "fallback", "p53")]
    [InlineData(new int[0], new int[0], "r53", "p53")]
    public void A_clue_the_level_lacks_is_passed_over(int[] missing, int[] done, string shown, string firstOpen)
    {
        // With 53 missing, 54 is open but its clue cannot be shown, so 55 is. With 54 missing, it
        // does not count as open and its pair is skipped. With 60 missing, the rule for 60 passes
        // its own test, yet even Anyway cannot show a clue that is not there.
        var target = new Target(done) { Missing = missing };
        HintRules.Run(target, [.. Chain((54, 53), (55, 55)), Redirect(60).Anyway().When(() => missing.Contains(60)), Do(() => target.Shown = "fallback")]);
        Assert.Equal(shown, target.Shown);
        // A second target keeps the text left by the first run out of this result.
        var first = new Target(done) { Missing = missing };
        HintRules.Run(first, FirstOpen(53, 55));
        Assert.Equal(firstOpen, first.Shown);
    }

    [Fact]
    public void Anyway_redirects_to_a_done_clue_and_when_adds_a_test_of_the_router()
    {
        var target = new Target([85]);
        var locked = true;
        // The first rule's test is false while locked, so the second is reached; without Anyway it
        // would be skipped, as 85 is done.
        HintRules.Run(target, Show(1).When(() => !locked), Redirect(85).Anyway());
        Assert.Equal("r85", target.Shown);
    }

    /// <summary>
    /// Background 1 is decided by the first rule whatever the flags are. On background 2 the Gate
    /// flag chooses between clue 12, the first open one from there, and clue 7, the first from
    /// background 0. Background 3 fails the last test and gets nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0], "r7")]
    [InlineData(1, new string[0], "p28")]
    [InlineData(2, new[] { "Gate" }, "r12")]
    [InlineData(2, new string[0], "r7")]
    [InlineData(3, new string[0], "")]
    [InlineData(1, new[] { "Gate" }, "p28")]
    public void Rules_can_test_the_background_and_the_saved_flags_and_lead_to_another_background(int background, string[] flags, string shown)
    {
        var target = new Target([]) { Background = background, Flags = flags, FirstOpen = { [0] = 7, [2] = 12 } };
        HintRules.Run(target, Show(28).On(1), OpenBackground(2).Flagged("Gate"), OpenBackground(0).Unflagged("Gate").When(() => background < 3));
        Assert.Equal(shown, target.Shown);
    }

    private sealed class Target(int[] done) : IHintTarget
    {
        public int Background { get; init; }

        public string[] Flags { get; init; } = [];

        /// <summary>The first open clue from each background on; a background left out has none.</summary>
        public Dictionary<int, int> FirstOpen { get; } = [];

        /// <summary>
        /// Read by HasAllOf, which WithItem relies on; Slots is kept apart because InBag asks a
        /// different question.
        /// </summary>
        public int[] Items { get; init; } = [];

        public int[] Slots { get; init; } = [];

        public string Shown { get; set; } = "";

        public int[] Missing { get; init; } = [];

        public bool IsDone(int clue) => done.Contains(clue);

        public bool Has(int clue) => !Missing.Contains(clue);

        public bool HasAllOf(int item) => Items.Contains(item);

        public bool IsInBag(int item) => Slots.Contains(item);

        public bool HasFlag(string flag) => Flags.Contains(flag);

        public int? FirstOpenFrom(int background) => FirstOpen.TryGetValue(background, out var clue) ? clue : null;

        /// <summary>
        /// A later call overwrites an earlier one, so the text holds the last clue shown.
        /// </summary>
        public void Show(int clue, bool redirect) => Shown = (redirect ? "r" : "p") + clue;
    }
}
