/*
 * Offers the store link through the system's sharing and ignores further clicks until the routine
 * ends. ShareText starts that routine, which waits for the focus state kept by OnFocusChanged.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>Shares the game's store link. It starts hidden, until the scene shows it.</summary>
public sealed class ShareButton : Component
{
    public string ShareLink = UtilityData.rateUsUrl;

    private bool isFocus = true;
    private bool isProcessing;

    public void ShareText()
    {
        if (!isProcessing)
            StartRoutine(ShareUntilBack());
    }

    protected override void OnCreated()
    {
        Node.Require<Button>().OnClick.AddListener(ShareText);
        Node.SetActive(false);
    }

    protected override void OnFocusChanged(bool focused) => isFocus = focused;

    /// <summary>
    /// Clears the mark if the page is disabled during a share, so the button is not left ignoring
    /// clicks.
    /// </summary>
    protected override void OnDisabled() => isProcessing = false;

    private IEnumerable<Wait> ShareUntilBack()
    {
        isProcessing = true;
        Sharing.Offer(new SharedContent("Sharing Link", ShareLink));
        yield return Wait.Until(() => isFocus);
        isProcessing = false;
    }
}
