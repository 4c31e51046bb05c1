using UTF;

namespace Korvel_Brackle;

// What the level's settings page changes in the level's own wallet, and the restart, which opens the level afresh by its road.
public sealed partial class GameManager
{
    private const float ReloadDelay = .5f;

    public void ChangeNeedHintConfirmation(bool value) => ZenuGameManager.ZenuDataManager.SetNeedHintConfirmation(value);
    public void ChangeIsVoiceOverOn(bool value) => ZenuGameManager.ZenuDataManager.SetIsVoiceOverOn(value);
    public void ChangeMusicVolume(float value) => ZenuGameManager.ZenuDataManager.SetMusicAudioVolume(value);
    public void ChangeSFXVolume(float value) => ZenuGameManager.ZenuDataManager.SetSFXAudioVolume(value);

    public void ResetCurrentLevel()
    {
        OnChallengeLeftAsync();
        ZenuGameManager.ResetCurrentLevel();
        StartRoutine(Reload());
    }

    private IEnumerable<Wait> Reload()
    {
        yield return Wait.Seconds(ReloadDelay);
        loadingPage.LevelNumber = Game.CurrentLevel;
        loadingPage.showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(Game.CurrentLevel) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }
}
