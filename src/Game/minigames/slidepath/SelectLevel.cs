/*
 * Shows the levels of the pack chosen on the pack page and starts the one clicked. SelectLevelPack
 * sets its mode, pack and level limit before calling Open, because FillGrid reads them from there.
 * Lock state and stars come from the preferences; an unlocked button leads through LoadLevel to
 * MainManager.PlayLevel, while Back hides this page and reopens the pack page.
 */
namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// A pack's level page: each level with its number and best stars, locked until reached. An unlocked level is laid out
/// on the board at once; the back button returns to the packs.
/// </summary>
public sealed class SelectLevel : Component
{
    public MainManager manager = null!;
    public List<Button> buttons = [];
    public Text title = null!;
    public Color txtUnclockedColor = new(84 / 255f, 40 / 255f, 15 / 255f), txtLockedColor = new(.86f, .83f, .78f);
    public SelectLevelPack? packs;

    private static IPreferences Prefs => Korvel_Brackle.Device.Preferences;

    public void Open(SelectLevelPack from, int packNumber)
    {
        packs = from;
        title.Value = $"Level Pack {packNumber}";
        Node.SetActive(true);
        FillGrid();
    }

    public void Back()
    {
        Node.SetActive(false);
        packs?.Open();
    }

    public void FillGrid()
    {
        var (mode, pack) = (packs!.levelMode, packs.currentPack);
        foreach (var (button, index) in buttons.Select((button, index) => (button, index)))
        {
            var level = index + 1;
            button.Node.SetActive(level <= packs.currentMode_maxLevels);
            var key = SlidePathPacks.LevelKey(mode, pack, level);
            // Defaults are written only when the key is missing, so stored progress survives:
            // level 1 starts unlocked, the others locked, all with 0 stars.
            if (!Prefs.Has(key))
            {
                Prefs.Set(key, level == 1 ? 1 : 0);
                Prefs.Set(key + "stars", 0);
            }
            var unlocked = Prefs.Get(key, 0) == 1;
            var script = button.Node.Get<LevelButtonScript>()!;
            var number = button.Node.Find("Text")!.Get<Text>()!;
            number.Value = $"{level}";
            number.Color = unlocked ? txtUnclockedColor : txtLockedColor;
            button.Node.Find("LockImage")!.SetActive(!unlocked);
            button.Node.Find("LevelUnlocked")!.SetActive(unlocked);
            script.face.Sprite = unlocked ? script.levelUnlocked : script.levelLocked;
            script.SetStars(unlocked ? Prefs.Get(key + "stars", 0) : 0);
            // Buttons are reused on every Open; without this, a listener from an earlier fill
            // would fire as well.
            button.OnClick.RemoveAllListeners();
            // The level variable belongs to this pass of the loop, so each listener keeps its own
            // number.
            button.OnClick.AddListener(unlocked ? () => LoadLevel(level) : () => SelectLevelPack.Refuse(button.Node.Find("LockImage")!));
        }
    }

    /// <summary>Plays that level of the pack now.</summary>
    public void LoadLevel(int level)
    {
        Node.SetActive(false);
        // PlayLevel takes an index into the whole level list, not a number within the pack.
        manager.PlayLevel(SlidePathPacks.IndexOf(packs!.levelMode, packs.currentPack, level));
    }
}
