/*
 * Checks a background save writer against a real temporary folder, from handing over bytes to
 * finding them in the files. The first two tests drive the writer directly: a hook on the test
 * storage stalls the first write so that later saves pile up, or the disk refuses a write and then
 * recovers. The third runs the whole game and compares thread ids to show that a save made inside
 * a frame is written off the frame's thread. The hooks run on the writing thread, so the tests
 * wait for the writer or step the game before they judge what was recorded.
 */
using System.Text;
using Korvel_Brackle;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Data;

/// <summary>The one background writer of the saves, on a real folder.</summary>
public sealed class SaveWriterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("zenu-writer-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void SavesThatPileUpBehindASlowDiskAreWrittenInOrderOncePerFileWithTheNewestBytes()
    {
        var storage = new TestStorage(_folder);
        using var firstWriteStarted = new ManualResetEventSlim();
        using var diskFrees = new ManualResetEventSlim();
        var renamed = new List<string>();
        storage.OnStep = (step, path) =>
        {
            // Holds back only the very first write; the event is already set when later writes
            // reach this step.
            if (step == WriteStep.Create && renamed.Count == 0 && !firstWriteStarted.IsSet)
            {
                firstWriteStarted.Set();
                diskFrees.Wait();
            }
            if (step == WriteStep.Rename)
                renamed.Add(Path.GetFileName(path));
        };
        var writer = new SaveWriter(storage);

        var work = writer.Hand("a", Bytes("a1"));
        // Without this wait a2 could replace a1 before its write began, and "a" would be renamed
        // once instead of twice.
        Assert.True(firstWriteStarted.Wait(TimeSpan.FromSeconds(10)));
        // Null here, against the non-null result of the first call, shows that a busy writer takes
        // the bytes into its queue without handing back new work.
        Assert.Null(writer.Hand("b", Bytes("b1")));
        writer.Hand("a", Bytes("a2"));
        writer.Hand("c", Bytes("c1"));
        writer.Hand("b", Bytes("b2"));
        Assert.True(writer.TryPending("b", out var pending) && Encoding.UTF8.GetString(pending) == "b2");
        Assert.True(writer.TryPending("a", out pending) && Encoding.UTF8.GetString(pending) == "a2");
        diskFrees.Set();

        Assert.True(writer.WaitUntilWritten(TimeSpan.FromSeconds(10)));
        Assert.NotNull(work);
        // a1 was on its way; b1 gave way to b2, which goes after the newer c1.
        Assert.Equal(["a", "a", "c", "b"], renamed);
        Assert.Equal(["a2", "b2", "c1"], new[] { "a", "b", "c" }.Select(name => File.ReadAllText(Path.Combine(_folder, name))));
        Assert.False(writer.IsBusy);
        Assert.False(writer.TryPending("a", out _));
    }

    [Fact]
    public void AFailedWriteIsReportedWithItsTagAndTheNextWriteOfTheFileGoesThrough()
    {
        var storage = new TestStorage(_folder) { Refusal = DiskRefusal.Full };
        var writer = new SaveWriter(storage);
        var outcomes = new List<SaveWriter.Outcome>();

        writer.Hand("game", Bytes("1"), "Game");
        // The refusal must meet the first write, so that write has to finish before the disk is
        // freed; otherwise both saves could succeed or merge into one.
        writer.WaitUntilWritten(TimeSpan.FromSeconds(10));
        storage.Refusal = DiskRefusal.None;
        writer.Hand("game", Bytes("2"), "Game");
        writer.WaitUntilWritten(TimeSpan.FromSeconds(10));
        writer.TakeOutcomes(outcomes);

        Assert.Equal(2, outcomes.Count);
        Assert.Equal(("game", "Game", SaveFailureCause.DiskFull), (outcomes[0].Path, outcomes[0].Tag, SaveTrouble.CauseOf(outcomes[0].Failure!)));
        Assert.Null(outcomes[1].Failure);
        Assert.Equal("2", File.ReadAllText(Path.Combine(_folder, "game")));
    }

    /// <summary>In a frame, the game's saves are written on another thread, and a load in the same frame sees the newest.</summary>
    [Fact]
    public void TheGamesSavesLeaveTheFrameAndAreReadBackBeforeTheyReachTheDisk()
    {
        var writers = new List<int>();
        using var game = Start(platform => platform.Storage.OnStep = (step, path) =>
        {
            if (step == WriteStep.Rename && path.EndsWith(".json", StringComparison.Ordinal))
                lock (writers)
                    writers.Add(Environment.CurrentManagedThreadId);
        });
        // Drops the saves of the start-up, which did not come from the frame under test.
        writers.Clear();
        var gold = Saved.GoldCoinCount;
        int? readInFrame = null;
        SceneLoader.PersistentRoot.AddChild("Spender").Add(new InFrame(() =>
        {
            Manager.AddGoldCoinCount(5, -1);
            readInFrame = RecordFile.Load<GameData>(DataManager.saveFileName).GoldCoinCount;
        }));
        game.Step();
        Assert.Equal(gold + 5, readInFrame);
        Assert.NotEmpty(writers);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, writers);
        Assert.Equal(gold + 5, RecordFile.Decode<GameData>(game.Platform.Storage.Read(DataManager.saveFileName)).GoldCoinCount);
    }

    private sealed class InFrame(Action once) : Component
    {
        private Action? _once = once;

        protected override void OnUpdate()
        {
            _once?.Invoke();
            // Cleared after the call so that later updates do not add the five coins again.
            _once = null;
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
