/*
 * Picks the first unfinished clue of a hidden-object game and shows it as a marker or a gliding
 * hand. A click runs through ShowHint and ShowPopUpHint, which either calls OnHint at once or
 * passes the request to the container's level manager. OnHint finds the clue again by HintIndex,
 * so that must be set first. Clicks on the clues' own buttons hide the marker and, at the last of
 * a group, complete the group, which moves the next request on.
 */
namespace Zenu_Common;

/// <summary>The hints of one hidden-object game, given in list order. Each request is paid unless its clue is free or marked shown.</summary>
public class BaseHiddenGameHintManager : Component
{
    private const float ViewMargin = .2f, GlidePause = .01f;

    public BaseLevelManager BaseLevelManager = null!;
    public HiddenGameManager HiddenGameManager = null!;
    public List<HintClueObjects> HintClueObjects = [];
    public Button HintButton = null!;
    public Node HintGameObject = null!, HandGameObject = null!;
    public AudioManager AudioManager = null!;

    /// <summary>Where the hand glides to; a custom clue names its target in <c>DirectCollectID</c>.</summary>
    public Node[] FinalPos = [];

    public Camera? HiddenGameCamera;

    public float HandGlideDuration { get; set; } = 1;

    public bool IsShowingHint { get; set; }

    /// <summary>The clue of the last request, kept across the payment.</summary>
    public int HintIndex { get; set; }

    /// <summary>
    /// Accepts only the middle of the view: both coordinates must lie strictly between .2 and .8,
    /// so a point at exactly .2 counts as outside.
    /// </summary>
    public static bool CheckIfInsideViewport(Vector2 point) => point is { X: > ViewMargin and < 1 - ViewMargin, Y: > ViewMargin and < 1 - ViewMargin };

    public HintClueObjects? GetHintClueObject(int id) => HintClueObjects.Find(clue => clue.UniqueID == id);

    /// <summary>
    /// Goes by place in the list, not by UniqueID, and gives null once every clue is completed.
    /// </summary>
    public HintClueObjects? GetCurrentHintInOrder() => HintClueObjects.Find(static clue => !clue.IsCompleted);

    public void OnClickHintButton()
    {
        // A second click takes the old marker away and makes a fresh request, rather than just
        // closing the hint.
        if (IsShowingHint)
            HideHintGameObject();
        IsShowingHint = false;
        ShowHint();
    }

    public virtual void ShowHint()
    {
        if (GetCurrentHintInOrder() is not { } clue)
            return;
        // Stored before the request goes out, because OnHint takes no clue and looks it up by this
        // ID.
        HintIndex = clue.UniqueID;
        ShowPopUpHint(clue);
    }

    public void ShowPopUpHint(HintClueObjects clue)
    {
        if (clue.IsFreeHint || clue.IsShown)
            OnHint();
        else
            BaseLevelManager.MainContainerLevelManager.OnClickHiddenGameHintButton(HiddenGameManager.HiddenGameUniqueID);
    }

    public void OnHint()
    {
        IsShowingHint = true;
        // Without a matching clue, or with one that has no button, nothing is shown, though
        // IsShowingHint is already true.
        if (GetHintClueObject(HintIndex) is not { Button.Node: { } target } clue)
            return;
        // A custom clue always resets the scale; another does so only when its target is outside
        // the middle of the view. This comes before the display methods because they read the
        // target's position afresh.
        if (clue.HintType == HintType.Custom || !CheckIfInsideViewport((HiddenGameCamera ?? Camera.Of(target)).WorldToViewport(target.Position)))
            HiddenGameManager.RevertZenuScrollRectScale();

        if (clue.HintType == HintType.DirectCollect)
            OnShowHintTypeDirectCollect(clue);
        else if (clue.HintType == HintType.Custom)
            OnShowHintTypeCustom(clue);
    }

    public virtual void OnShowHintTypeDirectCollect(HintClueObjects clue) => DisplayHintAt(clue.Button!.Node.Position);

    public virtual void OnShowHintTypeCustom(HintClueObjects clue) => DisplayHandHint(clue);

    public void DisplayHintAt(Vector2 point)
    {
        HintGameObject.Position = point;
        ShowHintGameObject();
    }

    /// <summary>
    /// DirectCollectID serves as an index into FinalPos here, so it must lie within that array.
    /// Both positions are read once, at the start.
    /// </summary>
    public void DisplayHandHint(HintClueObjects clue) => StartRoutine(GlideTwice(clue.Button!.Node.Position, FinalPos[clue.DirectCollectID].Position));

    public void OnHintObjectClicked(HintClueObjects clue)
    {
        HideHintGameObject();
        // Earlier clicks of a group only hide the marker. If OrderIDs holds 4, 5 and 6 and clue 6
        // is the last, clicking 6 completes all three. The last clue completes itself only if its
        // own ID is listed; unknown IDs are skipped.
        if (!clue.IsLast)
            return;
        foreach (var id in clue.OrderIDs)
            GetHintClueObject(id)?.IsCompleted = true;
    }

    public void ShowHintGameObject() => HintGameObject.SetActive(true);

    public void HideHintGameObject() => HintGameObject.SetActive(false);

    public void ShowHandGameObject() => HandGameObject.SetActive(true);

    public void HideHandGameObject() => HandGameObject.SetActive(false);

    /// <summary>Notes a shown hint in the chapter's file, for scenes that wire it. Nothing reads the note back.</summary>
    public void AddShownHints(int hintID)
    {
        // The notes are nested by level name, then by game ID. A missing level or game entry is
        // added on first use, and the file is saved at each call.
        var (levels, name, id) = (SaveManager.LevelHiddenGameHintData.JSONShownHint, BaseLevelManager.CurrentLevelName, HiddenGameManager.HiddenGameUniqueID);
        if (levels.Find(entry => entry.key == name) is not { } level)
            levels.Add(level = new JSONHiddenGameHintData { key = name });
        if (level.listValues.Find(entry => entry.key == id) is not { } game)
            level.listValues.Add(game = new JSONIntKeyListValue { key = id });
        game.values.Add(hintID);
        SaveManager.SaveHiddenGameHintData(BaseLevelManager.GetFolderName());
    }

    /// <summary>
    /// Loads the chapter's notes at creation, so that AddShownHints has them to add to.
    /// </summary>
    protected override void OnCreated() => SaveManager.LoadHiddenGameHintData(BaseLevelManager.GetFolderName());

    protected override void OnStart()
    {
        // The click sound has its own listener, so it plays even when no clue is left.
        HintButton.OnClick.AddListener(() => AudioManager.StartPlayingAudio(0));
        HintButton.OnClick.AddListener(OnClickHintButton);
        foreach (var clue in HintClueObjects)
            clue.Button?.OnClick.AddListener(() => OnHintObjectClicked(clue));
    }

    /// <summary>
    /// Shows the same path twice. With the default duration of 1 second the hand is visible for
    /// about 2.01 seconds, after which the marker is hidden too.
    /// </summary>
    private IEnumerable<Wait> GlideTwice(Vector2 from, Vector2 to)
    {
        ShowHandGameObject();
        yield return Glide(from, to);
        yield return Wait.Seconds(GlidePause);
        yield return Glide(from, to);
        HideHandGameObject();
        HideHintGameObject();
    }

    private Wait Glide(Vector2 from, Vector2 to)
    {
        // Puts the hand back at the start, without which the second glide would begin at the
        // target and not move. The routine reaches that call only after the pause.
        HandGameObject.Position = from;
        return Wait.For(HandGameObject.MoveTo(to, HandGlideDuration).Eased(Ease.Linear));
    }
}
