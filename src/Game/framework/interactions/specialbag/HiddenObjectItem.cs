/*
 * Ties the data of one bag object to the picture that the player taps and drags. The picture
 * reports clicks and the stages of a drag through callbacks, and leaves its return to the bag to
 * whoever sets them. HiddenObject must be set before the image is sized or clicked, since both
 * read from it. A target that accepts the object has OnHiddenObjectItemDropped called, which hides
 * the picture and keeps a later drag end silent.
 */
namespace Zenu_Common;

/// <summary>One object of the special bag.</summary>
public sealed class HiddenObjects
{
    public string Name = "";
    public int UniqueID = -1, SlotIndex = -1;
    public string LocalizationText = "";
    public Sprite Sprite = null!;
    public HiddenObjectItem HiddenObjectItem = null!;
    public Action<HiddenObjects>? OnClicked;
}

/// <summary>The draggable picture of a special object.</summary>
public sealed class HiddenObjectItem : Component, IClickHandler, IDragHandler
{
    private const int BagSize = 100, DragSize = 150, TouchSize = 150;

    public HiddenObjects HiddenObject = null!;
    public Image? HiddenObjectImage;
    public int CurrentSlotIndex = -1;
    public bool IsDroppedOnDropArea;
    public Action<HiddenObjectItem>? OnHiddenObjectBeginDrag, OnHiddenObjectDragged, OnHiddenObjectEndDrag, OnHiddenObjectDropped;

    private Image Picture => HiddenObjectImage ??= Node.Require<Image>();

    public void SetHiddenObjectImage()
    {
        Picture.Sprite = HiddenObject.Sprite;
        Node.Size = ScaleSprite(BagSize);
        SetRayCastSize();
    }

    /// <summary>
    /// Brings the longer side to the given size and keeps the proportions: a 400 by 200 sprite at
    /// size 100 becomes 100 by 50.
    /// </summary>
    public Vector2 ScaleSprite(int size) => HiddenObject.Sprite.Size * (size / Math.Max(HiddenObject.Sprite.Size.X, HiddenObject.Sprite.Size.Y));

    /// <summary>
    /// Pads each side by half of what is missing, so a 100 by 50 picture gets 25 and 50 and answers
    /// touches over 150 by 150.
    /// </summary>
    public void SetRayCastSize() => Picture.HitPadding = new Insets((TouchSize - Node.Size.X) / 2, (TouchSize - Node.Size.Y) / 2);

    public void SetHiddenObjectImageRaycast(bool takesHits) => Picture.TakesHits = takesHits;

    public void ShowHiddenObjectItem() => Node.SetActive(true);

    public void HideHiddenObjectItem() => Node.SetActive(false);

    public void SetHiddenObjectItemPosition(Node parent, bool keepWorldPosition) => Node.SetParent(parent, keepWorldPosition);

    public void HiddenObjectItemAddedToUI()
    {
        (Node.LocalPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
        SetHiddenObjectImage();
        ShowHiddenObjectItem();
    }

    public void OnHiddenObjectItemDropped()
    {
        IsDroppedOnDropArea = true;
        HideHiddenObjectItem();
        OnHiddenObjectDropped?.Invoke(this);
    }

    public void OnClick(PointerEvent pointer) => HiddenObject.OnClicked?.Invoke(HiddenObject);

    public void OnDragBegin(PointerEvent pointer)
    {
        OnHiddenObjectBeginDrag?.Invoke(this);
        OnClick(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The carried picture must not take hits itself, or it would cover the drop target under
        // the pointer.
        SetHiddenObjectImageRaycast(false);
        Node.Size = ScaleSprite(DragSize);
        OnHiddenObjectDragged?.Invoke(this);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        SetHiddenObjectImageRaycast(true);
        if (!IsDroppedOnDropArea)
            OnHiddenObjectEndDrag?.Invoke(this);
    }
}
