namespace Zenu.Scenes.Kit;

// Where the HUD stands over a background, in canvas units (y up, from the middle), for the check that nothing to press lies under it.
internal sealed partial class Frame
{
    private const float HintSize = 170, PhoneSize = 110, BagLeft = 8, BagDrop = 20;
    private static readonly Vector2 HintPlace = new(110, 110), PhonePlace = new(110, 290);
    private static readonly Vector2 Canvas = new(1920, 1080);

    /// <summary>The bag, the hint button and the phone's button over a background at rest.</summary>
    public static readonly (string Name, Rect Rect)[] HudCovers =
    [
        ("the bag", new Rect(new Vector2(-Canvas.X / 2 + BagLeft, -BagDrop - BagHeight / 2), new Vector2(-Canvas.X / 2 + BagLeft + BagWidth, -BagDrop + BagHeight / 2))),
        ("the hint button", Rect.Around(new Vector2(Canvas.X / 2 - HintPlace.X, -Canvas.Y / 2 + HintPlace.Y), new Vector2(HintSize))),
        ("the phone's button", Rect.Around(new Vector2(Canvas.X / 2 - PhonePlace.X, -Canvas.Y / 2 + PhonePlace.Y), new Vector2(PhoneSize))),
    ];
}
