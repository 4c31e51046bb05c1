/*
 * Runs the store wheel from button press to prize. RotateWheel draws a target and starts the turn,
 * OnUpdate moves it on each frame, and the frame in which it ends calls GiveAwardByAngle. The
 * counts live in DataManager's game data, and UpdateUI copies them to the labels when OnUIUpdate
 * is raised. OnEnabled must find a DataManager, or it subscribes to nothing and adds no button
 * listeners.
 */
namespace Korvel_Brackle;

/// <summary>The store wheel: its own spins for hints, skips and walkthrough videos, every sector equally likely.</summary>
public sealed partial class SpinWheel : Component
{
    /// <summary>
    /// Multiples of 45, which the integer cases of GiveAwardByAngle rely on; a target of 315 rests
    /// at -315 and pays five skips.
    /// </summary>
    private static readonly float[] _sectorsAngles = [45, 90, 135, 180, 225, 270, 315, 360];

    public Node Wheel = null!;
    public Button SpinWheelButton = null!;
    public Text? SpinWheelText, HintText, SkipText, VideoText, KeyText;
    public TextImageChanger? textImageChanger;
    public Button? CloseButton, CollectSlotMachineButton, HintCountButton, SkipCountButton, VideoCountButton, KeyCountButton;
    public Node? SlotMachine, GiftBox, Hint7, Hint4, Video2, Skip5;
    public StorePage? StorePageScript;
    public CollectEffect? HintCollectEffect, SkipCollectEffect, VideoCollectEffect, KeyCollectEffect;

    private readonly WheelTurn _turn = new();
    private bool _isSetUp;

    /// <summary>
    /// Null while no DataManager exists, so OnEnabled and OnDisabled test the instance before they
    /// subscribe or unsubscribe.
    /// </summary>
    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public bool IsSpinning => _turn.IsStarted;

    /// <summary>The slot machine's prize is shown and not yet collected.</summary>
    private bool SlotMachineWaiting => SlotMachine is { ActiveSelf: true } && CollectSlotMachineButton is not { Interactable: false };

    public void OpenSpinWheel() => Node.SetActive(true);

    public void CloseSpinWheel()
    {
        // A turn advances in OnUpdate and gives its award at the end, so the wheel stays open
        // until then.
        if (!_turn.IsStarted)
            Node.SetActive(false);
    }

    /// <summary>Does nothing while spinning, without a spin, or while the slot machine's prize waits to be collected.</summary>
    public void RotateWheel()
    {
        // The spin is only checked here; it is deducted later, together with paying the prize.
        if (_turn.IsStarted || Game.SpinCount < 1 || SlotMachineWaiting)
            return;
        _turn.Begin(_sectorsAngles[Rng.Range(0, _sectorsAngles.Length)]);
        SpinWheelButton.Interactable = false;
    }

    public void OpenStorePage(int tab)
    {
        CloseSpinWheel();
        UTF.UtilityData.StorePageID = (StorePageID)tab;
        StorePageScript?.OpenStorePage();
    }

    public void UpdateUI()
    {
        SpinWheelText?.Value = $"{LocalizationManager.Localize("Zenu_Common_Spin")} {Game.SpinCount}";
        SpinWheelButton.Node.SetActive(Game.SpinCount > 0);
        textImageChanger?.SetImageText();
        HintText?.Value = $"{Game.HintCount}";
        SkipText?.Value = $"{Game.SkipCount}";
        VideoText?.Value = $"{Game.VideoCount}";
        KeyText?.Value = $"{Game.KeyCount}";
    }

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    public void OnHintCollectEffect() => Play(HintCollectEffect);
    public void OnSkipCollectEffect() => Play(SkipCollectEffect);
    public void OnVideoCollectEffect() => Play(VideoCollectEffect);
    public void OnKeyCollectEffect(int amount) => Play(KeyCollectEffect);

    protected override void OnEnabled()
    {
        if (DataManager.Instance is null)
            return;
        Subscribe(true);
        // Guards the button listeners, which OnDisabled does not remove; without it each reopening
        // would add them again and one press would act several times.
        if (!_isSetUp)
        {
            _isSetUp = true;
            CloseButton?.OnClick.AddListener(CloseSpinWheel);
            SpinWheelButton.OnClick.AddListener(RotateWheel);
            CollectSlotMachineButton?.OnClick.AddListener(CollectSlotMachine);
        }
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is not null)
            Subscribe(false);
        TidyPrizePanels();
    }

    protected override void OnUpdate()
    {
        // Drive returns true in just one frame per turn, so a turn gives one award.
        if (_turn.Drive(Time.Delta, Wheel, SpinWheelButton))
            GiveAwardByAngle();
    }

    /// <summary>
    /// Hands the UI refresh to the effect as its callback, or asks for it at once when there is no
    /// effect.
    /// </summary>
    private void Play(CollectEffect? effect)
    {
        if (effect is null)
            InvokeUIUpdate();
        else
            effect.ScaleAndMove(InvokeUIUpdate);
    }

    private void Subscribe(bool on)
    {
        var data = Data;
        StorePage.Toggle(ref data.OnUIUpdate, UpdateUI, on);
        StorePage.Toggle(ref data.OnHintCollectEffect, OnHintCollectEffect, on);
        StorePage.Toggle(ref data.OnSkipCollectEffect, OnSkipCollectEffect, on);
        StorePage.Toggle(ref data.OnVideoCollectEffect, OnVideoCollectEffect, on);
        StorePage.Toggle(ref data.OnKeyCollectEffect, OnKeyCollectEffect, on);
    }
}
