using Zenu.Baker;
using Zenu.Scenes;

namespace Zenu.Desktop;

/// <summary>Shows progress while what the menus need is baked, then starts the game. The built-in level is baked behind the menus.</summary>
internal sealed class BakingScreen(Bakery bakery) : Component
{
    /// <summary>With everything cached the wait is too short to be worth a bar.</summary>
    private const float QuietSeconds = .6f;

    internal static readonly string[] NeededAtOnce = ["theme", "shell", "store", "text"];
    internal static readonly string[] NeededSoon = ["sounds", "kit", "levels/level_261"];

    private readonly CancellationTokenSource _quitting = new();
    private Task _background = Task.CompletedTask;
    private Operation _baking = null!;
    private Image _bar = null!;
    private volatile float _progress;

    public static void Show(Bakery bakery) => SceneLoader.PersistentRoot.AddChild("Baking").Add(new BakingScreen(bakery));

    protected override void OnStart()
    {
        Node.Opacity = 0;
        Node.Value("Caption", "Preparing the pictures…", 900, 70, TextStyle.Body).At(0, 60);
        Node.AddChild("Track").Sized(720, 14).Add(new Image { Color = Palette.Ink });
        _bar = Node.AddChild("Bar").Sized(720, 14).Add(new Image { Color = Palette.Gold });
        _baking = Bake(NeededAtOnce);
        _baking.WhenDone(StartGame);
    }

    protected override void OnUpdate() => (_bar.FillAmount, Node.Opacity) = (_progress, Time.RealNow > QuietSeconds ? 1 : 0);

    // The drawing library must not be at work on other threads while the process ends.
    protected override void OnQuit()
    {
        _quitting.Cancel();
        Task.WaitAny(_background);
    }

    private Operation Bake(string[] folders)
    {
        var operation = Operation.From(_background = Task.Run(() => bakery.BakeAll(folders, share => _progress = share, _quitting.Token)));
        operation.WhenDone(() =>
        {
            if (operation.Error is { } error)
                Log.Error(error.Message);
        });
        return operation;
    }

    private void StartGame()
    {
        Enabled = false;
        Node.DestroyChildren();
        ZenuGame.RegisterContent();
        ZenuGame.Start();
        Bake(NeededSoon);
    }
}
