using Zenu_Common.Families;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The host frame of a close-up solving whose board is the level's own: the board's pieces stay in the close-up's drawing,
/// and beneath them the rule, hint, skip and reset buttons. The rule and the solution are cards on the solving-hint panel.
/// A win closes the frame and counts toward the close-up; the flag tells a restore that it is done.
/// </summary>
internal sealed class SolvingFrame
{
    private const float ButtonSize = 150;

    /// <param name="beside">The buttons stand in a column at the board's right instead of in a row above it: for a tall board
    /// whose clue is drawn over it.</param>
    public SolvingFrame(CloseUp place, string piece, int id, int clue, string ruleKey, string solutionKey, bool beside = false)
    {
        var level = place.Level;
        Place = place;
        var spot = place.Piece(piece);
        // The board takes the pointer between its pieces too, so that a press there is the board's and not the view's behind.
        spot.Add(new HitArea());
        // Drawn at the close-up's scale, so twice the size the frame shows.
        var buttons = beside
            ? spot.Column("Buttons", 30).Anchored(Anchors.Right).At(ButtonSize * .5f + 60, 0)
            : spot.Row("Buttons", 40).Anchored(Anchors.Top).At(0, 70);
        Host = SolvingButtons.Host(level, spot, buttons, ButtonSize, spot, id, Card(level, $"{piece} Rule", ruleKey, Frame.RulesTitle),
            Card(level, $"{piece} Solution", solutionKey, Frame.HintTitle));
        Host.AudioManager = spot.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/gear")] });
        Clue = level.Clues.Add(clue, place, place, HintType.DirectCollect, spot, completesOnAct: true);
        Clue.Record.SolvingHintID = id;
        Clue.IsReady = () => _asleep is not { ActiveSelf: true } && Host.CanShowSolvingCanvas && !Clue.Record.IsCompleted;
        level.CountProgress();
        Host.OnSolvingCompleted.AddListener(() =>
        {
            Close();
            level.Frame.Progress.SetProgressPercent();
        });
    }

    private Node? _asleep;

    public CloseUp Place { get; }

    public SolvingManager Host { get; }

    internal Clue Clue { get; }

    /// <summary>The board is done: its buttons go and it takes no more input.</summary>
    public void Close()
    {
        Host.SolvingButtonPanel.SetActive(false);
        Host.CanShowSolvingCanvas = false;
    }

    /// <summary>Greys the board and takes its clicks, with a remark, until <see cref="Wake"/>.</summary>
    public void Sleep(string remarkKey)
    {
        Place.Level.CheckText(remarkKey);
        Sleep(() => remarkKey);
    }

    /// <summary>As <see cref="Sleep(string)"/>, with a remark that follows what the board still waits for; its keys are the level's to check.</summary>
    public void Sleep(Func<string> remarkKey)
    {
        var spot = Host.Node;
        _asleep = spot.AddChild("Asleep").Stretched();
        _asleep.Add(new Image { Color = new Color(.1f, .1f, .12f, .55f), TakesHits = true });
        _asleep.Add<Button>().OnClick.AddListener(() => Place.Level.Manager.AlphaTextManager.ShowAlphaText(remarkKey()));
        Host.CanShowSolvingCanvas = false;
        Host.SolvingButtonPanel.SetActive(false);
    }

    /// <summary>Greys the board until <paramref name="allowed"/> holds, then wakes it; watched each frame, so also after a restore.</summary>
    public void SleepUntil(Func<bool> allowed, string remarkKey)
    {
        Place.Level.CheckText(remarkKey);
        SleepUntil(allowed, () => remarkKey);
    }

    /// <summary>As <see cref="SleepUntil(Func{bool}, string)"/>, with a remark that says what the board still waits for.</summary>
    public void SleepUntil(Func<bool> allowed, Func<string> remarkKey)
    {
        Sleep(remarkKey);
        var asleep = true;
        Place.Level.Manager.Node.Add(new EachFrame(() =>
        {
            if (!asleep || !allowed())
                return;
            asleep = false;
            Wake();
        }));
    }

    /// <summary>Greys the board until the story allows its host to show.</summary>
    public void SleepUntilAllowed(string remarkKey) => SleepUntil(() => Host.CanShowSolvingCanvas, remarkKey);

    public void Wake()
    {
        _asleep?.SetActive(false);
        Host.CanShowSolvingCanvas = true;
        Host.SolvingButtonPanel.SetActive(true);
    }

    /// <summary>
    /// The win is saved at once under the board's own flag, and <paramref name="storyFlag"/> as its host completes. A board whose
    /// story flag is saved comes back solved, with its frame closed; one won and quit before its host completed comes back solved
    /// and completes then, so that the story's step follows.
    /// </summary>
    /// <remarks>A board that goes from the view as it is won leaves in its place the picture of it solved that the view draws
    /// beside it as "&lt;board&gt;-done", if it draws one.</remarks>
    public Completion Finish<TCore>(SolvingLogic<TCore> logic, string storyFlag) where TCore : IPuzzleCore
    {
        var level = Place.Level;
        if (Place.Node.Find($"{Host.Node.Name}-done") is { } done)
            level.Manager.Node.Add(new EachFrame(() => done.SetActive(logic.IsWon && !Host.Node.ActiveSelf)));
        logic.SaveFlag = level.TextKey($"board_{Host.SolvingUniqueID}_won");
        level.Replay(replay => replay.OnWithout(logic.SaveFlag, storyFlag, () => logic.Restore()));
        return level.Board(Host.OnSolvingCompleted, won: logic.SaveFlag).Completes(storyFlag).Replays(() =>
        {
            logic.Restore(storyFlag);
            Close();
        });
    }

    private static int Card(Level level, string name, string key, string titleKey)
    {
        var (index, card) = level.Frame.AddSolvingHint(name, titleKey);
        level.CheckText(key);
        card.Label("Text", key, 800, 300, TextStyle.Body).At(0, 0);
        return index;
    }
}
