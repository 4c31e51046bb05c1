using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The shell's HUD in a level: the wallet in one row at the top right, clear of the progress plate, with the silver counters
/// and the free-pack clock under it; the glitter button beside the level's own buttons at the top left; a friend's challenge
/// under the progress plate. It also holds the shell's pages over the level: settings, the store, two pop-up pages, the loading
/// page and the flying rewards. Built only when the shell runs; a level on its own keeps to its own pages.
/// </summary>
internal static class ShellHud
{
    private const float Step = 172, RowStep = 70;

    public static Korvel_Brackle.GameManager Build(Node parent, ZenuGameManager manager)
    {
        var root = parent.AddChild("Shell HUD").Stretched().OnLayer(Layers.Hud);
        var bar = root.AddChild("Counters").Anchored(Anchors.TopRight).At(-100, -50);
        (Button Button, Text Text) Counter(string name, Icon icon, int column, int row)
        {
            var text = bar.Counter(name, icon, new Vector2(-column * Step, -row * RowStep), 150);
            return (text.Node.Parent!.AsButton(), text);
        }

        var gold = Counter("Gold Coins", Icon.Gold, 3, 0);
        var silverCoin = Counter("Silver Coins", Icon.Silver, 1, 1);
        var silverKey = Counter("Silver Keys", Icon.SilverKey, 0, 1);
        var hint = Counter("Hints", Icon.Hint, 2, 0);
        var skip = Counter("Skips", Icon.Skip, 1, 0);
        var video = Counter("Videos", Icon.Video, 0, 0);
        var hud = root.Add(new Korvel_Brackle.GameManager
        {
            ZenuGameManager = manager,
            StorePage = Store.StoreBuilder.Build(parent),
            GoldCoinButton = gold.Button,
            GoldCoinCountText = gold.Text,
            SilverCoinButton = silverCoin.Button,
            SilverCoinCountButton = silverCoin.Button,
            SilverCoinCountText = silverCoin.Text,
            SilverKeyButton = silverKey.Button,
            SilverKeyCountButton = silverKey.Button,
            SilverKeyCountText = silverKey.Text,
            HintCountButton = hint.Button,
            HintCountText = hint.Text,
            SkipCountButton = skip.Button,
            SkipCountText = skip.Text,
            VideoCountButton = video.Button,
            VideoCountText = video.Text,
            LevelInGameCanvas = root.Get<Canvas>()!,
            RestingSortingOrder = Layers.Hud,
            RaisedSortingOrder = Layers.Effect - 1,
        });
        PackTimer(bar, hud);
        Glitter(root, hud);
        Challenge(root, hud);
        Pages(parent, hud, (gold.Button.Node, silverCoin.Button.Node, silverKey.Button.Node));
        return hud;
    }

    /// <summary>Under the gold and hint counters, shown while a free pack's window is open.</summary>
    private static void PackTimer(Node bar, Korvel_Brackle.GameManager hud)
    {
        var group = bar.Panel("Pack Timer", 320, 58, Skin.Pill).Node.At(-2.5f * Step, -RowStep).Hidden();
        hud.PackTimerClock = group.Icon(Icon.Timer, 70, "Clock").Anchored(Anchors.Left).At(14, 0).Node.Hidden();
        hud.PackTimerText = group.Value("Time", "00:00:00", 0, 0, TextStyle.Number).Stretched(new Insets(70, 6, 20, 6));
        hud.PackTimer = group;
    }

    /// <summary>Beside the level's settings and walkthrough buttons: the sparkle, its price and whether it is on.</summary>
    private static void Glitter(Node root, Korvel_Brackle.GameManager hud)
    {
        var button = root.Picture("Glitter", Theme.RoundSprite(Tone.Wood)).Node.Anchored(Anchors.TopLeft).At(190, -62).Sized(100, 100);
        button.Picture("Sparkle", Theme.Sprite(Skin.Sparkle)).Node.Sized(76, 76);
        hud.PopGlitterButton = button.AsButton();
        hud.glitterCountText = button.CoinPrice();
        hud.ShowTaggleOn = button.Icon(Icon.Tick, 40, "On").Anchored(Anchors.TopRight).At(-6, -6).Node.Hidden();
        hud.HideTaggleoff = button.Icon(Icon.Cross, 40, "Off").Anchored(Anchors.TopRight).At(-6, -6).Node.Hidden();
        button.Caption("Zenu_C_HoverGlitter", new Vector2(240, 0));
    }

    /// <summary>Under the progress plate: the challenger's picture and the time to beat.</summary>
    private static void Challenge(Node root, Korvel_Brackle.GameManager hud)
    {
        var group = root.Panel("Challenge", 360, 96, Skin.Card).Anchored(Anchors.Top).At(0, -190).Node.Hidden();
        hud.ChallengerImage = group.Icon(Icon.Profile, 76, "Challenger").Anchored(Anchors.Left).At(50, 0);
        group.Icon(Icon.Trophy, 52).Anchored(Anchors.Left).At(120, 0);
        hud.ChallengeTimer = group.Value("Target", "00:00:00", 190, 60, TextStyle.Number with { Size = 34 }).Anchored(Anchors.Right).At(-110, 0);
        hud.ChallengeTimerObject = group;
    }

    private static void Pages(Node parent, Korvel_Brackle.GameManager hud, (Node Gold, Node SilverCoin, Node SilverKey) counters)
    {
        hud.LevelSettingsPage = LevelSettingsPageBuilder.Build(parent, hud);
        hud.PopUpPage = PopUpPageBuilder.Build(parent);
        hud.CoinPopUpPage = PopUpPageBuilder.Build(parent, "Coin Pop Up Page");
        hud.loadingPage = LoadingPageBuilder.Build(parent);
        TopTimesPopUp.Build(parent);

        var effects = parent.AddChild("Collect Effects").Stretched().OnLayer(Layers.Effect);
        hud.LevelCollectEffectCanvas = effects.Get<Canvas>();
        hud.GoldCoinCollectEffect = CollectEffectBuilder.Build(effects, Reward.Gold, counters.Gold);
        hud.GoldCoinCollectMoveEffect = CollectEffectBuilder.Build(effects, Reward.Gold, counters.Gold);
        hud.SilverCoinCollectEffect = CollectEffectBuilder.Build(effects, Reward.SilverCoin, counters.SilverCoin);
        hud.SilverKeyCollectEffect = CollectEffectBuilder.Build(effects, Reward.SilverKey, counters.SilverKey);
        hud.SilverKeyCollectEffectRI = CollectEffectBuilder.Build(effects, Reward.SilverKey, counters.SilverKey);
        hud.ClickEffect = effects.AddChild("Finger Sparks").Sized(24, 24).Add(new Particles
        {
            Sprite = Theme.Sprite(Skin.Sparkle),
            PlayOnEnable = false,
            Rate = 0,
            Burst = 2,
            Lifetime = .45f,
            StartSize = 30,
            Speed = 90,
            Spin = 180,
            Additive = true,
        });
    }
}
