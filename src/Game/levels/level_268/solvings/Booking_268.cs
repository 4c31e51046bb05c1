using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;

namespace Zenu_Common;

/// <summary>
/// The booking keypad: two four-digit codes typed one after the other, each on its own display. The fourth digit checks the
/// code without enter; a right first code lights the second display's marker and moves the typing there, a wrong one is
/// wiped after half a second (a key pressed meanwhile empties the display and is lost). The second right code hides the
/// solving, which completes 0.7 s later.
/// </summary>
public sealed class Booking_268() : SolvingLogic<KeypadSeries>(new KeypadSeries([.. Boards.BookingCodes.Select(static code => new KeypadCode(code)
{
    EntersOnLastDigit = true,
    KeepsWrongCode = true,
    WrongSeconds = WrongSeconds,
    OpenSeconds = OpenSeconds,
})]))
{
    public const float WrongSeconds = .5f, OpenSeconds = .7f;
    public const int KeySound = 1;

    /// <summary>The digit keys, the key at index i typing the digit i.</summary>
    public Button?[] buttons = [];

    public Button? enterButton, backspaceButton;

    /// <summary>One display per code.</summary>
    public Text?[] displayText = [];

    /// <summary>Digit input is allowed: the scene sets it.</summary>
    public bool CanClick = true;

    /// <summary>One marker per display, over the display being typed into.</summary>
    public Node?[] glowObject = [];

    public AudioManager? audioManager;

    /// <summary>The display being typed into: 0 or 1, and 2 once both codes are accepted.</summary>
    public int currentDisplayCount => Core.Current;

    /// <summary>The code of each display as a number.</summary>
    public IReadOnlyList<int> answerNumber => [.. Core.Codes.Select(static code => int.Parse(code.Code, System.Globalization.CultureInfo.InvariantCulture))];

    protected override void OnCreated() => WinDelay = OpenSeconds;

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
        if (!CanClick || !CanPlay)
            return;
        audioManager?.StartPlayingAudio(KeySound);
        Answer(Core.Press(digit));
    }

    public void Backspace()
    {
        if (!CanClick || !CanPlay)
            return;
        Core.Backspace();
        Show();
    }

    public void CheckAnswer()
    {
        if (CanPlay)
            Answer(Core.Enter());
    }

    /// <summary>Hides every marker, then shows the one over display <paramref name="id"/> (none once both codes are in).</summary>
    public void HaveToOnClue(int id)
    {
        foreach (var marker in glowObject)
            marker?.SetActive(false);
        if (id != glowObject.Length)
            glowObject.ElementAtOrDefault(id)?.SetActive(true);
    }

    protected override void OnWon() => SolvingManager.Node.SetActive(false);

    protected override void Show()
    {
        for (var display = 0; display < displayText.Length; display++)
            displayText[display]?.Value = Core.Codes.ElementAtOrDefault(display)?.Display ?? "";
        HaveToOnClue(Core.Current);
    }

    private void Answer(KeyResult result)
    {
        switch (result)
        {
            case KeyResult.Opened:
                CheckWin();
                break;
            case KeyResult.WrongCode:
                var code = Core.Codes[Core.Current];
                Show();
                After(WrongSeconds, () =>
                {
                    code.WrongCodeShown();
                    Show();
                });
                break;
            default:
                Show();
                break;
        }
    }
}
