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
        Node.SetActive(true);
        StartRoutine(Fade(change));
    }

    private IEnumerable<Wait> Fade(Action change)
    {
        foreach (var step in Opacity(0, 1))
            yield return step;
        change();
        foreach (var step in Opacity(1, 0))
            yield return step;
        IsFading = false;
        Node.SetActive(false);
    }

    private IEnumerable<Wait> Opacity(float from, float to)
    {
        for (var elapsed = 0f; elapsed < DURATION; elapsed += Time.Delta)
        {
            Node.Opacity = float.Lerp(from, to, elapsed / DURATION);
            yield return Wait.Frame;
        }
        Node.Opacity = to;
    }
}
