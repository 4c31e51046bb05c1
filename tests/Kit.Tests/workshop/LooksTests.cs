/*
 * Walks through the level's views and panels and saves a picture of each stop, failing if the text
 * on show has a problem. Shows clicks, waits and hands over to Shoot, which takes the picture and
 * checks the text; tests call Shoot directly when the view was reached another way. Each test
 * plays one continuous session, so a panel left open or a move left out changes the pictures after
 * it.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Pictures of the level frame, for the eye; each also checks that no text on show is a raw key or does not fit.</summary>
public sealed class LooksTests
{
    /// <summary>
    /// One fixed folder under the system's temporary directory, so a later run writes to the same
    /// paths. Picture names must therefore differ between tests.
    /// </summary>
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    private static void Shoot(Playing play, string name)
    {
        // The picture is saved before the text is checked, so a failing view still leaves an image
        // to look at.
        play.Game.Screenshot(Path.Combine(Folder, $"{name}.png"));
        Assert.Empty(play.Game.TextProblems());
    }

    /// <summary>Clicks a node, gives what it opens time to come in, and pictures it.</summary>
    private static void Shows(Playing play, string node, float seconds, string name)
    {
        play.Game.Click(node);
        play.Game.Wait(seconds);
        Shoot(play, name);
    }

    [Fact]
    public void Lines_over_a_cutscene()
    {
        using var play = new Playing();
        play.Game.Click("yard/moon");
        play.Game.Find("Cutscene Lines/Words");
        // Lets twenty frames pass so that the lines have time to come in before the picture.
        play.Game.Step(20);
        Shoot(play, "cutscene-lines");
    }

    [Fact]
    public void The_hall_with_its_bell_swaying()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        Shows(play, "hall/doorbell", .3f, "hall-bell");
    }

    [Fact]
    public void The_frame_its_views_and_its_panels()
    {
        using var play = new Playing();
        play.Relaunch();
        play.Level.TaskManager.ShowStartingText();
        play.Game.Step(20);
        Shoot(play, "dialogue");
        play.Runner.Settle();
        Shoot(play, "frame");

        play.Moves(2);
        play.Runner.GoTo("chest");
        Shoot(play, "close-up");
        // Carries on from the two moves already played, which puts the gear in the bag for the
        // press below.
        play.Moves(2, from: 2);
        // The press is held while the picture is taken and let go only afterwards, so the bag is
        // shown as it looks under a held finger.
        play.Game.Press(play.Game.CenterOf(play.Game.Find("Bag/gear")));
        play.Game.Wait(1.2f);
        Shoot(play, "bag");
        play.Game.Release();

        play.Runner.GoTo("switchbox");
        Shoot(play, "host-frame");
        play.Game.Click("switchbox/board/Skip");
        play.Game.Find("Coin Pop Up Page/NotEnoughRefillPanel/Close");
        play.Game.Step(20);
        Shoot(play, "question");
        // Closes the question before moving on, so that it does not cover the next view.
        play.Game.Click("Coin Pop Up Page/NotEnoughRefillPanel/Close");

        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        Shows(play, "attic/bell", 1.5f, "hidden-object-list");
        play.Game.Click("attic Game/Back");

        play.Runner.GoTo("hall");
        play.Game.Click("hall/safe");
        // The offer comes up before the puzzle itself; it is pictured first and then declined to
        // reach the board.
        play.Game.Find("Puzzle 1/Challenge/Decline");
        play.Game.Wait(.5f);
        Shoot(play, "puzzle-challenge-offer");
        Shows(play, "Puzzle 1/Challenge/Decline", .6f, "puzzle-host");
        Shows(play, "Puzzle 1/Free Hint", .5f, "puzzle-hint");
        play.Game.Click("Puzzle 1/Close Hint");
        play.Game.Click("Puzzle 1/Frame/Close");

        play.Runner.GoTo("cabinet");
        Shoot(play, "number-lock");
        Shows(play, "HUD/Phone", 1, "phone");
        // The tab is part of the phone, so the phone has to be opened first, as the picture above
        // does.
        play.Game.Click("Phone/Spot Tab");
        Shows(play, "Spot Page/Open", .5f, "spot-the-difference");
    }

    [Fact]
    public void The_desk_its_almanac_and_the_shawl_in_the_attic()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        Shoot(play, "hall");
        play.Runner.GoTo("desk");
        Shows(play, "desk/almanac/Choice 0", .5f, "page-choice");
        Shows(play, "desk/almanac/Rule", .6f, "page-choice-rule");
        // The rule opens in a panel of its own, which is closed before leaving the desk.
        play.Game.Click("Solving Hint/Body/Close");
        play.Runner.GoTo("hall");
        Shows(play, "hall/bookcase", .5f, "attic-shawl");
        play.Game.Drag("attic/shawl", "attic/basket");
        // Gives the dropped shawl time to settle in the basket before the picture.
        play.Game.Wait(.6f);
        Shoot(play, "attic-shawl-in-basket");
    }
}
