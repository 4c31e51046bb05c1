using Korvel_Brackle;

namespace Zenu_Common.HexTile;

/// <summary>One button of the level page: its picture, its number and its lock.</summary>
public sealed record HexLevelButton(Button Button, Image Picture, Text Number, Node Lock);

/// <summary>
/// The hex tile puzzle's world and level pages, which the game opens on: a world is chosen, then one of its playable levels,
/// twenty to a page, and the chosen level starts on the board. A level below the world's highest playable one is passed,
/// that one is the current, any above it is locked.
/// </summary>
public sealed class HexTilePages : Component
{
    public const int PerPage = 20;

    public MainController controller = null!;
    public Node worldPage = null!, levelPage = null!;
    public List<Button> worldButtons = [];
    public List<Text> worldProgress = [];
    public LocalizeText worldTitle = null!;
    public List<HexLevelButton> levelButtons = [];
    public Button previousPage = null!, nextPage = null!, backToWorlds = null!;
    public Text pageText = null!;
    public Sprite? pass, current, locked;

    /// <summary>Fades the screen out and in again between the pages and the board.</summary>
    public ScreenFader? fader;
    public int page;

    private static int Pages => (HexTileGenerator.LevelsPerWorld + PerPage - 1) / PerPage;

    private HexTileProgress Progress => controller.Progress;

    public static string WorldNameKey(int world) => $"Zenu_MG_HexTile_World{world}";

    public void ShowWorlds()
    {
        levelPage.SetActive(false);
        worldPage.SetActive(true);
        for (var world = 1; world <= worldProgress.Count; world++)
            worldProgress[world - 1].Value = $"{Progress.Unlocked(world) - 1}/{HexTileGenerator.LevelsPerWorld}";
    }

    public void ChooseWorld(int world)
    {
        Progress.ChooseWorld(world);
        page = Math.Min(Progress.Unlocked(world), HexTileGenerator.LevelsPerWorld) - 1;
        page /= PerPage;
        worldPage.SetActive(false);
        levelPage.SetActive(true);
        worldTitle.LocalizationKey = WorldNameKey(world);
        SetPage(page);
    }

    /// <summary>A page of the chosen world's levels, kept within the pages there are.</summary>
    public void SetPage(int wanted)
    {
        page = Math.Clamp(wanted, 0, Pages - 1);
        var unlocked = Progress.Unlocked(Progress.World);
        foreach (var (button, index) in levelButtons.Select((button, index) => (button, index)))
        {
            var level = page * PerPage + index + 1;
            button.Button.Node.SetActive(level <= HexTileGenerator.LevelsPerWorld);
            button.Picture.Sprite = level < unlocked ? pass : level == unlocked ? current : locked;
            button.Number.Value = $"{level}";
            button.Number.Node.SetActive(level <= unlocked);
            button.Lock.SetActive(level > unlocked);
            button.Button.Interactable = level <= unlocked;
        }
        previousPage.Interactable = page > 0;
        nextPage.Interactable = page < Pages - 1;
        pageText.Value = $"{page + 1}/{Pages}";
    }

    public void ChooseLevel(int level)
    {
        if (level > Progress.Unlocked(Progress.World) || level > HexTileGenerator.LevelsPerWorld)
            return;
        Progress.ChooseLevel(level);
        levelPage.SetActive(false);
        controller.Play();
    }

    protected override void OnStart()
    {
        foreach (var (button, index) in worldButtons.Select((button, index) => (button, index)))
            button.OnClick.AddListener(() => Fade(() => ChooseWorld(index + 1)));
        foreach (var (button, index) in levelButtons.Select((button, index) => (button, index)))
        {
            button.Button.OnClick.AddListener(() =>
            {
                var level = page * PerPage + index + 1;
                Fade(() => ChooseLevel(level));
            });
        }
        previousPage.OnClick.AddListener(() => SetPage(page - 1));
        nextPage.OnClick.AddListener(() => SetPage(page + 1));
        backToWorlds.OnClick.AddListener(() => Fade(ShowWorlds));
    }

    /// <summary>The change from one page to another, behind the screen fade when there is one.</summary>
    public void Fade(Action change)
    {
        if (fader is null)
            change();
        else
            fader.GotoScene(change);
    }
}
