using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262.Solving_2;

/// <summary>
/// The bauble rack: six colours of three baubles each. Two of one colour, one after the other, and all three fade out; a
/// bauble of another colour shakes the rack and brings every colour back. Cleared, the rack saves its flag, closes its
/// host and reports its clue; the host hears of it 1.5 s later. The host's skip takes the same way out.
/// </summary>
public sealed class L262_S2_Manager() : SolvingLogic<PairPicking>(new PairPicking(Codes.BaubleGroups) { MatchSeconds = BlockSeconds })
{
    public const string Flag = Flags.BaublesCleared;
    public const int Clue = 72;
    public const float FadeSeconds = .5f, BlockSeconds = .75f, CloseSeconds = 1.5f;

    public AudioManager? AudioManager;
    public bool isFirstClicked;
    public int FirstClickedID = -1;
    public List<Button> FirstButton = [], SecondButton = [], ThirdButton = [];
    public List<Image> FirstImage = [], SecondImage = [], ThirdImage = [];
    public List<Button> AllButtons = [];
    public int Count;

    /// <summary>A button's click, wired with its group and its place in <see cref="AllButtons"/>: "group button".</summary>
    public void OnClickButton(string IDs)
    {
        PlayClickSound();
        var parts = IDs.Split(' ');
        if (!CanPlay || parts.Length != 2 || !int.TryParse(parts[1], out var button))
            return;
        switch (Core.Pick(button))
        {
            case PickResult.Held:
                (isFirstClicked, FirstClickedID) = (true, Core.GroupOf(button));
                AllButtons[button].Interactable = false;
                break;
            case PickResult.Matched:
                Show();
                Fade(Core.LastGroup);
                CheckWin();
                SetBlock(true);
                break;
            case PickResult.Wrong:
                WrongClick();
                break;
        }
    }

    public void OnSolvingReset() => ResetGame();

    /// <summary>The closing path, for a cleared rack and for the host's skip.</summary>
    public void OnSolvingSkipped() => SkipGame();

    public void OnSolvingCompleted()
    {
        HideBlock();
        SolvingManager.OnSolvingCompleted.Invoke();
    }

    public new void CheckWin()
    {
        (isFirstClicked, FirstClickedID, Count) = (false, -1, Core.Matches);
        if (Core.IsSolved)
            SkipGame();
        else
            After(BlockSeconds, HideBlock);
    }

    public void SetBlock(bool value) => BaseLevelManager.SetFullScreenCanvasState(value);

    public void HideBlock() => SetBlock(false);

    public void WrongClick()
    {
        Korvel_Brackle.Device.Vibration.Vibrate();
        ResetGame();
    }

    public void PlayClickSound() => SolvingManager.AudioManager?.StartPlayingAudio(0);

    protected override void OnStart()
    {
        (SaveFlag, HintClue, WinDelay) = (Flag, Clue, CloseSeconds);
        base.OnStart();
        ResetGame();
    }

    protected override void OnEnabled() => ResetGame();

    protected override void Show()
    {
        (isFirstClicked, FirstClickedID, Count) = (Core.Held is not null, Core.Held is { } held ? Core.GroupOf(held) : -1, Core.Matches);
        foreach (var (index, button) in AllButtons.Index())
            button.Interactable = !Core.IsDone(index) && Core.Held != index;
        for (var group = 0; group < FirstImage.Count; group++)
        {
            if (!Core.IsDone(PiecesOfGroup(group)))
                SetColour(group, Color.White);
        }
    }

    protected override void OnWon()
    {
        SolvingManager.Node.SetActive(false);
        SetBlock(true);
        foreach (var button in AllButtons)
            button.Interactable = false;
        for (var group = 0; group < FirstImage.Count; group++)
            Fade(group);
        BaseLevelManager.BaseHintManager?.OnHintObjectSolved(Clue);
        After(CloseSeconds, HideBlock);
    }

    private int PiecesOfGroup(int group) => Core.PiecesOf(group).First();

    private void Fade(int group)
    {
        foreach (var image in ImagesOf(group))
            image.FadeTo(0, FadeSeconds);
    }

    private void SetColour(int group, Color colour)
    {
        foreach (var image in ImagesOf(group))
        {
            image.Node.KillTweens();
            image.Color = colour;
        }
    }

    private IEnumerable<Image> ImagesOf(int group) =>
        new[] { FirstImage, SecondImage, ThirdImage }.Select(list => list.ElementAtOrDefault(group)).OfType<Image>();
}
