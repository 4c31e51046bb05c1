/*
 * Plays the slide-path puzzle with taps and drags and checks the board's rules, its timing and
 * what each button costs. A test opens the game, waits until Live holds a board and often until
 * the tiles have grown to full size, then acts on the board. Later levels are reached by setting
 * levelindex and calling resetLevel, which replaces the board, so a level reference taken earlier
 * is then out of date. A win runs in a fixed order: the ball reaches the goal, the plaque lights
 * its stars, the win panel opens, and the collect brings the next level. Seconds measures those
 * gaps by counting frames.
 */
using Zenu_Common.Earned_Coins.P11;

namespace Zenu.Shell.Tests;

/// <summary>The slide-path puzzle played by the pointer from its card: taps, drags, the ball's run, payouts, hints, walkthroughs and the wrap after level 200.</summary>
public sealed class SlidePathRoadTests
{
    private const string Side = SlidePathWalk.Side;
    private const string WinPanel = MemoryWalk.Canvas + "/Win Panel";

    [Fact]
    public void The_first_level_teaches_itself_pays_its_stars_moves_on_after_the_collect_and_its_place_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(6, ready: () => game.SlidePath().Live is not null);
        game.Step();
        Assert.True(game.Sees("How To Play/Body/HowToPlay"));
        Assert.Equal(("1", "(2)"), (game.TextOf($"{Side}/Level Plate/LevelText"), game.TextOf($"{Side}/Hint-Button/Text")));
        Assert.Equal("Moves to aim for", game.TextOf($"{Side}/Par Plate/Caption"));
        game.Picture("slide-path-how-to-play");
        game.CloseHowToPlayOfSlidePath();
        var level = game.SlideLevel();
        // The tiles grow into place; a scale of 1 on all of them marks the board as fully laid
        // out.
        game.Until(() => level.allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        game.Picture("slide-path-level-1");

        // Level 1 has one free cell, (2, 3): a tile two columns off it, or diagonal to it, dragged there over their neighbours, stays.
        foreach (var path in new[] { new[] { (0, 3), (1, 3), (2, 3) }, [(1, 2), (2, 2), (2, 3)] })
        {
            var dragged = level.TileAt(path[0].Item1, path[0].Item2)!;
            // The pointer passes through the centre of each listed cell, so the drag really
            // crosses the neighbours.
            game.Drag([.. path.Select(cell => game.CellPoint(cell.Item1, cell.Item2))]);
            game.Step();
            Assert.Equal(path[0], (dragged.column, dragged.row));
            Assert.Null(level.TileAt(2, 3));
        }
        // The tile next to the free cell, which the solution's move takes to (2, 3). It is held
        // from here on because its cell is about to change.
        var tile = level.TileAt(1, 3)!;
        var stars = game.Find<DataManager>().gameData.TotalStarCount;

        // The ball rolls the track at 3 units a second, the panel comes 2 s after the goal, the next level 4 s after the collect.
        game.PlaySlideMove(level.Level.Solution.Single());
        Assert.True(level.ball.move);
        // Pairs the ball's position with the first waypoint and each waypoint with the next, then
        // adds the distances. It has to be read before the ball rolls, as the first stretch starts
        // at the ball.
        var track = level.ball.waypoints.Prepend(level.ball.Node.LocalPosition).Zip(level.ball.waypoints, Vector2.Distance).Sum();
        // The track is in screen units, so the speed is scaled to match. The tolerance of .05
        // seconds is three frames.
        Assert.Equal(track / (3 * Screen.UnitsPerWorldUnit), Seconds(game, () => level.goalAchieved), .05f);
        // The plaque over the won board lights a star for each picked up, half a second apart, before the panel comes.
        var plaque = level.levelCompletedDialog!;
        // A run that picks up no star still pays one, so the plaque lights at least its first
        // slot.
        var paid = Math.Max(level.stars, 1);
        Assert.InRange(paid, 1, 3);
        Assert.True(game.Sees("Level Completed/Title"));
        game.Wait(.25f);
        Assert.Equal([true, false, false], plaque.stars.Select(slot => slot.Sprite == plaque.star));
        game.Picture("slide-path-first-star");
        // Brings the time since the goal to 1.2 seconds, late enough for a third star.
        game.Wait(.95f);
        Assert.Equal(Enumerable.Range(0, 3).Select(slot => slot < paid), plaque.stars.Select(slot => slot.Sprite == plaque.star));
        Assert.All(plaque.stars.Skip(paid), slot => Assert.Same(plaque.emptyStar, slot.Sprite));
        game.Picture("slide-path-level-completed");
        // With the 1.2 seconds already waited, this makes up the 2 seconds from goal to panel.
        Assert.Equal(.8f, Seconds(game, () => game.Sees(WinPanel)), .05f);
        // The won board stays whole behind the panel: every tile in its cell, in full sight.
        Assert.All(level.allTiles, shown => Assert.Equal((level.CellCenter(shown.column, shown.row), 1f), (shown.Node.LocalPosition, shown.Node.Opacity)));
        Assert.Equal((2, 3), (tile.column, tile.row));
        Assert.Equal($"{paid}", game.TextOf(WinPanel + "/Body/Reward/Amount"));
        game.Wait(.5f);
        game.Picture("slide-path-win");
        game.Click(WinPanel + "/Body/Buttons/Collect");
        // The index changes first and the new board follows, so the wait for Live comes after this
        // measurement.
        Assert.Equal(4, Seconds(game, () => game.SlidePath().levelindex == 1), .1f);
        game.Until(() => game.SlidePath().Live is not null && !game.Sees(WinPanel), 10);
        Assert.Equal(stars + paid, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal("2", game.TextOf($"{Side}/Level Plate/LevelText"));
        Assert.False(game.Sees("How To Play"));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.OpenGameCard(6, ready: () => game.SlidePath().Live is not null);
        Assert.Equal(("2", "(2)"), (game.TextOf($"{Side}/Level Plate/LevelText"), game.TextOf($"{Side}/Hint-Button/Text")));
        game.NoTextProblems();
    }

    /// <summary>
    /// Each button is pressed in the gap between goal and panel, where a restart, a walkthrough or
    /// the pack page could otherwise take the won board away.
    /// </summary>
    [Theory]
    [InlineData("Restart")]
    [InlineData("Walk-Button")]
    [InlineData("Bottom Row/Levels")]
    public void A_won_level_pays_its_stars_whatever_is_pressed_before_the_panel_comes(string button)
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(6, ready: () => game.SlidePath().Live is not null);
        game.Step();
        game.CloseHowToPlayOfSlidePath();
        var level = game.SlideLevel();
        game.Until(() => level.allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        game.PlaySlideMove(level.Level.Solution.Single());
        game.Until(() => level.goalAchieved, 10);
        game.Click($"{Side}/{button}");
        game.Until(() => game.Sees(WinPanel), 5);
        // The same board object shows that the press did not lay the level out again.
        Assert.Same(level, game.SlideLevel());
        Assert.False(game.Sees("Pack Page"));
    }

    [Fact]
    public void A_tap_turns_a_ringed_tile_a_quarter_clockwise_in_a_tenth_of_a_second_and_leaves_others_and_bolted_tiles_as_they_are()
    {
        using var game = ShellGame.AtMenu();
        game.OpenSlidePath();
        var manager = game.SlidePath();
        // Index 20 is level 21; the change takes effect on the board through resetLevel.
        manager.levelindex = 20;
        manager.resetLevel();
        // Live can be null while the board is being replaced, so the pattern guards the reading of
        // its tiles.
        game.Until(() => manager.Live is { } live && live.allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        var level = game.SlideLevel();
        game.Picture("slide-path-level-21");

        var turning = level.TileAt(1, 1)!;
        var (edges, angle) = (turning.Model.Edges, turning.Node.Rotation);
        game.Click(game.CellPoint(1, 1));
        Assert.True(turning.rotating);
        // Slightly longer than the turn's tenth of a second, so the tile has come to rest.
        game.Wait(.12f);
        Assert.False(turning.rotating);
        // The expected edges come from turning a separate tile with the edges noted before the
        // tap, so the check does not depend on the level's layout.
        Assert.Equal(new SlideTile(SlideTileKind.Track, edges, false, false, false).Turned().Edges, turning.Model.Edges);
        // Brings the difference into 0 to 360, so a turn from 0 to -90 and one from 0 to 270 both
        // give 90.
        Assert.Equal(90, ((angle - turning.Node.Rotation) % 360 + 360) % 360, .01f);

        var plain = level.TileAt(3, 2)!;
        var plainEdges = plain.Model.Edges;
        game.Click(game.CellPoint(3, 2));
        game.Wait(.2f);
        Assert.Equal(plainEdges, plain.Model.Edges);

        // The bolted start beside the free (1, 3) answers a drag with its sound and stays.
        var bolted = level.TileAt(0, 3)!;
        Assert.True(bolted.isFixed);
        game.Drag(game.CellPoint(0, 3), game.CellPoint(1, 3));
        game.Wait(.2f);
        Assert.Equal((0, 3), (bolted.column, bolted.row));
        Assert.Null(level.TileAt(1, 3));
        // The refused drag must not leave the board locked.
        Assert.True(level.AcceptsInput);
    }

    [Fact]
    public void A_hint_costs_one_a_second_press_nothing_and_with_none_left_the_store_opens()
    {
        using var game = ShellGame.AtMenu();
        game.OpenSlidePath();
        var manager = game.SlidePath();
        var level = game.SlideLevel();
        game.Click($"{Side}/Hint-Button");
        Assert.Equal("(1)", game.TextOf($"{Side}/Hint-Button/Text"));
        // Waits for the whole hint to be drawn, so the second press comes while it is on show.
        game.Until(() => level.hint.hints.All(segment => segment.ActiveSelf), 3);
        game.Picture("slide-path-hint");
        game.Click($"{Side}/Hint-Button");
        Assert.Equal(1, manager.getHint());

        // Set before the reset, after which the label reads "(0)".
        manager.setHint(0);
        manager.levelindex = 3;
        manager.resetLevel();
        game.Until(() => manager.Live is not null && manager.Live != level, 5);
        Assert.Equal("(0)", game.TextOf($"{Side}/Hint-Button/Text"));
        game.Click($"{Side}/Hint-Button");
        Assert.True(game.Sees(MemoryWalk.Canvas + "/Earned Coins Store"));
        Assert.Equal(0, manager.getHint());
        // With no hint to spend, the press opens the store and draws nothing on the board.
        Assert.DoesNotContain(manager.Live!.hint.hints, segment => segment.ActiveSelf);
    }

    [Fact]
    public void A_walkthrough_is_charged_once_a_level_and_level_200_marks_the_game_done_and_wraps_to_level_1()
    {
        using var game = ShellGame.AtMenu();
        game.OpenSlidePath();
        var manager = game.SlidePath();
        var wallet = game.Find<DataManager>().gameData;
        wallet.GoldCoinCount = 12;
        Assert.Equal("5", game.TextOf($"{Side}/Walk-Button/Price Tag/Price"));
        game.Click($"{Side}/Walk-Button");
        game.Click($"{Side}/Walk-Button");
        // 12 less one price of 5 is 7; a second charge would have left 2.
        Assert.Equal(7, wallet.GoldCoinCount);
        Assert.True(game.Sees("Step 1"));
        Assert.False(game.Sees($"{Side}/Walk-Button/Price Tag"));
        game.Until(() => game.SlideLevel().allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        game.Picture("slide-path-walkthrough");
        game.SolveSlidePath();
        Assert.False(game.Sees("Step 1"));

        // Less than the price of 5, so the press must take nothing and show a note in place of the
        // first step.
        wallet.GoldCoinCount = 2;
        game.Click(WinPanel + "/Body/Buttons/Collect");
        game.Until(() => manager.levelindex == 1 && manager.Live is not null, 15);
        game.Click($"{Side}/Walk-Button");
        Assert.Equal(2, wallet.GoldCoinCount);
        Assert.False(game.Sees("Step 1"));
        Assert.True(game.Sees("Slide Path Game/Note"));

        // Index 199 is level 200, the last one; the collect below has to lead to index 0.
        manager.levelindex = 199;
        manager.resetLevel();
        game.Until(() => manager.Live is not null && manager.levelindex == 199, 5);
        // Enough for this level's own walkthrough, since the one paid for on level 1 does not
        // carry over.
        wallet.GoldCoinCount = 50;
        game.Click($"{Side}/Walk-Button");
        game.SolveSlidePath();
        game.Click(WinPanel + "/Body/Buttons/Collect");
        game.Until(() => manager.levelindex == 0 && manager.Live is not null, 15);
        Assert.True(game.Find<DataManager>().gameData.earnedCoinsLevelCompleteCheck.earnedCoinsPuzzle11);
        Assert.Equal("1", game.TextOf($"{Side}/Level Plate/LevelText"));
    }

    /// <summary>Game time on the stepped clock until the condition holds.</summary>
    private static float Seconds(GameDriver game, Func<bool> done)
    {
        // Sixty frames make a second, so 48 give .8. The limit of 1200 stops the count at 20
        // seconds, which then fails the caller's comparison.
        var frames = 0;
        for (; !done() && frames < 1200; frames++)
            game.Step();
        return frames / 60f;
    }
}
