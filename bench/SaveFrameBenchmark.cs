using System.Diagnostics;
using Korvel_Brackle;
using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>
/// The frames around a save in level 261's court, each turn about with a bare loop of the court's pictures, with a real flush
/// to the disk: the game record handed to the background writer as the game saves it, and written inside the frame as it
/// was before, for comparison.
/// </summary>
internal static class SaveFrameBenchmark
{
    public const string Command = "saves";

    private const int Saves = 60, FramesAround = 6, WarmFrames = 120;
    private const float FrameSeconds = 1f / 60;
    private const double OneSixtieth = 1000.0 / 60;

    public static IEnumerable<Figure> Run(Window window)
    {
        using var game = Shell.InLevel();
        game.Wait(5);
        game.Platform.Storage.WaitsForDisk = true;
        var world = game.World;
        world.MakeCurrent();
        var loop = new GameLoop(window, world);
        loop.Frame(FrameSeconds);
        var bare = new BareLoop(world, window.Size);
        Action<SkiaSharp.SKCanvas> drawBare = bare.Draw;
        var saver = SceneLoader.PersistentRoot.AddChild("Bench Saver").Add(new Saver());
        for (var frame = 0; frame < WarmFrames; frame++)
            loop.Frame(FrameSeconds);

        var figures = new List<Figure>();
        foreach (var how in Enum.GetValues<Saving>())
        {
            saver.How = how;
            var (ours, floor) = (new List<double>(), new List<double>());
            for (var save = 0; save < 2 * Saves; save++)
            {
                saver.Due = true;
                for (var frame = 0; frame < FramesAround; frame++)
                {
                    var start = Stopwatch.GetTimestamp();
                    loop.Frame(FrameSeconds);
                    var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                    start = Stopwatch.GetTimestamp();
                    window.BeginFrame();
                    window.Target.Draw(drawBare);
                    window.EndFrame();
                    // The first half warms the writer, the disk's caches and the compiler.
                    if (save < Saves)
                        continue;
                    ours.Add(took);
                    floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
            SaveQueue.WaitUntilWritten();
            var dropped = ours.Where((took, i) => took > OneSixtieth && floor[i] <= OneSixtieth).Count();
            var name = how switch
            {
                Saving.None => "no save (the same frames without one)",
                Saving.OffFrame => "saving through the background writer",
                _ => "saving inside the frame (as before)",
            };
            figures.Add(new($"court, {name}: longest of {ours.Count} frames around {Saves} saves", ours.Max(), "ms"));
            figures.Add(new($"court, {name}: frame with the save, median", Median(ours.Where((_, i) => i % FramesAround == 0)), "ms"));
            // Paired with the frame just before it, the save's own cost stands out of the machine's load, which moves both alike.
            figures.Add(new($"court, {name}: frame with the save beyond the one before, median", Median(ours.Where((_, i) => i % FramesAround == 0 && i > 0).Select((took, n) => took - ours[((n + 1) * FramesAround) - 1])), "ms"));
            figures.Add(new($"court, {name}: over 1/60 s where the bare loop kept time", dropped, "frames", Most: how == Saving.OffFrame ? 0 : double.MaxValue));
            figures.Add(new($"court, {name}: bare loop, median (longest)", Median(floor), $"ms ({floor.Max():0.#} ms)"));
        }
        figures.Add(new("game record: write, flush to disk, rename, median (on the writer's thread)", Median(saver.WriteTimes()), "ms"));
        return figures;
    }

    private enum Saving { None, OffFrame, InFrame }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(times.Count() / 2);

    /// <summary>Saves the game record in the frame after it is told to, as a player's action does.</summary>
    private sealed class Saver : Component
    {
        public bool Due;
        public Saving How;

        public IEnumerable<double> WriteTimes()
        {
            var record = RecordFile.Encode(DataManager.Instance.gameData);
            var times = new List<double>();
            for (var i = 0; i < 30; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Device.Storage.Write("bench-record", record);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return times;
        }

        protected override void OnUpdate()
        {
            if (!Due)
                return;
            Due = false;
            if (How == Saving.OffFrame)
                DataManager.Instance.SaveGameData();
            else if (How == Saving.InFrame)
                Device.Storage.Write(DataManager.saveFileName, RecordFile.Encode(DataManager.Instance.gameData));
        }
    }
}
