namespace Zenu_Common;

// What is open on screen, what blocks input, and the fading remark line.
public partial class BaseLevelManager
{
    public Node FullScreenCanvasGameObject = null!;
    public Node AnimationCanvasGameObject = null!;
    public Node InventoryCanvasGameObject = null!;
    public List<AudioManager> BGAudioManagers = [];

    public bool IsInZoomShot { get; private set; }
    public bool IsInInnerPanel { get; private set; }
    public bool IsInSettingsPage { get; private set; }
    public bool IsInStorePage { get; private set; }
    public bool IsInZoomShotProcess { get; private set; }
    public bool CanShowHint { get; private set; }

    public bool GetIsInZoomShot() => IsInZoomShot;
    public bool GetIsInInnerPanel() => IsInInnerPanel;
    public bool GetIsInSettingsPage() => IsInSettingsPage;
    public bool GetIsInStorePage() => IsInStorePage;
    public bool GetIsInZoomShotProcess() => IsInZoomShotProcess;
    public bool GetCanShowHint() => CanShowHint;

    public void SetIsInZoomShot(bool value) => ChangeBGAudioVolume(IsInZoomShot = value);
    public void SetIsInInnerPanel(bool value) => ChangeBGAudioVolume(IsInInnerPanel = value);
    public void SetIsInSettingsPage(bool value) => ChangeBGAudioVolume(IsInSettingsPage = value);
    public void SetIsInStorePage(bool value) => ChangeBGAudioVolume(IsInStorePage = value);
    public void SetIsInZoomShotProcess(bool value) => IsInZoomShotProcess = value;
    public void SetCanShowHint(bool value) => CanShowHint = value;

    public void SetFullScreenCanvasState(bool shown) => FullScreenCanvasGameObject.SetActive(shown);
    public void SetAnimationCanvasState(bool shown) => AnimationCanvasGameObject.SetActive(shown);
    public void SetInventoryCanvasState(bool shown) => InventoryCanvasGameObject.SetActive(shown);

    public void ChangeBGAudioVolume(bool lower)
    {
        foreach (var player in BGAudioManagers)
            player.ChangeBGMusicVolume(lower);
    }

    public void ShowAlphaText(string key) => AlphaTextManager.ShowAlphaText(key);
    public void ShowAlphaTextOnce(string key) => ShowAlphaText(key);
    public void ShowAlphaTextHeld(string key) => AlphaTextManager.ShowAlphaTextHeld(key);
    public void HideAlphaText() => AlphaTextManager.HideAlphaText();

    /// <summary>A pressed piece let go: its remark stays for its time.</summary>
    public void KeepAlphaText() => AlphaTextManager.KeepAlphaText();

    public void HideHintGameObject() => BaseHintManager?.HideHintGameObject();

    /// <summary>
    /// The back key puts the task journal away first, and inside a view closes that view, as its close button would; while the
    /// journal slides, a view opens or closes or a step plays, the key is taken and does nothing. False when neither is open, so
    /// that the key may ask to leave the level.
    /// </summary>
    public bool CloseViewOnBack()
    {
        if (TaskManager?.PutPhoneAwayOnBack() == true)
            return true;
        var close = IsInInnerPanel && InnerPanelManager is { } panels ? panels.InnerPanelFrame.closeButton
            : IsInZoomShot && ZoomShotManager is { } closeUps ? closeUps.ZoomShotFramePanel.closeButton : null;
        if (close is null)
            return false;
        if (IsInZoomShotProcess || FullScreenCanvasGameObject.IsActive || AnimationCanvasGameObject.IsActive)
            return true;
        if (close.Interactable && close.Node.IsActive)
            close.OnClick.Invoke();
        return true;
    }

    /// <summary>Opens or closes a view after a step, or after a view's last pickup.</summary>
    public void DoNextOnComplete(DoNextOnComplete kind, int nextID, float delayTime)
    {
        switch (kind)
        {
            case Zenu_Common.DoNextOnComplete.CloseZS: ZoomShotManager.CloseCurrentZoomShot(delayTime); break;
            case Zenu_Common.DoNextOnComplete.OpenZS: ZoomShotManager.OpenNewZoomShot(nextID, delayTime); break;
            case Zenu_Common.DoNextOnComplete.CloseIP: InnerPanelManager.CloseCurrentInnerPanel(delayTime); break;
            case Zenu_Common.DoNextOnComplete.OpenIP: InnerPanelManager.OpenNewInnerPanel(nextID, delayTime); break;
        }
    }

    /// <summary>Keeps the pointer and the hint button out while a view opens or closes.</summary>
    internal void SetInTransition(bool running)
    {
        SetFullScreenCanvasState(running);
        SetCanShowHint(!running);
    }
}
