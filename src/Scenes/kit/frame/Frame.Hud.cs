using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// The buttons and counters around the scene: settings at the top left, the clock and progress at the top, the phone and the
// hint at the bottom right. The level hint is tallied, not charged, so its button shows no price.
internal sealed partial class Frame
{
    public Button HintButton { get; private set; } = null!;
    public Button SettingsButton { get; private set; } = null!;
    public Button PhoneButton { get; private set; } = null!;

    /// <summary>Lifts the remark line over any strip at the bottom that shows at the same time, and sinks the strips below an open close-up.</summary>
    public RemarkPlacing RemarkPlacing { get; private set; } = null!;

    private void BuildHud(Node hud)
    {
        SettingsButton = hud.IconButton("Settings", Icon.Settings, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var walkthrough = hud.IconButton("Walkthrough", Icon.Video, 100).Anchored(Anchors.TopLeft).At(190, -62);

        var plate = hud.Panel("Progress Plate", 440, 120, Skin.Card).Anchored(Anchors.Top).At(0, -70).Node;
        var clock = plate.Value("Clock", "00:00:00", 260, 44, TextStyle.Number with { Size = 32 }).At(-40, 24);
        plate.Icon(Icon.Timer, 46).At(-190, 24);
        var bar = plate.ProgressBar("Progress", new Vector2(-40, -26), 300, 30);
        var percent = plate.Value("Percent", "0%", 100, 40, TextStyle.Number with { Size = 30 }).At(160, -26);
        // The clock says what it counts when the pointer rests on the plate.
        plate.Get<Image>()!.TakesHits = true;
        plate.Caption("Zenu_C_HoverTime", new Vector2(0, -100), 320);

        HintButton = hud.IconButton("Hint", Icon.Hint, HintSize, Tone.Blue).Anchored(Anchors.BottomRight).At(-HintPlace.X, HintPlace.Y);
        PhoneButton = hud.IconButton("Phone", Icon.Book, PhoneSize, Tone.Wood).Anchored(Anchors.BottomRight).At(-PhonePlace.X, PhonePlace.Y);

        Hints.HintButton = HintButton;
        Container.SettingsButton = SettingsButton;
        Container.WalkthroughButton = walkthrough;
        Container.MainContainerAudioManager = hud.AddChild("Clicks").Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] });
        Timer.TimerText = clock.Node.Add(new TextManager { TextUI = clock });
        Progress.progressText = percent.Node.Add(new TextManager { TextUI = percent });
        Progress.progressImage = bar;
    }

    private void BuildRemarks(Node root)
    {
        // Above the hosts, so that a remark made inside a search or a puzzle is seen there too.
        var line = root.AddChild("Remark", active: false).Anchored(Anchors.Bottom).At(0, 230).Sized(1200, 90).OnLayer(Layers.Host + 10);
        var text = line.Panel("Plate", 1200, 90, Skin.Pill).Node.Value("Text", "", 0, 0, TextStyle.Body).Stretched(new Insets(40, 8));
        var remarks = root.AddChild("Remarks");
        RemarkPlacing = remarks.Add(new RemarkPlacing
        {
            Line = line,
            Frames = [ZoomShots.ZoomShotFramePanel.framePanel, Panels.InnerPanelFrame.innerPanelFrame.Find("Board")!],
        });
        remarks.Add(new AlphaTextManager
        {
            AlphaTextObject = line,
            TextCanvasGroup = line,
            AlphaText = text.Node.Add(new LocalizeText { TextUI = text }),
        });
    }

    private void BuildPointer(Node root)
    {
        // Over all that the level shows, but under the shell's pages, so that a hint still showing never draws on the settings or the store.
        var layer = root.AddChild("Hint Layer").Stretched().OnLayer(Layers.Page - 1);
        Hints.HintGameObject = layer.Picture("Hint Pointer", Sprite("pointer")).Node.Hidden();
        Hints.HintGameObject.Add(new Pulse());
        Hints.HandGameObject = layer.Picture("Hint Hand", Sprite("hand")).Node.Hidden();
        Hints.HandGameObject.Pivot = new Vector2(.35f, .95f);
        Hints.AudioManager = Hints.Node.Add(new AudioManager
        {
            AudioClips = [Assets.Sound("sounds/hint"), Assets.Sound("sounds/open"), Assets.Sound("sounds/close")],
        });
    }
}
