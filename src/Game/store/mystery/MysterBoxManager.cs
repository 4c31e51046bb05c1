/*
 * Connects the mystery box buttons to their grants and shows the results on this panel. A random
 * box picks one delegate from its outcome array, and the grant credits the balance. For a single
 * currency the data manager's event then comes back to the handlers here, which are subscribed
 * while the component is enabled. Each effect finishes by refreshing the UI.
 */
namespace Korvel_Brackle;

/// <summary>Three mystery boxes of four outcomes each and a few fixed grants. Every press pays, without limit or price.</summary>
public sealed partial class MysterBoxManager : Component
{
    public Button? MysteryBoxCoin75Purchase, MysteryBoxRandomOne, MysteryBoxRandomTwo, MysteryBoxRandomThree;
    public CollectEffect? GoldCoinCollectEffect, KeyCollectEffect;
    public int coinValue, keyValue;
    public Action[] purchaseOne = [], purchaseTwo = [], purchaseThree = [];
    public Button? MysteryBoxCoin10Btn, Coin20Btn, Coin5Key1Btn, Coin30Btn, Coin15Btn, Coin35Btn;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The outcome arrays are empty until this runs, and a box with an empty array pays nothing, so
    /// OnCreated calls it before it adds the listeners.
    /// </summary>
    public void Initialize()
    {
        purchaseOne = [Get60Coins, Get75Coins, Get12Keys, Get50Coins5Keys];
        purchaseTwo = [Get125Coins, Get140Coins, Get25Keys, Get10Coins25Keys];
        purchaseThree = [Get175Coins, Get150Coins10Keys, Get40Keys, Get200Coins];
    }

    public void Purchase75Coins() => Get75Coins();
    public void PurchaseRandomOne() => GetRandomCoins(purchaseOne);
    public void PurchaseRandomTwo() => GetRandomCoins(purchaseTwo);
    public void PurchaseRandomThree() => GetRandomCoins(purchaseThree);

    /// <summary>
    /// Each outcome sits in its array once; listing a grant twice would raise its share of the
    /// draws. An empty array or a null entry pays nothing.
    /// </summary>
    public static void GetRandomCoins(Action[] outcomes)
    {
        if (outcomes.Length > 0)
            outcomes[Rng.Range(0, outcomes.Length)]?.Invoke();
    }

    public void OnGoldCoinCollectEffect(int amount) => Play(GoldCoinCollectEffect, amount, InvokeUIUpdate);

    /// <summary>
    /// Overload for the data manager's event, which carries the amount; the one without a parameter
    /// takes it from keyValue.
    /// </summary>
    public void OnKeyCollectEffect(int amount) => Play(KeyCollectEffect, amount, InvokeUIUpdate);

    /// <summary>The second half of a grant of coins and keys.</summary>
    public void OnKeyCollectEffect() => Play(KeyCollectEffect, keyValue, InvokeUIUpdate);

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    public void StateOne() { }
    public void StateTwo() { }
    public void StateThree() { }
    public void StateFour() { }

    protected override void OnCreated()
    {
        Initialize();
        MysteryBoxCoin75Purchase?.OnClick.AddListener(Purchase75Coins);
        MysteryBoxCoin10Btn?.OnClick.AddListener(Get10Coins);
        MysteryBoxRandomOne?.OnClick.AddListener(PurchaseRandomOne);
        MysteryBoxRandomTwo?.OnClick.AddListener(PurchaseRandomTwo);
        MysteryBoxRandomThree?.OnClick.AddListener(PurchaseRandomThree);
    }

    /// <summary>
    /// Enabling subscribes and disabling unsubscribes, so a hidden panel plays no effect for coins
    /// or keys granted elsewhere.
    /// </summary>
    protected override void OnEnabled()
    {
        StorePage.Toggle(ref Data.OnGoldCoinCollectEffect, OnGoldCoinCollectEffect, true);
        StorePage.Toggle(ref Data.OnKeyCollectEffect, OnKeyCollectEffect, true);
    }

    protected override void OnDisabled()
    {
        // The manager can already be gone when the component is disabled during teardown, and
        // there is then nothing to unsubscribe from.
        if (DataManager.Instance is not { } data)
            return;
        StorePage.Toggle(ref data.OnGoldCoinCollectEffect, OnGoldCoinCollectEffect, false);
        StorePage.Toggle(ref data.OnKeyCollectEffect, OnKeyCollectEffect, false);
    }

    /// <summary>
    /// A missing effect still runs the follow-up at once; otherwise the key half of a mixed grant
    /// and the UI refresh would be lost.
    /// </summary>
    private static void Play(CollectEffect? effect, int amount, Action done)
    {
        if (effect is null)
            done();
        else
            effect.ScaleAndMove(done, amount);
    }
}
