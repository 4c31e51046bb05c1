/*
 * Plays the box-blast rules on small boards drawn as strings. Board turns the letters into level
 * data and a BoxBlastBoard; a test then swipes by row and column, moves the clock with Update and
 * looks at the cells, counters and events. Swipe's result tells whether the move was accepted.
 * Where a loss is expected, the test hooks ResetDue to count the resets and calls resetGame there
 * itself, so the level starts again only through that handler.
 */
using Zenu_Common.ZavuZived;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The box-blast rules on small drawn boards: matches, the special cells, the lasers' clock and the losses that reset.</summary>
public sealed class BoxBlastRulesTests
{
    // One letter a cell, rows drawn from the bottom of the grid up: R B monsters, o crate, # stone, ~ lava, c crumbling block,
    // * bomb, D destroyer, T trap, S skull, > laser, E/x teleport entrance/exit, M/m magnet/switch.
    private const string Letters = "RBo#~c*DTS>ExMm";
    /// <summary>
    /// Runs in step with Letters: the letter at index 2, the crate, has code -1 here. A letter
    /// added to one needs its code at the same place in the other.
    /// </summary>
    private static readonly int[] Codes = [1, 2, -1, 5, 6, 7, 8, 9, 10, 11, 12, 100, -100, 200, -200];

    /// <summary>
    /// The first string becomes row 11, the bottom, and each later one the row above it. In
    /// Board("R*S", "..R") the last R is at row 10, column 2, on top of the skull. Cells not drawn
    /// stay empty.
    /// </summary>
    private static BoxBlastBoard Board(params string[] bottomUp)
    {
        var level = new BoxMatrixData();
        for (var line = 0; line < bottomUp.Length; line++)
        {
            for (var col = 0; col < bottomUp[line].Length; col++)
            {
                // A dot is not among the letters, so IndexOf gives -1 and the cell is left alone.
                if (Letters.IndexOf(bottomUp[line][col]) is var at and >= 0)
                    level.setDataMatToArray(Codes[at], 11 - line, col);
            }
        }
        // The target is the number of monsters drawn, so clearing them all is what wins.
        level.DestroyableObjects = level.integers.Count(code => code is 1 or 2);
        return new BoxBlastBoard(level);
    }

    [Fact]
    public void Two_monsters_of_one_colour_that_meet_go_and_the_last_pair_wins_while_a_crate_of_no_colour_stays()
    {
        var board = Board("R.Ro");
        // At the left edge there is nowhere to go, so the swipe is refused.
        Assert.False(board.Swipe(11, 0, Swipe.Left));
        Assert.True(board.Swipe(11, 0, Swipe.Right));
        Assert.Null(board.getBox(11, 1));
        Assert.NotNull(board.getBox(11, 3));
        Assert.True(board.isWin);
        // The cell to the crate's left is free by now; the swipe is refused because the level is
        // already won.
        Assert.False(board.Swipe(11, 3, Swipe.Left));
    }

    [Fact]
    public void A_bomb_that_takes_a_skull_with_the_last_monsters_loses_the_level_and_resets_it_after_a_second_and_a_half()
    {
        var board = Board("R*S", "..R");
        var resets = 0;
        board.ResetDue = () => { resets++; board.resetGame(); };
        // The upper monster moves off the skull and onto the bomb, which takes both monsters and
        // the skull. Both count as destroyed, yet the skull turns the win into a loss.
        Assert.True(board.Swipe(10, 2, Swipe.Left));
        Assert.False(board.isWin);
        Assert.Equal(2, board.destroyedObjects);
        Assert.False(board.canPlay);
        board.Update(1.4f);
        Assert.Equal(0, resets);
        // 1.4 and .2 seconds make 1.6, just past the second and a half.
        board.Update(.2f);
        Assert.Equal(1, resets);
        Assert.True(board.canPlay);
        Assert.Equal(0, board.destroyedObjects);
        Assert.NotNull(board.getBox(11, 2));
    }

    [Theory]
    [InlineData('R', true)]
    [InlineData('o', false)]
    public void A_monster_on_lava_loses_the_level_for_half_a_second_and_a_crate_just_burns(char lander, bool loses)
    {
        // The lander starts on the stone at the left and is swiped to above the lava. The monster
        // at the far right keeps the level from being won when the lander burns.
        var board = Board("#~#R", $"{lander}...");
        var resets = 0;
        board.ResetDue = () => { resets++; board.resetGame(); };
        Assert.True(board.Swipe(10, 0, Swipe.Right));
        Assert.Null(board.getBox(10, 1));
        Assert.Equal(!loses, board.canPlay);
        board.Update(.45f);
        Assert.Equal(0, resets);
        board.Update(.1f);
        Assert.Equal(loses ? 1 : 0, resets);
        // After a loss the reset has put the monster back at its start; the crate caused no reset,
        // so its cell stays empty.
        Assert.Equal(loses, board.getBox(10, 0) is not null);
    }

    [Fact]
    public void A_destroyer_takes_two_landers_and_then_is_a_stone_that_a_third_rests_on()
    {
        var board = Board("#D#", "R.B", "o..", "R..");
        // The same swipe works three times because the column falls: first the monster, then the
        // crate, then the second monster is at row 10. The first two go into the destroyer and the
        // third stays on the stone it has become.
        Assert.True(board.Swipe(10, 0, Swipe.Right));
        Assert.Equal(1, board.destroyedObjects);
        Assert.True(board.Swipe(10, 0, Swipe.Right));
        Assert.Equal(BoxKinds.Stone, board.getBox(11, 1)!.Kind.Code);
        Assert.True(board.Swipe(10, 0, Swipe.Right));
        Assert.Equal(BoxKinds.Red, board.getBox(10, 1)!.Kind.Code);
        board.resetGame();
        Assert.Equal(BoxKinds.Destroyer, board.getBox(11, 1)!.Kind.Code);
        Assert.Empty(board.TempBoxes);
    }

    [Fact]
    public void A_crumbling_block_holds_its_lander_a_second_and_a_trap_keeps_its_lander_from_moving()
    {
        // The monster stops on the crumbling block. When the block goes after a second, it falls
        // two rows and lands beside the monster at the bottom left, which wins.
        var board = Board("R.T.", ".c#.", "..R.");
        Assert.True(board.Swipe(9, 2, Swipe.Left));
        Assert.NotNull(board.getBox(9, 1));
        board.Update(.9f);
        Assert.NotNull(board.getBox(10, 1));
        board.Update(.2f);
        Assert.True(board.isWin);

        // The trap lies under the cell the monster enters, and from then on swipes from that cell
        // are refused.
        var trapped = Board("#T..R", "R....");
        Assert.True(trapped.Swipe(10, 0, Swipe.Right));
        Assert.False(trapped.CanSwipe(trapped.getBox(10, 1)));
        Assert.False(trapped.Swipe(10, 1, Swipe.Right));
    }

    [Fact]
    public void A_box_on_the_switch_lets_the_magnet_lift_a_monster_that_falls_again_when_the_box_leaves()
    {
        // The crate stands on the switch from the start, so the magnet at row 6 is already on and
        // the monster hangs at row 7, right under it, instead of lying on row 11.
        var board = Board("m.R#", "o..#", "...#", "...#", "...#", "..M#");
        Assert.True(board.getBox(11, 0)!.Kind.isMagnetSwitch);
        Assert.True(board.Swipe(10, 0, Swipe.Down) == false);
        var crate = board.getBox(10, 0)!;
        Assert.True(board.getBox(6, 2)!.isMagnetOn);
        Assert.Same(board.getBox(7, 2), board.TotalBoxes.First(box => box.isDestroyable));
        Assert.False(board.Swipe(7, 2, Swipe.Down));
        // Moving the crate aside frees the switch; the magnet lets go and the monster drops back
        // to the bottom row.
        Assert.True(board.Swipe(crate.i, crate.j, Swipe.Right));
        Assert.False(board.getBox(6, 2)!.isMagnetOn);
        Assert.NotNull(board.getBox(11, 2));
    }

    [Fact]
    public void A_swipe_into_an_entrance_takes_the_box_below_its_exit_and_a_blocked_exit_takes_nothing()
    {
        // Column 2 is solid stone, so the monster can reach the other one only through the
        // teleport.
        var board = Board("RE#.", "..#.", "..#R", "..#x");
        Assert.True(board.Swipe(11, 0, Swipe.Right));
        Assert.True(board.isWin);

        // The crate fills the cell under the exit, so the swipe is refused and the monster stays
        // where it was.
        var blocked = Board("RE#o", "..#x");
        Assert.False(blocked.Swipe(11, 0, Swipe.Right));
        Assert.NotNull(blocked.getBox(11, 0));
    }

    [Fact]
    public void A_laser_fires_every_three_and_a_half_seconds_catches_the_monsters_before_the_first_other_box_and_resets()
    {
        // The crate at column 4 stops the beam: the monster at column 2 is caught, while those at
        // 5 and 7 are behind it.
        var board = Board(">.R.oB.B");
        var resets = 0;
        board.ResetDue = () => { resets++; board.resetGame(); };
        board.Update(2.9f);
        Assert.DoesNotContain(board.Events, found => found.Kind == BoxBlastEventKind.LaserFired);
        // The updates add up: nothing at 2.9 seconds, the beam out at 3.1, the monster gone at 3.3
        // and the reset made by 3.6.
        board.Update(.2f);
        Assert.Equal((11, 4), board.TotalBoxes[0].BeamEnd);
        Assert.False(board.getBox(11, 2)!.canClick);
        board.Update(.2f);
        Assert.Null(board.getBox(11, 2));
        Assert.NotNull(board.getBox(11, 5));
        board.Update(.3f);
        Assert.Equal(1, resets);

        // With a crate right beside the laser no monster is hit and nothing is lost, so the clock
        // goes on: one round gives a fired and a cleared event, and another 3.5 seconds makes
        // four.
        var shielded = Board(">o.R.R");
        shielded.Update(BoxBlastBoard.LaserWait + BoxBlastBoard.LaserBlink + BoxBlastBoard.LaserReset);
        Assert.True(shielded.canPlay);
        Assert.Equal(2, shielded.Events.Count(found => found.Kind is BoxBlastEventKind.LaserFired or BoxBlastEventKind.LaserCleared));
        shielded.Update(3.5f);
        Assert.Equal(4, shielded.Events.Count(found => found.Kind is BoxBlastEventKind.LaserFired or BoxBlastEventKind.LaserCleared));
    }

    [Fact]
    public void The_editor_numbers_pairs_as_they_are_placed_counts_monsters_and_refuses_a_taken_cell()
    {
        var editor = new LevelCreatingManager();
        Assert.True(editor.Drop(BoxKinds.Entrance, 0, 0));
        Assert.True(editor.Drop(BoxKinds.Exit, 0, 1));
        Assert.True(editor.Drop(BoxKinds.Magnet, 0, 2));
        Assert.True(editor.Drop(BoxKinds.Switch, 0, 3));
        Assert.True(editor.Drop(BoxKinds.Entrance, 1, 0));
        // Teleports are numbered from 100 and magnets from 200, the partner having the negative of
        // the same number. The second entrance starts a new pair, 101.
        Assert.Equal([100, -100, 200, -200, 101], new[] { (0, 0), (0, 1), (0, 2), (0, 3), (1, 0) }.Select(cell => editor.getMatrixData(cell.Item1, cell.Item2)));
        Assert.Equal(0, editor.destroyableObjects);
        Assert.True(editor.Drop(BoxKinds.Red, 5, 5));
        // The refused drop must neither replace the red monster nor raise the count, as the next
        // two lines check.
        Assert.False(editor.Drop(BoxKinds.Blue, 5, 5));
        Assert.Equal(1, editor.createLevel().DestroyableObjects);
        Assert.Equal(BoxKinds.Red, editor.createLevel().getMatrixAt(5, 5));
        // An untouched editor gives 12 × 12 = 144 empty cells.
        Assert.Equal(144, new LevelCreatingManager().createLevel().integers.Count(code => code == 0));
    }
}
