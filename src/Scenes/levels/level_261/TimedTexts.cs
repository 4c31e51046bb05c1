using Korvel_Brackle;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

/// <summary>
/// The level's timed lines: a strip at the bottom of the screen that shows a text for a while, once per play. The opening
/// line comes on a fresh level and, when it goes, the first task shows.
/// </summary>
internal static class TimedTexts
{
    public const float OpeningSeconds = 7, SnakeSeconds = 7, RatSeconds = 8.5f, QuillockSeconds = 7.6f;
    public const string OpeningFlag = "ShowStartingText", Strip = "Timed Text";
    public static readonly string[] Keys = ["Zenu_L261_Starting", "Zenu_L261_Snake", "Zenu_L261_Rat", "Zenu_L261_Quillock"];

    public static void Add(Level level)
    {
        var root = level.Manager.Node.Parent!;
        var strip = root.AddChild(Strip, active: false).Anchored(Anchors.Bottom).At(0, 200).Sized(1500, 150).OnLayer(Layers.Hud + 2);
        var text = strip.Panel("Plate", 1500, 150, Skin.Pill).Node.Value("Text", "", 0, 0, TextStyle.Body).Stretched(new Insets(60, 12));
        level.Manager.Node.Add(new Shower { Strip = strip, Text = text });
        root.AddChild("Opening").Add(new Opening { Level = level });
    }

    public static void Snake(Level level) => Once(level, Keys[1], SnakeSeconds);

    public static void Rat(Level level) => Once(level, Keys[2], RatSeconds);

    public static void Quillock(Level level) => Once(level, Keys[3], QuillockSeconds);

    /// <summary>Shows a line once: its flag is saved as it starts, so a reload does not show it again.</summary>
    private static void Once(Level level, string key, float seconds)
    {
        if (level.Manager.HasFlag(key))
            return;
        level.Manager.AddCustomStringToSaveData(key);
        Show(level, key, seconds, () => { });
    }

    private static void Show(Level level, string key, float seconds, Action then)
    {
        var shower = level.Manager.Node.Get<Shower>()!;
        shower.Text.Value = LocalizationManager.Localize(key);
        shower.Strip.SetActive(true);
        shower.Run(seconds, () =>
        {
            shower.Strip.SetActive(false);
            then();
        });
    }

    /// <summary>Counts a line's time down; a newer line takes the strip over.</summary>
    private sealed class Shower : Component
    {
        private int _run;

        public Node Strip = null!;
        public Text Text = null!;

        public void Run(float seconds, Action done)
        {
            var mine = ++_run;
            StartRoutine(Counting(seconds, mine, done));
        }

        private IEnumerable<Wait> Counting(float seconds, int mine, Action done)
        {
            yield return Wait.Seconds(seconds);
            if (mine == _run)
                done();
        }
    }

    /// <summary>On a fresh level, the opening line, then the first task. Until the task has shown, a reload shows both again.</summary>
    private sealed class Opening : Component
    {
        public Level Level = null!;

        protected override void OnStart()
        {
            if (Level.Manager.HasFlag(OpeningFlag))
                return;
            Show(Level, Keys[0], OpeningSeconds, () =>
            {
                Level.Manager.AddCustomStringToSaveData(OpeningFlag);
                Level.Manager.TaskManager.JustShowTask();
            });
        }
    }
}
