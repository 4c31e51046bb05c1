/*
 * Plays the puzzle through the driver's drags and clicks, and reads the results from the Manager,
 * its Board and the texts on the screen. Some tests play the game's own levels; others replace the
 * Manager's level list with a small board of their own. In both cases levelIndex only picks the
 * level and LoadLevel lays it out, so the two go together in that order. Cells are given as row
 * and column from zero, with row 11 at the bottom, and levelIndex is one less than the level
 * number on the plate.
 */
using Zenu_Common.ZavuZived;

namespace Zenu.Shell.Tests;

/// <summary>The box-blast puzzle played by drags from its card: its first panel, the swipe's length, the last blast in sight, payouts by resets, the next level after the collect, the walkthrough's price and a relaunch.</summary>
public sealed class BoxBlastRoadTests
{
    private const string Side = "Box Blast Game/Side";

    [Fact]
    public void The_first_level_teaches_a_swipe_pays_three_moves_on_by_itself_and_its_place_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(7, ready: () => game.BoxBlast().HowToPlayShown);
        var manager = game.BoxBlast();
        Assert.Equal(("1", "X0"), (game.TextOf($"{Side}/Level Plate/Level"), game.TextOf($"{Side}/Walkthrough/Price")));
        Assert.True(game.Sees("How To Play/Body/Panel 1"));
        game.Picture("box-blast-first-panel");
        game.ClosePanelOfBoxBlast();
        var box = manager.Board.getBox(11, 4)!;
        var seen = new List<string> { Looks(manager) };

        // Too short, upwards, then just long enough: only the last moves the box, one cell.
        foreach (var (by, cell) in new[] { (new Vector2(.6f, 0), (11, 4)), (new Vector2(0, .9f), (11, 4)), (new Vector2(.7f, 0), (11, 5)) })
        {
            game.DragBox(box.i, box.j, by);
            game.Until(() => manager.movingObjects == 0, 5);
            Assert.Equal(cell, (box.i, box.j));
        }
        seen.Add(Looks(manager));
        game.Picture("box-blast-play");
        // Read before the winning swipe, so that the payout can be told from stars the player
        // already had.
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        // The last blast (both monsters at once) and the won yard's fall play out in sight before the win panel comes.
        var monsters = manager.Board.Alive.Where(found => !found.isBlock).Select(manager.ViewOf).OfType<Node>().ToList();
        // Starts from column 5, where the third drag left the box.
        game.DragBox(11, 5, new Vector2(.8f, 0));
        var (frames, blasted) = (0, false);
        // Counts the frames until the win panel shows, and gives up after 600, which is ten
        // seconds at 60 frames a second.
        for (; !game.Sees(MemoryWalk.Canvas + "/Win Panel") && frames < 600; frames++)
        {
            game.Step();
            // Holds once there has been a single frame in which all the monsters were swollen and
            // still visible; blasts that came one after the other would not do.
            blasted |= monsters.All(node => node.Scale.X > 1.2f && node.Opacity > .2f);
        }
        Assert.True(blasted);
        // The panel may not come before the blast and the fall have had their full time, nor later
        // than three seconds after the swipe.
        Assert.InRange(frames / 60f, Manager.BlastSeconds + Manager.WinFallSeconds, 3);
        // Three is the payout of a win without a reset.
        Assert.Equal("3", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
        // Behind the panel the won level stays until the player collects; then the next comes by itself, its walkthrough free too.
        game.Wait(3);
        Assert.True(manager.Board.isWin);
        Assert.Equal("1", game.TextOf($"{Side}/Level Plate/Level"));
        game.Picture("box-blast-won");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        Assert.Equal(stars + 3, game.Find<DataManager>().gameData.TotalStarCount);
        game.Until(() => manager.levelIndex == 1 && manager.canPlay, 10);
        Assert.Equal(("2", "X0"), (game.TextOf($"{Side}/Level Plate/Level"), game.TextOf($"{Side}/Walkthrough/Price")));
        // The next level is plainly a new board: not the first one as it stood at its start or after its first swipe.
        Assert.DoesNotContain(Looks(manager), seen);

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // The level may open with or without a how-to-play panel, so either state counts as ready.
        game.OpenGameCard(7, ready: () => game.BoxBlast().canPlay || game.BoxBlast().HowToPlayShown);
        Assert.Equal(1, game.BoxBlast().levelIndex);
        Assert.Equal("2", game.TextOf($"{Side}/Level Plate/Level"));
        game.NoTextProblems();
    }

    /// <summary>The yard as the player sees it: each box's picture and where it stands on the board.</summary>
    private static string Looks(Manager manager) => string.Join(' ', manager.Board.Alive
        .Select(box => manager.ViewOf(box) is { } view ? $"{box.Kind.Name}@{view.LocalPosition.X:0},{view.LocalPosition.Y:0}" : "")
        .Order(StringComparer.Ordinal));

    [Fact]
    public void A_win_after_one_reset_pays_two_after_two_pays_one_and_a_walkthrough_is_charged_once_a_level_also_after_the_list_wraps()
    {
        using var game = ShellGame.AtMenu();
        game.OpenBoxBlast();
        var manager = game.BoxBlast();
        // Each reset takes one star off the three of a clean win: one reset pays 2, two pay 1.
        foreach (var (resets, pays) in new[] { (1, "2"), (2, "1") })
        {
            manager.levelIndex = 2;
            manager.LoadLevel();
            game.ClosePanelOfBoxBlast();
            for (var reset = 0; reset < resets; reset++)
                game.Click($"{Side}/Reset");
            // The second round expects exactly 2, not 3, so the reset of the round before must not
            // be carried over.
            Assert.Equal(resets, manager.resetCount);
            game.SolveBoxBlast();
            Assert.Equal(pays, game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
            game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
            game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        }

        var wallet = game.Find<DataManager>().gameData;
        wallet.GoldCoinCount = 12;
        // The collect moves on by itself from index 2 to index 3, the first level here whose
        // walkthrough has a price.
        game.Until(() => manager.levelIndex == 3 && manager.canPlay, 10);
        Assert.Equal("X5", game.TextOf($"{Side}/Walkthrough/Price"));
        game.Click($"{Side}/Walkthrough");
        game.Click($"{Side}/Walkthrough");
        // Two clicks but one charge: 12 coins less 5 leaves 7, where a second charge would leave
        // 2.
        Assert.Equal(7, wallet.GoldCoinCount);
        Assert.True(game.Sees("Box Blast Game/Board/Walkthrough/Step 1"));
        game.Picture("box-blast-walkthrough");
        // Two coins do not cover the price of 5, so the walkthrough stays shut, nothing is taken
        // and a note comes up instead.
        wallet.GoldCoinCount = 2;
        manager.levelIndex = 4;
        manager.LoadLevel();
        game.ClosePanelOfBoxBlast();
        game.Click($"{Side}/Walkthrough");
        Assert.Equal(2, wallet.GoldCoinCount);
        Assert.False(game.Sees("Box Blast Game/Board/Walkthrough/Step 1"));
        Assert.True(game.Sees("Box Blast Game/Note"));

        // Past the last level the list wraps: the first two levels show "X0" and open their walkthroughs for nothing.
        manager.levelIndex = manager.boxMatrixDatas.Count;
        manager.LoadLevel();
        game.ClosePanelOfBoxBlast();
        Assert.Equal((0, "1", "X0"), (manager.levelIndex, game.TextOf($"{Side}/Level Plate/Level"), game.TextOf($"{Side}/Walkthrough/Price")));
        manager.levelIndex = 1;
        // Level 2 brings no how-to-play panel, so there is none to close before the click.
        manager.LoadLevel();
        Assert.Equal("X0", game.TextOf($"{Side}/Walkthrough/Price"));
        game.Click($"{Side}/Walkthrough");
        // The two coins left would not have paid for a walkthrough, so opening one with the purse
        // unchanged shows that it was free.
        Assert.Equal(2, wallet.GoldCoinCount);
        Assert.True(game.Sees("Box Blast Game/Board/Walkthrough/Step 1"));
    }

    [Fact]
    public void A_box_that_a_laser_takes_in_mid_fall_gives_its_move_back_and_the_level_resets_ready_to_play()
    {
        using var game = ShellGame.AtMenu();
        game.OpenBoxBlast();
        var manager = game.BoxBlast();
        // The laser fires along the bottom row. The first red stands on a stone at column 3, so a
        // swipe to the right drops it down column 4 into that row; the second stands on a stone in
        // row 10, above the beam.
        var level = new BoxMatrixData { DestroyableObjects = 2 };
        level.setDataMatToArray(BoxKinds.LaserRight, 11, 0);
        level.setDataMatToArray(BoxKinds.Stone, 2, 3);
        level.setDataMatToArray(BoxKinds.Red, 1, 3);
        level.setDataMatToArray(BoxKinds.Stone, 11, 8);
        level.setDataMatToArray(BoxKinds.Red, 10, 8);
        manager.boxMatrixDatas = [(level, [])];
        manager.levelIndex = 0;
        manager.LoadLevel();
        game.ClosePanelOfBoxBlast();
        // The swipe is timed by the laser's own clock, so that the beam and the falling box meet.
        game.Until(() => manager.Board.TotalBoxes.Single(box => box.Kind.IsLaser).LaserClock > 2.8f, 5);
        game.DragBox(1, 3, new Vector2(.8f, 0));
        game.Until(() => manager.Board.PendingReset is not null, 3);
        // The cell may be empty or still hold the box, as long as that box is no longer alive.
        Assert.False(manager.Board.getBox(11, 4) is { Alive: true });
        // The box was destroyed before its move ended, so the move has to be taken off the count
        // all the same; a count left above zero would mean that the board never came to rest.
        Assert.Equal(0, manager.movingObjects);
        game.Until(() => manager.resetCount == 1, 2);
        Assert.True(manager.Board.canPlay);
        // The same swipe from the same cell works only if the reset has put the box back and play
        // is open again.
        game.DragBox(1, 3, new Vector2(.8f, 0));
        game.Until(() => manager.Board.getBox(11, 4) is not null, 2);
    }

    /// <summary>Boxes as code@row,col; the swipe, if any; and the sounds that the player must hear for what follows.</summary>
    [Theory]
    [InlineData("1@11,0 5@11,2 1@10,2", "10,2,L", "blast-drop blast-pop blast-fall")]
    [InlineData("8@11,1 5@11,2 1@10,2", "10,2,L", "blast-bomb")]
    [InlineData("7@11,1 5@11,2 1@10,2", "10,2,L", "blast-crumble")]
    [InlineData("-200@11,0 5@10,1 -1@9,1 200@5,2 1@11,2", "9,1,L", "blast-drop blast-switch blast-magnet")]
    [InlineData("1@11,0 100@11,1 -100@5,3", "11,0,R", "blast-teleport")]
    [InlineData("12@11,0 -1@11,1", "", "blast-laser")]
    public void Each_thing_that_happens_on_the_board_is_heard(string boxes, string swipe, string sounds)
    {
        using var game = ShellGame.AtMenu();
        Yard(game, boxes);
        // Listening begins once the yard is laid out and before the swipe, so that what follows
        // the swipe is heard from its start.
        var ear = Ear.On(game);
        // The laser's case has no swipe, since the laser goes off by itself.
        if (swipe.Length > 0)
            game.SwipeBox(BoxBlastMove.Parse(swipe));
        var expected = sounds.Split(' ');
        game.TryUntil(() => expected.All(ear.Heard.Contains), 6);
        // Compares the expected sounds with those of them that were heard, so a failure shows
        // which are missing. Their order and any other sounds are not checked.
        Assert.Equal(expected, expected.Where(ear.Heard.Contains));
    }

    /// <summary>The game opened on one level of boxes written as code@row,col, its monsters its target.</summary>
    private static Manager Yard(GameDriver game, string boxes)
    {
        game.OpenBoxBlast();
        var manager = game.BoxBlast();
        var level = new BoxMatrixData();
        // Splitting at both signs turns "-200@11,0" into code -200, row 11, column 0.
        foreach (var (code, row, col) in boxes.Split(' ').Select(box => box.Split('@', ',')).Select(parts => (int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]))))
            level.setDataMatToArray(code, row, col);
        // Only codes from 1 up to Yellow are monsters to be blasted; the negative codes, such as a
        // switch's -200, and those above Yellow are left out of the target.
        level.DestroyableObjects = level.integers.Count(code => code is > 0 and <= BoxKinds.Yellow);
        manager.boxMatrixDatas = [(level, [])];
        manager.levelIndex = 0;
        manager.LoadLevel();
        game.ClosePanelOfBoxBlast();
        return manager;
    }

    [Fact]
    public void A_magnet_shakes_the_monster_it_takes_where_it_stands_for_half_a_second_and_then_lifts_it_under_itself()
    {
        using var game = ShellGame.AtMenu();
        var manager = Yard(game, "-200@11,0 5@10,1 -1@9,1 200@5,2 1@11,2");
        var monster = manager.ViewOf(manager.Board.getBox(11, 2)!)!;
        var home = monster.LocalPosition;
        // The box slides off its stone at column 1 and falls down column 0 onto the switch in the
        // bottom row, which sets off the magnet of its pair.
        game.DragBox(9, 1, new Vector2(-.8f, 0));
        // The furthest a shake can carry the monster: the full magnitude on both axes at once,
        // hence the root of two, with .01 for rounding.
        var (shaking, reach) = (0, manager.magnitude * Screen.UnitsPerWorldUnit * MathF.Sqrt(2) + .01f);
        // The condition also does the counting: it runs as the game is stepped and adds one
        // whenever the monster is off its place but within a shake's reach. It ends at row 6,
        // right under the magnet in row 5.
        game.Until(() =>
        {
            var off = Vector2.Distance(monster.LocalPosition, home);
            if (off > 0 && off <= reach)
                shaking++;
            return monster.LocalPosition == manager.CellCenter(6, 2);
        }, 5);
        // Frames times the length of a frame give seconds. The range is loose because a shake may
        // pass through the resting place, which is not counted, and the start of the lift can
        // still lie within reach, which is.
        Assert.InRange(shaking * game.Options.FrameSeconds, manager.duration * .8f, manager.duration + .2f);
    }

    [Fact]
    public void A_how_to_play_panel_comes_on_levels_1_5_9_10_12_14_17_21_and_33_and_holds_play_until_its_button()
    {
        using var game = ShellGame.AtMenu();
        game.OpenBoxBlast();
        var manager = game.BoxBlast();
        var shown = new List<int>();
        for (var index = 0; index < 40; index++)
        {
            manager.levelIndex = index;
            manager.LoadLevel();
            game.Step();
            if (!manager.HowToPlayShown)
            {
                Assert.True(manager.canPlay, $"level {index + 1} starts without play");
                continue;
            }
            shown.Add(index + 1);
            // Panels are numbered in the order they come, not by level: level 9 is the third to
            // have one, so it shows Panel 3.
            Assert.True(game.Sees($"How To Play/Body/Panel {shown.Count}"));
            // The board itself would let this box be swiped, so a refusal can only come from the
            // open panel.
            var box = manager.Board.Alive.First(manager.Board.CanSwipe);
            Assert.False(manager.AcceptsSwipe(box));
            game.Wait(.3f);
            game.Picture($"box-blast-panel-{shown.Count}");
            game.Click("How To Play/Body/Buttons/Play");
            Assert.True(manager.canPlay && manager.AcceptsSwipe(box));
        }
        Assert.Equal([1, 5, 9, 10, 12, 14, 17, 21, 33], shown);
    }
}
