/*
 * Checks what happens over time: routines, delayed calls, awaits, background operations, tweens,
 * animators, sound and actions at the frame's end. Time moves only when a test calls Step or Run,
 * at 60 frames a second, so results can be tied to exact frames. Routines and callbacks write
 * words to the shared Calls list, and TakeCalls checks their order and empties it. The word
 * "never" marks code that must not run.
 */
namespace Zenu.Engine.Tests;

public class TimeTests : Stage
{
    [Fact]
    public void HidingEndsRoutinesButOnlyDestructionEndsDelayedCalls()
    {
        var (hidden, doomed) = (Root.AddChild("hidden").Add<Plain>(), Root.AddChild("doomed").Add<Plain>());
        hidden.StartRoutine(Steps());
        hidden.After(0, () => Calls.Add("call"));
        doomed.After(0, () => Calls.Add("never"));
        // StartRoutine runs the routine up to its first yield at once, while a delayed call of 0
        // seconds still waits for a frame.
        Assert.Equal("begin", TakeCalls());

        hidden.Node.SetActive(false);
        doomed.Node.Destroy();
        Run(1);
        Assert.Equal("call", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            Calls.Add("begin");
            yield return Wait.Seconds(0);
            Calls.Add("never");
        }
    }

    [Fact]
    public void BackgroundWorkCountsUntilItsResultIsDeliveredAtAFrame()
    {
        // A task that has ended between two frames still has its result to hand over in the next one: a frame that looks
        // idle beforehand is not.
        var done = new TaskCompletionSource<int>();
        // The operation watches a task that the test ends by hand, so the moment between its end
        // and the next frame can be examined.
        var operation = Operation.From(done.Task);
        Assert.True(World.HasBackgroundWork);
        done.SetResult(7);
        Assert.True(World.HasBackgroundWork);
        Assert.False(operation.IsDone);
        Step();
        Assert.True(operation.IsDone);
        Assert.False(World.HasBackgroundWork);
    }

    [Fact]
    public void EveryWaitTakesAFrameAndCallbacksComeBeforeWaiters()
    {
        var operation = new Operation();
        var frames = new List<long>();
        var first = Time.Frame;
        Root.Add<Plain>().StartRoutine(Steps());
        operation.WhenDone(() => Calls.Add("callback"));
        Step(3);
        operation.Complete();
        Step(2);

        // Waiting for nothing takes one frame, giving 1. The operation completes after frame 3, so
        // its waiter resumes in frame 4, and waiting again for the finished operation still costs
        // a frame, giving 5.
        Assert.Equal([1, 4, 5], frames);
        Assert.Equal("callback waiter", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For([]);
            frames.Add(Time.Frame - first);
            yield return Wait.For(operation);
            frames.Add(Time.Frame - first);
            Calls.Add("waiter");
            yield return Wait.For(operation);
            frames.Add(Time.Frame - first);
        }
    }

    [Fact]
    public void ADelayedCallOfNoTimeWaitsForALaterFrameAndLaterCallsCancelNothing()
    {
        var owner = Root.Add(new Probe([]));
        owner.Updating = () =>
        {
            // Cleared first, so that the following frames do not ask again.
            owner.Updating = null;
            owner.After(0, () => Calls.Add($"first:{Time.Frame}"));
            owner.After(0, () => Calls.Add($"second:{Time.Frame}"));
            Calls.Add($"asked:{Time.Frame}");
        };
        Step(3);
        // Calls[0] is for example "asked:5", and the part after the colon gives the frame from
        // which the later ones are counted.
        var asked = long.Parse(Calls[0]["asked:".Length..]);
        Assert.Equal($"asked:{asked} first:{asked + 1} second:{asked + 1}", TakeCalls());
    }

    [Fact]
    public void AwaitedWorkResumesOnTheSteppingThreadInALaterFrame()
    {
        var owner = Root.Add<Plain>();
        var done = new TaskCompletionSource();
        var (thread, resumedOn) = (Environment.CurrentManagedThreadId, 0);
        // Started through After so that the await begins inside a frame of this world.
        owner.After(0, Wait);
        Step();

        var elsewhere = new Thread(done.SetResult);
        elsewhere.Start();
        elsewhere.Join();
        // Join has waited until SetResult returned on the other thread. Still 0, which is no
        // thread's id, shows that the code after the await did not run there.
        Assert.Equal(0, resumedOn);
        Step();
        Assert.Equal((thread, "resumed"), (resumedOn, TakeCalls()));

        async void Wait()
        {
            await done.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            Calls.Add(World.Current == World ? "resumed" : "elsewhere");
        }
    }

    [Fact]
    public void RealTimeWaitsAndDelayedCallsDieWithTheirScene()
    {
        var owner = Root.Add<Plain>();
        owner.After(.5f, () => Calls.Add("called"));
        owner.After(0, Pause);
        Step();
        SceneLoader.Register("Next", _ => { });
        SceneLoader.Load("Next");
        // One second is longer than both waits of half a second, so either would have shown itself
        // had it outlived its scene.
        Run(1);
        Assert.Equal("", TakeCalls());

        async void Pause()
        {
            await owner.Delay(500);
            Calls.Add("awaited");
        }
    }

    [Fact]
    public void StoppingARoutineStopsItsNestedStepsButNotRoutinesItStarted()
    {
        var owner = Root.Add<Plain>();
        var outer = owner.StartRoutine(Outer());
        // Started runs to its first yield inside StartRoutine, before Outer reaches Nested, which
        // explains the order.
        Assert.Equal("outer started nested", TakeCalls());
        outer.Stop();
        Run(1);
        // Wait.For(Nested()) makes the steps part of Outer, so they stop with it; a routine begun
        // with StartRoutine stands on its own.
        Assert.Equal("started goes on", TakeCalls());

        IEnumerable<Wait> Outer()
        {
            Calls.Add("outer");
            owner.StartRoutine(Started());
            yield return Wait.For(Nested());
            Calls.Add("outer goes on");
        }

        IEnumerable<Wait> Nested()
        {
            Calls.Add("nested");
            yield return Wait.Frame;
            Calls.Add("nested goes on");
        }

        IEnumerable<Wait> Started()
        {
            Calls.Add("started");
            yield return Wait.Frame;
            Calls.Add("started goes on");
        }
    }

    [Fact]
    public void ATemplateLoadedByPathArrivesInALaterFrame()
    {
        Resources.Register("Pieces/Crate", new Template<Node>("Crate", node => node));
        var load = Resources.LoadAsync<Template<Node>>("Pieces/Crate");
        // The template is already registered in memory, yet its result is held back until a frame
        // has run.
        Assert.False(load.IsDone);
        Step();
        Assert.Equal("Crate", load.Result!.Instantiate(Root).Name);
    }

    [Fact]
    public void AStoppedClockHoldsGameTimeButNotAwaits()
    {
        var owner = Root.Add<Plain>();
        owner.Repeat(1, 60, () => Calls.Add("tick"));
        Time.Scale = 0;
        Pause();
        Run(2);
        // Delay is in milliseconds and ignores Time.Scale: its 1.5 seconds pass within these two,
        // while the repeated call gets no time at all.
        Assert.Equal("awaited", TakeCalls());

        Time.Scale = 1;
        Run(121);
        // The first tick comes after 1 second and the others 60 apart: at 1, 61 and 121.
        Assert.Equal("tick tick tick", TakeCalls());

        async void Pause()
        {
            await owner.Delay(1500);
            Calls.Add("awaited");
        }
    }

    [Fact]
    public void TweensRunOnHiddenNodesCompleteInOrderAndEndExactly()
    {
        var node = Root.AddChild("node", active: false);
        node.Rotation = 20;
        node.RotateTo(330, .4f).OnComplete(() => Calls.Add("turn"));
        node.MoveTo(new(1, 2), .4f).OnComplete(() => Calls.Add("move"));
        Run(.2f);
        // From 20 to 330 the short way is 50 degrees back through 0, so part of the way there the
        // angle reads between 330 and 360.
        Assert.InRange(node.Rotation, 330, 360);
        Run(.2f);
        Assert.Equal(("turn move", 330), (TakeCalls(), node.Rotation));
        // MoveTo takes units of 96 pixels and AnchoredPosition is in pixels, so (1, 2) becomes
        // (96, 192).
        Near(new(96, 192), node.AnchoredPosition);
    }

    [Fact]
    public void ASequenceLoopsAndKillAllCompletesNothing()
    {
        var node = Root.AddChild("node");
        Tween.Sequence().Then(node.ScaleTo(2, .5f)).Pause(.5f).Call(() => Calls.Add($"at{node.Scale.X}")).Looped().OnComplete(() => Calls.Add("never"));
        // An ambient tween is passed over by KillAll: this one needs 3 seconds and must still
        // reach 0 although the kill comes at 2.1.
        node.FadeTo(0, 3).Ambient();
        // Each round lasts .5 + .5 seconds, so the call comes at 1 and 2, and the kill precedes
        // the third.
        Run(2.1f);
        Tween.KillAll();
        Run(2);
        Assert.Equal(("at2 at2", 0), (TakeCalls(), node.Opacity));
    }

    [Fact]
    public void OverlappingShakesLeaveTheNodeWhereItWas()
    {
        var node = Root.AddChild("node").At(5, 5);
        node.ShakePosition(1, new(30));
        Run(.25f);
        // The first shake has the node displaced at this moment. If the second took that as its
        // resting place, the node would end beside (5, 5).
        node.ShakePosition(1, new(30));
        Run(2);
        Near(new(5, 5), node.AnchoredPosition);
    }

    [Fact]
    public void AClipRaisesItsEventsOnceAndAJumpRaisesNone()
    {
        var node = Root.AddChild("lid");
        var animator = Root.Add<Animator>();
        animator.Add(new AnimationClip("Open", 1).Rotate(node, 0, 90).Event(0, () => Calls.Add("start")).Event(1, () => Calls.Add("end")), trigger: "0");

        animator.JumpToEnd("Open");
        // The jump sets the final pose of 90 degrees but raises neither event, not even the one at
        // the clip's end.
        Assert.Equal(("", 90), (TakeCalls(), node.Rotation));
        animator.SetTrigger("0");
        Run(.5f);
        Assert.Equal(45, node.Rotation, .1);
        // Runs well past the end to show that the last event is not raised again.
        Run(2);
        Assert.Equal(("start end", 90), (TakeCalls(), node.Rotation));
    }

    [Fact]
    public void AnAnimatorKeepsTheTagOfItsLastStateAfterTheClipHasEnded()
    {
        var drawer = Root.AddChild("drawer");
        var animator = Root.AddChild("drawers").Add<Animator>();
        animator.Add(new AnimationClip("Open", .5f) { Tag = "open" }.Move(drawer, default, new(0, 40)), trigger: "0");
        animator.Add(new AnimationClip("Shut", .5f) { Tag = "shut" }.Move(drawer, new(0, 40), default), trigger: "4");
        Assert.Null(animator.StateTag);

        animator.SetTrigger("0");
        Run(1);
        // Current becomes null once the clip has ended, so StateTag must be remembered apart from
        // it.
        Assert.Equal(("open", (AnimationClip?)null), (animator.StateTag, animator.Current));
        animator.JumpToEnd("Shut");
        Assert.Equal("shut", animator.StateTag);
        animator.PlayAt("Open", 1);
        Assert.Equal("open", animator.StateTag);
    }

    [Fact]
    public void AnAnimatorHeldAtSpeedZeroOrHiddenIgnoresItsTriggers()
    {
        var lid = Root.AddChild("lid");
        var animator = Root.AddChild("animator").Add<Animator>();
        // No trigger is named here, so the clip answers to its own name.
        animator.Add(new AnimationClip("Show Task", 1).Move(lid, default, new(0, 100)));

        animator.Speed = 0;
        animator.SetTrigger("Show Task");
        Run(1);
        Assert.Equal(Vector2.Zero, lid.AnchoredPosition);
        animator.Speed = 1;
        Run(.5f);
        // No trigger is set again, so the one set at speed 0 was kept: it starts the clip once
        // time passes, and half a second gives half of 100.
        Assert.Equal(50, lid.AnchoredPosition.Y, 1);

        animator.JumpToEnd("Show Task");
        // Puts the lid back by hand, so that a replay would show as 100. A trigger set on a hidden
        // node is dropped and does not play when the node is shown.
        lid.AnchoredPosition = default;
        animator.Node.SetActive(false);
        animator.SetTrigger("Show Task");
        animator.Node.SetActive(true);
        Run(1);
        Assert.Equal(Vector2.Zero, lid.AnchoredPosition);
    }

    [Fact]
    public void TheMixerFollowsGroupVolumeAndClipsEndWithoutADevice()
    {
        var source = Root.Add(new SoundSource { Clip = new SoundClip("hum", 1, () => [.. Enumerable.Repeat(.1f, SoundClip.SampleRate)]) });
        // -6.02 decibels is a factor of 10^(-6.02 / 20) = .5, which turns samples of .1 into .05.
        Mixer.SetDecibels(SoundGroup.SFX, -6.02f);
        source.Play();

        var output = new float[1];
        // Samples are read in the background, so the first mixes may be silent; this keeps mixing
        // until sound arrives, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => { Mixer.Mix(output); return output[0] != 0; }, TimeSpan.FromSeconds(30)));
        Assert.Equal(.05f, output[0], .001);
        // Nothing mixes during these frames, so the clip of one second must end by game time
        // alone.
        Run(1.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AnActionForTheFrameEndRunsOnceAfterEverythingElseOrAtOnceOutsideAFrameOrAtShutdown()
    {
        void Write() => Calls.Add("write");
        var probe = Root.AddChild("probe").Add(new Probe(Calls));
        Step();
        // Drops the words the probe wrote when it was created, enabled and started.
        TakeCalls();
        probe.Updating = () =>
        {
            probe.Updating = null;
            probe.StartRoutine(LastInFrame());
            World.AtFrameEnd(Write);
            // The same action asked for twice in a frame runs once, and only after the routines
            // that wait for the end of the frame.
            World.AtFrameEnd(Write);
            Calls.Add("update");
        };
        Step();
        Assert.Equal("update end-of-frame write", TakeCalls());
        Step();
        Assert.Equal("", TakeCalls());

        World.AtFrameEnd(Write);
        // Outside a frame there is no end to wait for, so the action has already run, without a
        // Step.
        Assert.Equal("write", TakeCalls());

        var quitting = Root.AddChild("quitting").Add<Quitting>();
        quitting.OnQuitting = () => World.AtFrameEnd(Write);
        World.Shutdown();
        // The action is asked for in OnQuit but held until the nodes are destroyed, so it can
        // still save what they did while going.
        Assert.EndsWith("probe.destroyed write", TakeCalls());

        IEnumerable<Wait> LastInFrame()
        {
            yield return Wait.EndOfFrame;
            Calls.Add("end-of-frame");
        }
    }

    /// <summary>
    /// Lets a test run code from inside OnQuit, while World.Shutdown is under way.
    /// </summary>
    private sealed class Quitting : Component
    {
        public Action? OnQuitting { get; set; }

        protected override void OnQuit() => OnQuitting?.Invoke();
    }
}
