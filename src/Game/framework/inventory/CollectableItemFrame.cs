/*
 * Fills one shared canvas from a pickup: Show overwrites the picture, its size and the text key,
 * while Hide only switches the canvas off, leaving the last content in place until the next Show.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Presents a pickup before it flies into the bag.</summary>
public sealed class CollectableItemFrame
{
    private const float PictureSize = 200;

    public Node collectedItemFrameCanvas = null!;
    public Image collectedItemImage = null!;
    public LocalizeText collectedItemText = null!;

    internal void Show(InventoryObjectCollectable pickup)
    {
        collectedItemFrameCanvas.SetActive(true);
        collectedItemImage.Sprite = pickup.Sprite;
        collectedItemImage.FitLongerSide(PictureSize);
        collectedItemText.LocalizationKey = pickup.LocalizationText;
    }

    internal void Hide() => collectedItemFrameCanvas.SetActive(false);
}
