namespace Zenu_Common;

/// <summary>
/// The answer to a wrong code or order: the board shakes sideways with a knock. A board that starts over waits
/// <see cref="Seconds"/> before it resets, so that the player sees what was wrong before it goes.
/// </summary>
public static class WrongAnswer
{
    public const float Seconds = .45f;
    private const float Swing = 22;

    public static void Show(Node board)
    {
        board.ShakePosition(Seconds, new Vector2(Swing, 0), vibrato: 14);
        var source = board.Get<SoundSource>() ?? board.Add(new SoundSource { Group = SoundGroup.SFX });
        source.PlayOneShot(Assets.TrySound("sounds/wrong"));
    }
}
