namespace Zenu_Common.Zenu_Level_277.L277_Drag;

/// <summary>
/// A piece dragged onto its place in the scene: let go within <see cref="SnapDistance"/> of its target it snaps there for
/// good, saves its flag, raises <see cref="OnComplete"/>, applies its interaction state and completes its hint; anywhere
/// else it glides back.
/// </summary>
public sealed class L277_DragAndDrop : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float HomeSeconds = .5f;
    public const int Sound = 3;

    /// <summary>How near its target the piece must be let go, in the units the scene places it in.</summary>
    public float SnapDistance = .5f;

    public int HintID = -1;
    public Node? TargetPoint, InitialPosition;
    public Vector2 CurrentPos;
    public bool canDrag = true;
    public readonly Signal OnComplete = new();

    /// <summary>Raised when the piece is let go away from its place and goes back to where it lay.</summary>
    public readonly Signal OnMissed = new();
    public InteractionState? InteractionState;
    public BaseLevelManager BaseLevelManager = null!;
    public string SaveString = "";
    public AudioManager? AudioManager;

    public void OnPress(PointerEvent pointer)
    {
        if (!canDrag)
            return;
        AudioManager?.StartPlayingAudio(Sound);
        Node.KillTweens();
        Node.Position = pointer.WorldPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canDrag)
            Node.Position = pointer.WorldPosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!canDrag)
            return;
        CurrentPos = pointer.WorldPosition;
        if (TargetPoint is null || Vector2.Distance(CurrentPos, TargetPoint.Position) >= SnapDistance)
        {
            if (InitialPosition is not null)
                Node.MoveTo(InitialPosition.Position, HomeSeconds);
            OnMissed.Invoke();
            return;
        }

        Save();
        if (OnComplete.HasListeners)
            OnComplete.Invoke();
        InteractionState?.SetInteractionState();
        canDrag = false;
        AudioManager?.StartPlayingAudio(Sound);
        Node.Position = TargetPoint.Position;
        if (HintID != -1)
            BaseLevelManager.BaseHintManager?.CompleteGivenHints(HintID);
    }

    public void Save()
    {
        if (SaveString.Length > 0)
            BaseLevelManager.AddCustomStringToSaveData(SaveString);
    }
}
