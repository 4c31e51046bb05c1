namespace Zenu_Common.HexTile;

/// <summary>
/// Darkens the screen, changes what is shown behind the dark and lights it again. While it fades it takes every touch, so no
/// click lands on a page that is going.
/// </summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = .37f;

    public bool IsFading { get; private set; }

    /// <summary>Fades out, runs <paramref name="change"/>, and fades back in; a change asked for during a fade is dropped.</summary>
    public void GotoScene(Action change)
    {
        if (IsFading)
            return;
        IsFading = true;
        Node.Opacity = 0;
        Node.SetActive(true);
        Node.FadeTo(1, DURATION).OnComplete(() =>
        {
            change();
            Node.FadeTo(0, DURATION).OnComplete(() =>
            {
                IsFading = false;
                Node.SetActive(false);
            });
        });
    }
}
