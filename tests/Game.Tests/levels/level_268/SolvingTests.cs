/*
 * Runs the level's solvings inside bench hosts and checks what the player would see and when the
 * host reports completion. Helpers build the booking pad and the maze with the nodes they need,
 * and the bench clock is advanced by hand. Delays are pinned between two consecutive counts: none
 * by a moment just before the expected time, one shortly after it. A won solving hides its host or
 * its parts first and completes later, so both moments are checked separately.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.Solving_2;
using MazeGraph = Zenu_Common.Zenu_Level_268.Solving_2.Maze;
using HumanSolvingBoard = Zenu_Common.Zenu_Level_268.HumanSolving.HumanSolving;

namespace Zenu.Game.Tests.Levels.Level268;

/// <summary>The level's solvings in their hosts, timed as the player meets them.</summary>
public sealed class SolvingTests
{
    /// <summary>
    /// The second marker starts hidden, matching a pad that waits for its first code.
    /// </summary>
    private static (Booking_268 Pad, Text[] Displays) Booking(Bench268 bench)
    {
        var host = bench.Solving("booking");
        Text[] displays = [host.Node.AddChild("display 0").Add<Text>(), host.Node.AddChild("display 1").Add<Text>()];
        var pad = bench.Start(host, new Booking_268
        {
            SolvingManager = host,
            displayText = displays,
            glowObject = [host.Node.AddChild("marker 0"), host.Node.AddChild("marker 1").Hidden()],
        });
        return (pad, displays);
    }

    private static void Type(Booking_268 pad, string keys)
    {
        foreach (var key in keys)
            pad.HandleButtonClick(key - '0');
    }

    [Fact]
    public void The_first_code_moves_the_marker_to_the_second_display_and_the_second_completes_the_booking_after_07_s()
    {
        using var bench = new Bench268();
        var (pad, displays) = Booking(bench);
        Type(pad, Boards.BookingCodes[0]);
        Assert.Equal(1, pad.currentDisplayCount);
        Assert.False(pad.glowObject[0]!.IsActive);
        Assert.True(pad.glowObject[1]!.IsActive);
        Type(pad, Boards.BookingCodes[1]);
        Assert.Equal(2, pad.currentDisplayCount);
        Assert.False(pad.SolvingManager.Node.IsActive);
        // The second count goes on from where the first stopped, so completion must fall between
        // 0.6 and 0.8 seconds after the last digit.
        Assert.Equal(0, bench.CompletionsAfter(.6f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(Boards.BookingCodes[1], displays[1].Value);
    }

    [Fact]
    public void A_wrong_code_is_wiped_after_half_a_second_and_a_key_pressed_meanwhile_is_lost()
    {
        using var bench = new Bench268();
        var (pad, displays) = Booking(bench);
        Type(pad, "1111");
        Assert.Equal("1111", displays[0].Value);
        bench.Run(.2f);
        // This key arrives while the wrong code is still being dealt with and must not be written.
        // Were it kept, the code typed below would be read as 2, 2, 6, 0 and fail.
        pad.HandleButtonClick(2);
        Assert.Equal("", displays[0].Value);
        // By now 0.6 seconds have passed since the wrong code, and the pad accepts digits again.
        bench.Run(.4f);
        Type(pad, Boards.BookingCodes[0]);
        Assert.Equal(1, pad.currentDisplayCount);
    }

    [Fact]
    public void The_figure_parts_hide_in_their_order_a_wrong_one_brings_all_back_and_the_last_completes_a_second_later()
    {
        using var bench = new Bench268();
        var host = bench.Solving("figure");
        var parts = Enumerable.Range(0, Boards.HumanParts).Select(part => host.Node.AddChild($"part {part}")).ToArray();
        var figure = bench.Start(host, new HumanSolvingBoard { SolvingManager = host, BodyParts = parts });
        figure.OnClickTile(0);
        // Part 0 is already hidden and part 1 is due, so the repeated click is a wrong one and
        // brings part 0 back. The loop below then has to begin at part 0 again.
        figure.OnClickTile(0);
        bench.Run(1);
        Assert.All(parts, static part => Assert.True(part.IsActive));
        for (var part = 0; part < parts.Length; part++)
            figure.OnClickTile(part);
        Assert.All(parts, static part => Assert.False(part.IsActive));
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void A_figure_picked_before_its_clue_says_so_and_the_swap_saves_the_storys_flag_as_it_wins()
    {
        using var bench = new Bench268();
        var host = bench.Solving("figures");
        var swap = bench.Start(host, new Swapsolving_268
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            Statues = [.. Enumerable.Range(0, 4).Select(figure => host.Node.AddChild($"figure {figure}"))],
            Points = [.. Enumerable.Range(0, 4).Select(place => host.Node.AddChild($"place {place}").At(100 * place, 0))],
        });
        // The clue has not been viewed yet, so the click gives a remark and no figure is picked
        // up.
        swap.OnStatueClicked(0);
        Assert.Equal(Swapsolving_268.NotYetKey, bench.LastRemark);
        Assert.Null(swap.Core.Held);

        swap.bIsClueViewed = true;
        // Skipping stands in for playing the swaps out and takes the winning path: the flag is
        // saved and the host hidden at once, while completion follows between 1.4 and 1.6 seconds
        // later.
        host.OnSolvingSkipped.Invoke();
        Assert.Contains(Flags.Solving2Open, bench.Flags);
        Assert.False(host.Node.IsActive);
        Assert.Equal(0, bench.CompletionsAfter(1.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    /// <summary>
    /// Places one point per graph node, since the ball's node number is also its index in the list
    /// of points.
    /// </summary>
    private static L268_S3_Manager Maze(Bench268 bench)
    {
        var host = bench.Solving("maze");
        var ring = host.Node.AddChild("ring");
        var points = Enumerable.Range(0, MazeGraph.Nodes).Select(node => host.Node.AddChild($"node {node}").At(10 * node, 0)).ToList();
        var ball = host.Node.AddChild("ball").Add<L268_S3_Ball>();
        var maze = bench.Start(host, new L268_S3_Manager { SolvingManager = host, BaseLevelManager = bench.Level, allPoints = points, Ball = ball, InnerCircle = ring });
        // Ball and manager refer to each other, so this link can be set only once the manager
        // exists.
        ball.Manager = maze;
        return maze;
    }

    [Fact]
    public void The_ring_does_not_turn_with_the_ball_on_node_1_and_two_presses_within_its_turn_count_once()
    {
        using var bench = new Bench268();
        var maze = Maze(bench);
        // The swipe right from node 0 ends on node 1, where the turn below is ignored and the ring
        // index stays 0.
        Assert.True(maze.StartMoving(SwipeDirection.Right));
        bench.Run(.6f);
        Assert.Equal(1, maze.BallNode);
        maze.RotateCircle();
        bench.Run(.6f);
        Assert.Equal(0, maze.CircleIndex);

        Assert.True(maze.StartMoving(SwipeDirection.Down));
        bench.Run(.6f);
        // The second press comes while the ring is still turning, so the index rises to 1 and not
        // 2, and the ball stays on node 2.
        maze.RotateCircle();
        maze.RotateCircle();
        bench.Run(.6f);
        Assert.Equal(1, maze.CircleIndex);
        Assert.Equal(2, maze.BallNode);
        // The expected angle is normalized to the range the node reports, then compared to one
        // decimal place.
        Assert.Equal(Geometry.NormalizeAngle(maze.AngleOf(1)), maze.InnerCircle!.Rotation, 1);
    }

    [Fact]
    public void Node_27_hides_the_maze_and_completes_it_one_and_a_half_seconds_later()
    {
        using var bench = new Bench268();
        var maze = Maze(bench);
        foreach (var move in MazeGraph.Answer)
        {
            if (move == 'T')
                maze.RotateCircle();
            else
                Assert.True(maze.StartMoving(move switch { 'U' => SwipeDirection.Up, 'D' => SwipeDirection.Down, 'L' => SwipeDirection.Left, _ => SwipeDirection.Right }));
            // Each swipe or turn needs to finish before the next is accepted; 0.55 seconds covers
            // either.
            bench.Run(.55f);
        }

        Assert.Equal(MazeGraph.Goal, maze.BallNode);
        Assert.False(maze.SolvingManager.Node.IsActive);
        // The wait after the last swipe has already used part of the delay, so completion falls
        // 1.85 to 2.15 seconds after that swipe, counting the roll to the goal.
        Assert.Equal(0, bench.CompletionsAfter(1.3f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
    }
}
