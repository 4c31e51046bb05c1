using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The car's keypad: ten digits, backspace and enter over the code 5730. The right code completes the host a second after
/// enter; a wrong one stays on the display for two seconds. The hint may hold the keys over the right code so that only
/// enter is left; opening the keypad again lets go of that hold.
/// </summary>
public sealed class NumberClick_269() : SolvingLogic<KeypadCode>(new KeypadCode(Code) { WrongSeconds = 2, OpenSeconds = 1 })
{
    public const string Code = "5730";
    public const int KeySound = 0;

    /// <summary>The digit keys, the key at index i typing the digit i.</summary>
    public Button?[] buttons = [];

    public Button? enterButton, backspaceButton;
    public Text? displayText;
    public AudioManager? audioManager;

    /// <summary>The keys are held (by the hint, over the right code): digits and backspace do nothing, enter still works.</summary>
    public bool CanClick => Core.IsLocked;

    public IReadOnlyList<int> digits => [.. Core.Display.Select(static digit => digit - '0')];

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
        if (CanClick || IsWon)
            return;
        audioManager?.StartPlayingAudio(KeySound);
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

    public static string FormatDigits(IEnumerable<int> digits) => string.Concat(digits);

    public static int ConstructNumber(IEnumerable<int> digits) => digits.Aggregate(0, static (number, digit) => number * 10 + digit);

    protected override void Show() => displayText?.Value = Core.Display;
}
