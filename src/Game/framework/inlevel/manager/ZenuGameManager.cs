/*
 * Joins a level to the HUD and the data manager around it: it relays their events to the level and
 * passes the level's results, use of aids and rewards back. InitiateGameManager must run first,
 * with ZenuDataManager already assigned, because it looks up the HUD that the other methods test
 * for. When BaseGameManager is null, page calls and rewards take a local path, while reports of
 * use are dropped.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>A level's one bridge to the shell. Without the shell's HUD it falls back on its own pages and wallet.</summary>
public sealed partial class ZenuGameManager : Component
{
    public const int LevelCompleted = 0, LevelSkipped = 1;

    private const int ChallengeReward = 5;

    public ZenuDataManager ZenuDataManager = null!;
    public BaseGameManager? BaseGameManager;

    public event Action? OnUIUpdate;
    public event Action? OnLevelReset;
    public event Action? OnHome;
    public event Action<int, int>? OnHintCountUsed;
    public event Action<int, int>? OnVideoCountUsed;
    public event Action<int, int>? OnSkipCountUsed;

    /// <summary>
    /// Read through the data manager at each use, so it fails while ZenuDataManager is unset.
    /// </summary>
    private ZenuGameData Data => ZenuDataManager.ZenuGameData;

    /// <summary>
    /// Call this once per level: a second call would subscribe the relays again, and listeners
    /// would hear each change twice.
    /// </summary>
    public void InitiateGameManager()
    {
        BaseGameManager = SceneLoader.Find<BaseGameManager>();
        ZenuDataManager.OnUIUpdate += UpdateUI;
        ZenuDataManager.OnHintCountUsed += UsedHintCount;
        ZenuDataManager.OnVideoCountUsed += UsedVideoCount;
        ZenuDataManager.OnSkipCountUsed += UsedSkipCount;
        // Last on purpose: whatever the update raises already finds the relays subscribed.
        ZenuDataManager.UpdateSaveData();
    }

    public void UpdateUI() => OnUIUpdate?.Invoke();
    /// <summary>
    /// In these three relays the second number is where the charge was spent, not an aid's id: 0
    /// for the level, 1 for a puzzle, -1 for elsewhere. Hint charges report 0 or 1, skip charges
    /// only 1, and charges without a source raise nothing.
    /// </summary>
    public void UsedHintCount(int hintCount, int hintCountID) => OnHintCountUsed?.Invoke(hintCount, hintCountID);
    public void UsedVideoCount(int videoCount, int videoCountID) => OnVideoCountUsed?.Invoke(videoCount, videoCountID);
    public void UsedSkipCount(int skipCount, int skipCountID) => OnSkipCountUsed?.Invoke(skipCount, skipCountID);

    public void SetCurrentLevel(int levelID) => ZenuDataManager.SetCurrentLevel(levelID);
    public void SetNeedHintConfirmation(bool value) => ZenuDataManager.SetNeedHintConfirmation(value);
    /// <summary>
    /// Voice-over counts as on while there is no data manager to ask.
    /// </summary>
    public bool GetIsVoiceOverOn() => ZenuDataManager?.GetIsVoiceOverOn() ?? true;

    public void ResetCurrentLevel() => OnLevelReset?.Invoke();
    public void GoHome() => OnHome?.Invoke();

    /// <param name="id"><see cref="LevelCompleted"/> or <see cref="LevelSkipped"/>.</param>
    public void LoadCongratulationsPage(int id, int time)
    {
        // Moves on before the page loads, after a skip as well as a completion: from level 4,
        // Data.CurrentLevel is 5 from here on, and so the paid flags read are those of level 5.
        SetCurrentLevel(Data.CurrentLevel + 1);
        if (BaseGameManager is { } hud)
            hud.LoadCongratulationsPage(id, time);
        else
            SceneLoader.Load(BaseZenuCommonClass.ZenuMainMenuSceneName);
    }

    public bool OnLevelRewarded() => BaseGameManager?.OnLevelRewarded() ?? false;

    public void OnHintUsed()
    {
        // Use of hints is reported in the counter economy and use of coins in the other, so
        // callers can call both methods without checking.
        if (!BaseZenuCommonClass.UseOnlyCoins)
            BaseGameManager?.OnHintUsed();
    }

    public void OnCoinUsed(int addCoinUsed)
    {
        if (BaseZenuCommonClass.UseOnlyCoins)
            BaseGameManager?.OnCoinUsed(addCoinUsed);
    }

    /// <summary>
    /// The same constant feeds the HUD's effect and the fallback, so the reward is 5 coins on
    /// either path.
    /// </summary>
    public void OnPuzzleChallengeCompleted() =>
        Reward(ChallengeReward, hud => hud.OnGoldCoinCollectEffect(ChallengeReward, true), static shell => shell.AddGoldCoinCount,
            ZenuDataManager.AddGoldCoinCount);

    public void OnGoldCoinCollectEffectMove(int goldCoinAmount) =>
        Reward(goldCoinAmount, hud => hud.OnGoldCoinCollectEffectMove(goldCoinAmount), static shell => shell.AddGoldCoinCount,
            ZenuDataManager.AddGoldCoinCount);

    public void OnAddSilverCoinCount(int silverCoinAmount, bool showEffect) =>
        Reward(silverCoinAmount, hud => hud.OnSilverCoinCollectEffect(silverCoinAmount, showEffect), static shell => shell.AddSilverCoinCount,
            ZenuDataManager.AddSilverCoinCount);

    public void OnAddSilverKeyCount(int silverKeyAmount, bool showEffect) =>
        Reward(silverKeyAmount, hud => hud.OnSilverKeyCollectEffect(silverKeyAmount, showEffect), static shell => shell.AddSilverKeyCount,
            ZenuDataManager.AddSilverKeyCount);

    /// <summary>
    /// Through the shell's HUD when there is one. Without it the shell's data manager, if any, is paid directly: the level's record
    /// only mirrors the shell, so a reward written there alone would be overwritten by the next mirror update.
    /// </summary>
    private void Reward(int amount, Action<BaseGameManager> throughHud, Func<BaseDataManager, Action<int, int>> toShell, Action<int, int> addToWallet)
    {
        if (BaseGameManager is { } hud)
        {
            throughHud(hud);
        }
        else if (ZenuDataManager.BaseDataManager is { } shell)
        {
            // toShell picks the method of the shell that adds this currency, and the second pair
            // of brackets calls it.
            toShell(shell)(amount, ZenuDataManager.LabelDelay);
            // Refreshes the level's record, which the line above does not touch.
            ZenuDataManager.UpdateSaveData();
        }
        else
        {
            // With no shell the record is the wallet itself: 20 coins and a reward of 5 make 25 at
            // once, and the labels follow after LabelDelay.
            addToWallet(amount, ZenuDataManager.LabelDelay);
        }
    }
}
