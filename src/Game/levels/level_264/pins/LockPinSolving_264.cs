using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The cupboard lock's five pins, pushed in the order their dots count up. A right pin rises and the lock's picture moves
/// one stage on; a wrong pin shakes the lock, then drops every pin and starts over. The fifth right pin completes the solving a second later.
/// </summary>
public sealed class LockPinSolving_264() : SolvingLogic<PressOrder>(new PressOrder(Codes.PinOrder))
{
    public const int RightSound = 0;

    public float targetValue;
    public List<Button> buttons = [];
    public Node? moveableObject;
    public List<Vector2> buttonStartPos = [];
    public AudioManager? audioClip;
    public Node? obj1, obj2, obj3, obj4, obj5;

    public IReadOnlyList<int> correctOrder => Core.Order;

    public int currentOrderIndex => Core.Index;

    public bool hasWon => IsWon;

    /// <summary>The lock's picture once a pin is the last one raised, by pin: each pin shows its own stage.</summary>
    private Node?[] StageOfPin => [obj1, obj2, obj3, obj4, obj5];

    public void OnButtonClick(int buttonIndex)
    {
        if (!CanPlay)
            return;
        if (Core.Press(buttonIndex) == PressResult.Wrong)
        {
            Wrong();
            return;
        }

        audioClip?.StartPlayingAudio(RightSound);
        CheckWin();
    }

    public void ResetSequence()
    {
        _skipped = false;
        ResetGame();
    }

    /// <summary>The paid skip: the lock shows its last stage picture, <see cref="obj5"/>, and completes as after a win.</summary>
    public void SkipFun()
    {
        _skipped = true;
        SkipGame();
    }

    private bool _skipped;

    protected override void OnHostReset() => ResetSequence();

    protected override void OnHostSkipped() => SkipFun();

    protected override void OnStart()
    {
        base.OnStart();
        buttonStartPos.Clear();
        buttonStartPos.AddRange(buttons.Select(static pin => pin.Node.LocalPosition));
        foreach (var (pin, button) in buttons.Index())
            button.OnClick.AddListener(() => OnButtonClick(pin));
    }

    protected override void OnDisabled() => ResetSequence();

    /// <summary>The pins pressed so far stand raised; the picture is the stage of the last of them, or the skip's own.</summary>
    protected override void Show()
    {
        var raised = Core.Order.Take(Core.Index).ToHashSet();
        for (var pin = 0; pin < buttons.Count && pin < buttonStartPos.Count; pin++)
            buttons[pin].Node.LocalPosition = buttonStartPos[pin] + (raised.Contains(pin) ? new Vector2(0, targetValue) : Vector2.Zero);

        var stage = _skipped ? obj5 : Core.Index == 0 ? moveableObject : StageOfPin.ElementAtOrDefault(Core.Order[Core.Index - 1]);
        foreach (var picture in (Node?[])[moveableObject, .. StageOfPin])
            picture?.SetActive(picture == stage);
    }
}
