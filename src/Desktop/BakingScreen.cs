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
    /// <summary>Decoding the first scene's pictures takes a few cores at most; each decoding thread keeps some memory after.</summary>
    private const int DecodingThreads = 4;

    private Task _background = Task.CompletedTask, _menus = Task.CompletedTask, _firstPictures = Task.CompletedTask;
    private Operation _baking = null!;
    private Image _bar = null!;
    private volatile float _progress;

    /// <summary>Frames since the game's first scene was loaded, or failed to load, once the game has started; -1 before.</summary>
    private int _sceneFrames = -1;

    /// <summary>Starts baking what the menus need at once, before the window is open, so that the two overlap.</summary>
    public static BakingScreen Begin(Bakery bakery)
    {
        var screen = new BakingScreen(bakery);
        screen._menus = screen.BakeInBackground(NeededAtOnce);
        return screen;
    }

    /// <summary>Shows the progress of the baking that <see cref="Begin"/> started, and starts the game when it is done.</summary>
    public void Show() => SceneLoader.PersistentRoot.AddChild("Baking").Add(this);

    protected override void OnStart()
    {
        Node.Opacity = 0;
        Node.Value("Caption", "Preparing the pictures…", 900, 70, TextStyle.Body).At(0, 60);
        Node.AddChild("Track").Sized(720, 14).Add(new Image { Color = Palette.Ink });
        _bar = Node.AddChild("Bar").Sized(720, 14).Add(new Image { Color = Palette.Gold });
        _baking = Reported(Operation.From(_menus));
        _baking.WhenDone(StartGame);
    }

    protected override void OnUpdate()
    {
        if (_sceneFrames < 0)
        {
            (_bar.FillAmount, Node.Opacity) = (_progress, Time.RealNow > QuietSeconds ? 1 : 0);
            return;
        }

        // What is baked behind the menus waits until the first scene has been drawn, so that it does not take the processor
        // from that scene's first frame.
        if (!SceneLoader.IsLoading(ZenuGame.FirstScene) && ++_sceneFrames == 2)
        {
            Enabled = false;
            Bake(NeededSoon);
        }
    }

    /// <summary>Stops the baking and waits for it: the drawing library must not be at work on other threads while the process ends.</summary>
    public void Stop()
    {
        _quitting.Cancel();
        Task.WaitAny(_background);
        Task.WaitAny(_firstPictures);
    }

    protected override void OnQuit() => Stop();

    private Operation Bake(string[] folders) => Reported(Operation.From(BakeInBackground(folders)));

    private Task BakeInBackground(string[] folders) =>
        _background = Task.Run(() => bakery.BakeAll(folders, share => _progress = share, _quitting.Token));

    private static Operation Reported(Operation operation)
    {
        operation.WhenDone(() =>
        {
            if (operation.Error is { } error)
                Log.Error(error.Message);
        });
        return operation;
    }

    private void StartGame()
    {
        Node.DestroyChildren();
        ZenuGame.RegisterContent();
        Korvel_Brackle.DataManager.ReadCommonTextsAhead();
        SceneLoader.SceneLoaded.AddListener(DecodeFirstPictures);
        ZenuGame.Start();
        _sceneFrames = 0;
    }

    /// <summary>
    /// The first scene's pictures are decoded on other cores while its components start, rather than one after another as
    /// its first frame draws them; the drawing takes each as it is done, or decodes it itself if it is not.
    /// </summary>
    private void DecodeFirstPictures(Scene scene)
    {
        SceneLoader.SceneLoaded.RemoveListener(DecodeFirstPictures);
        var pictures = scene.Root.GetAllBelow<Image>().Select(image => image.Sprite).OfType<Sprite>().Distinct().ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = DecodingThreads };
        _firstPictures = Task.Run(() => Parallel.ForEach(pictures, options, picture => picture.Preload()));
    }
}
