namespace Zenu_Common;

public interface IBaseHintManager
{
    /// <summary>Draws the hint that has been chosen.</summary>
    void OnHint();
}

/// <summary>Owns a level's clues, keeps their completion in step with the story, and answers the hint button.</summary>
public partial class BaseHintManager : Component, IBaseHintManager
{
    private const int ButtonSound = 0, GuideOpensSound = 1, GuideClosesSound = 2;

    public BaseLevelManager BaseLevelManager = null!;
    public Button HintButton = null!;

    /// <summary>Grouped by background, in background order.</summary>
    public List<HintClueObjects> HintClueObjects = [];

    /// <summary>The index of each background's first clue, and then the index after the last one's.</summary>
    public int[] HintBGStartIndex = [];

    public AudioManager? AudioManager;

    /// <summary>They end the selection as a frame's close button does; routers also point at them.</summary>
    public List<Button> ExtraButtons = [];

    public List<Button> HideHintButtons = [];

    /// <summary>The clue last acted on; inside a view, routing continues from it.</summary>
    public HintClueObjects? SelectedHint { get; set; }

    public HintClueObjects? GetHintClueObject(int index) => HintClueObjects.Find(clue => clue.UniqueID == index);

    public bool IsDone(int hintID) => GetHintClueObject(hintID) is { IsCompleted: true };

    public virtual void OnCloseButtonClicked()
    {
        HideHintGameObject();
        SelectedHint = null;
        IsShowingHint = IsRedirect = false;
    }

    public virtual void OnHintObjectAnimation(int hintUniqueID) => OnHintObjectClicked(GetHintClueObject(hintUniqueID));

    public virtual void OnHintObjectInnerPanel(int hintUniqueID) => OnHintObjectClicked(GetHintClueObject(hintUniqueID));

    public virtual void OnHintObjectSolved(int hintUniqueID) => OnHintObjectClicked(GetHintClueObject(hintUniqueID));

    /// <summary>After the player acted on a clue; routers move their chains on here.</summary>
    public virtual void OnObjectHintCompleted(HintClueObjects clue) { }

    /// <summary>Completes the clue's group without selecting it.</summary>
    public void CompleteGivenHints(int hintUniqueID)
    {
        if (GetHintClueObject(hintUniqueID) is not { } clue)
            return;

        CompleteGroupOf(clue);
        AddCompletedHints(hintUniqueID);
    }

    protected override void OnCreated() => SaveManager.LoadHintData(BaseLevelManager.GetFolderName());

    protected override void OnStart()
    {
        AudioManager ??= Node.Get<AudioManager>();
        foreach (var clue in HintClueObjects)
        {
            clue.Button?.OnClick.AddListener(() => OnHintObjectClicked(clue));
            clue.IsFreeHint = false;
        }

        foreach (var button in (Button[])[ZoomShotCloseButton, InnerPanelCloseButton, .. ExtraButtons])
            button.OnClick.AddListener(OnCloseButtonClicked);
        foreach (var button in HideHintButtons)
            button.OnClick.AddListener(HideHintGameObject);
        BtnClosePopup?.OnClick.AddListener(DeactivateHintDisplay);
        HintButton.OnClick.AddListener(() =>
        {
            AudioManager?.StartPlayingAudio(ButtonSound);
            OnClickHintButton();
        });
    }

    private void OnHintObjectClicked(HintClueObjects? clue)
    {
        if (clue is not { CanClick: true })
            return;

        HideHintGameObject();
        SelectedHint = clue;
        if (clue.IsLast)
            CompleteGivenHints(clue.UniqueID);
        OnObjectHintCompleted(clue);
    }

    private void CompleteGroupOf(HintClueObjects? clue)
    {
        foreach (var id in clue?.OrderIDs ?? [])
            GetHintClueObject(id)?.IsCompleted = true;
    }
}
