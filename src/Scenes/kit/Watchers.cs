namespace Zenu.Scenes.Kit;

/// <summary>Runs a handler each time its node is shown.</summary>
internal sealed class WhenShown : Component
{
    public Action Shown = () => { };

    protected override void OnEnabled() => Shown();
}

/// <summary>Calls an action on each frame that finds its test true.</summary>
internal sealed class EachFrameWatch(Func<bool> test, Action act) : Component
{
    protected override void OnUpdate()
    {
        if (test())
            act();
    }
}
