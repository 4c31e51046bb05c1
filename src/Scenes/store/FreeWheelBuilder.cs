/*
 * Builds the free wheel's dialog and wires it to a FreeSpinWheel component, which is returned to
 * the caller. Build lays out the wheel on the left and a side column with counters, buttons and
 * the countdown on the right, then hands each of these pieces to the component's fields. The
 * countdown and the extra spin button start hidden. TurnsWhileFree stands apart from this: it
 * decorates a button elsewhere with a turning icon and the check that controls it.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The free wheel's page: eight gold prizes, the spin button, the countdown once the spins run out, and the extra spin for an advert.</summary>
internal static class FreeWheelBuilder
{
    /// <summary>Turns the wheel on an entry button while a free spin is to be had.</summary>
    public static Button TurnsWhileFree(Button entry)
    {
        // The entry must already hold a node called "Wheel Icon"; the ! does not check this, so a
        // missing icon fails further on.
        var icon = entry.Node.Find("Wheel Icon")!;
        var animator = icon.Add(new Animator { DefaultState = "Turn" });
        // Going from 0 to -360 ends at the angle it began with, so the loop has no jump, and
        // linear easing keeps the speed even. The clip's name must match DefaultState.
        animator.Add(new AnimationClip("Turn", 6) { Loops = true }.Rotate(icon, 0, -360, ease: Ease.Linear));
        entry.Node.Add(new FreeSpinWheelAnimationCheck { FreeSpinWheelAnimator = animator });
        return entry;
    }

    public static FreeSpinWheel Build(Node parent)
    {
        var dialog = Dialog.Build(parent, "Free Spin Wheel", "Zenu_Store_FreeSpin", 1560, 980);
        dialog.Root.OnLayer(Layers.Store + 10);
        var body = dialog.Body;
        var wheel = WheelParts.Add(body, new Vector2(-330, -40));
        // Select is lazy: the sectors are only built when the list is spread into FreeSpintexts
        // below. Enumerating labels a second time would add a second set of sectors to the wheel.
        var labels = UTF.UtilityData.spinWheelTextValue.Select((_, j) =>
        {
            var sector = WheelParts.Sector(wheel, j, 130, 150);
            sector.Icon(Icon.Gold, 64).At(0, -34);
            return sector.Value("Prize", "", 130, 64, TextStyle.Title with { Size = 54 }).At(0, 30);
        });

        var side = body.AddChild("Side").Anchored(Anchors.Right).At(-390, -20).Sized(620, 760);
        var counters = side.AddChild("Counters").Anchored(Anchors.Top).At(0, -60);
        var gold = counters.Counter("Gold Coins", Icon.Gold, new Vector2(-150, 0), 260);
        var page = dialog.Root.Add(new FreeSpinWheel
        {
            Wheel = wheel,
            FreeSpintexts = [.. labels],
            GoldCoinText = gold,
            SilverCoinText = counters.Counter("Silver Coins", Icon.Silver, new Vector2(150, 0), 260),
            GoldKeyText = counters.Counter("Keys", Icon.Key, new Vector2(-150, -90), 260),
            SilverKeyText = counters.Counter("Silver Keys", Icon.SilverKey, new Vector2(150, -90), 260),
            CloseButton = body.CloseButton(),
        });
        // The parent is taken so that KeyObj covers the whole counter, not just its number.
        page.KeyObj = page.GoldKeyText!.Node.Parent;
        page.CurrentStateTexts = [side.Label("Win", "Zenu_Store_WinGold", 600, 110, TextStyle.Body).At(0, 150).Node];

        page.SpinWheelButton = side.TextButton("Spin", "Zenu_Common_Spin", Tone.Green, 420, 120, Icon.Wheel).At(0, 30);
        page.SpinWheelText = page.SpinWheelButton.Localized().Node.Get<Text>();
        // SpinWheelText is the Text on this same node, so the localising component is switched off
        // to leave the caption to that field.
        page.SpinWheelButton.Localized().Enabled = false;
        page.SpinBtn = side.TextButton("Extra Spin", "Zenu_Store_ExtraSpin", Tone.Amber, 420, 100, Icon.Plus).At(0, -90).Hidden();

        var countdown = side.Panel("Countdown", 600, 250, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 110).Hidden().Node;
        page.SpinOverCountdown = countdown;
        countdown.Label("Caption", "Zenu_Store_NextSpins", 540, 50, TextStyle.Ink).At(0, 82);
        page.SpinOverCountdownText = countdown.Value("Time", "00:00:00", 400, 70, TextStyle.Title with { Color = Palette.Ink, Shadowed = false }).At(0, 22);
        // The lambda reads page only when pressed, so LoadingThrobber may be set further down.
        page.CountdownWatchButton = countdown.TextButton("Watch", "Zenu_Store_WatchForSpin", Tone.Green, 460, 80, Icon.Play).At(0, -70)
            .Does(() => { page.ShowAdsForSpinWheel(); page.ShowLoadingThrobber(); });

        page.GoldCoinCollectEffect = CollectEffectBuilder.Build(dialog.Root, Reward.Gold, gold.Node.Parent!);
        page.SpinWheelManager = dialog.Root.Add(new SoundSource { Clip = Assets.TrySound("spin"), Group = SoundGroup.SFX });
        page.LoadingThrobber = StoreParts.Throbber(dialog.Root, Layers.Store + 40);
        page.NoInternetPopDownObj = StoreParts.Notice(parent, "Wheel No Internet", "Zenu_C_NoInternet_Title", "Zenu_C_NoInternet", Icon.Offline, Layers.PopUp + 10);
        page.SlowInternetPopUpObj = StoreParts.Notice(parent, "Wheel Slow Internet", "Zenu_C_SlowInternet_Title", "Zenu_Store_SlowInternet", Icon.Offline, Layers.PopUp + 10);
        return page;
    }
}
