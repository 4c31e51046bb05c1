namespace Zenu_Common.Earn_Coins_P1;

/// <summary>
/// One card. It turns about its upright axis: its width shrinks to nothing, the other side comes up, and the width grows back,
/// so no side is ever seen mirrored.
/// </summary>
public sealed class Point : Component, IPressHandler
{
    public int id;
    public Sprite? answerSprite, defaultSprite;
    public Image spriteRendenrer = null!;
    public float rotationDuration = .15f;
    public Manager manager = null!;
    public bool isOpened;

    /// <summary>Shown while the card belongs to a found pair.</summary>
    public Node? Glow;

    public bool InvitesClick => !isOpened && manager.AcceptsPresses;

    public void OnPress(PointerEvent pointer) => manager.Pressed(this);

    /// <summary>Face down at once, with no turn.</summary>
    public void ShowBack()
    {
        isOpened = false;
        Node.Scale = Vector2.One;
        spriteRendenrer.Sprite = defaultSprite;
        Glow?.SetActive(false);
    }

    /// <summary>Turns the card over to <paramref name="side"/>.</summary>
    public IEnumerable<Wait> Turn(Sprite? side)
    {
        foreach (var step in Width(1, 0))
            yield return step;
        spriteRendenrer.Sprite = side;
        foreach (var step in Width(0, 1))
            yield return step;
    }

    private IEnumerable<Wait> Width(float from, float to)
    {
        for (var elapsed = 0f; elapsed < rotationDuration; elapsed += Time.Delta)
        {
            Node.Scale = new Vector2(from + (to - from) * (elapsed / rotationDuration), 1);
            yield return Wait.Frame;
        }
        Node.Scale = new Vector2(to, 1);
    }
}
