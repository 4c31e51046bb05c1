using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261.SwordPiece;

/// <summary>
/// Seven shards of the blue sword: each picked shard flies to the middle of the view, then to its place in the mould. Which
/// shards are in is the mould's board, each shard snapping into its own place once; the nodes only draw it.
/// </summary>
public sealed class SwordPiece_L261 : Component
{
    public const int LandClip = 0;
    private const float GrowSeconds = .2f, FlightSeconds = .3f;

    public List<Node?> SwordPieceButton = [];
    public List<Node?> PickingPiece = [];
    public List<Node?> SwordPiece = [];
    public InteractionState InteractionState = new();
    public Node? SwordCollectingButton;
    public AudioManager? AudioManager;

    /// <summary>The mould: shard k fits place k.</summary>
    public SnapBoard Mould { get; } = new([.. Enumerable.Range(0, LevelManager_261.SwordPieces)]);

    public bool IsComplete => Mould.IsSolved;

    /// <summary>A shard picked in play: it flies into the mould. One already in changes nothing.</summary>
    public void PiecePicker(int Index)
    {
        if (!Mould.Drop(Index, Index))
            return;
        SwordPieceButton[Index]?.SetActive(false);
        if (PickingPiece[Index] is not { } flying)
        {
            Land(Index);
            return;
        }

        flying.SetActive(true);
        flying.ScaleTo(1, GrowSeconds);
        flying.MoveTo(Vector2.Zero, FlightSeconds).OnComplete(() =>
            flying.MoveTo(SwordPiece[Index]?.Position ?? Vector2.Zero, FlightSeconds).OnComplete(() => Land(Index)));
    }

    private void Land(int index)
    {
        PickingPiece[index]?.SetActive(false);
        SwordPiece[index]?.SetActive(true);
        AudioManager?.StartPlayingAudio(LandClip);
        if (IsComplete)
            InteractionState.SetInteractionState();
    }
}
