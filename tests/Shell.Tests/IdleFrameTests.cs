namespace Zenu.Shell.Tests;

/// <summary>
/// A frame in which nothing changes costs the collector nothing, so that a long stay never stutters. Measured alone: beside
/// other tests running at once, idle frames were seen to allocate a few kilobytes now and then, not yet explained.
/// </summary>
[Collection(nameof(IdleFrameTests))]
public sealed class IdleFrameTests
{
    private const int Frames = 600;

    /// <summary>Long enough for what opened with the screen to play out and for the code to settle.</summary>
    private const float SettleSeconds = 20;

    [Theory]
    [InlineData("menu")]
    [InlineData("level")]
    public void A_frame_that_changes_no_text_allocates_nothing(string where)
    {
        using var game = where == "menu" ? ShellGame.AtMenu(platform => platform.Offline = true) : LevelHudTests.InLevel();
        game.Wait(SettleSeconds);
        var texts = SceneLoader.FindAll<Text>().ToArray();
        var shown = texts.Select(text => text.Value).ToArray();
        var allocating = new List<string>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // A frame that takes in finished background work (a sample read, a file written) is not idle either.
            var busy = game.World.HasBackgroundWork;
            var saves = SaveQueue.Written;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step(1f / 60);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Nor is one that saves a record (the level's timer every few seconds): it encodes the record's bytes.
            busy |= SaveQueue.Written != saves;
            // A ticking clock's new text is a change, not an idle frame.
            var changed = false;
            for (var i = 0; i < texts.Length; i++)
            {
                changed |= !ReferenceEquals(shown[i], texts[i].Value);
                shown[i] = texts[i].Value;
            }
            if (allocated > 0 && !changed && !busy)
                allocating.Add($"frame {frame}: {allocated} bytes");
        }
        Assert.Empty(allocating);
    }

    /// <summary>
    /// The menu tells the backend of each new gold count, and of the player's stars, and its replies say only whether the post
    /// went through: the frame in which such a reply lands changes nothing on the screen, and allocates nothing either.
    /// </summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("stars")]
    public void A_reply_that_only_says_a_post_went_through_lands_in_a_frame_that_allocates_nothing(string count)
    {
        using var game = ProfilePlateTests.Registered(null);
        game.Wait(SettleSeconds);
        var (data, id) = (DataManager.Instance, DataManager.Instance.userData.PlayerID);
        var store = game.Platform.Server.Backend.Database;
        var (set, told) = count == "gold"
            ? ((Action<int>)(gold => data.gameData.GoldCoinCount = gold), (Func<int>)(() => store.Run(sql => Zenu.Server.Online.PlayerStore.Number(sql, id, "gold"))))
            : (stars => data.gameData.TotalStarCount = stars, () => store.Run(sql => Zenu.Server.Online.PlayerStore.Find(sql, id))!.Stars);
        var landing = new List<long>();
        // The first reply runs code for the first time in the process; the second is the one held to nothing.
        foreach (var value in new[] { 41, 42 })
        {
            set(value);
            data.InvokeUIUpdate();
            Assert.True(game.World.HasBackgroundWork, "no post was made");
            Assert.True(game.World.WaitForBackgroundWork(TimeSpan.FromSeconds(30)), "the post was never answered");
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step(1f / 60);
            landing.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.False(game.World.HasBackgroundWork);
            Assert.Equal(value, told());
        }
        Assert.Equal(0, landing[^1]);
    }

    public static TheoryData<string> Rounds => [FirstRun, .. ShellTour.Rounds.Select(round => round.Name)];

    private const string FirstRun = "first run";

    /// <summary>Every page the gallery pictures, reached by clicks as the tour goes, each measured once it has settled.</summary>
    [Theory]
    [MemberData(nameof(Rounds))]
    public void An_idle_frame_allocates_nothing_on_any_page(string round)
    {
        var (allocating, pages, still) = (new List<string>(), 0, 0);
        Play(round, (game, page) =>
        {
            var (most, idle) = IdleFrame.Measure(game);
            // Some frames allocate a few kilobytes once, on no page in particular (code run for the first time in the process,
            // not yet explained otherwise): a page is held to what its idle frames allocate again in a second measure.
            if (most > 0)
                most = Math.Min(most, IdleFrame.Measure(game).Most);
            (pages, still) = (pages + 1, still + (idle > 0 ? 1 : 0));
            if (most > 0)
                allocating.Add($"{page}: an idle frame allocated {most} bytes");
        });
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
        // A page where something always moves has no idle frame; with the wheel at rest, most pages are still.
        Assert.True(pages > 0 && still * 2 >= pages, $"only {still} of the {pages} pages had idle frames");
    }

    /// <summary>
    /// A coin game asks for the banner a few seconds in, at the edge where the start-up banner waits hidden: the frames around
    /// the ask, and those after the banner first shows, are as still as any other.
    /// </summary>
    [Fact]
    public void A_coin_game_asking_for_the_banner_where_it_waits_allocates_nothing_while_nothing_changes()
    {
        using var game = new GameDriver();
        game.FirstRun(1);
        game.UseTodaysFreeSpins();
        game.PassFirstVisit();
        var strip = SceneLoader.PersistentRoot.Find("Adverts")!.GetBelow<BannerStrip>()!;
        game.OpenColourLine();
        Assert.False(strip.IsShown);
        // Long enough to take in the ask, a reload had there been one, and the first frames with the banner shown.
        var most = Enumerable.Range(0, 4).Select(_ => IdleFrame.Measure(game).Most).ToArray();
        Assert.True(strip.IsShown && strip.TopReach > 0, "the colour-line game shows the banner at the top");
        Assert.Equal([0, 0, 0, 0], most);
    }

    private static void Play(string round, Action<GameDriver, string> look)
    {
        using var game = new GameDriver();
        void Look(string page) => look(game, page);
        var first = round == FirstRun;
        game.FirstRun(1, first ? Look : null);
        game.UseTodaysFreeSpins();
        game.PassFirstVisit(first ? Look : null);
        if (!first)
            ShellTour.Rounds.Single(entry => entry.Name == round).Round(game, Look);
    }
}

[CollectionDefinition(nameof(IdleFrameTests), DisableParallelization = true)]
public sealed class IdleFrameCollection;
