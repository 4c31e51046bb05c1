namespace Zenu_Common.Earned_Coins.P11;

/// <summary>One pack's button on the pack page, as the scene drew it.</summary>
public sealed record PackButton(Button Button, Node Unlocked, Node Locked, Node PackCompleted, Text PackName, Text StarsCollectedText);

/// <summary>
/// The pack page: every pack with its stars out of three a level, a lock on those not reached and a seal on those
/// finished. An unlocked pack opens its level page.
/// </summary>
public sealed class SelectLevelPack : Component
{
    public SelectLevel levelPage = null!;
    public List<PackButton> buttons = [];
    public string levelMode = GameManager.STANDART_MODE;
    public int currentPack = 1, currentMode_maxLevels = SlidePathPacks.StandartMode_maxLevels, currentMode_maxPacks = SlidePathPacks.StandartMode_maxPacks;

    private static IPreferences Prefs => Korvel_Brackle.Device.Preferences;

    public void Open()
    {
        Node.SetActive(true);
        FillGrid();
    }

    public void FillGrid()
    {
        foreach (var (button, index) in buttons.Select((button, index) => (button, index)))
        {
            var (mode, pack) = SlidePathPacks.All[index];
            var key = SlidePathPacks.PackKey(mode, pack);
            if (!Prefs.Has(key))
            {
                Prefs.Set(key, pack == 1 && mode == GameManager.STANDART_MODE ? 1 : 0);
                Prefs.Set(key + "completed", 0);
                Prefs.Set(key + "stars", 0);
            }
            var unlocked = Prefs.Get(key, 0) == 1;
            button.Unlocked.SetActive(unlocked);
            button.Locked.SetActive(!unlocked);
            button.PackCompleted.SetActive(Prefs.Get(key + "completed", 0) == 1);
            button.PackName.Value = $"Level Pack {index + 1}";
            button.StarsCollectedText.Value = $"{Prefs.Get(key + "stars", 0)}/{SlidePathPacks.MaxLevels(mode) * 3}";
            button.Button.OnClick.RemoveAllListeners();
            button.Button.OnClick.AddListener(unlocked ? () => LoadLevel(index) : () => Refuse(button.Locked));
        }
    }

    /// <summary>A press on something locked: its lock swells and settles, and nothing opens.</summary>
    public static void Refuse(Node lockImage)
    {
        lockImage.KillTweens();
        lockImage.Scale = Vector2.One;
        lockImage.ScaleTo(1.3f, .08f).OnComplete(() => lockImage.ScaleTo(1, .12f));
    }

    /// <summary>Opens the level page of the pack at this place in the list.</summary>
    public void LoadLevel(int index)
    {
        (levelMode, currentPack) = SlidePathPacks.All[index];
        (currentMode_maxLevels, currentMode_maxPacks) = (SlidePathPacks.MaxLevels(levelMode), SlidePathPacks.MaxPacks(levelMode));
        Node.SetActive(false);
        levelPage.Open(this, index + 1);
    }
}
