/*
 * Pays the rewards of the four tracks and redraws them. Each Collect method changes the saved
 * data, raises the track's CollectCount and starts its effect through Play. When the effect is
 * done, or at once if there is none, InvokeUIUpdate refreshes the display and may close the page.
 */
using UTF;

namespace Korvel_Brackle;

// Every reward is added and saved before its effect flies.
public sealed partial class DailyGiftPage
{
    private const int ManyLives = 6;

    public void CollectGoldCoinReward(int amount)
    {
        Data.AddGoldCoinCount(amount, BaseDataManager.NoUIUpdate);
        OnGoldCoinCollectEffect(amount);
        Gold.CollectCount += 1;
    }

    public void CollectKeyReward(int amount)
    {
        Data.AddKeyCount(amount, BaseDataManager.NoUIUpdate);
        OnKeyCollectEffect(amount);
        Key.CollectCount += 1;
    }

    public void CollectTimerReward(int minutes)
    {
        // The duration is kept in seconds: 45 minutes add 2700.
        Game.easyMemoryGameTimeData.timeDuration += minutes * 60;
        Data.SaveGameData();
        // Counted before Play, which without an effect refreshes at once and so already finds the
        // new count.
        Timer.CollectCount += 1;
        OnTimerCollectEffect(minutes);
    }

    public void CollectLifeReward(int lives)
    {
        Game.lifeLeftBallShooterGame.lifeleft += lives;
        Data.SaveGameData();
        Life.CollectCount += 1;
        OnLifeCollectEffect(lives);
    }

    /// <summary>
    /// These four also listen to the data manager's collect events, so a reward paid elsewhere
    /// flies here without advancing the track.
    /// </summary>
    public void OnGoldCoinCollectEffect(int amount) => Play(Gold, amount);
    public void OnKeyCollectEffect(int amount) => Play(Key, amount);
    public void OnTimerCollectEffect(int amount) => Play(Timer, amount);
    public void OnLifeCollectEffect(int amount) => Play(Life, amount);

    public void UpdateUI()
    {
        Gold.CountText?.Value = $"{Game.GoldCoinCount}";
        Key.CountText?.Value = $"{Game.KeyCount}";
        Timer.CountText?.Value = UtilityClass.SecondsToHoursFormat((int)Game.easyMemoryGameTimeData.timeDuration);
        var lives = Game.lifeLeftBallShooterGame.lifeleft;
        // Fewer than six lives read as "0": 5 shows "0" and 6 shows "6".
        Life.CountText?.Value = lives >= ManyLives ? $"{lives}" : "0";
        SetGoldTexts();
        SetKeyTexts();
        SetTimerTexts();
        SetLifeTexts();
        TextImageChanger?.SetImageText();
    }

    public void SetGoldTexts() => Gold.Show();
    public void SetKeyTexts() => Key.Show();
    public void SetTimerTexts() => Timer.Show();

    public void SetLifeTexts()
    {
        Life.Show();
        // Just after the free claim the real number replaces the one UpdateUI wrote, so
        // SetLifeTexts has to run after it.
        if (Life.CollectCount == 1)
            Life.CountText?.Value = $"{Game.lifeLeftBallShooterGame.lifeleft}";
    }

    private void Play(Track track, int amount)
    {
        HideLoadingThrobber();
        if (track.CollectEffect is null)
            InvokeUIUpdate();
        else
            track.CollectEffect.ScaleAndMove(InvokeUIUpdate, amount);
    }
}
