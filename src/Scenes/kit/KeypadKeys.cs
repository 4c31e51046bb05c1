using Zenu_Common.Families;

namespace Zenu.Scenes.Kit;

/// <summary>
/// A keypad drawn in a solving frame's close-up: the piece "display" shows what is typed, "key-0" to "key-9" type their digits,
/// "key-back" takes one back and "key-enter" tries the code. Every key clicks.
/// </summary>
internal static class KeypadKeys
{
    public static T On<T>(SolvingFrame frame, int hintClue, float fontSize = 120) where T : KeypadSolving, new()
    {
        var place = frame.Place;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click")];
        var display = place.Piece("display").AddChild("Digits").Stretched().Add(new Text { FontSize = fontSize, Color = new Color(.55f, 1, .6f), Font = Font.Serif });
        return frame.Host.Node.Add(new T
        {
            SolvingManager = frame.Host,
            BaseLevelManager = place.Level.Manager,
            HintClue = hintClue,
            audioManager = frame.Host.AudioManager,
            displayText = display,
            buttons = [.. Enumerable.Range(0, 10).Select(digit => place.ButtonOn(place.Piece($"key-{digit}")))],
            backspaceButton = place.ButtonOn(place.Piece("key-back")),
            enterButton = place.ButtonOn(place.Piece("key-enter")),
        });
    }
}
