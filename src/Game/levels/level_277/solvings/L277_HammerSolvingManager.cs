using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.EagleSolving;

/// <summary>
/// The seven tiles struck with the hammer: the hammer is picked up for each strike, a strike shows the number under its
/// tile, and seven strikes make a series; seven right strikes in one series win. The clue button plays the numbers in
/// their order at most <see cref="Replays"/> times, a lamp lit and a flag saved for each. The scene binds a tile's press
/// to <see cref="OnClickNumber"/> and then <see cref="OnClickTile"/>, with the tile's place in the order.
/// </summary>
public sealed class L277_HammerSolvingManager : SolvingLogic<CountedPresses>
{
    public const int Tiles = 7, Replays = 3, PickSound = 0, ClueSound = 2, StrikeSound = 1;
    public const int NextClue = 49;
    public const string StrikeTrigger = "2", ClueTrigger = "1";
    public const float NumberShows = .5f, HammerBack = .4f, ClueStep = .5f;

    public Node?[] Numbers = [], WinNumbers = [], AnimationPonts = [], Light = [];
    public Node? HammerObj, HammerOriginPoint, AnimationBlockPanel;
    public Animator? HammerAnimator;
    public AudioManager? NewAudioManager;

    public bool isHammerClicked;

    /// <summary>Set by the story once the hammer and the lever are in place.</summary>
    public bool canClick;

    private bool _replaying, _striking;

    public L277_HammerSolvingManager() : base(new CountedPresses(Tiles)) => (WinDelay, SkipDelay) = (2, 1);

    /// <summary>Clue replays used so far.</summary>
    public int ClueIndex { get; private set; }

    public int ClickIndex => Core.ClickIndex;

    public int WinIndex => Core.WinIndex;

    public void HammerClickControl(bool value)
    {
        // The hammer is always put down after a strike, the winning one too; it is taken up only while strikes count.
        if (value && !canClick)
            return;
        SolvingManager.AudioManager?.StartPlayingAudio(PickSound);
        isHammerClicked = value;
    }

    /// <summary>The strike as it is seen: the hammer falls on the tile and its number shows.</summary>
    public void OnClickNumber(int tile)
    {
        if (isHammerClicked && canClick && CanPlay)
            StartRoutine(Strike(tile));
    }

    /// <summary>The strike as it counts; the hammer is put down after it.</summary>
    public void OnClickTile(int tile)
    {
        if (!isHammerClicked || !canClick || !CanPlay)
            return;
        if (Core.ClickIndex >= Core.Length)
            ResetNumbers();
        Core.Press(tile);
        if (Core.IsSolved)
            canClick = false;
        CheckWin();
        HammerClickControl(false);
    }

    /// <summary>The numbers in their order, one after another; a fresh series follows.</summary>
    public void ShowClue()
    {
        if (ClueIndex >= Replays || !canClick || !CanPlay)
            return;
        ResetNumbers();
        canClick = false;
        HammerAnimator?.SetTrigger(ClueTrigger);
        BaseLevelManager.AddCustomStringToSaveData(Flags.HammerClue(ClueIndex));
        Light.ElementAtOrDefault(ClueIndex)?.SetActive(true);
        ClueIndex++;
        _replaying = true;
        StartRoutine(PlayClue());
    }

    /// <summary>A replay saved before: its lamp lit and one replay fewer left.</summary>
    public void RestoreClue(int replay)
    {
        ClueIndex = Math.Max(ClueIndex, replay + 1);
        Light.ElementAtOrDefault(replay)?.SetActive(true);
    }

    public void SkipSolving() => OnHostSkipped();

    public void ResetSolving() => OnHostReset();

    public void AnimationBlockPanelControl(bool shown) => AnimationBlockPanel?.SetActive(shown);

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();

    protected override void OnHostReset()
    {
        HammerClickControl(false);
        StopMotions();
        ResetGame();
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        ResetNumbers();
        canClick = false;
        foreach (var number in WinNumbers)
            number?.SetActive(true);
        SkipGame();
    }

    protected override void OnWon() => BaseLevelManager.BaseHintManager?.SelectedHint = BaseLevelManager.BaseHintManager.GetHintClueObject(NextClue);

    protected override void Show()
    {
        if (Core.ClickIndex == 0)
            HideAll(Numbers);
    }

    /// <summary>A strike or a replay cut short: the hammer back in view, the block gone, and input back unless the solving is over.</summary>
    protected override void StopMotions()
    {
        StopAllRoutines();
        AnimationBlockPanel?.SetActive(false);
        // Only a strike under way took the hammer out of view; one not laid by the bench yet stays away.
        if (_striking)
            HammerObj?.SetActive(true);
        _striking = false;
        if (!_replaying)
            return;
        _replaying = false;
        HideAll(WinNumbers);
        canClick = !IsWon;
    }

    private void ResetNumbers()
    {
        Core.Reset();
        canClick = true;
        HideAll(Numbers);
    }

    private IEnumerable<Wait> Strike(int tile)
    {
        AnimationBlockPanel?.SetActive(true);
        _striking = true;
        HammerObj?.SetActive(false);
        if (HammerOriginPoint is not null && AnimationPonts.ElementAtOrDefault(tile) is { } point)
            HammerOriginPoint.Position = point.Position;
        NewAudioManager?.StartPlayingAudio(StrikeSound);
        HammerAnimator?.SetTrigger(StrikeTrigger);
        yield return Wait.Seconds(NumberShows);
        Numbers.ElementAtOrDefault(tile)?.SetActive(true);
        yield return Wait.Seconds(HammerBack);
        _striking = false;
        HammerObj?.SetActive(true);
        AnimationBlockPanel?.SetActive(false);
    }

    private IEnumerable<Wait> PlayClue()
    {
        foreach (var number in WinNumbers)
        {
            SolvingManager.AudioManager?.StartPlayingAudio(ClueSound);
            number?.SetActive(true);
            yield return Wait.Seconds(ClueStep);
        }

        HideAll(WinNumbers);
        _replaying = false;
        ResetNumbers();
    }

    private static void HideAll(Node?[] nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }
}
