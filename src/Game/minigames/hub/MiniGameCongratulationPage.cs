/*
 * Reads the result that EarnedCoinsPuzzleManager.onLevelComplete stored in LastCompletedMinigame
 * before loading this scene. OnStart fills in the totals first, then the result, and hands the
 * stars to a routine that reveals them one by one. A time of 300 seconds, for example, shows as
 * 00:05:00 with 5000 points and three stars.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>"MinigameCongratulationPage": the latest timed result of a coin-earning game, its time, score and stars, and Home.</summary>
public sealed class MiniGameCongratulationPage : Component
{
    private const float StarGrowSeconds = .3f, StarStep = .5f;

    public Text timerText = null!, scoreText = null!, goldCoinCountText = null!, starCountText = null!, KeyCountText = null!;
    public Button HomePageButton = null!;
    public List<Node> stars = [];
    public MiniGamesData? currrentData;

    private static GameData Game => DataManager.Instance.gameData;

    public void GoHome() => SceneLoader.Load(UtilityData.newMainMenuSceneName);

    public void updateStars() => StartRoutine(Stars());

    protected override void OnStart()
    {
        goldCoinCountText.Value = $"{Game.GoldCoinCount}";
        KeyCountText.Value = $"{Game.KeyCount}";
        // The star total, where the stars of the coin-earning games go.
        starCountText.Value = $"{Game.TotalStarCount}";
        HomePageButton.OnClick.AddListener(GoHome);
        currrentData = Game.LastCompletedMinigame;
        stars.ForEach(star => star.SetActive(false));
        // Without a result the totals and Home still work, and the stars stay hidden.
        if (currrentData is not { } result)
            return;
        timerText.Value = MiniGameResults.Clock(result.Timing);
        scoreText.Value = $"{result.score}";
        updateStars();
    }

    private IEnumerable<Wait> Stars()
    {
        // Bounded by the star nodes as well as the result. Three stars start at 0, 0.5 and 1
        // second, each full-grown 0.2 seconds before the next.
        for (var index = 0; index < currrentData!.star && index < stars.Count; index++)
        {
            stars[index].SetActive(true);
            stars[index].Scale = Vector2.Zero;
            stars[index].ScaleTo(Vector2.One, StarGrowSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(StarStep);
        }
    }
}
