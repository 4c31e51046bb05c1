using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The keypad by the gate: ten digits, backspace and enter over the code 4857. Its keys stay dead until the level lets go
/// (the keypad's clue seen and its piece placed); the hint may hold them over the right code so that only enter is left,
/// and opening the keypad again lets go of the hint's hold, never the level's.
/// </summary>
public sealed class Solving() : SolvingLogic<KeypadCode>(new KeypadCode(Code) { WrongSeconds = 2, OpenSeconds = 1, LockedByLevel = true })
{
    public const string Code = "4857";
    public const int KeySound = 0;

    /// <summary>The digit keys, the key at index i typing the digit i.</summary>
    public Button?[] buttons = [];

    public Button? enterButton, backspaceButton;
    public Text? displayText;
    public AudioManager? audioManager;

    /// <summary>True holds the keys (the level's lock); the story clears it once the keypad's clue and piece are found.</summary>
    public bool CanClick
    {
        get => Core.LockedByLevel;
        set => Core.LockedByLevel = value;
    }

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
