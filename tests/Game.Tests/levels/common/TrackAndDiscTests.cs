/*
 * Checks three puzzle cores without any scene: PushTrack, where a pushed card drives on the cards
 * already on the track; DiscFit, which snaps a turned disc and tells which piece fits at that
 * angle; and GraphStep, which swipes tiles over linked points. The tests build a fresh core, feed
 * it a short run of moves and compare points, paths or the solved flag. Tracks and graphs are
 * arrays of neighbour indexes, with -1 where there is no way on.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class TrackAndDiscTests
{
    /// <summary>An entry and four stops in a row, the cards wanting stops 2, 4, 1 and 3.</summary>
    private static PushTrack Track(int needed = 4) =>
        new([1, 2, 3, 4, -1], [false, true, true, true, true], entry: 0, targets: [2, 4, 1, 3]) { CardsNeeded = needed };

    /// <summary>
    /// Card 1 goes to stop 1; card 3 then takes stop 1 and drives card 1 to stop 2, hence (2, 1).
    /// Pushing card 1 again returns no moves. The last push lists its moves from the oldest card to
    /// the newest, so a card has left its stop before the next one arrives.
    /// </summary>
    [Fact]
    public void Each_push_moves_every_card_on_the_track_one_stop_on_and_a_card_is_pushed_once()
    {
        var track = Track();
        track.Push(1);
        track.Push(3);
        Assert.Equal((2, 1), (track.PointOf(1), track.PointOf(3)));
        Assert.Empty(track.Push(1));
        Assert.Equal([(1, (IReadOnlyList<int>)[3]), (3, [2]), (0, [1])], track.Push(0).Select(static move => (move.Card, (IReadOnlyList<int>)[.. move.Path])));
        Assert.Equal(PushTrack.Off, track.PointOf(2));
    }

    /// <summary>
    /// Cards 0 to 3 want stops 2, 4, 1 and 3. Pushing 1, 3, 0, 2 leaves them on 4, 3, 2 and 1,
    /// which wins. Without card 1 the other three still stand right, so only the needed count
    /// decides. In the last case card 3 ends on 4 and card 1 on 3, both wrong.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 0, 2 }, 4, true)]
    [InlineData(new[] { 3, 0, 2 }, 4, false)]
    [InlineData(new[] { 3, 0, 2 }, 3, true)]
    [InlineData(new[] { 3, 1, 0, 2 }, 4, false)]
    public void Only_enough_pushed_cards_each_on_its_own_stop_win(int[] pushes, int needed, bool won)
    {
        var track = Track(needed);
        foreach (var card in pushes)
            track.Push(card);
        Assert.Equal(won, track.IsSolved);
    }

    [Fact]
    public void A_card_at_the_end_of_a_track_without_a_stop_stays_at_its_last_point()
    {
        var track = new PushTrack([1, 2, -1], [false, false, false], entry: 0, targets: [2]) { CardsNeeded = 1 };
        // The path leaves out the entry point 0 but holds the points passed on the way, here 1 and
        // then the end point 2.
        Assert.Equal([1, 2], track.Push(0)[0].Path);
        Assert.True(track.IsSolved);
        track.Reset();
        Assert.Equal(PushTrack.Off, track.PointOf(0));
        Assert.Empty(track.Pushed);
    }

    [Fact]
    public void Cards_that_wait_on_points_of_their_own_are_pushed_on_from_there_and_go_back_there_on_a_reset()
    {
        // Two waiting points (0 and 1) lead onto the stops 2 and 3.
        var track = new PushTrack([2, 2, 3, -1], [false, false, true, true], entries: [0, 1], targets: [3, 2]);
        // With one entry per card, a card's starting point is its own entry and not PushTrack.Off.
        // Push(0) takes card 0 from 0 to 2; Push(1) takes card 1 from 1 to 2 and drives card 0 on
        // to 3, which matches the targets 3 and 2.
        Assert.Equal((0, 1), (track.PointOf(0), track.PointOf(1)));
        track.Push(0);
        track.Push(1);
        Assert.True(track.IsSolved);
        track.Reset();
        Assert.Equal((0, 1), (track.PointOf(0), track.PointOf(1)));
    }

    /// <summary>
    /// Angles wrap into a range that starts at -180: 357.5 snaps to 360, read as 0, and 182.5 to
    /// 180, read as -180. The last number is the index in the angle list below, so 34 gives 35 and
    /// piece 5; no piece has angle 0, hence -1.
    /// </summary>
    [Theory]
    [InlineData(357.5f, 0, -1)]
    [InlineData(182.5f, -180, 0)]
    [InlineData(-130, -130, 1)]
    [InlineData(34, 35, 5)]
    [InlineData(-8, -10, 4)]
    public void The_disc_snaps_to_five_degrees_and_the_piece_of_that_angle_may_fit(float letGo, float snapped, int fittable)
    {
        var disc = new DiscFit(5, -180, -130, -90, -50, -10, 35, 75, 95, 140);
        Assert.Equal(snapped, disc.Snap(letGo), .001f);
        Assert.Equal(fittable, disc.Fittable);
    }

    /// <summary>
    /// At 35 only piece 0 fits, and a second try with it is refused. At 80, one step past 75, piece
    /// 1 is still refused, so a near miss does not count.
    /// </summary>
    [Fact]
    public void A_piece_fits_only_at_its_own_angle_and_once()
    {
        var disc = new DiscFit(5, 35, 75);
        disc.Snap(35);
        Assert.False(disc.Fit(1));
        Assert.True(disc.Fit(0));
        Assert.False(disc.Fit(0));
        disc.Snap(80);
        Assert.False(disc.Fit(1));
        disc.Snap(75);
        Assert.True(disc.Fit(1));
        Assert.True(disc.IsSolved);
    }

    /// <summary>A row of four (3 to 6 of the slide's numbering, here 0 to 3) with a point above its second.</summary>
    private static GraphNode[] Row() => [new(-1, 1, -1, -1), new(0, 2, 4, -1), new(1, 3, -1, -1), new(2, -1, -1, -1), new(-1, -1, -1, 1)];

    /// <summary>
    /// With tiles on 2 and 1, a left swipe gives 1 and 0 even though the tile behind is listed
    /// first. From 0 and 1 neither moves, because the front tile has no left neighbour and blocks
    /// the other. Up moves just the tile on point 1, the one point of the row with a neighbour
    /// above.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, SwipeDirection.Left, new[] { 1, 0 })]
    [InlineData(new[] { 1, 2 }, SwipeDirection.Left, new[] { 0, 1 })]
    [InlineData(new[] { 1, 2 }, SwipeDirection.Right, new[] { 2, 3 })]
    [InlineData(new[] { 1, 2 }, SwipeDirection.Up, new[] { 4, 2 })]
    [InlineData(new[] { 0, 1 }, SwipeDirection.Left, new[] { 0, 1 })]
    public void Tiles_in_a_train_move_together_whatever_their_order(int[] starts, SwipeDirection way, int[] after)
    {
        var slide = new GraphStep(Row(), [.. starts.Select(static start => (start, start))], train: [0, 1, 2, 3]);
        slide.Step(way);
        Assert.Equal(after, Enumerable.Range(0, starts.Length).Select(slide.PointOf));
    }
}
