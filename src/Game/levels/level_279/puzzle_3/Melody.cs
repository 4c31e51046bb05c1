namespace Zenu_Common.Level_19.Puzzle_03.Stillmarsh;

/// <summary>
/// The music box of the lighthouse keeper: five keys, a slider with a stop above each, and a roll of eight notes that
/// comes down over them. The notes are painted on the roll in their keys' columns, so the tune is read off the roll itself.
/// </summary>
public static class Melody
{
    /// <summary>World units a second: a note every three seconds or so, time to read the next one and slide to it by hand.</summary>
    public const float ScrollSpeed = .5f;

    /// <summary>The key columns, in canvas units of the puzzle's screen; the slider's stops stand above them.</summary>
    public static readonly float[] Columns = [-320, -160, 0, 160, 320];

    public const float KeyRow = -260, StopRow = -120, RollStart = 60;

    /// <summary>The tune: the key of each note, bottom note first; the notes lie 150 apart up the roll.</summary>
    public static readonly int[] Notes = [2, 0, 3, 1, 4, 2, 3, 0];

    public const float NoteGap = 150;

    /// <summary>The stop the slider starts on.</summary>
    public const int StartStop = 2;

    /// <summary>Where note <paramref name="note"/> lies on the roll, the roll's own start being its origin.</summary>
    public static Vector2 NoteAt(int note) => new(Columns[Notes[note]], note * NoteGap);
}
