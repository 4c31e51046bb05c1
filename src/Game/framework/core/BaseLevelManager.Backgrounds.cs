/*
 * Switches the level between its backgrounds and scales the current one while a close-up is open.
 * ChangeToBG closes an open view, then reaches ActivateBG at once or through a routine that turns
 * the full-screen canvas on for half a second. ActivateBG shows the entries of BGs and ZoomShots
 * at the same index and saves the choice, so the two lists must run in parallel. FollowZooming and
 * StopFollowingZooming attach and detach the zoom handlers.
 */
namespace Zenu_Common;

public partial class BaseLevelManager
{
    private const float ChangeEffectSeconds = .5f;
    private const float ZoomedScale = 1.2f;
    private const float ZoomSeconds = .25f;

    public List<Node> BGs = [];

    /// <summary>For each background, the node that holds its close-ups.</summary>
    public List<Node> ZoomShots = [];

    public bool HasBGPinchZoom;
    public List<ZenuScrollRect> ZenuScrollRects = [];
    public int CurrentBGIndex;

    private Tween? _backgroundZoom;

    public void ChangeToBG(int index, bool useEffect = true)
    {
        // Views close before the index changes, because ScaleBackground works on
        // BGs[CurrentBGIndex], which is still the old background here.
        if (IsInZoomShot)
            ZoomShotManager.CloseAllZoomShots(CanPlayAnim: false);
        if (IsInInnerPanel)
            InnerPanelManager.CloseCurrentInnerPanel(CanUseAnim: false);

        if (useEffect)
            StartRoutine(ShowChangeBGEffect(index));
        else
            ActivateBG(index);
    }

    public void RevertZenuScrollRectScale()
    {
        if (HasBGPinchZoom)
            ZenuScrollRects.ForEach(view => view.RevertPinchZoom());
    }

    /// <summary>The pictures of a background left some seconds ago have been let go of: they are decoded while the change plays.</summary>
    private IEnumerable<Wait> ShowChangeBGEffect(int index)
    {
        if (index < BGs.Count)
            Pictures.DecodeInBackground(BGs[index]);
        SetFullScreenCanvasState(true);
        yield return Wait.Seconds(ChangeEffectSeconds);
        SetFullScreenCanvasState(false);
        ActivateBG(index);
    }

    private void ActivateBG(int index)
    {
        // With either list empty, nothing is shown or saved. Past this check the index must lie
        // within both lists, or the indexer throws.
        if (BGs.Count == 0 || ZoomShots.Count == 0)
            return;

        foreach (var node in BGs.Concat(ZoomShots))
            node.SetActive(false);
        CurrentBGIndex = index;
        BGs[index].SetActive(true);
        ZoomShots[index].SetActive(true);
        Pictures.NeedNow(BGs[index]);

        SaveManager.LevelData.currentBGIndex = index;
        SaveLevel();
        RevertZenuScrollRectScale();
    }

    private void FollowZooming()
    {
        // With pinch zoom a scroll view's zoom only hides the hint, and the background is not
        // scaled for close-ups.
        if (HasBGPinchZoom)
        {
            ZenuScrollRects.ForEach(view => view.OnPinchZoom += HideHintGameObject);
            return;
        }

        ZoomShotManager.OnZoomShotOpening += OnZoomShotOpening;
        ZoomShotManager.OnZoomShotClosing += OnZoomShotClosing;
        ZoomShotManager.OnZoomShotOpenNew += OnZoomShotOpenNow;
        ZoomShotManager.OnZoomShotCloseNow += OnZoomShotCloseNow;
    }

    private void StopFollowingZooming()
    {
        // Both sets are removed whichever was attached, as taking off a handler that was never
        // added does nothing.
        ZenuScrollRects.ForEach(view => view.OnPinchZoom -= HideHintGameObject);
        ZoomShotManager?.OnZoomShotOpening -= OnZoomShotOpening;
        ZoomShotManager?.OnZoomShotClosing -= OnZoomShotClosing;
        ZoomShotManager?.OnZoomShotOpenNew -= OnZoomShotOpenNow;
        ZoomShotManager?.OnZoomShotCloseNow -= OnZoomShotCloseNow;
    }

    private void OnZoomShotOpening() => ScaleBackground(ZoomedScale, animated: true);
    private void OnZoomShotClosing() => ScaleBackground(1, animated: true);
    private void OnZoomShotOpenNow() => ScaleBackground(ZoomedScale, animated: false);
    private void OnZoomShotCloseNow() => ScaleBackground(1, animated: false);

    private void ScaleBackground(float scale, bool animated)
    {
        if (BGs.Count == 0)
            return;

        // The earlier zoom is ended first, so that two tweens do not pull at the scale. The flag
        // set next makes CloseViewOnBack swallow the back key until the completion handler clears
        // it.
        _backgroundZoom?.Kill();
        SetIsInZoomShotProcess(true);
        _backgroundZoom = BGs[CurrentBGIndex].ScaleTo(scale, ZoomSeconds).OnComplete(() => SetIsInZoomShotProcess(false));
        if (!animated)
            _backgroundZoom.Complete();
    }
}
