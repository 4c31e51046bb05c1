namespace Zenu_Common.Families;

/// <summary>
/// The keys of a keypad drawn in a close-up: ten digit keys, backspace and enter over a <see cref="IKeypad"/>. Each press
/// clicks; a right last code completes the host <see cref="IKeypad.OpenSeconds"/> later; a wrong code stays on the display for
/// <see cref="IKeypad.WrongSeconds"/>. The scene fills the keys and the sound; the keypad draws its own displays.
/// </summary>
public abstract class KeypadKeys<TCore>(TCore core) : SolvingLogic<TCore>(core) where TCore : IKeypad
{
    public const int KeySound = 0;

    /// <summary>The digit keys, the key at index i typing the digit i.</summary>
    public Button?[] buttons = [];

    public Button? enterButton, backspaceButton;
    public AudioManager? audioManager;

    /// <summary>Raised as a wrong code is entered, for the scene to say so.</summary>
    public Signal OnWrongCode { get; } = new();

    /// <summary>Digit keys that do nothing, not even click, while this holds.</summary>
    protected virtual bool IgnoresKeys => false;

    protected override void OnCreated() => WinDelay = Core.OpenSeconds;

    protected override void OnEnabled()
    {
        Core.Open();
        Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (digit, key) in buttons.Index())
            key?.OnClick.AddListener(() => HandleButtonClick(digit));
        enterButton?.OnClick.AddListener(CheckAnswer);
        backspaceButton?.OnClick.AddListener(Backspace);
        Show();
    }

    public void HandleButtonClick(int digit)
    {
        if (!IgnoresKeys)
            Key(() => Core.Press(digit));
    }

    public void Backspace() => Key(Core.Backspace);

    public void CheckAnswer() => Key(Core.Enter);

    private void Key(Func<KeyResult> press)
    {
        audioManager?.StartPlayingAudio(KeySound);
        if (!CanPlay)
        {
            Show();
            return;
        }

        switch (press())
        {
            case KeyResult.Opened when Core.IsSolved:
                CheckWin();
                break;
            case KeyResult.WrongCode:
                Show();
                OnWrongCode.Invoke();
                After(Core.WrongSeconds, () =>
                {
                    Core.WrongCodeShown();
                    Show();
                });
                break;
            default:
                Show();
                break;
        }
    }
}
