namespace Zenu.Scenes.Kit;

/// <summary>
/// Everything that a level shares with every other: its managers, the world that holds its backgrounds, the close-up and panel
/// frames, the HUD with the bag at the left edge, the phone, the hint pointer and hand, the remark line and the blockers.
/// The kit builds it first; the level's blocks then fill <see cref="World"/> and the managers' lists.
/// </summary>
internal sealed partial class Frame
{
    public const string Art = "kit/frame";

    /// <summary>Where the close-up frame's close button sits, from the frame's middle.</summary>
    public static readonly Vector2 CloseButtonPlace = new(460, 300);

    /// <param name="hints">The level's own hint router; null for the framework's.</param>
    public Frame(Node root, string levelName, int levelNumber, NewBaseHintManager? hints = null)
    {
        Root = root;
        var managers = root.AddChild("Level Manager");
        Level = managers.Add(new BaseLevelManager { CurrentLevelName = levelName });
        ZoomShots = managers.Add(new NewZoomShotManager { BaseLevelManager = Level });
        Panels = managers.Add(new NewInnerPanelManager { BaseLevelManager = Level });
        Items = managers.Add(new NewInventoryObjectManager { BaseLevelManager = Level });
        Animations = managers.Add(new AnimationManager { BaseLevelManager = Level });
        Hints = managers.Add(hints ?? new NewBaseHintManager());
        Hints.BaseLevelManager = Level;
        Progress = managers.Add(new ProgressManager { BaseLevelManager = Level });
        Timer = managers.Add(new TimerManager { BaseLevelManager = Level });
        Clock = managers.Add(new ClockHold { Timer = Timer });
        Container = managers.Add(new MainContainerLevelManager { BaseLevelManager = Level, LevelID = levelNumber });
        Level.BaseHintManager = Hints;

        World = root.AddChild("World").Stretched();
        BuildCloseUpLayer(root);
        BuildPanelLayer(root);
        Hud = root.AddChild("HUD").Stretched().OnLayer(Layers.Hud);
        BuildBag(Hud);
        BuildHud(Hud);
        BuildRemarks(root);
        BuildPhone(root);
        BuildStory(root);
        BuildSolvingHints(root);
        BuildPointer(root);
        BuildGuide(root);
        BuildBlockers(root);
        BuildDeveloperParts(root, managers);
    }

    public Node Root { get; }
    public BaseLevelManager Level { get; }
    public NewZoomShotManager ZoomShots { get; }
    public NewInnerPanelManager Panels { get; }
    public NewInventoryObjectManager Items { get; }
    public AnimationManager Animations { get; }
    public NewBaseHintManager Hints { get; }
    public ProgressManager Progress { get; }
    public TimerManager Timer { get; }
    public ClockHold Clock { get; }
    public MainContainerLevelManager Container { get; }
    public TaskManager Tasks { get; private set; } = null!;

    /// <summary>Holds the backgrounds, back to front.</summary>
    public Node World { get; }

    public Node Hud { get; }

    /// <summary>Holds, for each background, the node of its close-ups.</summary>
    public Node CloseUps { get; private set; } = null!;

    /// <summary>Holds the inner panels.</summary>
    public Node PanelHolder { get; private set; } = null!;

    public static Sprite Sprite(string id) => Assets.Sprite(Art, id);

    private void BuildBlockers(Node root)
    {
        Level.FullScreenCanvasGameObject = Blocker(root, "Transition Blocker");
        Level.AnimationCanvasGameObject = Blocker(root, "Animation Blocker");
        Level.InventoryCanvasGameObject = Blocker(root, "Bag Blocker");
    }

    private static Node Blocker(Node root, string name)
    {
        var node = root.AddChild(name, active: false).Stretched().OnLayer(Layers.Blocker);
        node.Add(new HitArea { TakesHits = true });
        return node;
    }
}
