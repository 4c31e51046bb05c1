/*
 * Checks two delicate moments of level 274: the short delay between the third fuse and the lamps'
 * board, and the rules for laying the torn note's pieces. Both tests play the level twice, in two
 * separate games, once for the plain course and once for the awkward one. The fuse test gets to
 * its moment through PlayToFuses, while the note test plays straight to the table and handles the
 * pieces itself.
 */
using Zenu.Scenes.Levels.Level274;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 274's moments, played with the pointer: the third fuse and the lamps' board, and the torn note on the table.</summary>
public sealed class Level274MomentTests
{
    /// <summary>
    /// The board counts as open when the pointer can reach its Back button.
    /// </summary>
    private const string Board = ClockYard.LampsHost + "/Back";

    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>The level played straight through the note's part and up to (not including) the last <paramref name="left"/> fuse drops.</summary>
    private static WalkthroughRunner PlayToFuses(GameDriver game, int left)
    {
        // Two runners follow each other on the same game, one for each part, with the note solved
        // between them; the fuses' part starts from where the note leaves the level.
        var runner = new WalkthroughRunner(game, Level274Game.ToNote, Level274Game.LoadTexts);
        runner.Straight();
        Level274Game.PlayNote(game, runner, skipping: false);
        var part = Level274Game.ToFuses;
        runner = new WalkthroughRunner(game, part, Level274Game.LoadTexts);
        // Counted from the end: with left at 1 only the last move remains, which the test then
        // takes as Moves[^1].
        foreach (var move in part.Moves.Take(part.Moves.Count - left))
            runner.Play(move);
        return runner;
    }

    [Fact]
    public void The_third_fuse_opens_the_lamps_half_a_second_later_and_a_relaunch_in_between_leaves_only_its_opener()
    {
        using var game = Level274Game.Start();
        var runner = PlayToFuses(game, left: 1);
        var third = Level274Game.ToFuses.Moves[^1];
        runner.GoTo(third.Place);
        runner.Perform(third);
        // Well inside the half second, so a board that opens at once is caught here.
        game.Wait(.2f);
        Assert.False(game.CanReach(Board), "the board opened before the half second");
        game.Until(() => game.CanReach(Board), 1, "the board to open half a second after the third fuse");
        Assert.True(Saved(Flags.AllFuses));

        using var again = Level274Game.Start();
        runner = PlayToFuses(again, left: 1);
        runner.GoTo(third.Place);
        runner.Perform(third);
        // A few steps let the drop be saved but must not use up the half second; the check after
        // the relaunch proves both, with the fuses' own flags saved and AllFuses not.
        again.Step(6);
        runner.Relaunch(kill: true);
        // Four times the delay, so a board still due to open by itself would have done so.
        again.Wait(2);
        Assert.True(Flags.Fuse.All(Saved) && !Saved(Flags.AllFuses), "the relaunch did not come inside the half second");
        Assert.False(again.CanReach(Board), "the board opened by itself after the relaunch");
        Assert.True(again.Sees("bg1/fuse-box-filled"), "the box does not show its three fuses");
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fuse-box-filled"));
        again.Until(() => again.CanReach(Board), 3, "the filled box to open the board");
        Level274Game.LayFuses(again);
        again.Until(() => Saved(Flags.Fuses), 3, "the lit lamps to complete the board");
        // The board was opened by another way than usual, and its completion must still be saved
        // once only.
        Assert.Single(SaveManager.LevelData.customSave, flag => flag == Flags.Fuses);
    }

    [Fact]
    public void A_tap_turns_a_piece_of_the_note_a_hold_carries_it_and_one_carried_off_its_place_no_longer_counts_when_turned_right()
    {
        using var game = Level274Game.Start();
        var runner = new WalkthroughRunner(game, Level274Game.ToNote, Level274Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Open, "zs05", ""));
        var piece = game.Find("zs05/piece-0");
        var (start, at) = (piece.Rotation, piece.Position);
        game.Click(piece);
        game.Wait(.1f);
        // Compared to one decimal, as a rotation may be slightly off, while the position must not
        // have changed at all.
        Assert.Equal(start + PaperManager.QuarterTurn, piece.Rotation, 1);
        Assert.Equal(at, piece.Position);
        // Three taps more bring it round to where it began.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click(piece);
            game.Wait(.1f);
        }

        // Every piece laid right but the last, and the last laid, then carried away again.
        Level274Game.LayNote(game, pieces: 3);
        var last = game.Find("zs05/piece-3");
        var place = game.CenterOf(game.Find("zs05/place-3"));
        // Turned upright first and then carried, so the note completes as the piece is laid. The
        // second game does it the other way round.
        Level274Game.Turn(game, 3);
        Level274Game.Carry(game, last, place);
        game.Until(() => Saved(Flags.FirstLockClue), 2, "the whole note to complete");

        using var again = Level274Game.Start();
        runner = new WalkthroughRunner(again, Level274Game.ToNote, Level274Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Open, "zs05", ""));
        Level274Game.LayNote(again, pieces: 3);
        last = again.Find("zs05/piece-3");
        place = again.CenterOf(again.Find("zs05/place-3"));
        // Laid on its place the wrong way up, it stays there; carried off and turned right where it now lies, it is not in its place.
        Level274Game.Carry(again, last, place);
        // The piece has left its home spot, so the carry did not simply send it back.
        Assert.NotEqual(Vector2.Zero, last.Position - again.Find("zs05/piece-3 home").Position);
        var paper = again.Find<PaperManager>();
        // Placed speaks of where the piece lies; fixed needs the right turn as well.
        Assert.True(paper.Core.IsPlaced(3) && !paper.Core.IsFixed(3), "the piece laid the wrong way up is not lying on its place");
        // Dropped 120 units from the centre of its place, far enough to no longer count as lying
        // there.
        Level274Game.Carry(again, last, place - new Vector2(0, 120));
        Assert.False(paper.Core.IsPlaced(3), $"the piece carried off still lies on its place {last.Position} {again.Find("zs05/place-3").Position}");
        Level274Game.Turn(again, 3);
        // Time for a wrong completion to be saved before its absence is checked.
        again.Wait(1.5f);
        Assert.False(Saved(Flags.FirstLockClue), "the note counts as whole with a piece off its place");
    }
}
