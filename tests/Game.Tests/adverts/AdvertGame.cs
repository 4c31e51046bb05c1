using Korvel_Brackle;
using Zenu.Scenes.Promotion;

namespace Zenu.Game.Tests.Adverts;

/// <summary>A game of the data manager and the advert layer, with its networks scripted by settings. Consent is not required unless a test says so.</summary>
internal static class AdvertGame
{
    public static DataManager Manager => DataManager.Instance;

    public static GameData Saved => DataManager.Instance.gameData;

    public static GameDriver Start(Dictionary<string, string>? settings = null, Action<TestPlatform>? prepare = null)
    {
        var game = new GameDriver(new GameOptions
        {
            Settings = new Dictionary<string, string> { ["ZENU_CONSENT"] = "notrequired" }.Concat(settings ?? [])
                .GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Last().Value),
            Prepare = prepare,
            Start = _ =>
            {
                SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
                AdvertLayerParts.AddTo(SceneLoader.PersistentRoot, AdvertPlaceholderView.Template, ConsentFormView.Template, BannerView.Template);
            },
        });
        game.Step(3);
        UTF.UtilityData.cloudInstantiated = 1;
        return game;
    }

    public static AdvertPlaceholder? Placeholder => AdvertLayer.Instance?.Current is { IsDestroyed: false } shown ? shown : null;

    /// <summary>Waits for the advert to come up, then watches it to its end or closes it early with a real click.</summary>
    public static void Watch(this GameDriver game, bool toTheEnd = true)
    {
        game.Until(() => Placeholder is not null, 20);
        if (toTheEnd)
            game.Until(() => Placeholder is null, 20);
        else
            game.Click("Close Early");
        game.Step(3);
    }

    public static int Sent(this GameDriver game, string value) =>
        game.Platform.Events.Count(sent => sent.Name == value || sent.Parameters.Any(parameter => (string?)parameter.Value == value));
}
