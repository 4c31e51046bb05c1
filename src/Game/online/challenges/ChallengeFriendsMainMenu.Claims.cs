/*
 * Asks the backend how many rewards are waiting and, for a count above zero, opens a claim page
 * that pays them out. ShowChallengeClaimPage stores the count in ChallengeRewardCount, from which
 * the claim works out its gold and stars. The claim changes the balances at once, while the page
 * catches up step by step: the gold text after the gold effect, the star text after the star
 * effect, then the page closes. The reset request starts with the claim and does not hold up the
 * effects.
 */
using System.Globalization;

namespace Korvel_Brackle;

// The rewards of friends who lost or left the player's challenges: counted by the backend, paid here, then reset there.
public sealed partial class ChallengeFriendsMainMenu
{
    private const float ClaimPageCloseSeconds = .5f;

    private IEnumerable<Wait> CheckClaimCount()
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerChallengeClaimCountFromDB, new() { ["PlayerID"] = User.PlayerID });
        yield return Wait.For(request);
        // NumberStyles.None takes digits only, so a reply with a sign, spaces or words fails to
        // parse and, like zero, leaves the page closed.
        if (BackendReply.TextOf(request.Result, "Challenge claim count") is { } reply
            && int.TryParse(reply, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0)
            ShowChallengeClaimPage(count);
    }

    public void ShowChallengeClaimPage(int count)
    {
        ChallengesVictoryClaimPage.SetActive(true);
        ChallengesVictoryCountText.Value = ChallengesVictoryCountText2.Value = $"{count}";
        ChallengeVictoryGoldCoinText.Value = $"{Data.gameData.GoldCoinCount}";
        ChallengeVictoryStarText.Value = $"{Data.gameData.TotalStarCount}";
        ChallengeRewardCount = count;
        ChallengeVictoryPlayerNameText.Value = User.PlayerUserName;
        ZenuUserProfileImages.Show(ChallengeVictoryPlayerImage, User.PlayerUserImage);
        ChallengeVictoryClaimButton.Node.SetActive(true);
        // Removed before it is added, so that showing the page twice without a claim in between
        // does not register the handler twice and pay the count twice.
        ChallengeVictoryClaimButton.OnClick.RemoveListener(ClaimChallengeVictoryReward);
        ChallengeVictoryClaimButton.OnClick.AddListener(ClaimChallengeVictoryReward);
    }

    /// <summary>Five gold and a star for each friend who lost; the backend's count is reset once they are paid.</summary>
    public void ClaimChallengeVictoryReward()
    {
        var count = ChallengeRewardCount;
        // With the amounts named above, a count of 3 adds 3 stars and 15 gold.
        Data.gameData.TotalStarCount += count * DefeatStars;
        Data.AddGoldCoinCount(count * DefeatGold, DataManager.NoUIUpdate);
        // The effect gets the next step as its callback; without an effect the step is called
        // directly, so the chain reaches the page's closing either way.
        if (ChallengesVictoryClaimEffect is { } gold)
            gold.ScaleAndMove(ClaimChallengeVictoryStarReward, count * DefeatGold);
        else
            ClaimChallengeVictoryStarReward();
        UpdatePlayerChallengeClaimCount();
        ChallengeVictoryClaimButton.Node.SetActive(false);
        ChallengeVictoryClaimButton.OnClick.RemoveListener(ClaimChallengeVictoryReward);
    }

    public void ClaimChallengeVictoryStarReward()
    {
        ChallengeVictoryGoldCoinText.Value = $"{Data.gameData.GoldCoinCount}";
        if (ChallengesVictoryStarClaimEffect is { } stars)
            stars.ScaleAndMove(DelayHideChallengeVictoryClaimPage, ChallengeRewardCount * DefeatStars);
        else
            DelayHideChallengeVictoryClaimPage();
    }

    public void DelayHideChallengeVictoryClaimPage()
    {
        ChallengeVictoryStarText.Value = $"{Data.gameData.TotalStarCount}";
        // The gold was added with NoUIUpdate, so the update is raised here, once the effects have
        // ended.
        Data.InvokeUIUpdate();
        After(ClaimPageCloseSeconds, HideChallengeVictoryClaimPage);
    }

    public void HideChallengeVictoryClaimPage() => ChallengesVictoryClaimPage.SetActive(false);

    public void UpdatePlayerChallengeClaimCount() => StartRoutine(ResetClaims());

    private static IEnumerable<Wait> ResetClaims()
    {
        using var request = BackendReply.Post(DatabaseLink.URLUpdatePlayerChallengeClaimCountInDB, new() { ["PlayerID"] = User.PlayerID, ["SetCount"] = "Reset" });
        yield return Wait.For(request);
        BackendReply.Succeeded(request.Result, "Challenge claims reset");
    }
}
