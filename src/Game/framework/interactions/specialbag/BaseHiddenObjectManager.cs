namespace Zenu_Common;

/// <summary>The contents of the special bag and their drags. The level script says when an object comes and goes, and saves that.</summary>
public sealed class BaseHiddenObjectManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public HiddenObjectBagManager HiddenObjectBagManager = null!;
    public Node[] BagSlotUI = [];

    /// <summary>Holds the items that are in no slot, and the one being dragged.</summary>
    public Node initialPosition = null!;

    public List<HiddenObjects> HiddenObjects = [];
    public List<HiddenObjectItem> HiddenObjectItems = [];
    public Template<HiddenObjectItem> HiddenObjectItemPrefab = null!;
    public bool IsAllCollected;

    /// <summary>An item is being dragged or is still flying back.</summary>
    public bool IsDragging => CurrentHiddenItem is not null;

    public bool CanDrag { get; set; } = true;

    public HiddenObjectItem? CurrentHiddenItem
    {
        get;
        private set => HiddenObjectBagManager.IsDragging = (field = value) is not null;
    }

    public void AddHiddenObjectToUI(int index) => PutInSlot(HiddenObjects[index].HiddenObjectItem);

    public void AddAllHiddenObjectToUI() => HiddenObjectItems.ForEach(PutInSlot);

    public void RemoveHiddenObjectFromUI(int index) => HiddenObjects[index].HiddenObjectItem.HideHiddenObjectItem();

    public void RemoveAllHiddenObjectFromUI() => HiddenObjectItems.ForEach(static item => item.HideHiddenObjectItem());

    /// <summary>A tap names the object for a moment; a drag names it while it is carried, and the name goes when it is let go.</summary>
    public void OnClickHiddenObject(HiddenObjects record)
    {
        if (CurrentHiddenItem?.HiddenObject == record)
            BaseLevelManager.ShowAlphaTextHeld(record.LocalizationText);
        else
            BaseLevelManager.ShowAlphaText(record.LocalizationText);
    }

    public void HiddenObjectItemOnBeginDrag(HiddenObjectItem item)
    {
        if (!CanDrag || IsDragging)
            return;
        _dropAnswered = false;
        CurrentHiddenItem = item;
        item.SetHiddenObjectItemPosition(initialPosition, keepWorldPosition: true);
    }

    public void HiddenObjectItemOnDragged(HiddenObjectItem item)
    {
        if (CanDrag && item == CurrentHiddenItem)
            Carrying.Follow(item.Node);
    }

    /// <summary>The piece the carried object was dropped on said why it refused it: the bag's own miss remark stays unsaid.</summary>
    public void DropAnswered() => _dropAnswered = true;

    private bool _dropAnswered;

    public void HiddenObjectItemOnEndDrag(HiddenObjectItem item)
    {
        LetGo(item);
        var answered = _dropAnswered;
        _dropAnswered = false;
        // Let go from a bag out for a look, the object goes home and the bag says why.
        if (HiddenObjectBagManager is { IsLooking: true, LookKey: { } look })
            BaseLevelManager.ShowAlphaText(look);
        else if (!answered && HiddenObjectBagManager is { IsLooking: false, MissKey: { } miss })
            BaseLevelManager.ShowAlphaText(miss);
        Carrying.FlyBack(item.Node, BagSlotUI[item.CurrentSlotIndex]).OnComplete(() =>
        {
            PutInSlot(item);
            HiddenObjectItemDropped(item);
        });
    }

    public void HiddenObjectItemDropped(HiddenObjectItem item)
    {
        if (item != CurrentHiddenItem)
            return;
        LetGo(item);
        CurrentHiddenItem = null;
    }

    /// <summary>The carried object's name goes with the drag.</summary>
    private void LetGo(HiddenObjectItem item)
    {
        if (item == CurrentHiddenItem)
            BaseLevelManager.HideAlphaText();
    }

    public void OnBagProcessStarted() => SetDraggable(false);

    /// <summary>A bag out for a look names its objects on a tap but lets none be carried.</summary>
    public void OnBagProcessCompleted()
    {
        SetDraggable(true);
        CanDrag = !HiddenObjectBagManager.IsLooking;
    }

    protected override void OnCreated()
    {
        HiddenObjectItems.AddRange(HiddenObjects.Select(MakeItem));
        if (IsAllCollected)
            AddAllHiddenObjectToUI();
        HiddenObjectBagManager.OnBagProcessStarted += OnBagProcessStarted;
        HiddenObjectBagManager.OnBagProcessCompleted += OnBagProcessCompleted;
    }

    protected override void OnDestroyed()
    {
        HiddenObjects.ForEach(record => record.OnClicked -= OnClickHiddenObject);
        HiddenObjectBagManager.OnBagProcessStarted -= OnBagProcessStarted;
        HiddenObjectBagManager.OnBagProcessCompleted -= OnBagProcessCompleted;
    }

    private HiddenObjectItem MakeItem(HiddenObjects record)
    {
        var item = record.HiddenObjectItem = HiddenObjectItemPrefab.Instantiate(initialPosition);
        item.HiddenObject = record;
        item.Node.Name = record.Name;
        item.SetHiddenObjectImage();
        item.OnHiddenObjectBeginDrag = HiddenObjectItemOnBeginDrag;
        item.OnHiddenObjectDragged = HiddenObjectItemOnDragged;
        item.OnHiddenObjectEndDrag = HiddenObjectItemOnEndDrag;
        item.OnHiddenObjectDropped = HiddenObjectItemDropped;
        record.OnClicked += OnClickHiddenObject;
        item.HideHiddenObjectItem();
        return item;
    }

    private void PutInSlot(HiddenObjectItem item)
    {
        if (!item.Node.IsActive && !HiddenObjectBagManager.IsOpen)
            HiddenObjectBagManager.Beckon();
        item.CurrentSlotIndex = item.HiddenObject.SlotIndex;
        item.SetHiddenObjectItemPosition(BagSlotUI[item.CurrentSlotIndex], keepWorldPosition: false);
        item.HiddenObjectItemAddedToUI();
    }

    private void SetDraggable(bool draggable)
    {
        CanDrag = draggable;
        HiddenObjectItems.ForEach(item => item.SetHiddenObjectImageRaycast(draggable));
    }
}
