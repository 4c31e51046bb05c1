/*
 * Settles a friend's challenge once its level is finished and leads the player onward.
 * CompareChallenge takes the record from CurrentActiveChallenge, which must be set by then, fills
 * the panel, decides the winner with Beats, notifies the challenger, passes on the new status and
 * has the victory or defeat pop-up open after a delay. The buttons wired by WireResult take over
 * from there: ClaimVictoryReward pays a win, OpenMainMenu and OpenChallengesMainMenu leave and
 * remove the inbox document, and RetryChallenge replays the level and keeps it.
 */
using UTF;

namespace Korvel_Brackle;

// After a level played as a friend's challenge: the two times, who won, a win's reward, and the ways out.
public sealed partial class ChallengeFriendsCongratulationsPage
{
    /// <summary>
    /// The same constants are paid into the wallet and handed to the collect effects, so a change
    /// here reaches both.
    /// </summary>
    public const int VictoryGold = 10, VictoryStars = 3;

    public Node ChallengeFriendsCongratsPanel = null!, VictoryPopUp = null!, DefeatPopUp = null!, VictoryEffect = null!, DefeatEffect = null!;
    public Text ChallengerNameText = null!, OurNameText = null!, LevelNumberText = null!, ChallengeTargetText = null!, OurTimerText = null!;
    public Text ChallengeResultText = null!;
    public Image ChallengeResultImage = null!, OurImage = null!, ChallengerImage = null!;
    public Sprite? VictorySprite, DefeatSprite;
    public Text[] GoldCoinText = [], StarText = [];
    public Button HomeButton = null!, MoreChallengesButton = null!, RetryChallengeButton = null!, RetryDefeatChallengeButton = null!;
    public Button ClaimVictoryRewardButton = null!;
    public CollectEffect? VictoryRewardEffect, VictoryStarRewardEffect;
    public Node[] VictoryTexts = [];

    private static readonly Color Won = new(0, 1, 0, 1), Lost = new(1, 0, 0, 1);

    /// <summary>The challenge was won: the receiver beat the target; an equal time loses.</summary>
    public static bool Beats(float target, int ownSeconds) => target > ownSeconds;

    private void WireResult()
    {
        foreach (var (button, act) in new (Button, Action)[]
        {
            (HomeButton, OpenMainMenu), (MoreChallengesButton, OpenChallengesMainMenu), (RetryChallengeButton, RetryChallenge),
            (RetryDefeatChallengeButton, RetryChallenge), (ClaimVictoryRewardButton, ClaimVictoryReward),
        })
        {
            // Cleared first so that wiring the page twice does not make one click act twice, which
            // on the claim button would pay the reward twice.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(act);
        }
    }

    public void ShowChallengeFriendsCongratsPage() => ChallengeFriendsCongratsPanel.SetActive(true);

    public void CompareChallenge()
    {
        var challenge = CurrentActiveChallenge.CurrentChallenge!;
        var game = Data.gameData;
        ShowWallet();
        ChallengerNameText.Value = challenge.ChallengerName;
        OurNameText.Value = User.PlayerUserName;
        LevelNumberText.Value = challenge.TargetName;
        ChallengeTargetText.Value = UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
        OurTimerText.Value = UtilityClass.SecondsToHoursFormat(game.lastLevelCompletedTime);
        ZenuUserProfileImages.Show(OurImage, User.PlayerUserImage);
        // A picture found earlier is kept on the record and reused; otherwise the routine fetches
        // it and fills the image in later, while the panel is already open.
        if (challenge.ChallengerImage is { } picture)
            ChallengerImage.Sprite = picture;
        else
            StartRoutine(LoadChallengerImage(challenge));
        ShowChallengeFriendsCongratsPage();

        // Against a target of 95 seconds, an own time of 94 wins (95 > 94) and one of 95 loses (95
        // > 95 is false).
        var won = Beats(challenge.TargetTimer, game.lastLevelCompletedTime);
        ChallengeResultImage.Sprite = won ? VictorySprite : DefeatSprite;
        ChallengeResultText.Value = LocalizationManager.Localize(won ? "Zenu_C_B10" : "Zenu_C_B50");
        ChallengeResultText.Color = won ? Won : Lost;
        // The two effects trade places: the one that matches the player's result goes to
        // WinnerEffectAt, the other to LoserEffectAt.
        VictoryEffect.LocalPosition = won ? WinnerEffectAt : LoserEffectAt;
        DefeatEffect.LocalPosition = won ? LoserEffectAt : WinnerEffectAt;
        Data.SendNotification(challenge.ChallengerID, won ? NotificationRequestType.ChallengeFriendsVictory : NotificationRequestType.ChallengeFriendsDefeat,
            DataManager.LevelSuffix(challenge));
        // Must be set before UpdateChallengeStatus is given the record below, or the status from
        // before this result would go out.
        challenge.ChallengeStatus = won ? ChallengeFriends.Victory : ChallengeFriends.Defeat;
        if (won)
        {
            RetryChallengeButton.Node.SetActive(false);
            After(ResultPopUpSeconds, ShowVictoryPopUp);
        }
        else
        {
            After(ResultPopUpSeconds, () => DefeatPopUp.SetActive(true));
            Data.UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
        }
        Data.UpdateChallengeStatus(User.PlayerID, challenge);
        UtilityClass.AnalyticsChallengeFriendsCompleted();
    }

    private void ShowWallet()
    {
        foreach (var text in GoldCoinText)
            text.Value = $"{Data.gameData.GoldCoinCount}";
        foreach (var text in StarText)
            text.Value = $"{Data.gameData.TotalStarCount}";
    }

    private void ShowVictoryPopUp()
    {
        VictoryPopUp.SetActive(true);
        if (VictoryTexts.Length == 0)
            return;
        var chosen = Rng.Range(0, VictoryTexts.Length);
        // Each text is switched on or off against the chosen index, so one left showing by an
        // earlier win is hidden again.
        for (var index = 0; index < VictoryTexts.Length; index++)
            VictoryTexts[index].SetActive(index == chosen);
    }

    /// <summary>A win's reward, paid only by the claim button: three stars and ten gold, then the pop-up closes.</summary>
    public void ClaimVictoryReward()
    {
        // Hidden before anything is paid, so a second click during the effects cannot claim again.
        ClaimVictoryRewardButton.Node.SetActive(false);
        Data.gameData.TotalStarCount += VictoryStars;
        // The wallet is credited in full before any effect plays; NoUIUpdate holds the page's
        // counters back until InvokeUIUpdate is called further down.
        Data.AddGoldCoinCount(VictoryGold, DataManager.NoUIUpdate);
        // With either effect missing, the texts and counters are refreshed at once and only the
        // closing delay remains.
        if (VictoryRewardEffect is null || VictoryStarRewardEffect is null)
        {
            ShowWallet();
            Data.InvokeUIUpdate();
            After(RewardPopUpCloseSeconds, () => VictoryPopUp.SetActive(false));
            return;
        }
        // The callbacks nest to keep the order: gold flies in, then the stars, then the counters
        // update, and the pop-up closes after its delay.
        VictoryRewardEffect.ScaleAndMove(() =>
        {
            ShowWallet();
            VictoryStarRewardEffect.ScaleAndMove(() =>
            {
                ShowWallet();
                // The page's counters along the top follow the reward once it has flown in.
                Data.InvokeUIUpdate();
                After(RewardPopUpCloseSeconds, () => VictoryPopUp.SetActive(false));
            }, VictoryStars);
        }, VictoryGold);
    }

    /// <summary>Home; a challenge played ends here, its inbox document removed.</summary>
    public void OpenMainMenu()
    {
        // The challenge is looked up only after this call, so LoadHomePage must leave
        // CurrentActiveChallenge in place for the inbox document to be removed.
        CongratulationPage.LoadHomePage();
        if (CurrentActiveChallenge.IsInChallenge && CurrentActiveChallenge.CurrentChallenge is { } challenge)
            (challengeFriendsManager ??= new ChallengeFriendsManager()).RemoveChallenge(User.PlayerID, challenge.ChallengeID);
    }

    /// <summary>Home, where the challenge hub opens as a tapped challenge push opens it.</summary>
    public void OpenChallengesMainMenu()
    {
        // Set before the home page is asked for, so that it is there when that page looks for a
        // tapped push. Going through OpenMainMenu also removes the inbox document.
        UtilityData.NotificationType = nameof(NotificationRequestType.ChallengeFriends);
        OpenMainMenu();
    }

    /// <summary>The same challenge once more: the level again, the challenger told, the inbox document kept.</summary>
    public void RetryChallenge()
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        CurrentActiveChallenge.IsRetry = true;
        var game = Data.gameData;
        // The record holds only the level's number across all chapters, so the chapter is worked
        // out from it. The level fields are all set before the loading page is shown.
        game.CurrentLevelCategory = UtilityClass.GetCategoryFromLevelNumber(challenge.LevelNo);
        game.CurrentLevel = game.currentlyPlayingLevel = challenge.LevelNo;
        game.isPlayerInLevel = 1;
        CongratulationPage.loadingPage.LevelNumber = challenge.LevelNo;
        Zenu_Common.SaveManager.ResetAllStaticData();
        // A level built into the game opens as such; only a downloaded one comes through the download path.
        CongratulationPage.loadingPage.showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(challenge.LevelNo) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
        Data.SendNotification(challenge.ChallengerID, NotificationRequestType.RetryChallengeFriends, DataManager.LevelSuffix(challenge));
        UtilityClass.AnalyticsChallengeFriendsRetry();
    }

    private IEnumerable<Wait> LoadChallengerImage(ChallengeFriends challenge)
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerFromDBLink, new() { ["PlayerID"] = challenge.ChallengerID });
        yield return Wait.For(request);
        // An unknown player is reported as plain text, so that sentence is checked along with an
        // empty reply; either one ends the routine with the image unchanged.
        if (BackendReply.TextOf(request.Result, "Challenger's picture") is not { Length: > 0 } reply || reply == "Player does not exist")
            yield break;
        var fields = BackendReply.Fields(reply);
        // The picture is read from the third field, hence the length check. It is stored on the
        // record as well as shown, so a later result for the same record needs no request.
        if (fields.Length > 2 && ZenuUserProfileImages.Instance?.GetUserProfileImages(ZenuPlayerRow.AvatarOf(fields[2])) is { } sprite)
            ChallengerImage.Sprite = challenge.ChallengerImage = sprite;
    }
}
