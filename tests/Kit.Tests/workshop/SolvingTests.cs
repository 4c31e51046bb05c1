/*
 * Opens the switchbox's solving and checks which hint picture the panel shows, under which title,
 * and that closing it gives the board back. Shown lists the active cards and Title reads the
 * ribbon; both read the panel as it stands, so each test waits for the panel to open before it
 * asks.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The solving host's two hint pictures on the solving-hint panel, each under its own title.</summary>
public sealed class SolvingTests
{
    private static readonly string Looks = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    private static string[] Shown(Playing play) =>
        [.. play.Level.SolvingHintPanelManager.SolvingHints.Where(card => card.IsActive).Select(card => card.Name)];

    private static string Title(Playing play) => play.Game.Find("Solving Hint/Body/Ribbon/Title").Get<Text>()!.Value;

    [Fact]
    public void The_rule_shows_one_picture_pauses_the_board_and_each_close_resumes_it_once()
    {
        using var play = new Playing();
        play.Runner.GoTo("switchbox");
        var host = SceneLoader.FindAll<SolvingManager>().Single(solving => solving.SolvingUniqueID == 1);
        var resumed = 0;
        host.OnSolvingContinue.AddListener(() => resumed++);
        // The arrow is the tile's first child, and its rotation is the sign that a click has
        // reached the board.
        var arrow = play.Game.Find("switchbox/board/Tile 0").Children[0];

        // The round number is also the expected count of resumes: 1 after the first close, 2 after
        // the second. A close that resumed twice would already fail in round one.
        foreach (var time in (int[])[1, 2])
        {
            var turned = arrow.Rotation;
            play.Game.Click("switchbox/board/Rule");
            play.Game.Wait(.4f);
            Assert.Equal(["board Rule"], Shown(play));
            Assert.Equal("How to play", Title(play));
            if (time == 1)
                play.Game.Screenshot(Path.Combine(Looks, "solving-hint-rule.png"));
            // This click goes to a screen position, not to a named node, so it lands on whatever
            // lies on top there. The tile underneath must not turn.
            play.Game.Click(play.Game.CenterOf(play.Game.Find("switchbox/board/Tile 0")));
            Assert.Equal(turned, arrow.Rotation);
            play.Game.Click("Solving Hint/Close");
            Assert.Empty(Shown(play));
            Assert.Equal(time, resumed);
        }

        var before = arrow.Rotation;
        play.Game.Click("switchbox/board/Tile 0");
        Assert.NotEqual(before, arrow.Rotation);
    }

    [Fact]
    public void The_paid_hint_shows_the_solution_alone()
    {
        using var play = new Playing();
        play.Runner.GoTo("switchbox");
        var host = SceneLoader.FindAll<SolvingManager>().Single(solving => solving.SolvingUniqueID == 1);

        // As a level's hint router does when it reaches the solving.
        host.ShowSolvingPaidHint();
        play.Game.Wait(.4f);
        Assert.Equal(["board Solution"], Shown(play));
        Assert.Equal("Hint", Title(play));
        // The badges count clicks per tile: the board is solved by clicking tiles 0, 1, 1, which
        // is once on the first and twice on the second.
        Assert.Equal(["1\u00d7", "2\u00d7"], play.Game.Visible("board Solution/Clicks").Select(badge => badge.GetBelow<Text>()!.Value));
        play.Game.Screenshot(Path.Combine(Looks, "solving-hint-solution.png"));
        play.Game.Click("Solving Hint/Close");
        Assert.Empty(Shown(play));
    }
}
