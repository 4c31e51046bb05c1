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

    /// <summary>
    /// Said when the shut bag is opened for a look: a bag given these words shows what it holds while the story keeps it shut, its
    /// objects named by a tap and not to be carried out.
    /// </summary>
    public string? LookKey { get; set; }

    /// <summary>Said when an object out for use is let go where nothing takes it; without it, the object only flies home.</summary>
    public string? MissKey { get; set; }

    /// <summary>Open for a look only: the story has not opened it for use.</summary>
    public bool IsLooking { get; private set; }

    /// <summary>Said by the button of a bag that the story keeps shut while it holds something.</summary>
    public const string HeldKey = "Zenu_Common_Bag_Held";

    public void OpenCloseBag()
    {
        var level = InventoryManager.BaseLevelManager;
        // A shut bag that holds something is never called empty.
        var holds = level.BaseHiddenObjectManager?.HiddenObjectItems.Exists(static item => item.Node.IsActive) == true;
        if (!CanOpenClose && holds && LookKey is { } look)
        {
            if (IsDragging)
                return;
            IsLooking = !IsOpen;
            SwapBags(IsLooking);
            if (IsLooking)
                level.ShowAlphaText(look);
        }
        else if (!CanOpenClose)
            level.ShowAlphaText(holds ? HeldKey : (int)level.FolderName == ChapterWithOwnRemark ? "Zenu_Common_Bag_2" : "Zenu_Common_Bag");
        else if (!IsDragging)
            SwapBags(!IsOpen);
    }

    /// <summary>An object arrived while the bag is shut: its button swells a few times, so the player sees where it went.</summary>
    public void Beckon()
    {
        var button = OpenCloseBagButton.Node;
        button.CompleteTweens();
        var scale = button.Scale;
        Tween.Value(button, 0, 1, BeckonSeconds, share => button.Scale = scale * (1 + .25f * MathF.Sin(share * MathF.PI * 6) * (1 - share)))
            .OnComplete(() => button.Scale = scale);
    }

    private const float BeckonSeconds = 1.4f;

    public void ShowOpenBag() => Slide(open: true);

    public void ShowCloseBag() => Slide(open: false);

    /// <summary>The story needs the bag; one already out for a look is now for use.</summary>
    public void OnHiddenPageProcessStarted()
    {
        var looked = IsLooking && IsOpen;
        IsLooking = false;
        SwapBags(CanOpenClose = true);
        if (looked)
            OnBagProcessCompleted?.Invoke();
    }

    /// <summary>The story is done with the bag.</summary>
    public void OnHiddenBagProcessCompleted()
    {
        IsLooking = false;
        SwapBags(CanOpenClose = false);
    }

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
