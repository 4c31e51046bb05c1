using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;

namespace Zenu_Common;

/// <summary>
/// The booking keypad: two four-digit codes typed one after the other, each on its own display. The fourth digit checks the
/// code without enter; a right first code lights the second display's marker and moves the typing there, a wrong one is
/// wiped after half a second (a key pressed meanwhile empties the display and is lost). The second right code hides the
/// solving, which completes 0.7 s later.
/// </summary>
public sealed class Booking_268() : KeypadKeys<KeypadSeries>(new KeypadSeries([.. Boards.BookingCodes.Select(static code => new KeypadCode(code)
{
    EntersOnLastDigit = true,
    KeepsWrongCode = true,
    WrongSeconds = WrongSeconds,
    OpenSeconds = OpenSeconds,
})]))
{
    public const float WrongSeconds = .5f, OpenSeconds = .7f;

    /// <summary>One display per code.</summary>
    public Text?[] displayText = [];

    /// <summary>Digit input is allowed: the scene sets it.</summary>
    public bool CanClick = true;

    /// <summary>One marker per display, over the display being typed into.</summary>
    public Node?[] glowObject = [];

    /// <summary>The display being typed into: 0 or 1, and 2 once both codes are accepted.</summary>
    public int currentDisplayCount => Core.Current;

    /// <summary>The code of each display as a number.</summary>
    public IReadOnlyList<int> answerNumber => [.. Core.Codes.Select(static code => int.Parse(code.Code, System.Globalization.CultureInfo.InvariantCulture))];

    protected override bool IgnoresKeys => !CanClick;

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
}
