namespace Zenu_Common.Families;

/// <summary>
/// A keypad of one code in a close-up, on one display: the right code completes the host <see cref="KeypadCode.OpenSeconds"/>
/// after enter; a wrong one stays on the display for <see cref="KeypadCode.WrongSeconds"/>. The scene fills the keys, the
/// display and the sound.
/// </summary>
public abstract class KeypadSolving(KeypadCode core) : KeypadKeys<KeypadCode>(core)
{
    public Text? displayText;

    /// <summary>The hint's test: the right code stands typed and is not entered yet; then the keys hold it for enter.</summary>
    public bool CheckAnswerForSound() => Core.HoldForHint();

    protected override void Show() => displayText?.Value = Core.Display;
}
