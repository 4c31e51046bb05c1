using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The keypad by the gate: ten digits, backspace and enter over the code 4857. Its keys stay dead until the level lets go
/// (the keypad's clue seen and its piece placed); the hint may hold them over the right code so that only enter is left,
/// and opening the keypad again lets go of the hint's hold, never the level's.
/// </summary>
public sealed class Solving() : KeypadSolving(new KeypadCode(Code) { WrongSeconds = 2, OpenSeconds = 1, LockedByLevel = true })
{
    public const string Code = "4857";

    /// <summary>True holds the keys (the level's lock); the story clears it once the keypad's clue and piece are found.</summary>
    public bool CanClick
    {
        get => Core.LockedByLevel;
        set => Core.LockedByLevel = value;
    }
}
