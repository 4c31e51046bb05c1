/*
 * Assembles the scene around one CongratulationPage object, which is created first, passed through
 * the builders so that each fills its own fields, and added to the tree last. The counters come
 * before the chest, which uses their gold and key buttons for its collect effects. Results must
 * run before the extras, which look up its star total by node name.
 */
using Korvel_Brackle;
using UTF;
using Zenu.Scenes.Store;

namespace Zenu.Scenes.Shell;

/// <summary>"CongratulationPage": the finished level's time, score and stars, the refund chest, and the ways on.</summary>
internal static class CongratulationScene
{
    public const string Name = UtilityData.congratulationPage;

    public static void Build(Node root)
    {
        Singletons.Ensure(root);
        Backdrop.Add(root, Backdrop.Harbour);
        var popUps = PopUpPageBuilder.Build(root);
        var loading = LoadingPageBuilder.Build(root);
        var page = new CongratulationPage { popUpPage = popUps, loadingPage = loading };

        var bar = Counters.Build(root);
        (page.GoldCoinCountButton, page.GoldCoinCountText) = bar.Gold;
        (page.SilverCoinCountButton, page.SilverCoinCountText) = bar.SilverCoin;
        (page.KeyCountButton, page.KeyCountText) = bar.Key;
        (page.HintCountButton, page.HintCountText) = bar.Hint;
        (page.SkipCountButton, page.SkipCountText) = bar.Skip;
        (page.VideoCountButton, page.VideoCountText) = bar.Video;
        (page.SilverKeyCountButton, page.SilverKeyCountText) = bar.SilverKey;

        Results.Build(root, page);
        Chest.Build(root, page, bar);
        CongratulationExtras.Build(root, page);
        // Stretched over the root and taking hits, this image catches input while its node is
        // active; the page holds the node to switch it.
        page.ClickBlock = root.AddChild("Click Block").Stretched().Add(new Image { Color = Color.Hex(0, 0), TakesHits = true }).Node;

        var music = root.AddChild("Music");
        page.musicCongratulationsPage = music.Add(new SoundSource { Clip = Assets.TrySound("music-congratulation"), Loop = true, PlayOnEnable = true, Group = SoundGroup.Music });
        page.StorePage = StoreBuilder.Build(root);
        // The piggy bank belongs to the store page, so the store has to be built first.
        page.PiggyBank = page.StorePage.piggyBank;
        // Added only now, so the page joins the tree with the fields set above already filled.
        root.AddChild("Congratulation Page").Add(page);
    }
}
