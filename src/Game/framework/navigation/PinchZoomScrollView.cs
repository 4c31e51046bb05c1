/*
 * Zooms scroll content by easing its scale towards a clamped target. The wheel and a two-finger
 * pinch only set that target and move the content's pivot under the pointer or between the
 * fingers. OnUpdate then brings the real scale closer in each frame and, with clamped movement,
 * shifts the content back over the viewport. CanPinchZoom gates the pinch and the easing, while
 * m_blockPan holds off panning from the start of a pinch until all fingers are up.
 */
namespace Zenu_Common;

/// <summary>A scroll view whose content zooms around the mouse pointer by the wheel, or around a pinch of two fingers.</summary>
public abstract class PinchZoomScrollView : ScrollView, IHoverHandler, IPressHandler
{
    private const float ZoomPerNotch = .15f;
    private const float CloseEnough = .001f;

    public float m_minZoom = 1;
    public float m_maxZoom = 2;
    public float m_zoomLerpSpeed = 10;
    public Vector2 m_InitialBGPosition;
    public bool CanPinchZoom;

    /// <summary>Raised when a pinch starts and in every frame in which the scale moves.</summary>
    public Action? OnPinchZoom;

    /// <summary>
    /// The target, not the scale on screen: Content.Scale follows it over several frames.
    /// </summary>
    private float m_currentZoom = 1;
    private bool m_isPinching;
    private bool m_blockPan;
    private float m_startPinchDist;
    private float m_startPinchZoom;

    protected PinchZoomScrollView() => (Horizontal, Movement) = (true, ScrollMovement.Clamped);

    protected abstract Camera ViewCamera { get; }

    public void RevertPinchZoom()
    {
        // The scale below jumps to 1 at once, so with m_minZoom at 1 nothing is left to ease. With
        // another minimum the next updates ease towards it.
        m_currentZoom = m_minZoom;
        StopMovement();
        (Content.Scale, Content.Pivot) = (Vector2.One, Anchors.Center);
        Content.LocalPosition = m_InitialBGPosition;
    }

    public void OnPinchZoomInProcess() => OnPinchZoom?.Invoke();

    public override void OnWheel(PointerEvent pointer)
    {
        CanPinchZoom = true;
        // A wheel value of 2 multiplies the target by 1.15 squared, about 1.32, and -2 divides by
        // the same, so equal turns up and down cancel out unless the clamp cuts in.
        ZoomTo(m_currentZoom * MathF.Pow(1 + ZoomPerNotch, pointer.Wheel));
        MovePivotTo(pointer.Position);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => CanPinchZoom = true;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => CanPinchZoom = true;

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => CanPinchZoom = false;

    protected override void SetContentPosition(Vector2 anchoredPosition)
    {
        // Stops only the moves that come through this method; MovePivotTo and CoverViewport write
        // to Content directly and still work during a pinch.
        if (!m_blockPan)
            base.SetContentPosition(anchoredPosition);
    }

    protected override void OnUpdate()
    {
        // Runs before the gate below, and clears the block only when no finger is left, so lifting
        // one finger of a pinch does not turn the other into a drag.
        m_blockPan &= Input.TouchCount > 0;
        if (!CanPinchZoom)
            return;

        if (Input.TouchCount == 2)
            Pinch(Input.GetTouch(0).Position, Input.GetTouch(1).Position);
        else
            m_isPinching = false;
        FollowTargetZoom();
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        // At least 1, because the first distance becomes the divisor of the zoom below.
        var distance = Math.Max(1, Vector2.Distance(first, second));
        if (!m_isPinching)
        {
            (m_isPinching, m_blockPan, m_startPinchDist, m_startPinchZoom) = (true, true, distance, m_currentZoom);
            MovePivotTo((first + second) / 2);
            OnPinchZoomInProcess();
        }

        // Measured from the start of the pinch, not from the last frame: fingers that go from 200
        // to 300 apart at zoom 1 ask for 1.5, and back at 200 they ask for 1 again.
        ZoomTo(m_startPinchZoom * distance / m_startPinchDist);
    }

    private void ZoomTo(float zoom) => m_currentZoom = Math.Clamp(zoom, m_minZoom, m_maxZoom);

    private void FollowTargetZoom()
    {
        var scale = Content.Scale.X;
        if (scale == m_currentZoom)
            return;

        // Within .001 the scale is set to the target exactly, so that the equality check above can
        // end the work; a lerp alone covers just a share of the gap, 20% at speed 10 and a frame
        // of .02 s.
        var moving = Math.Abs(scale - m_currentZoom) > CloseEnough;
        if (moving)
            OnPinchZoomInProcess();
        Content.Scaled(moving ? float.Lerp(scale, m_currentZoom, Math.Min(1, m_zoomLerpSpeed * Time.Delta)) : m_currentZoom);
        if (Movement == ScrollMovement.Clamped)
            CoverViewport();
    }

    private void CoverViewport()
    {
        var (view, bounds) = (Viewport.Rect, ContentBounds);
        // An edge adds a shift only where the content falls short of it. With a view from 0 to 100
        // and content from 10 to 140, the left edge gives -10 and the right edge 0, so the content
        // moves 10 to the left.
        Content.AnchoredPosition += Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero);
    }

    /// <summary>The content scales about its pivot, so the point there stays put on screen.</summary>
    private void MovePivotTo(Vector2 screenPoint)
    {
        // The offset is in unscaled content units. An offset of 50 on content 1000 wide at scale 2
        // moves the pivot by .05 and the position by 100, which cancel out on screen.
        var offset = ViewCamera.ScreenToLocal(screenPoint, Content);
        var position = Content.LocalPosition;
        Content.Pivot += offset / Content.Size;
        Content.LocalPosition = position + offset * Content.Scale;
    }
}
