/*
 * Walks the pack page and the level page of the slide-path puzzle and compares their locks, seals
 * and star counts with levels won in the same test. The first test goes from a new player's pages
 * through one win to the next open level. The second jumps far ahead with PlayLevel and wins two
 * chosen levels through Win. Level indices run from 0 across all packs, while the pages number
 * packs and levels from 1, so most checks turn one into the other.
 */
using Zenu_Common.Earned_Coins.P11;

namespace Zenu.Shell.Tests;

/// <summary>The slide-path puzzle's pack and level pages, by the pointer: what they show before and after a win, and the levels they open.</summary>
public sealed class SlidePathPagesTests
{
    private const string Side = SlidePathWalk.Side;
    private const string WinPanel = MemoryWalk.Canvas + "/Win Panel";
    private const string Packs = "Pack Page/Body/ButtonsPanel";
    private const string Levels = "Level Page/Body/Buttons-Panel";

    [Fact]
    public void The_pages_open_the_first_pack_and_level_to_a_new_player_and_after_a_win_show_its_stars_and_open_the_next_level()
    {
        using var game = ShellGame.AtMenu();
        game.OpenSlidePath();
        var manager = game.SlidePath();
        game.Click($"{Side}/Bottom Row/Levels");
        Assert.True(game.Sees($"{Packs}/Pack 1/Unlocked"));
        // Forty levels at up to three stars each make 120.
        Assert.Equal(("Level Pack 1", "0/120"), (game.TextOf($"{Packs}/Pack 1/PackName"), game.TextOf($"{Packs}/Pack 1/Unlocked/Stars/StarsCollectedText")));
        // Range takes a start and a count, so this covers packs 2 to 6, and the next line packs 1
        // to 6.
        Assert.All(Enumerable.Range(2, 5), pack => Assert.True(game.Sees($"{Packs}/Pack {pack}/Locked")));
        Assert.All(Enumerable.Range(1, 6), pack => Assert.False(game.Sees($"{Packs}/Pack {pack}/PackCompleted")));
        game.Wait(.4f);
        game.Picture("slide-path-packs");
        game.NoTextProblems();
        game.Click($"{Packs}/Pack 2");
        game.Wait(.05f);
        // A locked pack answers a click by swelling for a moment, so its scale is read just .05
        // seconds later, while the page stays open.
        Assert.True(game.Find($"{Packs}/Pack 2/Locked").Scale.X > 1.05f);
        Assert.True(game.Sees("Pack Page") && !game.Sees("Level Page"));

        game.Click($"{Packs}/Pack 1");
        Assert.True(game.Sees("Level Page") && !game.Sees("Pack Page"));
        Assert.Equal("Level Pack 1", game.TextOf("Level Page/Body/Ribbon/Title"));
        Assert.True(game.Sees($"{Levels}/Level 1/LevelUnlocked") && !game.Sees($"{Levels}/Level 1/LockImage"));
        Assert.True(game.Sees($"{Levels}/Level 2/LockImage") && !game.Sees($"{Levels}/Level 2/LevelUnlocked"));
        Assert.True(game.Sees($"{Levels}/Level 40") && !game.Sees($"{Levels}/Level 41"));
        game.Click("Level Page/Body/Close");
        Assert.False(game.Sees("Level Page"));

        game.SolveSlidePath();
        // Read before the collect, because Live then moves on to the next level's board.
        var paid = manager.Live!.stars;
        game.Click(WinPanel + "/Body/Buttons/Collect");
        game.Until(() => manager.levelindex == 1 && manager.Live is not null && !game.Sees(WinPanel), 15);

        game.Click($"{Side}/Bottom Row/Levels");
        Assert.Equal($"{paid}/120", game.TextOf($"{Packs}/Pack 1/Unlocked/Stars/StarsCollectedText"));
        game.Click($"{Packs}/Pack 1");
        var first = game.Find($"{Levels}/Level 1").Get<LevelButtonScript>()!;
        // Slots below the paid count must be lit: two stars give true, true, false.
        Assert.Equal(Enumerable.Range(0, 3).Select(slot => slot < paid), first.stars.Select(star => star.Sprite == first.star));
        Assert.True(game.Sees($"{Levels}/Level 2/LevelUnlocked") && game.Sees($"{Levels}/Level 3/LockImage"));
        game.Wait(.4f);
        game.Picture("slide-path-levels");
        game.NoTextProblems();

        // A locked level stays shut; an open one is laid out at once and becomes the saved level.
        game.Click($"{Levels}/Level 3");
        game.Wait(.05f);
        Assert.True(game.Find($"{Levels}/Level 3/LockImage").Scale.X > 1.05f);
        Assert.True(game.Sees("Level Page"));
        Assert.Equal(1, manager.levelindex);
        // Kept so that the wait below can tell the new board from this one.
        var before = manager.Live;
        game.Click($"{Levels}/Level 1");
        Assert.False(game.Sees("Level Page"));
        game.Until(() => manager.Live is not null && manager.Live != before, 5);
        // Going back to level 1 also moves the saved place back, from index 1 to 0.
        Assert.Equal((0, 0, "1"), (manager.levelindex, manager.getLevel(), game.TextOf($"{Side}/Level Plate/LevelText")));
    }

    [Fact]
    public void A_player_far_on_finds_every_level_before_the_current_one_open_a_finished_pack_sealed_and_the_turning_packs_by_twenty()
    {
        using var game = ShellGame.AtMenu();
        game.OpenSlidePath();
        var manager = game.SlidePath();
        // Saved far on, in the first turning pack: the pages open all before it; then its level and the first pack's last are won by play.
        manager.PlayLevel(SlidePathPacks.StandartMode_maxLevels * SlidePathPacks.StandartMode_maxPacks + 2);
        // The packs before the turning ones hold 160 levels, indices 0 to 159, so 162 is the third
        // level of pack 5.
        game.Until(() => manager.Live is not null && manager.levelindex == 162, 5);
        var turning = Win(game);
        game.Click($"{Side}/Bottom Row/Levels");
        game.Click($"{Packs}/Pack 1");
        game.Click($"{Levels}/Level 40");
        // Index 39 is level 40, the last of pack 1.
        game.Until(() => manager.Live is not null && manager.levelindex == 39, 5);
        var last = Win(game);

        game.Click($"{Side}/Bottom Row/Levels");
        Assert.All(Enumerable.Range(1, 5), pack => Assert.True(game.Sees($"{Packs}/Pack {pack}/Unlocked")));
        Assert.True(game.Sees($"{Packs}/Pack 6/Locked"));
        // Winning its last level is enough to seal pack 1 here, though its other levels were never
        // played.
        Assert.True(game.Sees($"{Packs}/Pack 1/PackCompleted") && !game.Sees($"{Packs}/Pack 2/PackCompleted"));
        // Each pack counts only the one win made in it. Pack 5 has twenty levels, so its full
        // score is 60.
        Assert.Equal(($"{last}/120", $"{turning}/60"), (game.TextOf($"{Packs}/Pack 1/Unlocked/Stars/StarsCollectedText"), game.TextOf($"{Packs}/Pack 5/Unlocked/Stars/StarsCollectedText")));
        game.Wait(.4f);
        game.Picture("slide-path-packs-far-on");
        game.Click($"{Packs}/Pack 5");
        Assert.Equal("Level Pack 5", game.TextOf("Level Page/Body/Ribbon/Title"));
        Assert.True(game.Sees($"{Levels}/Level 20") && !game.Sees($"{Levels}/Level 21"));
        // Pack 5 starts at index 160. The win at 162 opened 163, which is level 4, and level 5
        // stays locked.
        Assert.All(Enumerable.Range(1, 4), level => Assert.True(game.Sees($"{Levels}/Level {level}/LevelUnlocked")));
        Assert.True(game.Sees($"{Levels}/Level 5/LockImage"));
        game.Wait(.4f);
        game.Picture("slide-path-levels-of-twenty");
        // Back returns to the packs, while Close in the test above shuts the pages.
        game.Click("Level Page/Body/Back");
        Assert.True(game.Sees("Pack Page") && !game.Sees("Level Page"));
    }

    /// <summary>The level on show won by its stored moves and collected; the stars it paid.</summary>
    private static int Win(GameDriver game)
    {
        var manager = game.SlidePath();
        // Remembered so that the wait can see the game move on, whichever level comes next.
        var index = manager.levelindex;
        game.SolveSlidePath();
        // A board won without picking up a star still pays one.
        var paid = Math.Max(manager.Live!.stars, 1);
        game.Click(WinPanel + "/Body/Buttons/Collect");
        game.Until(() => manager.levelindex != index && manager.Live is not null && !game.Sees(WinPanel), 15);
        return paid;
    }
}
