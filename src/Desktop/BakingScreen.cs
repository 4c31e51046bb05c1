using Zenu.Baker;
using Zenu.Scenes;

namespace Zenu.Desktop;

/// <summary>
/// Shows progress while what the menus need is baked, then starts the game; when it looks baked already, starts the game at
/// once and checks it behind the menus, where the built-in level is baked.
/// </summary>
internal sealed class BakingScreen(Bakery bakery) : Component
{
    /// <summary>With everything cached the wait is too short to be worth a bar.</summary>
    private const float QuietSeconds = .6f;

    internal static readonly string[] NeededAtOnce = ["theme", "shell", "store", "text"];
    // The coin games' pictures are shown first on the store's page of games and the menu's cards: baked in the frame that
    // first shows them, they held the game still for over a second, and a click there looked ignored.
    internal static readonly string[] NeededSoon = ["sounds", "kit", "minigames", "levels/level_261"];

    /// <summary>Decoding the first scene's pictures takes a few cores at most; each decoding thread keeps some memory after.</summary>
    private const int DecodingThreads = 4;

    private readonly CancellationTokenSource _quitting = new();
    private Task _menus = Task.CompletedTask, _behind = Task.CompletedTask, _firstPictures = Task.CompletedTask;
    private Image _bar = null!;
    private volatile float _progress;

    /// <summary>
    /// Starts checking what the menus need, baking what it lacks, while the window opens, unless it looks baked already: then
    /// the game starts at once, and the check waits until the first scene has been drawn.
    /// </summary>
    public static BakingScreen Begin(Bakery bakery)
    {
        var screen = new BakingScreen(bakery) { LooksBaked = bakery.LooksBaked(NeededAtOnce) };
        if (!screen.LooksBaked)
            screen._menus = screen.Check(NeededAtOnce);
        return screen;
    }

    /// <summary>The check of what the menus need; the game starts when it is done, or before if <see cref="LooksBaked"/>.</summary>
    public Task Checked => _menus;

    /// <summary>Whether what the menus need was baked whole when last checked, and its sources are unchanged since.</summary>
    public bool LooksBaked { get; private init; }

    /// <summary>Shows the progress of the check that <see cref="Begin"/> started, and starts the game when it is time.</summary>
    public void Show() => SceneLoader.PersistentRoot.AddChild("Baking").Add(this);

    protected override void OnStart()
    {
        if (LooksBaked)
        {
            StartGame();
            return;
        }

        Node.Opacity = 0;
        Node.Value("Caption", "Preparing the pictures…", 900, 70, TextStyle.Body).At(0, 60);
        Node.AddChild("Track").Sized(720, 14).Add(new Image { Color = Palette.Ink });
        _bar = Node.AddChild("Bar").Sized(720, 14).Add(new Image { Color = Palette.Gold });
        Reported(_menus).WhenDone(StartGame);
    }

    protected override void OnUpdate() =>
        (_bar.FillAmount, Node.Opacity) = (_progress, Time.RealNow > QuietSeconds ? 1 : 0);

    /// <summary>
    /// Bakes what comes after the menus, and checks the menus' own if that was put off, once the first scene has been drawn,
    /// so that it does not take the processor from that scene's first frame.
    /// </summary>
    public void BakeBehindMenus()
    {
        _behind = LooksBaked ? Check([.. NeededAtOnce, .. NeededSoon]) : Task.Run(() => bakery.BakeAll(NeededSoon, cancellation: _quitting.Token));
        Reported(_behind);
    }

    private Task Check(string[] folders) => Task.Run(() =>
    {
        bakery.BakeAll(folders, share => _progress = share, _quitting.Token);
        bakery.RememberBaked(NeededAtOnce);
    });

    private Operation Reported(Task work)
    {
        var operation = Operation.From(work);
        operation.WhenDone(() =>
        {
            if (operation.Error is { } error && !_quitting.IsCancellationRequested)
                Log.Error(error.Message);
        });
        return operation;
    }

    /// <summary>Stops the baking and waits for it: the drawing library must not be at work on other threads while the process ends.</summary>
    public void Stop()
    {
        _quitting.Cancel();
        foreach (var work in (Task[])[_menus, _behind, _firstPictures])
            Task.WaitAny(work);
    }

    protected override void OnQuit() => Stop();

    private void StartGame()
    {
        Node.DestroyChildren();
        Enabled = false;
        ZenuGame.RegisterContent();
        Korvel_Brackle.DataManager.ReadCommonTextsAhead();
        SceneLoader.SceneLoaded.AddListener(DecodeFirstPictures);
        ZenuGame.Start();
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
