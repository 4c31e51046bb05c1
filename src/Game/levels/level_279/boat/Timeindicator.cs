namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>
/// The time marker: it slides evenly from the start of its track to the end over the run's length, stands still while the
/// run is paused or still leading in, and starts again from the start on a reset, also after the run was closed and opened again.
/// </summary>
public sealed class Timeindicator : Component
{
    public Node startPoint = null!, endPoint = null!, MovingObject = null!;
    public GOO goo = null!;
    public bool isComplete;

    private float _elapsed;
    private bool _sliding, _paused;

    /// <summary>Whether a slide is under way (paused or not).</summary>
    public bool IsSliding => _sliding;

    public void PauseMove() => _paused = _sliding;

    public void ResumeMove() => _paused = false;

    /// <summary>A new slide from the start, whether the last one ended, was killed or is under way.</summary>
    public void resetIndicator() => StartSlide();

    /// <summary>A run shown again after it was closed starts a new slide: closing it ended the last one.</summary>
    protected override void OnEnabled()
    {
        if (!_sliding)
            StartSlide();
    }

    protected override void OnDisabled() => _sliding = false;

    protected override void OnUpdate()
    {
        if (!_sliding || _paused || goo.IsLeadingIn)
            return;
        _elapsed += Time.Delta;
        var share = goo.totalTime > 0 ? MathF.Min(_elapsed / goo.totalTime, 1) : 1;
        MovingObject.Position = Vector2.Lerp(startPoint.Position, endPoint.Position, share);
        if (share < 1)
            return;
        _sliding = false;
        isComplete = true;
    }

    private void StartSlide()
    {
        (_elapsed, _sliding, _paused, isComplete) = (0, true, false, false);
        MovingObject.Position = startPoint.Position;
    }
}
