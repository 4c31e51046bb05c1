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
        ChapterBoardPanel.Build(root, side);
        var share = side.IconButton("Share", Icon.Share, 100, Tone.Blue);
        // Beside the buttons, which it hides while it takes the picture.
        root.AddChild("Sharing").Add(new ChallengeShare { Share = share, hideObjects = [side] });

        var final = Dialog.Build(root, "Final Level", "Zenu_C_FinalLevel_Title", 1000, 520);
        final.Root.OnLayer(Layers.PopUp - 20);
        final.Body.Label("Text", "Zenu_C_FinalLevel_Text", 860, 160).At(0, 50);
        final.Closable();
        page.FinalLevelObject = final.Root;

        Review(root, page);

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
        page.ChallengeFriendsCongratulationsPage = ChallengeFriendsView.Build(root, page, root.Children.Single(child => child.Name == "Star Total"));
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

    /// <summary>
    /// The review prompt comes while the results show, so it stands beside them and never over them: a card in the margin left
    /// of the board, with no dimmer, and the board's buttons stay within reach.
    /// </summary>
    private static void Review(Node root, CongratulationPage page)
    {
        var review = root.AddChild("Review", active: false).Stretched().OnLayer(Layers.PopUp - 30);
        var card = review.Panel("Body", 340, 640).Anchored(Anchors.Left).At(195, -20).Node;
        card.Add<PopIn>();
        card.Icon(Icon.Star, 90).Anchored(Anchors.Top).At(0, -80);
        card.Label("Title", "Zenu_C_Pop_RateUs", 290, 70, TextStyle.Heading).At(0, 150);
        card.Label("Text", "Zenu_C_Pop_Review_Text", 290, 200).At(0, 30);
        var answers = card.Column("Buttons", 20).Anchored(Anchors.Bottom).At(0, 130);
        page.reviewYesBtn = answers.TextButton("Yes", "Zenu_C_Yes", Tone.Green, 270, 86);
        page.reviewNoBtn = answers.TextButton("No", "Zenu_C_Later", Tone.Wood, 270, 86);
        page.reviewObj = review;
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
