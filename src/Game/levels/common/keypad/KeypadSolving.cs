namespace Zenu_Common.Families;

/// <summary>
/// A keypad in a close-up: ten digit keys, backspace and enter over its <see cref="KeypadCode"/>. The right code completes
/// the host <see cref="KeypadCode.OpenSeconds"/> after enter; a wrong one stays on the display for
/// <see cref="KeypadCode.WrongSeconds"/>. The scene fills the keys, the display and the sound.
/// </summary>
public abstract class KeypadSolving(KeypadCode core) : SolvingLogic<KeypadCode>(core)
{
    public const int KeySound = 0;

    /// <summary>The digit keys, the key at index i typing the digit i.</summary>
    public Button?[] buttons = [];

    public Button? enterButton, backspaceButton;
    public Text? displayText;
    public AudioManager? audioManager;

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
        if (IgnoresKeys)
            return;
        audioManager?.StartPlayingAudio(KeySound);
        if (!IsWon)
            Core.Press(digit);
        Show();
    }

    public void Backspace()
    {
        audioManager?.StartPlayingAudio(KeySound);
        if (!IsWon)
            Core.Backspace();
        Show();
    }

    public void CheckAnswer()
    {
        audioManager?.StartPlayingAudio(KeySound);
        if (!CanPlay)
            return;
        switch (Core.Enter())
        {
            case KeyResult.Opened:
                CheckWin();
                break;
            case KeyResult.WrongCode:
                Show();
                After(Core.WrongSeconds, () =>
                {
                    Core.WrongCodeShown();
                    Show();
                });
                break;
        }
    }

    /// <summary>The hint's test: the right code stands typed and is not entered yet; then the keys hold it for enter.</summary>
    public bool CheckAnswerForSound() => Core.HoldForHint();

    protected override void Show() => displayText?.Value = Core.Display;
}
