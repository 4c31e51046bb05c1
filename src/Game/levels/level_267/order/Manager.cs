using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The shop's order lock: its things pressed in one fixed order. A right press shows the thing's mark; a wrong one blinks the
/// pressed thing red four times and then clears every mark. The last right press opens the lock at once. The lock takes
/// presses only once its host has opened it (which resets it); a reset stops a blink under way.
/// </summary>
public sealed class Manager : Component
{
    public const int Blinks = 4;
    public const float BlinkSeconds = .1f;
    public static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>The things in the order they must be pressed; each has an image and its mark as its first child.</summary>
    public Node[] ansOrderObjects = [];

    public bool canPlay;
    public SolvingManager OrderClick = null!;
    public AudioManager? Click;

    private PressOrder? _core;

    /// <summary>The order, over the things as they stand.</summary>
    public PressOrder Core => _core ??= new PressOrder([.. Enumerable.Range(0, ansOrderObjects.Length)]);

    /// <summary>Right presses so far; the next thing wanted is the one at this index.</summary>
    public int solvingIndex => Core.Index;

    public bool IsBlinking { get; private set; }

    protected override void OnStart()
    {
        OrderClick.OnSolvingOpened.AddListener(resetGame);
        OrderClick.OnSolvingReset.AddListener(resetGame);
        OrderClick.OnSolvingSkipped.AddListener(skipGame);
    }

    public void checkObject(Node pressed)
    {
        if (!canPlay)
            return;
        Click?.StartPlayingAudio(0);
        var thing = Array.IndexOf(ansOrderObjects, pressed);
        switch (Core.Press(thing))
        {
            case PressResult.Right:
                Mark(thing, true);
                break;
            case PressResult.Finished:
                Mark(thing, true);
                win();
                break;
            case PressResult.Wrong:
                canPlay = false;
                if (pressed.Get<Image>() is { } image)
                    StartRoutine(BlinkRed(image, Blinks, BlinkSeconds));
                else
                    resetGame();
                break;
        }
    }

    public IEnumerable<Wait> BlinkRed(Image image, int count, float seconds)
    {
        IsBlinking = true;
        for (var blink = 0; blink < count; blink++)
        {
            image.Color = Red;
            yield return Wait.Seconds(seconds);
            image.Color = Color.White;
            yield return Wait.Seconds(seconds);
        }

        IsBlinking = false;
        resetGame();
    }

    public void win()
    {
        canPlay = false;
        OrderClick.OnSolvingCompleted.Invoke();
    }

    public void resetGame()
    {
        StopAllRoutines();
        IsBlinking = false;
        Core.Reset();
        ShowAll(false);
        canPlay = true;
    }

    public void skipGame()
    {
        StopAllRoutines();
        IsBlinking = false;
        Core.SolveAll();
        ShowAll(true);
        OrderClick.OnSolvingCompleted.Invoke();
        canPlay = false;
    }

    private void ShowAll(bool marked)
    {
        for (var thing = 0; thing < ansOrderObjects.Length; thing++)
        {
            ansOrderObjects[thing].Get<Image>()?.Color = Color.White;
            Mark(thing, marked);
        }
    }

    private void Mark(int thing, bool shown)
    {
        if (ansOrderObjects[thing].Children.FirstOrDefault() is { } mark)
            mark.SetActive(shown);
    }
}
