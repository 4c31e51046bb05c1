namespace Zenu_Common;

/// <summary>The store of a level that runs without the shell. It gives coins away, so no player may ever reach it.</summary>
public sealed class ZenuStorePage : Component
{
    private const int DebugAmount = 100;

    public ZenuGameManager GameManager = null!;
    public Button CloseButton = null!;

    public void OpenStorePage() => Node.SetActive(true);

    public void CloseStorePage()
    {
        Node.SetActive(false);
        GameManager.CloseStorePage();
    }

    public void OnBuyCoins(int amount) => GameManager.ZenuDataManager.AddCoins(amount, ZenuDataManager.LabelDelay);

    public void Debug_BuyCoins()
    {
        var wallet = GameManager.ZenuDataManager;
        wallet.AddGoldCoinCount(DebugAmount, ZenuDataManager.LabelDelay);
        wallet.AddHintCount(DebugAmount, ZenuDataManager.LabelDelay);
        wallet.AddVideoCount(DebugAmount, ZenuDataManager.LabelDelay);
        wallet.AddSkipCount(DebugAmount, ZenuDataManager.LabelDelay);
    }

    protected override void OnStart() => CloseButton.OnClick.AddListener(CloseStorePage);
}
