namespace Zenu_Common.Zenu_Level_261.SwordPiece;

/// <summary>Seven shards of the blue sword: each picked shard flies to the middle of the view, then to its place in the mould.</summary>
public sealed class SwordPiece_L261 : Component
{
    public const int LandClip = 0;
    private const float GrowSeconds = .2f, FlightSeconds = .3f;

    public List<Node?> SwordPieceButton = [];
    public List<Node?> PickingPiece = [];
    public List<Node?> SwordPiece = [];
    public int WinIndex;
    public InteractionState InteractionState = new();
    public Node? SwordCollectingButton;
    public AudioManager? AudioManager;

    public bool IsComplete => WinIndex >= SwordPiece.Count;

    public void PiecePicker(int Index)
    {
        WinIndex++;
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
