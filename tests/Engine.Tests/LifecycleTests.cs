/*
 * Checks the order in which components are created, enabled, started, updated and shut down, and
 * how scenes, worlds, reparenting and signals behave around that. Probe components write their
 * calls to the Calls list of the stage, and TakeCalls gives them back as one line to compare.
 * Loads and starts take effect in Step, so what is asserted before a Step and after it differs on
 * purpose. The second class watches the garbage collector instead.
 */
namespace Zenu.Engine.Tests;

public class LifecycleTests : Stage
{
    [Fact]
    public void SceneIsCreatedThenEnabledThenStartedAfterTheOldOneIsGone()
    {
        Root.AddChild("old").Add(new Probe(Calls));
        Root.AddChild("kept").Add(new Probe(Calls)).Node.KeepAcrossScenes();
        Step();
        // Drops the calls from building the first scene, so that only the change of scenes is
        // compared.
        Calls.Clear();
        SceneLoader.Register("Next", root =>
        {
            root.AddChild("a").Add(new Probe(Calls));
            // The lower order puts b before a when they are enabled and started; creation still
            // follows the order in which they were added.
            root.AddChild("b").Add(new Probe(Calls) { EnableOrder = -1 });
            root.AddChild("hidden", active: false).Add(new Probe(Calls));
        });

        SceneLoader.Load("Next");
        Assert.True(SceneLoader.IsLoading("Next"));
        Step();
        // The hidden node gets no call at all, not even created, and the kept one is not touched
        // by the change.
        Assert.Equal("old.disabled old.destroyed a.created b.created b.enabled a.enabled b.start a.start", TakeCalls());

        World.Shutdown();
        // Every component hears quit before the first is disabled, and the kept one comes after
        // those of the scene. What follows is left open.
        Assert.StartsWith("a.quit b.quit kept.quit a.disabled", TakeCalls());
    }

    [Fact]
    public void ALoadWaitsForItsPreparationAndItsActivationWhileTheOldSceneGoesOn()
    {
        var preparing = new Operation();
        var updates = 0;
        Root.Add(new Probe([]) { Updating = () => updates++ });
        SceneLoader.Register(new SceneDefinition("Level", root => root.AddChild("level"), () => preparing));
        var load = SceneLoader.Load("Level");
        // Holds the new scene back even when its preparation is complete, until this is set to
        // true.
        load.AllowActivation = false;

        preparing.Progress = .5f;
        Step(3);
        // Preparation fills the first nine tenths of the progress: .5 * .9 = .45. The old scene
        // was updated in each of the three frames.
        Assert.Equal((.45f, 3), (load.Progress, updates));
        preparing.Complete();
        Step();
        Assert.Equal((.9f, false), (load.Progress, load.IsDone));
        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone && SceneLoader.IsLoaded("Level") && Root.IsDestroyed);
    }

    [Fact]
    public void AnAdditiveSceneJoinsTheActiveOneAndLeavesAlone()
    {
        SceneLoader.Register("Puzzle", root => root.AddChild("board"));
        var opened = "";
        // The names are collected inside the callback, which shows that the new scene already
        // counts as loaded when WhenDone fires.
        SceneLoader.Load("Puzzle", LoadMode.Additive).WhenDone(() => opened = string.Join(",", SceneLoader.Loaded.Select(scene => scene.Name)));
        Step();
        Assert.Equal(("Stage,Puzzle", "Stage"), (opened, SceneLoader.Active.Name));

        SceneLoader.Unload("Puzzle");
        Step();
        Assert.Equal((false, false), (SceneLoader.IsLoaded("Puzzle"), Root.IsDestroyed));
        Assert.Null(SceneLoader.FindNode("board"));
    }

    [Fact]
    public void ShowingAParentCallsItsChildrenAtOnceAndStartsThemOnlyOnce()
    {
        var parent = Root.AddChild("parent", active: false);
        parent.AddChild("c").Add(new Probe(Calls));

        parent.SetActive(true);
        // Created and enabled come from within SetActive, before any Step; start waits for the
        // next frame and is not repeated when the parent is shown again.
        Assert.Equal("c.created c.enabled", TakeCalls());
        Step();
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        Assert.Equal("c.start c.disabled c.enabled", TakeCalls());
    }

    [Fact]
    public void AThrowingComponentIsLoggedAndTheFrameGoesOn()
    {
        var updates = 0;
        // Added first, so its exception comes before the other component's turn in the frame. Two
        // frames give two faults and two updates.
        Root.Add(new Probe([]) { Updating = () => throw new InvalidOperationException() });
        Root.Add(new Probe([]) { Updating = () => updates++ });
        Step(2);
        Assert.Equal((2, 2), (updates, TakeFaults().Count));
    }

    [Fact]
    public void WorldsShareNoStaticState()
    {
        var local = new WorldLocal<int>(() => 7) { Value = 1 };
        Assert.True(Singleton<Plain>.Claim(Root.AddChild("first").Add<Plain>()));
        // The second claim is refused, and the node that made it is gone afterwards.
        Assert.False(Singleton<Plain>.Claim(Root.AddChild("second").Add<Plain>()));
        Assert.Null(Root.Find("second"));

        // A new world makes itself the current one, so the value falls back to the 7 of its
        // factory and there is no instance yet.
        _ = new World();
        Assert.Equal((7, null), (local.Value, Singleton<Plain>.Instance));
        World.MakeCurrent();
        Assert.Equal(1, local.Value);
    }

    [Fact]
    public void ReparentingKeepsEitherTheLookOrTheLocalValues()
    {
        var holder = Root.AddChild("holder").Anchored(Anchors.Left).At(96, 96).Sized(200, 200).Scaled(2);
        holder.Rotation = 90;
        var (looks, local) = (Root.AddChild("looks").At(192, 0), Root.AddChild("local").At(48, 0));

        looks.SetParent(holder);
        local.SetParent(holder, keepWorldPosition: false);

        // A position unit is 96 layout units, so At(192, 0) is (2, 0), and it stays there. To look
        // unchanged below a holder scaled by 2 and turned by 90, the node takes the scale .5 and
        // the rotation 270.
        Near(new(2, 0), looks.Position);
        Assert.Equal((new Vector2(.5f), 270), (looks.Scale, looks.Rotation));
        // The holder is at (-9, 1), one unit in from the left edge at -10. The local (.5, 0) is
        // doubled to (1, 0) and turned by 90 to (0, 1), which gives (-9, 2).
        Near(new(-9, 2), local.Position);
    }

    [Fact]
    public void RemovingAllListenersKeepsTheWiredOnes()
    {
        var signal = new Signal();
        signal.AddListener(() => Calls.Add("added"));
        // The wired listener runs first although it was added last. It clears the list in the
        // middle of a call, yet "added" is still heard in that call and only missing from the
        // next.
        signal.Wire(() => { Calls.Add("wired"); signal.RemoveAllListeners(); });
        signal.Invoke();
        signal.Invoke();
        Assert.Equal("wired added wired", TakeCalls());
    }
}

/// <summary>
/// Sets a limit of 1 MB and allocates 4 MB in each frame, so every frame goes over it and must be
/// followed by a collection.
/// </summary>
public class YoungGarbageTests : Stage
{
    [Fact]
    public void AFrameThatAllocatedBeyondTheLimitIsFollowedByACollectionOfTheYoungest()
    {
        var garbage = 0L;
        Root.Add(new Probe([]) { Updating = () => garbage += Allocate(4 << 20) });
        World.YoungGarbageLimit = 1 << 20;
        // One frame before counting, so that setting up the scene stays out of the count.
        Step();
        var before = GC.CollectionCount(0);
        Step(5);
        // The runtime on its own waits for several megabytes at the least, and for tens of them on a machine with a large
        // cache: five frames of 4 MB would end in a collection each only by this.
        Assert.True(GC.CollectionCount(0) - before >= 5, $"{GC.CollectionCount(0) - before} collections after five frames of 4 MB");
        Assert.True(garbage > 0);
    }

    /// <summary>
    /// Holds the latest 16 blocks; each new one pushes out the oldest, which then is garbage.
    /// </summary>
    private readonly byte[][] _last = new byte[16][];

    /// <summary>Garbage in blocks of 1 KB, each kept a moment so that none can live on the stack.</summary>
    private long Allocate(int bytes)
    {
        var total = 0L;
        // 4 MB make 4096 rounds. An array of 1000 bytes with its header comes to about 1 KB, which
        // is why the count goes up by 1024.
        for (var made = 0; made < bytes; made += 1024)
            total += (_last[made / 1024 % _last.Length] = new byte[1000]).Length;
        return total;
    }
}
