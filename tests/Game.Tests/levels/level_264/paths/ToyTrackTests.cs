/*
 * Checks the wooden box, where each of three toys is moved along its own track of stops by its own
 * button. Tracks builds the stops as path points and one MoveObjects per toy, whose id selects its
 * path and whose currentIndex is the stop it stands on. Starts and targets come from Codes, and
 * the puzzle is solved when the last toy reaches its target. Completion follows about a second
 * later, as it does after a skip.
 */
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264;

public class ToyTrackTests
{
    /// <summary>
    /// Toys start on different stops, so the same number of clicks ends elsewhere: toy 0 reaches
    /// stop 5 with five clicks, while toy 1 starts on stop 1 and wraps, (1 + 5) % 6 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 5, 5)]
    [InlineData(0, 6, 0)]
    [InlineData(1, 5, 0)]
    [InlineData(2, 4, 0)]
    public void EachClickMovesTheToyToTheNextStopAndFromTheLastBackToTheFirst(int toy, int clicks, int stop)
    {
        using var bench = new SolvingBench();
        var tracks = Tracks(bench);
        var marker = tracks.moveObjects[toy];
        for (var click = 0; click < clicks; click++)
            bench.Click(marker.myButton!);
        Assert.Equal(stop, marker.currentIndex);
        // The index alone is not enough; the moved object must really stand on the stop's
        // position.
        Assert.Equal(0, Vector2.Distance(tracks.pathpoints[marker.id].points[stop].Position, marker.MovingObj!.Position), .001f);
    }

    [Fact]
    public void TheLastToyOnItsStopKillsTheButtonsAndCompletesASecondLater()
    {
        using var bench = new SolvingBench();
        var tracks = Tracks(bench);
        foreach (var marker in tracks.moveObjects)
        {
            // Checked before each toy is moved, so that the buttons are known to stay alive until
            // the last toy arrives.
            Assert.All(tracks.moveObjects, other => Assert.True(other.myButton!.Interactable));
            // Adding the number of stops keeps the remainder from going negative when the target
            // lies before the start. With six stops, going from 2 to 1 takes (1 - 2 + 6) % 6 = 5
            // clicks.
            var clicks = (marker.winIndex - marker.intialIndex + Codes.PathStops) % Codes.PathStops;
            for (var click = 0; click < clicks; click++)
                bench.Click(marker.myButton!);
        }

        Assert.All(tracks.moveObjects, marker => Assert.False(marker.myButton!.Interactable));
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
    }

    [Fact]
    public void AResetSendsEveryToyHomeAndASkipCompletesOnce()
    {
        using var bench = new SolvingBench();
        var tracks = Tracks(bench);
        bench.Click(tracks.moveObjects[0].myButton!);
        bench.Click(tracks.moveObjects[2].myButton!);
        // Toys 0 and 2 have moved and toy 1 has not; all must stand on their starts afterwards,
        // and the click that follows proves that the buttons still work.
        tracks.SolvingManager.SolvingReset();
        Assert.Equal(Codes.PathStarts, tracks.moveObjects.Select(static marker => marker.currentIndex));
        bench.Click(tracks.moveObjects[0].myButton!);
        Assert.Equal(1, tracks.moveObjects[0].currentIndex);

        tracks.SolvingManager.SolvingSkip();
        Assert.Equal(Codes.PathTargets, tracks.moveObjects.Select(static marker => marker.currentIndex));
        Assert.All(tracks.moveObjects, marker => Assert.False(marker.myButton!.Interactable));
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
        // A further 1.5 seconds without a completion shows that the skip reports just once.
        Assert.Equal(0, bench.CompletionsAfter(1.5f));
    }

    private static OrderSolving_264 Tracks(SolvingBench bench)
    {
        var host = bench.Host("Wooden box");
        var node = host.Node;
        // Stops lie 120 apart from x = -300, and tracks 200 apart, so no two stops share a
        // position and the distance check can tell them apart.
        var paths = Codes.PathStarts.Select((_, track) => new OrderSolving_264.PathwayPoints
        {
            points = [.. Enumerable.Range(0, Codes.PathStops).Select(stop => node.AddChild($"stop {track} {stop}").At(stop * 120 - 300, track * 200 - 200))],
        }).ToList();
        // The id equals the track's index in the path list; a mismatch would send a toy along
        // another toy's stops.
        var markers = Codes.PathStarts.Select((start, track) => new OrderSolving_264.MoveObjects
        {
            id = track,
            intialIndex = start,
            currentIndex = start,
            winIndex = Codes.PathTargets[track],
            MovingObj = node.AddChild($"toy {track}"),
            myButton = bench.Piece(node, $"toy button {track}", track * 150 - 150, -350),
        }).ToList();
        var tracks = node.Add(new OrderSolving_264(paths, markers) { SolvingManager = host });
        bench.Game.Step();
        return tracks;
    }
}
