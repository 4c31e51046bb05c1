/*
 * Lets level code drive the shell's HUD without knowing the class behind it: pages, pop-ups,
 * adverts, and the effects for coins and keys. Calls go one way, from level to HUD; the player's
 * answers come back through the delegates of BaseDataManager.
 */
namespace Korvel_Brackle;

/// <summary>What a level needs of the shell's HUD.</summary>
public abstract class BaseGameManager : Component
{
    public abstract void LoadCongratulationsPage(int id, float timer);
    public abstract void OpenSettingsPage();
    public abstract void OpenStorePage();
    /// <summary>
    /// The argument's type alone picks between this overload and the next, so pass a typed value.
    /// </summary>
    public abstract void ShowPopUpPage(PopPageID panelID);
    public abstract void ShowPopUpPage(PopUpPageID popUpPageID);
    public abstract void ShowNeededGoldCoinCount(int neededGoldCoinCount);
    public abstract void ShowNeededSkipCount(int neededSkipCount);
    public abstract void ShowRewardedAds(int id);
    public abstract void SetStorePageID(StorePageID storePageID);
    public abstract void OnHintUsed();
    public abstract void OnCoinUsed(int addCoinUsed);
    public abstract void OnGoldCoinCollectEffect(int goldCoinAmount, bool showEffect);
    public abstract void OnSilverCoinCollectEffect(int silverCoinAmount, bool showEffect);
    public abstract void OnSilverKeyCollectEffect(int silverKeyAmount, bool showEffect);
    /// <summary>
    /// The only member that returns an answer to the level.
    /// </summary>
    public abstract bool OnLevelRewarded();
    public abstract void OnGoldCoinCollectEffectMove(int goldCoinAmount);
}
