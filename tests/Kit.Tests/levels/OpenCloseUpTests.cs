using LevelState = Zenu.Driver.LevelState;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Whatever opens it, the player's click or the story, an open close-up is drawn: one of a place that is not on show would
/// stand in its frame as an empty dark box.
/// </summary>
public sealed class OpenCloseUpTests
{
    public static TheoryData<int> Levels => [.. LevelPlay.All.Select(play => play.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_open_close_up_is_of_the_place_on_show(int number)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        var state = new LevelState(game);
        var unseen = new SortedSet<string>();
        game.AfterFrame = () =>
        {
            if (state.Level is { IsInZoomShot: true, ZoomShotManager.OpenedZoomShot: { } open } && !open.ZoomShotObject.IsActive)
                unseen.Add($"{open.Name} open over {state.Background}");
        };
        play.PlayToEnd(game);
        game.AfterFrame = null;
        Assert.Empty(unseen);
    }
}
