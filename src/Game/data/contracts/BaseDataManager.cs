namespace Korvel_Brackle;

/// <summary>
/// What a level needs of the shell's wallet and settings. The events, which anyone may raise, carry the player's answers
/// in pop-ups and the payouts of adverts back into the level.
/// </summary>
public abstract class BaseDataManager : Component
{
    /// <summary>As the delay of an addition: raise no <see cref="OnUIUpdate"/> at all.</summary>
    public const int NoUIUpdate = -1;

    /// <summary>Saved state has changed; visible pages read their counters again.</summary>
    public Action? OnUIUpdate;

    public Action? OnLevelReset;
    public Action? OnHome;
    public Action? OpenStorePage;
    public Action? OnSettingsPageClosed;
    public Action? OnStorePageClosed;
    public Action? OnPopUpPageClosed;
    public Action? OnHint;
    public Action? ShowLevelWalkthrough;
    public Action? OnWalkthrough;
    public Action? ShowLevelSkip;
    public Action? OnPuzzleSkipYes;
    public Action? OnPuzzlePaidHintYes;
    public Action? ShowPuzzleVideo;
    public Action? OnPuzzleVideoPayYes;
    public Action? OnPuzzleEasyYes;
    public Action? OnPuzzleMediumYes;
    public Action? OnSolvingSkipYes;
    public Action? OnMiniGamePaidHintYes;
    public Action? OnMiniGameSkipYes;
    public Action? OnMiniGameBuyYes;
    public Action? OnHiddenGameSkipYes;
    public Action? OnHiddenGameHintYes;
    public Action<bool>? OnToggleNeedHint;
    public Action? OnPuzzleOutOfMovesWatchAds;
    public Action? OnMiniGameOutOfMovesWatchAds;

    /// <summary>The kind of skip that an advert paid for: 0 puzzle, 1 mini-game, 2 solving, 3 hidden-object game.</summary>
    public Action<int>? OnNeedSkipAdWatched;

    public static byte[] encryptionKey => Convert.FromHexString(Device.Settings.SaveKey);

    public static byte[] iv => Convert.FromHexString(Device.Settings.SaveIv);

    // A charge is true when the balance sufficed and was taken; otherwise nothing changes.
    public abstract bool DeductGoldCoinCount(DeductGoldCoinCountID goldCoinCountID);
    public abstract bool DeductHintCount(DeductHintCountID hintCountID);
    public abstract bool DeductVideoCount(DeductVideoCountID videoCountID);
    public abstract bool DeductSkipCount(DeductSkipCountID skipCountID);

    public abstract void SaveGameData();
    public abstract void LoadGameData();
    public abstract bool GetIsFreeForNow();
    public abstract void SetMusicAudioVolume(float newMusicVolume);
    public abstract float GetMusicVolume();
    public abstract void SetSFXAudioVolume(float newSFXVolume);
    public abstract float GetSFXVolume();
    public abstract void SetIsVoiceOverOn(bool value);
    public abstract bool GetIsVoiceOverOn();
    public abstract int GetGoldCoinCount();
    public abstract int GetSilverCoinCount();
    public abstract int GetHintCount();
    public abstract int GetVideoCount();
    public abstract int GetSkipCount();

    // An addition raises OnUIUpdate after delayTime seconds, a removal at once. Both save.
    public abstract void AddGoldCoinCount(int addGoldCoin, int delayTime);
    public abstract void RemoveGoldCoinCount(int removeGoldCoin, int delayTime);
    public abstract void AddSilverCoinCount(int addSilverCoin, int delayTime);
    public abstract void RemoveSilverCoinCount(int removeSilverCoin, int delayTime);
    public abstract void AddSilverKeyCount(int addSilverKey, int delayTime);
    public abstract void RemoveSilverKeyCount(int removeSilverKey, int delayTime);
    public abstract void AddHintCount(int addHint, int delayTime);
    public abstract void RemoveHintCount(int removeHint, int delayTime);
    public abstract void AddVideoCount(int addVideo, int delayTime);
    public abstract void RemoveVideoCount(int removeVideo, int delayTime);
    public abstract void AddSkipCount(int addSkip, int delayTime);
    public abstract void RemoveSkipCount(int removeSkip, int delayTime);

    public abstract void SetNeedHintConfirmation(bool value);
    public abstract bool GetNeedHintConfirmation();
    public abstract int GetCurrentLevel();
    public abstract void SetCurrentLevel(int currentLevel);
}
