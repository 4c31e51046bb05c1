using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>What the congratulation page may offer besides: the piggy bank, a friend's challenge, the review prompt, the rating, the last level's note, sign-in and sharing.</summary>
internal static class CongratulationExtras
{
    public static void Build(Node root, CongratulationPage page)
    {
        var side = root.Column("Side Buttons", 22).Anchored(Anchors.Right).At(-110, -40);
        page.RateUsInternet = side.IconButton("Rate Us", Icon.Star, 100, Tone.Amber);
        page.MoreGamesInternet = side.IconButton("More Games", Icon.Plus, 100, Tone.Green);
        page.PiggyBankInternet = Store.StoreParts.PiggyButton(side, "Piggy Bank", 100);
        side.IconButton("Challenge", Icon.Friends, 100, Tone.Green).Does(page.CheckOpenChallengeFriendsListPanel);
        page.leaderBoard = side.IconButton("Leaderboard", Icon.Trophy, 100, Tone.Blue);
        page.leaderBoard.Node.SetActive(false);
        var share = side.IconButton("Share", Icon.Share, 100, Tone.Blue);
        // Beside the buttons, which it hides while it takes the picture.
        root.AddChild("Sharing").Add(new ChallengeShare { Share = share, hideObjects = [side] });

        var final = Dialog.Build(root, "Final Level", "Zenu_C_FinalLevel_Title", 1000, 520);
        final.Root.OnLayer(Layers.PopUp - 20);
        final.Body.Label("Text", "Zenu_C_FinalLevel_Text", 860, 160).At(0, 50);
        final.Closable();
        page.FinalLevelObject = final.Root;

        var review = Dialog.Build(root, "Review", "Zenu_C_Pop_RateUs", 900, 520);
        review.Root.OnLayer(Layers.PopUp - 30);
        review.Body.Label("Text", "Zenu_C_Pop_Review_Text", 760, 120).At(0, 60);
        var answers = review.ButtonRow();
        page.reviewYesBtn = answers.TextButton("Yes", "Zenu_C_Yes");
        page.reviewNoBtn = answers.TextButton("No", "Zenu_C_Later", Tone.Wood);
        page.reviewObj = review.Root;

        RateUs(root, page);
        // The end of the chapter is where the player is asked for the stars.
        var rate = final.ButtonRow();
        rate.TextButton("Rate", "Zenu_C_RateUs", Tone.Green, 280, 92, Icon.Star).Does(() =>
        {
            final.Root.SetActive(false);
            page.rateUsObj!.SetActive(true);
        });
        rate.TextButton("Later", "Zenu_C_Later", Tone.Wood, 280, 92).Does(() => final.Root.SetActive(false));
        Promotion(root, page);
        page.CommonLoginPanel = SocialStrip.Notice(root, "Login Panel", "Zenu_C_Login_Title", "Zenu_C_Login_Text", Icon.Profile);
        page.ChallengeFriendsCongratulationsPage = root.AddChild("Challenge Friends").Add(new ChallengeFriendsCongratulationsPage());
        page.ChallengeFriendsCongratulationsPage.SignInNeeded.Wire(page.ShowCommonLoginPanel);
        page.NoInternetPopDownObj = SocialStrip.Notice(root, "No Internet", "Zenu_C_NoInternet_Title", "Zenu_C_NoInternet", Icon.Offline);
        page.SlowInternetPopUpObj = SocialStrip.Notice(root, "Slow Internet", "Zenu_C_SlowInternet_Title", "Zenu_C_SlowInternet", Icon.Offline);
    }

    /// <summary>A tile that recommends one of our other games, picked at random.</summary>
    private static void Promotion(Node root, CongratulationPage page)
    {
        page.PromoImgListAndroid = [.. new[] { "lanternvale", "emberroad" }.Select(game => new CongratulationPage.ImageData(game, Art.Logo, UTF.UtilityData.StorePageOf(game)))];
        var tile = root.Panel("Game Promotion", 500, 130, Skin.Panel).Anchored(Anchors.BottomLeft).At(290, 72).Node;
        page.GamePromotionObject = tile;
        page.GamePromotionImage = page.gamePromotionImg = tile.AddChild("Picture").Sized(150, 96).Anchored(Anchors.Left).At(100, 0)
            .Add(new Image { Sprite = Art.Logo, PreserveAspect = true });
        page.gameTypeText = tile.Label("Caption", "Zenu_C_B401", 290, 56, TextStyle.Body with { Size = 28 }).Anchored(Anchors.Right).At(-160, 24);
        page.GamePromotionButton = tile.TextButton("Open", "Zenu_C_Open", Tone.Blue, 190, 56).Anchored(Anchors.Right).At(-160, -28);
    }

    /// <summary>The five stars of the rating, a submit and the thanks.</summary>
    private static void RateUs(Node root, CongratulationPage page)
    {
        var dialog = Dialog.Build(root, "Rate Us", "Zenu_C_Pop_RateUs", 900, 540);
        dialog.Root.OnLayer(Layers.PopUp - 20);
        page.rateUsObj = dialog.Root;
        var row = dialog.Body.Row("Stars", 14).At(0, 50);
        page.allStars = [.. Enumerable.Range(1, 5).Select(stars =>
        {
            var holder = row.IconButton($"Star {stars}", Icon.StarEmpty, 100, Tone.Wood).Does(() => page.EnableObj(stars)).Node;
            return holder.Icon(Icon.Star, 64, "Chosen").Node.Hidden();
        })];
        page.SubmitBtn = dialog.ButtonRow().TextButton("Submit", "Zenu_C_Submit", Tone.Green).Does(page.Submit);
        page.SubmitBtn.Node.SetActive(false);
        page.ThankyouText = dialog.Body.Label("Thanks", "Zenu_C_Thanks", 600, 70, TextStyle.Heading).At(0, -90).Node;
        page.ThankyouText.SetActive(false);
        dialog.Closable();
    }
}
