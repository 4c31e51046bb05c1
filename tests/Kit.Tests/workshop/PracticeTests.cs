/*
 * Opens the arrow box in the hall, plays it through clicks and reads the board back from the
 * rotation of its tiles' icons. Opened brings a new game as far as the open board, and Turns gives
 * one number for each of the three tiles, with three zeros for a solved board. The tests take
 * gold, hints, save or progress before playing and compare them afterwards, since the box may
 * touch none of them.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The arrow box of the hall: a tile puzzle played for fun, free, unsaved and uncounted.</summary>
public sealed class PracticeTests
{
    private const string Box = "Practice hall arrow-box";

    /// <summary>
    /// Waits for the board before returning, because Turns reads its tiles at once. The caller
    /// disposes the game.
    /// </summary>
    private static Playing Opened()
    {
        var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "hall-arrow-box.png"));
        play.Game.Click("hall/arrow-box");
        play.Game.Find($"{Box}/Frame/Board");
        return play;
    }

    /// <summary>
    /// Quarter turns of each tile, from 0 to 3. The sign is flipped, so a rotation of -90 reads as
    /// 1; the mask wraps the rest, so 90 gives -1 and reads as 3, and -360 gives 4 and reads as 0.
    /// </summary>
    private static int[] Turns(Playing play) => [.. Enumerable.Range(0, 3).Select(tile => (int)MathF.Round(-play.Game.Find($"{Box}/Frame/Board/Tile {tile}/Up Icon").Rotation / 90) & 3)];

    [Fact]
    public void Solving_reset_and_skip_cost_nothing_save_nothing_and_count_no_progress()
    {
        using var play = Opened();
        var wallet = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager;
        // The save is kept as text so that the later comparison goes by content and not by object
        // identity.
        var (gold, saved, progress) = (wallet.GetGoldCoinCount(), System.Text.Json.JsonSerializer.Serialize(play.Saved()), (play.Level.ProgressManager.totalObjectCount, play.Level.ProgressManager.ProgressBarValue));
        var start = Turns(play);
        // A box that opened already solved would make the checks below pass without any play.
        Assert.NotEqual([0, 0, 0], start);

        // Two clicks are enough for three tiles, because each tile also turns its right-hand
        // neighbour.
        play.Game.Click($"{Box}/Frame/Board/Tile 0");
        play.Game.Click($"{Box}/Frame/Board/Tile 1");
        Assert.Equal([0, 0, 0], Turns(play));
        Assert.True(play.Game.Sees($"{Box}/Frame/Solved"));
        // A solved board ignores clicks, or this one would turn the last tile away from 0.
        play.Game.Click($"{Box}/Frame/Board/Tile 2");
        Assert.Equal([0, 0, 0], Turns(play));

        play.Game.Click($"{Box}/Frame/Buttons/Reset");
        Assert.Equal(start, Turns(play));
        Assert.False(play.Game.Sees($"{Box}/Frame/Solved"));
        play.Game.Click($"{Box}/Frame/Buttons/Skip");
        Assert.Equal([0, 0, 0], Turns(play));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "practice-solved.png"));

        play.Game.Click($"{Box}/Frame/Close");
        Assert.False(play.Game.Sees($"{Box}/Frame"));
        Assert.Equal((gold, saved, progress), (wallet.GetGoldCoinCount(), System.Text.Json.JsonSerializer.Serialize(play.Saved()), (play.Level.ProgressManager.totalObjectCount, play.Level.ProgressManager.ProgressBarValue)));
        play.Game.Click("hall/arrow-box");
        // The box opens again at its start position, so the solved board is not even kept while
        // the level runs.
        Assert.Equal(start, Turns(play));
    }

    [Theory]
    [InlineData("Free Hint", "Free", "Each tile turns its right-hand neighbour too.")]
    [InlineData("Hint", "Paid", "Turn the first tile, then the second.")]
    public void A_hint_shows_its_picture_free_and_holds_the_board_until_it_is_closed(string button, string picture, string text)
    {
        using var play = Opened();
        var wallet = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager;
        var (gold, hints) = (wallet.GetGoldCoinCount(), wallet.GetHintCount());
        var start = Turns(play);

        play.Game.Click($"{Box}/Frame/Buttons/{button}");
        Assert.True(play.Game.Sees($"{Box}/Hints/{picture}"));
        Assert.True(play.Game.SeesText(text));
        Assert.False(play.Game.Sees($"{Box}/Hints/{(picture == "Free" ? "Paid" : "Free")}"));
        play.Game.Wait(.5f);
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", $"practice-{picture}.png"));
        play.Game.Click($"{Box}/Hints/Close Hint");
        Assert.False(play.Game.Sees($"{Box}/Hints"));
        Assert.Equal(start, Turns(play));
        // The picture named Paid is free here too: neither coins nor the stock of hints goes down.
        Assert.Equal((gold, hints), (wallet.GetGoldCoinCount(), wallet.GetHintCount()));

        // The same board takes clicks again once the hint is closed.
        play.Game.Click($"{Box}/Frame/Board/Tile 0");
        Assert.NotEqual(start, Turns(play));
    }

    [Fact]
    public void The_walkthrough_button_opens_the_box_s_guide()
    {
        using var play = Opened();
        play.Game.Click($"{Box}/Frame/Buttons/Walkthrough");
        // Comparing the whole list also catches a second link opened by the same click.
        Assert.Equal(["https://zenu.example/arrow-box"], play.Game.Platform.OpenedLinks);
    }
}
