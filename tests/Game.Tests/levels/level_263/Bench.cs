using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level263;

/// <summary>
/// A headless game holding one empty scene and the level manager's records, for level 263's parts without its pictures.
/// The level manager is not switched on: its managers are given to it one by one.
/// </summary>
internal sealed class Bench : IDisposable
{
    private const string SceneName = "Level 263 Bench";

    public Bench()
    {
        Game = new GameDriver(new GameOptions
        {
            Start = _ =>
            {
                SceneLoader.Register(SceneName, _ => { });
                SceneLoader.Load(SceneName);
            },
        });
        Game.Step();
        Root = SceneLoader.Active.Root;
        Level = new BaseLevelManager
        {
            CurrentLevelName = "Level_263",
            AnimationCanvasGameObject = Root.AddChild("Animation Canvas").Hidden(),
            FullScreenCanvasGameObject = Root.AddChild("Full Screen Canvas").Hidden(),
            ProgressManager = new ProgressManager(),
            ZoomShotManager = new ZoomShotManager(),
            InventoryObjectManager = new InventoryObjectManager(),
            TaskManager = new TaskManager(),
        };
        Level.ProgressManager.BaseLevelManager = Level;
        Level.ZoomShotManager.BaseLevelManager = Level;
        Level.InventoryObjectManager.BaseLevelManager = Level;
        Level.TaskManager.BaseLevelManager = Level;
        Level.SetCanShowHint(true);
        var line = Root.AddChild("Remark");
        Level.AlphaTextManager = line.Add(new AlphaTextManager
        {
            AlphaTextObject = line,
            TextCanvasGroup = line,
            AlphaText = line.AddChild("Text").Add<Korvel_Brackle.LocalizeText>(),
        });
    }

    /// <summary>The key of the remark shown last.</summary>
    public string LastRemark => Level.AlphaTextManager.AlphaText.LocalizationKey;

    public GameDriver Game { get; }

    public Node Root { get; }

    public BaseLevelManager Level { get; }

    public IReadOnlyList<string> Flags => SaveManager.LevelData.customSave;

    public Node Node(string name, float x = 0, float y = 0) => Root.AddChild(name).At(x, y).Sized(40, 40);

    public void Run(float seconds) => Game.Wait(seconds);

    public void Dispose() => Game.Dispose();
}
