/*
 * Plays the level by clicks and drags, then compares game.RemarkKey() with the key the thing
 * touched should give. Each test starts a game of its own, and a WalkthroughRunner brings it to
 * the moment in question by playing some or all of a recorded part. The creek's test needs two
 * runners in turn on one game: the first plays up to the walk, the second starts on the shore's
 * moves.
 */
using Zenu.Scenes.Levels.Level270;

namespace Zenu.Kit.Tests.Levels;

/// <summary>What a newcomer frowned at in level 270, played by real pointer input: things that answered with another thing's words, or not at all.</summary>
public sealed class Level270FairTests
{
    private static string Key(string name) => $"{ForestCamp.Name}_{name}";

    [Theory]
    [InlineData("camp-lantern", "Camp_Lantern")]
    [InlineData("bush", "Bush")]
    [InlineData("backpack", "Backpack")]
    public void The_camps_lantern_bush_and_pack_each_answer_with_their_own_words(string piece, string remark)
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.Camp, afterLaunch: Level270Game.LoadTexts);
        runner.Settle();
        runner.GoTo("bg0");
        game.Click($"bg0/{piece}");
        game.Step(2);
        Assert.Equal(Key(remark), game.RemarkKey());
    }

    [Theory]
    [InlineData("worm")]
    [InlineData("net")]
    public void The_bait_and_the_net_on_the_creeks_rod_say_where_they_belong(string item)
    {
        using var game = Level270Game.Start();
        new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts).Straight();
        Level270Path.Walk(game);
        game.Until(() => SaveManager.LevelData.customSave.Contains("4thBGending"), 30, "the lines on the lake shore");
        var shore = Level270Game.Shore;
        var runner = new WalkthroughRunner(game, shore, afterLaunch: Level270Game.LoadTexts);
        // TakeWhile stops before the first move at zs30, so neither it nor anything after it is
        // played, and the worm and the net are still in the bag to be dragged.
        foreach (var move in shore.Moves.TakeWhile(static move => move.Place != "zs30"))
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg2");
        game.Drag(runner.BagSlot(item), game.Find("bg2/fishing-rod"));
        game.Step(2);
        Assert.Equal(Key("Rod_NoHook"), game.RemarkKey());
    }

    [Fact]
    public void The_last_star_home_says_the_suitcase_gave()
    {
        using var game = Level270Game.Start();
        var hide = Level270Game.Hide;
        var runner = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Camp, hide), afterLaunch: Level270Game.LoadTexts);
        // The index counts from zero, so the star move itself is played only because of the + 1
        // below: at index 4, Take(5) ends on it.
        var stars = hide.Moves.FindIndex(static move => move.Place == "zs10");
        foreach (var move in Level270Game.Camp.Moves.Concat(hide.Moves.Take(stars + 1)))
            runner.Play(move);
        // The message is built after the wait has ended, so it names the remark that stood when
        // time ran out.
        Assert.True(game.TryUntil(() => game.RemarkKey() == Key("Stars_Home"), 5), $"the suitcase closed on its stars saying {game.RemarkKey() ?? "nothing"}");
    }

    /// <summary>The shelves' search ends on a second flare gun, which the player names as it goes into the bag.</summary>
    [Fact]
    public void The_shelves_search_says_what_its_reward_is()
    {
        using var game = Level270Game.Start();
        var hide = Level270Game.Hide;
        var runner = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Camp, hide), afterLaunch: Level270Game.LoadTexts);
        // The search is held back from its place in the script and played last, so that no later
        // move's remark can replace the reward's. Single throws unless the hide has exactly one
        // search.
        foreach (var move in Level270Game.Camp.Moves.Concat(hide.Moves.Where(static move => move.What != WalkMove.Kind.Search)))
            runner.Play(move);
        runner.Play(hide.Moves.Single(static move => move.What == WalkMove.Kind.Search));
        Assert.True(game.TryUntil(() => game.RemarkKey() == Key("Shelf_Gun"), 5), $"the search's reward came with {game.RemarkKey() ?? "nothing"}");
    }
}
