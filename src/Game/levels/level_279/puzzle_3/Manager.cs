namespace Zenu_Common.Level_19.Puzzle_03.Stillmarsh;

/// <summary>
/// The music box: the slider lights the key under its nearest stop; a note that comes down to the rail where the slider
/// stands over its lit key rings and stays lit, and one that meets the rail anywhere else starts the roll again from the top,
/// where it waits for the player's next touch. All notes rung complete the puzzle.
/// </summary>
public sealed class Manager : Component
{
    public const int SlideSound = 0;

    public PianoButtons[] allpianoButtons = [];
    public PianoButtons? prevButton;
    public int completedPieace;
    public MovingParent movingparent = null!;
    public PuzzleManager PuzzleManager3 = null!;
    public AudioManager? audiomanager;
    public TimeLine timeLine = null!;
    public Dragger dragger = null!;
    public bool canPlay = true;

    /// <summary>
    /// The roll stands still, its first notes in view, until the player first presses a key, the rail or the slider: on
    /// opening and after every miss, so that no note comes down while the box is still being read.
    /// </summary>
    public bool WaitsForPlayer = true;

    /// <summary>The player's first touch: the roll begins to come down.</summary>
    public void SetOff() => WaitsForPlayer = false;

    /// <summary>Runs when a note reaches a dark key, just before the tune starts over, so the screen can say so.</summary>
    public Action? missed;

    /// <summary>0 before the first frame, then 1: a later activation starts the puzzle over.</summary>
    public int count;

    public List<MovingPieace> Notes => [.. movingparent.Node.Children.Select(static child => child.Get<MovingPieace>()).OfType<MovingPieace>()];

    public bool IsWon => completedPieace >= Notes.Count && Notes.Count > 0;

    public void resetGame()
    {
        movingparent.Node.SetActive(true);
        movingparent.StopMove();
        movingparent.Node.LocalPosition = movingparent.startPos;
        foreach (var key in allpianoButtons)
            key.offButton();
        foreach (var note in Notes)
            note.resetPieace();
        prevButton = null;
        completedPieace = 0;
        timeLine.resetTimeLine();
        dragger.resetSlider();
        WaitsForPlayer = true;

        // The key under the slider's stop is lit, as the slider shows it.
        Light(dragger.index, sound: false);
        canplay(true);
    }

    public void skipGame()
    {
        movingparent.StopMove();
        movingparent.Node.SetActive(false);
        canPlay = false;
        PuzzleManager3.OnPuzzleCompleted.Invoke();
    }

    /// <summary>The host's stop and continue; on, the roll scrolls again (never twice over).</summary>
    public void canplay(bool on)
    {
        canPlay = on;
        if (on)
            movingparent.startMove();
    }

    public void updateButtons(int index) => Light(index, sound: true);

    public void winCheck()
    {
        completedPieace++;
        timeLine.upatemove(Notes.Count);
        if (completedPieace < Notes.Count)
            return;
        canPlay = false;
        PuzzleManager3.OnPuzzleCompleted.Invoke();
    }

    protected override void OnCreated()
    {
        PuzzleManager3.OnPuzzleReset.AddListener(resetGame);
        PuzzleManager3.OnPuzzleSkipped.AddListener(skipGame);
        PuzzleManager3.OnPuzzleStop.AddListener(() => canplay(false));
        PuzzleManager3.OnPuzzleContinue.AddListener(() => canplay(true));
    }

    protected override void OnEnabled()
    {
        if (count == 1)
            resetGame();
    }

    protected override void OnStart()
    {
        count = 1;
        Light(dragger.index, sound: false);
    }

    private void Light(int index, bool sound)
    {
        if (index < 0 || index >= allpianoButtons.Length || prevButton == allpianoButtons[index])
            return;
        prevButton?.offButton();
        prevButton = allpianoButtons[index];
        prevButton.onButton();
        if (sound)
            audiomanager?.StartPlayingAudio(SlideSound);
    }

    protected override void OnUpdate()
    {
        if (!canPlay)
            return;
        foreach (var note in Notes)
        {
            if (note.isChecked || !canPlay || note.key < 0 || note.key >= allpianoButtons.Length)
                continue;
            // A note is caught, or missed, on the rail: where the slider stands, not down at the keys.
            if (movingparent.Node.LocalPosition.Y + note.Node.LocalPosition.Y > Melody.StopRow)
                continue;
            if (allpianoButtons[note.key].isOn)
            {
                note.Fix();
                winCheck();
            }
            else
            {
                missed?.Invoke();
                resetGame();
                return;
            }
        }
    }
}

/// <summary>The marker that climbs the time line one step a rung note, each step sounding the next of four tones.</summary>
public sealed class TimeLine : Component
{
    public Node startPoint = null!, endPoint = null!, movingPieace = null!;
    public AudioManager? audiomanager;

    /// <summary>The place in the cycle of four tones; a reset does not start it again.</summary>
    public int count;

    public void upatemove(int notes)
    {
        var step = (endPoint.LocalPosition - startPoint.LocalPosition) / Math.Max(notes, 1);
        movingPieace.LocalPosition += step;
        audiomanager?.StartPlayingAudio(count);
        count = (count + 1) % 4;
    }

    public void resetTimeLine() => movingPieace.LocalPosition = startPoint.LocalPosition;

    protected override void OnCreated() => resetTimeLine();
}
