namespace Zenu_Common;

/// <summary>Counts up in minutes and seconds.</summary>
public sealed class TimerScript : Component
{
    public Text timerText = null!;
    public float timer;
    private int _shown = -1;

    public void resetTime() => timer = 0;

    protected override void OnStart() => resetTime();

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (_shown == (int)timer)
            return;
        _shown = (int)timer;
        timerText.Value = $"{_shown / 60 % 60:D2}:{_shown % 60:D2}";
    }
}

/// <summary>Passes on the event at the end of a cut-scene's clip.</summary>
public sealed class CutscenTrigger : Component
{
    public readonly Signal onCutsceneEnd = new();

    public void OnCutscneEnded() => onCutsceneEnd.Invoke();
}

/// <summary>A press leaves one of several hit areas showing.</summary>
public sealed class HGHitArea : Component, IPressHandler
{
    public int id;
    public Node[] hitareas = [];

    public void HaveToOn() => NodeSwitches.ShowOnly(hitareas, id);

    public void OnPress(PointerEvent pointer) => HaveToOn();
}

/// <summary>The digits of a keypad code.</summary>
public sealed class Digits
{
    public List<int> numbers = [];
}
