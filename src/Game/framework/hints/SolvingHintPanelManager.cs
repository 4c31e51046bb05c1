/*
 * Shows a level's explaining pictures on their own canvas and, separately, runs a phone that rises
 * with a scanned clue and sinks again. ShowSolvingHints and the close button switch the pictures,
 * both clearing them through HideAllSolvingHints; ShowSolvingClueScanning may change the phone's
 * sprite and then starts Scan, a routine that waits between its steps.
 */
namespace Zenu_Common;

/// <summary>The phone that rises to show a scanned clue.</summary>
public sealed class PhoneSolvingClue
{
    public Node Canvas = null!;
    public Animator animator = null!;
    public Image ClueImage = null!;
    public List<Sprite> SolvingClues = [];
}

/// <summary>Shows the pictures that explain a level's locks, one at a time.</summary>
public sealed class SolvingHintPanelManager : Component
{
    private const int CloseSound = 0, PhoneSound = 1;
    private const float ScanSeconds = 6, PhoneDownSeconds = 2;

    public Node SolvingHintCanvas = null!;
    public Button CloseButton = null!;
    public Node[] SolvingHints = [];
    public Action? OnCloseSolving;
    public PhoneSolvingClue PhoneSolvingClue = new();
    public AudioManager? AudioManager;

    public void ShowSolvingHints(int index)
    {
        SolvingHintCanvas.SetActive(true);
        // Clears the picture of an earlier call, so that one is visible at a time. The index must
        // lie within SolvingHints.
        HideAllSolvingHints();
        SolvingHints[index].SetActive(true);
    }

    public void OnClickCloseSolvingButton()
    {
        HideAllSolvingHints();
        // Runs with the pictures already hidden but the canvas still active.
        OnCloseSolving?.Invoke();
        SolvingHintCanvas.SetActive(false);
        AudioManager?.StartPlayingAudio(CloseSound);
    }

    public void HideAllSolvingHints()
    {
        foreach (var picture in SolvingHints)
            picture.SetActive(false);
    }

    /// <param name="SpriteIndex">-1 keeps the picture that the phone has.</param>
    public void ShowSolvingClueScanning(int SpriteIndex, bool canShow)
    {
        if (!canShow)
            return;
        if (SpriteIndex != -1)
            PhoneSolvingClue.ClueImage.Sprite = PhoneSolvingClue.SolvingClues[SpriteIndex];
        StartRoutine(Scan());
    }

    protected override void OnStart() => CloseButton.OnClick.AddListener(OnClickCloseSolvingButton);

    /// <summary>
    /// The phone gets 6 seconds to rise and be read, then 2 to sink, about 8 in all. Switching its
    /// canvas off sooner would cut the downward movement short.
    /// </summary>
    private IEnumerable<Wait> Scan()
    {
        PhoneSolvingClue.Canvas.SetActive(true);
        MovePhone("Phone Up");
        yield return Wait.Seconds(ScanSeconds);
        MovePhone("Phone Down");
        yield return Wait.Seconds(PhoneDownSeconds);
        PhoneSolvingClue.Canvas.SetActive(false);
    }

    /// <summary>
    /// The text must match a trigger parameter of the phone's animator.
    /// </summary>
    private void MovePhone(string trigger)
    {
        AudioManager?.StartPlayingAudio(PhoneSound);
        PhoneSolvingClue.animator.SetTrigger(trigger);
    }
}
