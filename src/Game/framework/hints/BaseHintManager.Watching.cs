namespace Zenu_Common;

// The pointer goes with the view it points into: once a close-up or a panel opens over a piece of a background, the background
// changes, or the close-up that holds the piece is covered or closed, the pointer goes too. Only a change after the pointing
// counts, so a hint that points and then opens its way keeps its pointer. Pieces of the frames (a close button) are not watched.
public partial class BaseHintManager
{
    private Node? _pointedAt;

    private bool IsCovered(Node piece)
    {
        var level = BaseLevelManager;
        if (level.BGs.FindIndex(piece.IsWithin) is var background and >= 0)
            return level.IsInZoomShot || level.IsInInnerPanel || background != level.CurrentBGIndex;
        if (level.ZoomShots.Exists(piece.IsWithin))
            return level.IsInInnerPanel || level.ZoomShotManager?.OpenedZoomShot?.ZoomShotObject is not { } open || !piece.IsWithin(open);
        return false;
    }

    private void Watch(Node? piece) => _pointedAt = piece is not null && !IsCovered(piece) ? piece : null;

    protected override void OnLateUpdate()
    {
        if (HintGameObject is not { IsActive: true })
            _pointedAt = null;
        else if (_pointedAt is { } piece && IsCovered(piece))
            HideHintGameObject();
    }
}
