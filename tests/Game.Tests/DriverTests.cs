/*
 * Checks the game driver itself with small components put in a bare game: that a component's
 * exception reaches the test, that a pinch arrives as two touches, and that equal seeds give equal
 * runs. The components note what they see frame by frame, and the tests read those notes after
 * stepping.
 */
namespace Zenu.Game.Tests;

public sealed class DriverTests
{
    [Fact]
    public void AComponentThatThrowsFailsTheGameThatDrivesItAfterItsFrame()
    {
        using var game = new GameDriver(new GameOptions { Start = _ => SceneLoader.PersistentRoot.AddChild("faulty").Add<Faulty>() });
        var fault = Assert.Throws<InvalidOperationException>(() => game.Step(5));
        Assert.Contains("broken on purpose", fault.Message);
        // The flag is set from frame 3 on, the first frame that throws, so it proves that the late
        // update still ran after the throw.
        Assert.True(SceneLoader.FindNode("faulty")!.Require<Faulty>().LateUpdated);
    }

    [Fact]
    public void APinchIsTwoTouchesThatMoveApart()
    {
        var spans = new List<(int Touches, float Span)>();
        using var game = new GameDriver(new GameOptions
        {
            Start = _ => SceneLoader.PersistentRoot.AddChild("fingers").Add(new Fingers(spans)),
        });
        game.Pinch(new Vector2(960, 540), 100, 400);
        game.Step();
        // Frames without both fingers down are left out, so the first and last spans are those of
        // the pinch alone.
        var pinched = spans.FindAll(span => span.Touches == 2);
        Assert.Equal((100, 400), (pinched[0].Span, pinched[^1].Span));
        Assert.Equal(0, spans[^1].Touches);
    }

    [Fact]
    public void GamesOnTheSameSeedPlayAlikeSideBySide()
    {
        var runs = new List<int>[3];
        Parallel.For(0, runs.Length, run =>
        {
            var draws = runs[run] = [];
            using var game = new GameDriver(new GameOptions
            {
                Start = _ => SceneLoader.PersistentRoot.AddChild("dice").Add(new Dice(draws)),
            });
            game.Step(200);
        });
        // Without this, three empty lists would pass as equal.
        Assert.True(runs[0].Count > 200);
        Assert.All(runs, draws => Assert.Equal(runs[0], draws));
    }

    private sealed class Dice(List<int> draws) : Component
    {
        /// <summary>
        /// Packs the frame and the draw in one number: 417 drawn in frame 12 gives 12417. Runs then
        /// match only if the same draw falls in the same frame.
        /// </summary>
        protected override void OnUpdate() => draws.Add(Rng.Range(0, 1000) + (int)Time.Frame * 1000);
    }

    private sealed class Fingers(List<(int Touches, float Span)> spans) : Component
    {
        /// <summary>
        /// The span is 0 unless exactly two touches are down, since reading touch 1 needs a second
        /// finger.
        /// </summary>
        protected override void OnUpdate() =>
            spans.Add((Input.TouchCount, Input.TouchCount == 2 ? Vector2.Distance(Input.GetTouch(0).Position, Input.GetTouch(1).Position) : 0));
    }

    private sealed class Faulty : Component
    {
        public bool LateUpdated { get; private set; }

        protected override void OnUpdate()
        {
            if (Time.Frame > 2)
                throw new InvalidOperationException("broken on purpose");
        }

        protected override void OnLateUpdate() => LateUpdated = Time.Frame > 2;
    }
}
