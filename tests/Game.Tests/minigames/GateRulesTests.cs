/*
 * Steps the ball game's board by hand and checks what it reports. One small stage serves the
 * tests: two wheels with linked gates, two buckets and a hazard strip. Gate tests select a wheel,
 * press a side and read the angles. Outcome tests skip the cannon's aim and let chosen balls fall
 * straight over a bucket or the strip, then compare the news of filling, losing and winning. The
 * board collects news in a list that the stepping helper copies and clears, while the winning
 * helper leaves it for the caller to read.
 */
using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The ball game's rules: the gates, the countdown, what fills, what loses, and what a stage pays.</summary>
public sealed class GateRulesTests
{
    private static readonly Vector2 Left = new(-1.6f, -.65f), Right = new(1.6f, -.65f);

    /// <summary>One wheel over a bucket on either side, a spike strip between them, and a second wheel linked to the first.</summary>
    private static GateStageData Stage(IReadOnlyList<int> balls, float gap = 4.5f, bool lockLinked = false) => new(
        180, 1.2f, gap, new Vector2(0, 2), [
            new WheelData(new Vector2(0, .8f), new GateData(Links: [(1, true)]), new GateData()),
            new WheelData(new Vector2(4, .8f), new GateData(Locked: lockLinked), new GateData()),
        ],
        [new BucketData(Left, 0), new BucketData(Right, 1)], balls,
        [new BlockData(new Vector2(0, -1.6f), new Vector2(8, .3f), 0, Hazard: true)], []);

    /// <summary>
    /// Clears the news after each step even when nobody listens, so a later look at board.Events
    /// finds nothing from this stretch.
    /// </summary>
    private static void Run(GateBoard board, float seconds, List<GateNewsKind>? heard = null)
    {
        for (var left = seconds; left > 0; left -= BallWorld.Step)
        {
            board.StepOnce();
            heard?.AddRange(board.Events.Select(news => news.Kind));
            board.Events.Clear();
        }
    }

    /// <summary>A ball put straight over a place and let fall there.</summary>
    private static void DropOn(GateBoard board, int ball, Vector2 place) => board.allBalls[ball].Marble.Drop(place + new Vector2(0, 1));

    [Fact]
    public void A_three_second_gap_counts_two_one_nought_and_after_the_last_ball_the_count_stays()
    {
        var board = new GateBoard(Stage([0, 1], gap: 3));
        var seen = new List<(float, string)>();
        for (var step = 0; step < 9 * 120; step++)
        {
            board.StepOnce();
            // Only a change of text is noted. A list that ends in "0" therefore shows that no new
            // count began after the second ball.
            if (seen.Count == 0 || seen[^1].Item2 != board.timerText)
                seen.Add((MathF.Round(board.Clock, 1), board.timerText));
        }
        Assert.Equal([(0f, ""), (.5f, "2"), (1.5f, "1"), (2.5f, "0")], seen);
        Assert.Equal(2, board.cannon.BallIndex);
    }

    [Fact]
    public void A_gate_turns_45_degrees_with_its_link_and_closes_and_the_buttons_wait_for_it()
    {
        var board = new GateBoard(Stage([0, 1]));
        var heard = new List<GateNewsKind>();
        board.SelectWheel(board.allWheels[0]);
        Assert.True(board.Press(left: true));
        // A press that is taken also drops the selection, so a wheel must be chosen again for the
        // next one.
        Assert.Null(board.SelectedWheel);
        Run(board, .5f, heard);
        Assert.Equal((45f, 45f, 0f), (board.allWheels[0].Leftgate.Angle, board.allWheels[1].Leftgate.Angle, board.allWheels[0].Rightgate.Angle));
        // One for the pressed gate and one for its link; the right gate of the same wheel stays at
        // 0.
        Assert.Equal(2, heard.Count(kind => kind == GateNewsKind.GateOpened));

        // While the gates are open, a wheel may be chosen but no button acts.
        board.SelectWheel(board.allWheels[0]);
        Assert.False(board.Press(left: false));
        Assert.Equal(board.allWheels[0], board.SelectedWheel);
        Assert.Equal(0f, board.allWheels[0].Rightgate.Angle);

        Run(board, 1.5f);
        Assert.Equal((0f, 0f, false), (board.allWheels[0].Leftgate.Angle, board.allWheels[1].Leftgate.Angle, board.isMoving));
        // The wheel chosen while the gates were open is still selected, because the refused press
        // left it so.
        Assert.True(board.Press(left: false));
        Run(board, .3f);
        // The right gate turns the other way: 315 is 45 degrees back from 0.
        Assert.Equal(315f, board.allWheels[0].Rightgate.Angle, 2);
    }

    [Fact]
    public void A_locked_gate_stays_shut_when_its_partner_opens()
    {
        var board = new GateBoard(Stage([0, 1], lockLinked: true));
        board.SelectWheel(board.allWheels[0]);
        board.Press(left: true);
        Run(board, .5f);
        // The link goes to the second wheel's left gate, which is locked here, so only the pressed
        // gate moves.
        Assert.Equal((45f, 0f), (board.allWheels[0].Leftgate.Angle, board.allWheels[1].Leftgate.Angle));
    }

    /// <summary>
    /// Ball is a place in the list of balls, and the number found there names the bucket it belongs
    /// in: 0 left, 1 right. In the second story ball 0 has number 0 but falls on the right, so the
    /// stage is lost. After a loss right balls still report Filled, but no win follows.
    /// </summary>
    public static TheoryData<string, int[], (int Ball, bool Left)[], GateNewsKind[]> Endings => new()
    {
        { "each ball in its own bucket wins once", [0, 1], [(0, true), (1, false)], [GateNewsKind.Filled, GateNewsKind.Filled, GateNewsKind.Won] },
        { "a wrong bucket loses", [0, 1], [(0, false)], [GateNewsKind.Lost] },
        { "after a loss the right balls win nothing", [0, 1, 0], [(0, false), (1, false), (2, true)], [GateNewsKind.Lost, GateNewsKind.Filled, GateNewsKind.Filled] },
        { "after a win a wrong ball loses nothing", [0, 1, 1], [(0, true), (1, false), (2, true)], [GateNewsKind.Filled, GateNewsKind.Filled, GateNewsKind.Won] },
        { "a second ball in a full bucket leaves the stage winnable", [0, 0, 1], [(0, true), (1, true), (2, false)], [GateNewsKind.Filled, GateNewsKind.Filled, GateNewsKind.Filled, GateNewsKind.Won] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void What_a_ball_ends_in_decides_the_stage(string story, int[] balls, (int Ball, bool Left)[] drops, GateNewsKind[] outcome)
    {
        // With 100 seconds between balls the cannon does not work through its list during the few
        // seconds of the test.
        var board = new GateBoard(Stage(balls, gap: 100));
        var heard = new List<GateNewsKind>();
        foreach (var (ball, left) in drops)
        {
            DropOn(board, ball, left ? Left : Right);
            Run(board, 1.5f, heard);
        }
        Assert.True(outcome.SequenceEqual(heard.Where(kind => kind is GateNewsKind.Filled or GateNewsKind.Lost or GateNewsKind.Won)), story);
    }

    [Fact]
    public void A_hazard_loses_without_taking_the_ball_and_losses_lower_the_pay_until_the_next_stage()
    {
        var board = new GateBoard(Stage([0, 1], gap: 100));
        DropOn(board, 0, new Vector2(0, -1.6f));
        var heard = new List<GateNewsKind>();
        Run(board, .6f, heard);
        Assert.Equal([GateNewsKind.Lost], heard.Where(kind => kind != GateNewsKind.Dropped));
        // The hazard ends the stage but leaves the ball in play.
        Assert.True(board.allBalls[0].Marble.Active);
        Assert.False(board.canPlay);

        var paid = new List<int>();
        // Each pass begins with a lost stage: the first from the hazard above, the later ones from
        // the wrong drop at the end of the pass before. The board is reset twice in a pass, yet
        // resetCount rises by one, as the reset after a win does not count.
        for (var losses = 1; losses <= 3; losses++)
        {
            board.stageReset();
            Assert.Equal(losses, board.resetCount);
            paid.Add(Win(board));
            board.stageReset();
            DropOn(board, 0, Right);
            Run(board, 1.5f);
        }
        // A win pays 3 less one for each counted loss, but not below 1: three losses still pay 1.
        Assert.Equal([2, 1, 1], paid);
        Assert.Equal(3, new GateBoard(Stage([0, 1])) is var fresh && Win(fresh) is var coins ? coins : 0);
    }

    [Fact]
    public void The_last_stage_finishes_the_game_and_stops_play()
    {
        var board = new GateBoard(Stage([0, 1], gap: 100), isLast: true);
        Win(board);
        Assert.Contains(board.Events, news => news.Kind == GateNewsKind.Finished);
        Assert.False(board.canPlay);
    }

    /// <summary>
    /// Needs a stage whose ball 0 belongs left and ball 1 right. It stops at the win or after 180
    /// steps, and leaves the news uncleared because the pay is read from the Won entry.
    /// </summary>
    private static int Win(GateBoard board)
    {
        DropOn(board, 0, Left);
        DropOn(board, 1, Right);
        for (var step = 0; step < 180 && !board.IsWon; step++)
            board.StepOnce();
        return board.Events.FirstOrDefault(news => news.Kind == GateNewsKind.Won).Coins;
    }

    [Theory]
    [InlineData(2UL)]
    [InlineData(7UL)]
    [InlineData(99UL)]
    public void The_cannons_shuffle_moves_every_item_and_keeps_them_all(ulong seed)
    {
        var random = new Zenu_Common.Earn_Coins_P1.SeededRandom(seed);
        var items = Enumerable.Range(0, 9).ToList();
        Cannon.Shuffle(items, random.Below);
        Assert.Equal(Enumerable.Range(0, 9), items.Order());
        // The items start as their own places, 0 to 8, so an item equal to its place would be one
        // that had not moved.
        Assert.All(items.Select((item, place) => (item, place)), pair => Assert.NotEqual(pair.place, pair.item));
    }
}
