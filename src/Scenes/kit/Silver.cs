namespace Zenu.Scenes.Kit;

/// <summary>
/// Silver coins lying in a level: a click pays the amount and lists the coin in the chapter's silver file. The framework hides
/// them on the first frame; the kit shows those not yet taken once the level is wired, unless the level has already paid its reward.
/// </summary>
internal sealed class SilverShow : Component
{
    public BaseLevelManager Level = null!;
    public SilverManager Manager = null!;

    protected override void OnStart() => StartRoutine(ShowWhenWired());

    private IEnumerable<Wait> ShowWhenWired()
    {
        yield return Wait.Until(() => Level.MainContainerLevelManager.IsWired);
        if (Level.MainContainerLevelManager.GameManager.OnLevelRewarded())
            yield break;
        var taken = SaveManager.LevelSilverManagerData.JSONCoins.FindEntry(Level.CurrentLevelName)?.values ?? [];
        foreach (var coin in Manager.SilverCoins.Where(coin => !taken.Contains(coin.ID)))
            coin.SilverCoinButton?.Node.SetActive(true);
    }
}

public abstract partial class Place
{
    /// <summary>A silver coin on a piece of this view, worth <paramref name="amount"/>.</summary>
    public Place SilverCoin(string piece, int id, int amount = 1)
    {
        var silver = Level.Silver();
        var button = ButtonOn(Piece(piece));
        silver.SilverCoins.Add(new SilverCoin(id, button, amount, ShowEffect: true));
        button.OnClick.AddListener(() => silver.OnCollectSilverCoin(id));
        return this;
    }
}

public sealed partial class Level
{
    private SilverManager? _silver;

    internal SilverManager Silver()
    {
        if (_silver is not null)
            return _silver;
        var node = Frame.Root.AddChild("Silver");
        _silver = node.Add(new SilverManager { BaseLevelManager = Manager });
        node.Add(new SilverShow { Level = Manager, Manager = _silver });
        return _silver;
    }
}
