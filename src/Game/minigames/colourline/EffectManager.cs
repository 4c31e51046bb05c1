namespace Zenu.ExtraPuzzle_2;

/// <summary>A removal puff: it swells, fades and removes itself after <see cref="disappearTime"/>.</summary>
public sealed class EffectManager : Component
{
    public float disappearTime = .5f;

    protected override void OnStart()
    {
        Node.Scale = new Vector2(.6f);
        Node.ScaleTo(1.2f, disappearTime);
        Node.FadeTo(0, disappearTime).OnComplete(Node.Destroy);
    }

    protected override void OnDisabled() => Node.Destroy();
}
