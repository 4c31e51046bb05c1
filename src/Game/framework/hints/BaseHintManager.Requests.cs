namespace Zenu_Common;

// The start of every request, and the gate in which every route ends.
public partial class BaseHintManager
{
    public IHintGuide? Guide;

    private readonly HashSet<HintClueObjects> _completedCluesMet = [];
    private bool _isRouting;
    private bool _isAnswered;

    public bool IsShowingHint { get; set; }

    /// <summary>The target lies outside the current view, which must change when the hint is drawn.</summary>
    public bool IsRedirect { get; set; }

    /// <summary>The id of the clue to draw.</summary>
    public int HintIndex { get; set; }

    public void OnClickHintButton()
    {
        if (!BaseLevelManager.CanShowHint)
            return;

        Guide?.BeforeRequest();
        (_isRouting, _isAnswered) = (true, false);
        Route();
        if (!_isAnswered)
            Offer(null);
        _isRouting = false;
        _completedCluesMet.Clear();
    }

    public void ShowPopUpHint(HintClueObjects? nextHintClue, bool value)
    {
        IsRedirect = value;
        ShowPopUpHint(nextHintClue);
    }

    public void ShowPopUpHint(HintClueObjects? nextHintClue)
    {
        if (nextHintClue is null)
            return;

        if (!nextHintClue.IsCompleted)
        {
            Offer(nextHintClue);
        }
        else if (!_isRouting)
        {
            SelectedHint = nextHintClue;
            OnClickHintButton();
        }
        else if (_completedCluesMet.Add(nextHintClue))
        {
            SelectedHint = nextHintClue;
            Route();
        }
        else
        {
            // The route has come full circle.
            IsRedirect = true;
            Offer(GetCurrentHintInOrder());
        }
    }

    /// <summary>The first open clue from the current background on.</summary>
    public HintClueObjects? GetCurrentHintInOrder() => GetCurrentHintInOrder(BaseLevelManager.CurrentBGIndex);

    public HintClueObjects? GetCurrentHintInOrder(int BGIndex) => HintBGStartIndex.HasIndex(BGIndex)
        ? HintClueObjects.Take(HintBGStartIndex[BGIndex]..HintBGStartIndex[^1]).FirstOrDefault(clue => !clue.IsCompleted)
        : null;

    /// <summary>Said, free, when no clue is left to draw: a hint never answers with nothing.</summary>
    public const string NothingToDoKey = "Zenu_Kit_HintNothing";

    /// <summary>A hint that found no clue still shows something: the way out of an open view, or a remark.</summary>
    private void NothingToPointAt()
    {
        var level = BaseLevelManager;
        var close = level.IsInInnerPanel ? level.InnerPanelManager?.InnerPanelFrame?.closeButton
            : level.IsInZoomShot ? level.ZoomShotManager?.ZoomShotFramePanel?.closeButton : null;
        if (close is not null && HintGameObject is not null)
            PointAt(close.Node);
        else if (level.AlphaTextManager is { } remarks)
            remarks.ShowAlphaText(NothingToDoKey);
    }

    private void Route()
    {
        if (IsShowingHint)
            HideHintGameObject();

        // An alternate hint that the player did not pay for must not colour this request.
        IsShowingHint = IsNewHint = false;
        ShowHint();
    }

    private void Offer(HintClueObjects? clue)
    {
        _isAnswered = true;
        if (Guide is not null && AlternateEntry is null)
            (clue, IsRedirect) = Guide.Approach(clue) ?? default;
        if (clue is null)
        {
            NothingToPointAt();
            return;
        }

        HintIndex = clue.UniqueID;
        var container = BaseLevelManager.MainContainerLevelManager;
        if (!clue.IsFreeHint && !clue.IsShown)
        {
            container.GameManager?.OnHintUsed();
            container.GameManager?.OnCoinUsed(BaseZenuCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
        }

        if (AlternateEntry is { HintInterchangeId: not HintOrderConfiguration.TargetShown })
            container.OnClickHintButton();
        else
            OnHint();
    }
}
