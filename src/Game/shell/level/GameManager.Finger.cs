namespace Korvel_Brackle;

// A few sparks follow the finger while it is down, wherever it touches.
public sealed partial class GameManager
{
    public Particles ClickEffect = null!;

    protected override void OnUpdate()
    {
        if (!Input.PointerDown)
            return;
        ClickEffect.Stop();
        ClickEffect.Node.Position = Camera.Of(ClickEffect.Node).ScreenToWorld(Input.GetTouch(0).Position);
        ClickEffect.Play();
    }
}
