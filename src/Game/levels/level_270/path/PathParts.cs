namespace Zenu_Common.Zenu_Level_270;

/// <summary>A control on a way that leads to another way when pressed.</summary>
public sealed class NextBgmovefun : Component, IClickHandler
{
    public int bgnumber;
    public MinigameControl MinigameControl = null!;

    public void OnClick(PointerEvent pointer) => MinigameControl.WriteClickfun(bgnumber);
}

/// <summary>The scene's word that an animal has hit the walker.</summary>
public sealed class AnimalsHint : Component
{
    public MinigameControl minigameControl = null!;

    public void animalhited() => minigameControl.WrongWaytoClick();
}

/// <summary>
/// The boom: dragged anywhere and let go, it bursts where it is, and is back at its start 0.7 s later. Where it is let go
/// does not matter: the game throws it at the current way's animal.
/// </summary>
public sealed class BooDrag : Component, IDragHandler
{
    public const float BlastSeconds = .7f;

    public Vector2 offset;
    public Particles? particleSystem;
    public Node? boom;
    public Vector2 initailpos;
    public MinigameControl minigameControl = null!;
    public AudioManager? audioManager;

    protected override void OnStart() => initailpos = Node.Position;

    public void OnDragBegin(PointerEvent pointer) => offset = Node.Position - pointer.WorldPosition;

    public void OnDrag(PointerEvent pointer) => Node.Position = pointer.WorldPosition + offset;

    public void OnDragEnd(PointerEvent pointer)
    {
        audioManager?.StartPlayingAudio(0);
        boom?.SetActive(true);
        if (particleSystem is not null)
        {
            particleSystem.Node.Position = Node.Position;
            particleSystem.Play();
        }

        After(BlastSeconds, () =>
        {
            Node.Position = initailpos;
            particleSystem?.Stop();
            boom?.SetActive(false);
        });
        minigameControl.BoomDraged();
    }
}
