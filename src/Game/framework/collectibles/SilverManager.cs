namespace Zenu_Common;

public readonly record struct SilverCoin(int ID, Button? SilverCoinButton, int SilverCoinAmount, bool ShowEffect);

public readonly record struct SilverKey(int ID, Button? SilverKeyButton, int SilverKeyAmount, bool ShowEffect);

/// <summary>Pays for the silver coins and keys that lie in a level. It only ever hides them; showing them is up to the scene.</summary>
public sealed class SilverManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public List<SilverCoin> SilverCoins = [];
    public List<SilverKey> SilverKeys = [];

    private ZenuGameManager? GameManager => BaseLevelManager.MainContainerLevelManager.GameManager;

    public SilverCoin FindSilverCoin(int coinID) => SilverCoins.Find(coin => coin.ID == coinID);

    public SilverKey FindSilverKey(int keyID) => SilverKeys.Find(key => key.ID == keyID);

    public void OnCollectSilverCoin(int coinID)
    {
        if (FindSilverCoin(coinID) is not { SilverCoinButton: { } button } coin)
            return;

        AddSilverCoinData(coinID);
        button.Node.SetActive(false);
        GameManager?.OnAddSilverCoinCount(coin.SilverCoinAmount, coin.ShowEffect);
    }

    public void OnCollectSilverKey(int keyID)
    {
        if (FindSilverKey(keyID) is not { SilverKeyButton: { } button } key)
            return;

        AddSilverKeyData(keyID);
        button.Node.SetActive(false);
        GameManager?.OnAddSilverKeyCount(key.SilverKeyAmount, key.ShowEffect);
    }

    public void AddSilverCoinData(int coinID) => Record(SaveManager.LevelSilverManagerData.JSONCoins, coinID);

    public void AddSilverKeyData(int keyID) => Record(SaveManager.LevelSilverManagerData.JSONKeys, keyID);

    /// <summary>A level that has paid its reward has no silver on a second play.</summary>
    public void OnLevelRewarded() => HideAll();

    protected override void OnCreated()
    {
        // Every save writes the whole chapter's record, so the other levels' entries must be in it.
        SaveManager.LoadSilverManagerData(BaseLevelManager.GetFolderName());
        HideAll();
    }

    protected override void OnStart() => HideAll();

    private void HideAll()
    {
        SilverCoins.ForEach(coin => coin.SilverCoinButton?.Node.SetActive(false));
        SilverKeys.ForEach(key => key.SilverKeyButton?.Node.SetActive(false));
    }

    private void Record(List<JSONSilverManagerData> collected, int id)
    {
        collected.EntryFor(BaseLevelManager.CurrentLevelName).values.Add(id);
        SaveManager.SaveSilverManagerData(BaseLevelManager.GetFolderName());
    }
}
