/*
 * LoadGame answers false before it returns and leaves the image as it was.
 */
namespace Korvel_Brackle;

public sealed class AllPromotionManager : Component
{
    public static AllPromotionManager? Instance => null;

    public void LoadGame(Image image, GamePromotion rotation, Action<bool> done) => done(false);
}
