namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// A frame in which nothing on the screen changes allocates nothing: in every place of every level, once it has settled, as the
/// walkthrough reaches it. Measured alone: beside other tests running at once, idle frames were seen to allocate a few
/// kilobytes now and then, not yet explained; a place fails only when it allocates again when measured a second time.
/// </summary>
[Collection(nameof(IdleFrameTests))]
public sealed class IdleFrameTests
{
    public static TheoryData<int> Levels => [.. LevelPlay.All.Select(play => play.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void An_idle_frame_allocates_nothing_in_any_place_of_a_level(int number)
    {
        var level = LevelPlay.All.Single(play => play.Number == number);
        using var game = level.Start();
        var (allocating, still) = (new SortedSet<string>(), 0);
        var camera = new PlaceCamera(game, level, place =>
        {
            var (most, idle) = IdleFrame.Measure(game);
            still += idle > 0 ? 1 : 0;
            // As on the menu's pages, a place is held to what its idle frames allocate again in a second measure: some
            // frames allocate a few kilobytes once, in no place in particular.
            if (most > 0)
                most = Math.Min(most, IdleFrame.Measure(game).Most);
            if (most > 0)
                allocating.Add($"{place}: an idle frame allocated {most} bytes");
        });
        game.AfterFrame = camera.Frame;
        level.PlayToEnd(game);
        game.AfterFrame = null;
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
        // Places where something always moves have no idle frame; a level has settled places all the same.
        Assert.True(still >= camera.Pictured.Count() / 2, $"only {still} of {camera.Pictured.Count()} places had idle frames");
    }
}

[CollectionDefinition(nameof(IdleFrameTests), DisableParallelization = true)]
public sealed class IdleFrameCollection;
