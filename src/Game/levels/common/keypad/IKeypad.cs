namespace Zenu_Common.Families;

/// <summary>What a keypad's keys work on: one code (<see cref="KeypadCode"/>) or codes typed one after another (<see cref="KeypadSeries"/>).</summary>
public interface IKeypad : IPuzzleCore
{
    /// <summary>How long a wrong code stays on the display before the view empties it.</summary>
    float WrongSeconds { get; }

    /// <summary>How long after the last right code the host completes.</summary>
    float OpenSeconds { get; }

    KeyResult Press(int digit);

    KeyResult Backspace();

    KeyResult Enter();

    /// <summary>The view's wait after a wrong code is over.</summary>
    void WrongCodeShown();

    /// <summary>The keypad is shown again: the digits being typed are wiped.</summary>
    void Open();
}
