using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// The task phone slides up from the bottom right corner with the current task, and down again.
internal sealed partial class Frame
{
    private const float PhoneSlideSeconds = .6f, PhoneShadowSeconds = 1;
    private static readonly Vector2 PhoneUp = new(-300, 380), PhoneDown = new(-300, -420);

    /// <summary>Offers the phone's second page, which opens the spot-the-difference game.</summary>
    public void ShowSpotTab(Sprite? picture)
    {
        Tasks.LevelPhone.SpotDifferenceButton.Node.SetActive(true);
        Tasks.SpotDiffSprite = picture;
    }

    private void BuildPhone(Node root)
    {
        var canvas = root.AddChild("Phone Layer", active: false).Stretched().OnLayer(Layers.Hud + 4);
        // Under the level's bar, so that its buttons (the hint above all) still take a press while the phone is up.
        var outside = canvas.AddChild("Outside", active: false).Stretched().OnLayer(Layers.Hud - 1);
        outside.Add<HitArea>();
        outside.Add<Button>();
        var phone = canvas.Picture("Phone", Sprite("phone")).Anchored(Anchors.BottomRight).At(PhoneDown.X, PhoneDown.Y).Node;
        // Once up, the phone is solid: a click on it, also one meant to put it away, never reaches the scene behind it. While it
        // rises it lets a click through, so that a press made just before it came is not taken from what was pressed.
        var face = phone.Get<Image>()!;
        RemarkPlacing.Phone = phone;
        var taskPage = phone.AddChild("Task Page").Stretched();
        taskPage.Label("Title", "Zenu_Kit_Task", 340, 56, TextStyle.Ink with { Size = 36 }).At(0, 220);
        var picture = taskPage.AddChild("Task Picture").Sized(225, 175).At(0, 70).Add(new Image { PreserveAspect = true });
        var text = taskPage.Value("Task", "", 340, 180, TextStyle.Ink).At(0, -110);
        var tick = taskPage.Picture("Tick", Sprite("tick")).At(110, 120).Node.Hidden();
        var spotPage = phone.AddChild("Spot Page", active: false).Stretched();
        var spotPicture = spotPage.AddChild("Spot Picture").Sized(300, 220).At(0, 60).Add(new Image { PreserveAspect = true });
        var openSpot = spotPage.TextButton("Open", "Zenu_Kit_Open", Tone.Green, 240, 80).At(0, -150);
        var down = phone.AddChild("Phone Down").Sized(90, 90).At(0, -300).AsButton();
        var taskTab = phone.IconButton("Task Tab", Icon.Book, 72).At(-150, 300);
        var spotTab = phone.IconButton("Spot Tab", Icon.Eye, 72).At(150, 300).Hidden();

        // The phone also goes down by itself: a click meant for it (its knob above all) as it goes lands on nothing for a moment,
        // not on what lies under where it stood.
        var shadow = root.AddChild("Phone Shadow", active: false).OnLayer(Layers.Hud + 4).Anchored(Anchors.BottomRight)
            .At(PhoneUp.X, PhoneUp.Y).Sized(phone.Size);
        shadow.Add<HitArea>();
        shadow.Add(new OffAfter(PhoneShadowSeconds));

        var animator = canvas.Add<Animator>();
        animator.Add(new AnimationClip("Show Task", PhoneSlideSeconds).Move(phone, PhoneDown, PhoneUp, ease: Ease.OutBack)
            .Event(0, () => face.TakesHits = false).Event(PhoneSlideSeconds, () => face.TakesHits = true));
        animator.Add(new AnimationClip("Hide Task", PhoneSlideSeconds).Move(phone, PhoneUp, PhoneDown, ease: Ease.InBack)
            .Event(0, () => shadow.SetActive(true)));

        Tasks = root.AddChild("Tasks").Add(new TaskManager
        {
            BaseLevelManager = Level,
            LevelPhone = new LevelPhone
            {
                LevelPhoneCanvas = canvas,
                PhoneUpButton = PhoneButton,
                PhoneDownButton = down,
                Outside = outside,
                animator = animator,
                taskText = text.Node.Add(new LocalizeText { TextUI = text }),
                taskImage = picture,
                tickGameObject = tick,
                SpotDifferenceButton = spotTab,
                TaskPageButton = taskTab,
                TaskPage = taskPage,
                SpotDifferencePage = spotPage,
                OpenSpotDiffButton = openSpot,
                SpotDiffImage = spotPicture,
            },
            StartEndAudioManager = canvas.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/close"), Assets.Sound("sounds/whoosh")] }),
        });
    }
}

/// <summary>Switches its node off again a set time after it was switched on.</summary>
internal sealed class OffAfter(float seconds) : Component
{
    private float _left;

    protected override void OnEnabled() => _left = seconds;

    protected override void OnUpdate()
    {
        _left -= Time.Delta;
        if (_left <= 0)
            Node.SetActive(false);
    }
}
