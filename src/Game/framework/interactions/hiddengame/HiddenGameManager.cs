/*
 * Runs a hidden-object game from opening to reward. HiddenGameOpen shows the nodes and checks the
 * count; once CurrentCount equals MaxCount, through finds, restoring or a skip, completion is
 * saved and the collect panel replaces the search controls. Dismissing that panel leads through
 * ShowAllObjectMoveAnimation or ShowDirectCollect to OnHiddenGameCompleted, which announces the
 * end, closes the game and gives the reward.
 */
using static Zenu_Common.NodeSwitches;

namespace Zenu_Common;

/// <summary>The frame of a hidden-object game. It saves only its completion; single finds are saved and restored by the level script.</summary>
public sealed partial class HiddenGameManager : Component
{
    private const int ButtonClip = 0, FindClip = 1;
    private const float CollectAnimationSeconds = 2;

    public int HiddenGameUniqueID = -1;
    public BaseLevelManager BaseLevelManager = null!;
    public BaseHiddenGameHintManager BaseHiddenGameHintManager = null!;
    public Button SkipButton = null!, BackButton = null!, HintButton = null!;
    public Node HiddenObjectPanel = null!, CollectObjectPanel = null!;
    public Node? ClickCountPanel, HiddenGameCamera;
    public Node HiddenGame = null!, HiddenGameCanvas = null!, HiddenGameClickBlock = null!;
    public string HiddenGameCompletedSaveString = "";
    public readonly Signal OnOpened = new(), OnCompleted = new(), OnClosed = new();
    public AudioManager AudioManager = null!;
    public bool HasBGPinchZoom;
    public ZenuHGScrollRect? HiddenGameScrollRect;
    public ValueCountButton HiddenGameHintText = new(), HiddenGameSkipText = new();
    public bool IsSkipped;

    /// <summary>
    /// Null unless pinch zoom is switched on and a scroll rect is assigned, so one null check at
    /// the callers covers both cases.
    /// </summary>
    private ZenuHGScrollRect? Zoom => HasBGPinchZoom ? HiddenGameScrollRect : null;

    public void HiddenGameOpen()
    {
        OnOpened.Invoke();
        SetOpen(true);
        BaseLevelManager.ChangeBGAudioVolume(true);

        // A player who quit just after the last find comes back to a game that has nothing left to find.
        CheckAllHiddenGameObjectCollected();
    }

    public void HiddenGameClose()
    {
        OnClosed.Invoke();
        SetOpen(false);
        BaseLevelManager.ChangeBGAudioVolume(false);
    }

    public void OnClickBackButton()
    {
        // Reused for its click sound and for hiding the hint; neither step skips anything.
        OnClickSkipButton();
        HiddenGameClose();
    }

    /// <summary>The request itself reaches the paid chain through the level container's listener on the same button.</summary>
    public void OnClickSkipButton()
    {
        AudioManager.StartPlayingAudio(ButtonClip);
        HideHintGameObject();
    }

    /// <summary>
    /// Filling the count to MaxCount sends a skip down the same path as a last find. IsSkipped is
    /// set before the check and later withholds the coins.
    /// </summary>
    public void HiddenGameSkip()
    {
        (IsSkipped, CurrentCount) = (true, MaxCount);
        CheckAllHiddenGameObjectCollected();
    }

    public void CheckAllHiddenGameObjectCollected()
    {
        // The match is exact: with MaxCount at 12, counts of 11 and 13 both return here. MaxCount
        // must therefore equal the number of objects that can be found.
        if (CurrentCount != MaxCount)
            return;
        // Completion is recorded before the collect panel is shown, so it does not depend on the
        // player dismissing that panel.
        BaseLevelManager.AddCustomStringToSaveData(HiddenGameCompletedSaveString);
        OnAllObjectCollected();
    }

    public void OnAllObjectCollected()
    {
        Show(CollectObjectPanel);
        Hide(SkipButton.Node, BackButton.Node, HintButton.Node, HiddenObjectPanel, ClickCountPanel);
        HideHintGameObject();
    }

    /// <summary>
    /// Leaves the stage open for two seconds with the collect panel gone before finishing;
    /// ShowDirectCollect finishes at once.
    /// </summary>
    public void ShowAllObjectMoveAnimation()
    {
        DismissCollectPanel();
        After(CollectAnimationSeconds, OnHiddenGameCompleted);
    }

    public void ShowDirectCollect()
    {
        DismissCollectPanel();
        OnHiddenGameCompleted();
    }

    public void OnHiddenGameCompleted()
    {
        // Listeners of OnCompleted run while the game is still open; OnClosed follows from
        // HiddenGameClose, and the coins come last.
        OnCompleted.Invoke();
        HiddenGameClose();
        HiddenGameCompleted();
    }

    public void HiddenGameCompleted()
    {
        if (BaseZenuCommonClass.GiveRewardOnComplete && !IsSkipped)
            BaseLevelManager.MainContainerLevelManager.GameManager?.OnGoldCoinCollectEffectMove(BaseZenuCommonClass.HIDDEN_GAME_COMPLETE_REWARD_VALUE);
    }

    public void HideHintGameObject() => BaseHiddenGameHintManager?.HideHintGameObject();

    public void RevertZenuScrollRectScale() => Zoom?.RevertPinchZoom();

    /// <summary>
    /// Switches the nodes alone: no signals, no change of music volume and no completion check.
    /// </summary>
    public void Debug_OpenHiddenGameForTesting() => SetOpen(true);

    public void Debug_CloseHiddenGameForTesting() => SetOpen(false);

    protected override void OnStart()
    {
        BackButton.OnClick.AddListener(OnClickBackButton);
        SkipButton.OnClick.AddListener(OnClickSkipButton);
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled. Zoom is evaluated afresh each time, so
        // HasBGPinchZoom and the scroll rect must stay the same while this is enabled, or the
        // handler would stay attached.
        Zoom?.OnPinchZoom += HideHintGameObject;
        RevertZenuScrollRectScale();
    }

    protected override void OnDisabled()
    {
        Zoom?.OnPinchZoom -= HideHintGameObject;
        RevertZenuScrollRectScale();
    }

    protected override void OnDestroyed() => Tween.KillAll();

    private void DismissCollectPanel()
    {
        AudioManager.StartPlayingAudio(ButtonClip);
        Hide(CollectObjectPanel);
    }

    private void SetOpen(bool open) => SetActive(open, HiddenGame, HiddenGameCamera, HiddenGameCanvas, HiddenGameClickBlock);
}
