namespace Zenu_Common;

/// <summary>Slides the special bag in and out, and the ordinary bag the other way.</summary>
public sealed class HiddenObjectBagManager : Component
{
    public static readonly Vector2 OpenPosition = new(0, 50), ClosedPosition = new(-200, 50);
    private const float SlideSeconds = .5f;
    private const int ChapterWithOwnRemark = 6;

    public InventoryManager InventoryManager = null!;
    public Button OpenCloseBagButton = null!;
    public Node HiddenObjectInventoryPanel = null!;
    public Action? OnBagProcessStarted, OnBagProcessCompleted;

    public bool IsOpen { get; set; }

    public bool CanOpenClose { get; set; }

    public bool IsDragging { get; set; }

    public void OpenCloseBag()
    {
        var level = InventoryManager.BaseLevelManager;
        if (!CanOpenClose)
            level.ShowAlphaText((int)level.FolderName == ChapterWithOwnRemark ? "Zenu_Common_Bag_2" : "Zenu_Common_Bag");
        else if (!IsDragging)
            SwapBags(!IsOpen);
    }

    public void ShowOpenBag() => Slide(open: true);

    public void ShowCloseBag() => Slide(open: false);

    /// <summary>The story needs the bag.</summary>
    public void OnHiddenPageProcessStarted() => SwapBags(CanOpenClose = true);

    /// <summary>The story is done with the bag.</summary>
    public void OnHiddenBagProcessCompleted() => SwapBags(CanOpenClose = false);

    protected override void OnStart() => OpenCloseBagButton.OnClick.AddListener(OpenCloseBag);

    protected override void OnDestroyed() => Tween.KillAll();

    private void SwapBags(bool open)
    {
        // A slide under way is finished first, or a bag told to close while it opens would stay out for good.
        HiddenObjectInventoryPanel.CompleteTweens();
        if (open == IsOpen)
            return;
        Slide(open);
        if (open)
            InventoryManager.HideInventoryUI();
        else
            InventoryManager.ShowInventoryUI();
    }

    private void Slide(bool open)
    {
        OpenCloseBagButton.Enabled = false;
        OnBagProcessStarted?.Invoke();
        HiddenObjectInventoryPanel.MoveAnchoredTo(open ? OpenPosition : ClosedPosition, SlideSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            IsOpen = open;
            OpenCloseBagButton.Enabled = true;
            OnBagProcessCompleted?.Invoke();
        });
    }
}
