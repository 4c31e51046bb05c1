/*
 * Loads two scenes in turn and checks that the AltAdsManager and RegionalIntertitialAds instances
 * are still the same live objects.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Adverts;

public sealed class PersistentAdvertTests
{
    [Fact]
    public void TheStubAndTheRegionalInterstitialsOutliveASceneChange()
    {
        using var game = Start();
        var (stub, regional) = (AltAdsManager.Instance, RegionalIntertitialAds.instance);
        Assert.NotNull(stub);
        Assert.NotNull(regional);

        foreach (var scene in new[] { "First Room", "Second Room" })
        {
            SceneLoader.Register(scene, _ => { });
            SceneLoader.Load(scene);
            game.UntilScene(scene);
            game.Step(2);
        }

        // Comparing references rules out a new instance put in the old one's place. IsDestroyed is
        // checked as well, because a static reference can outlast the object it points to.
        Assert.Same(stub, AltAdsManager.Instance);
        Assert.Same(regional, RegionalIntertitialAds.instance);
        Assert.False(stub!.IsDestroyed);
        Assert.False(regional!.IsDestroyed);
        Assert.False(stub.IsRewardedAdsAvailable());
    }
}
