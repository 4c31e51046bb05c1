/*
 * Builds the spin wheel as a hidden dialog one step above the store's layer and returns the
 * SpinWheel component that runs it. Build labels the wheel's sectors, then creates the counters,
 * the spin button, the prize panels and the collect effects, and stores them in the component's
 * fields. The prize panels lie on a higher layer than the wheel and start hidden. Order matters
 * within Build, since the counter buttons serve later both as links to the store and as targets of
 * the collect effects.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The store wheel's page: eight sectors of aids, the six prize panels, and the counters that lead to the store.</summary>
internal static class StoreWheelBuilder
{
    /// <summary>Sector k's prize, k × 45 degrees counter-clockwise from the pointer; the wheel rests on it at -45k.</summary>
    private static readonly (Icon? Icon, string Text)[] Sectors =
    [
        (Icon.Skip, "2+1"), (Icon.Gift, "5"), (Icon.Hint, "7"), (Icon.Hint, "4"), (null, ""), (null, ""), (Icon.Video, "2"), (Icon.Skip, "5"),
    ];

    public static SpinWheel Build(Node parent, StorePage store)
    {
        var dialog = Dialog.Build(parent, "Spin Wheel", "Zenu_Store_SpinWheel", 1560, 980);
        dialog.Root.OnLayer(Layers.Store + 10);
        var body = dialog.Body;
        var wheel = WheelParts.Add(body, new Vector2(-330, -40));
        foreach (var (index, (icon, text)) in Sectors.Index())
        {
            // Sector counts clockwise while the table counts counter-clockwise, so the index is
            // mirrored. Index 1 becomes 7, and 7 × 45 = 315 degrees clockwise is 45
            // counter-clockwise; index 0 gives 8 % 8 = 0 and stays at the pointer.
            var sector = WheelParts.Sector(wheel, (8 - index) % 8, 130, 150);
            if (icon is { } picture)
            {
                // The sector's top points outward, so the icon at -30 lies nearer the hub than the
                // text at 36.
                sector.Icon(picture, 72).At(0, -30);
                sector.Value("Prize", text, 130, 60, TextStyle.Title with { Size = 50 }).At(0, 36);
            }
            else
            {
                sector.Label("Prize", "Zenu_Store_TryAgain", 140, 90, TextStyle.Number with { Size = 30 });
            }
        }

        var side = body.AddChild("Side").Anchored(Anchors.Right).At(-390, -20).Sized(620, 760);
        var counters = side.AddChild("Counters").Anchored(Anchors.Top).At(0, -60);
        (Button, Text) Counter(string name, Icon icon, Vector2 at)
        {
            var text = counters.Counter(name, icon, at, 260);
            // The text's parent is the pill around it, so the whole pill takes the click and not
            // just the number.
            return (text.Node.Parent!.AsButton(), text);
        }

        // The component sits on the root, which Dialog.Build leaves inactive until the wheel is
        // opened. The close button gets no action here and is handed to the component instead.
        var page = dialog.Root.Add(new SpinWheel { Wheel = wheel, StorePageScript = store, CloseButton = body.CloseButton() });
        (page.HintCountButton, page.HintText) = Counter("Hints", Icon.Hint, new Vector2(-150, 0));
        (page.SkipCountButton, page.SkipText) = Counter("Skips", Icon.Skip, new Vector2(150, 0));
        (page.VideoCountButton, page.VideoText) = Counter("Videos", Icon.Video, new Vector2(-150, -90));
        (page.KeyCountButton, page.KeyText) = Counter("Keys", Icon.Key, new Vector2(150, -90));
        // This reads the buttons from the page, so it must come after the four assignments above.
        foreach (var (button, tab) in new[] { (page.HintCountButton, StorePageID.Hint), (page.SkipCountButton, StorePageID.Skip),
                     (page.VideoCountButton, StorePageID.Video), (page.KeyCountButton, StorePageID.Key) })
            button.Does(() => page.OpenStorePage((int)tab));

        side.Label("Win", "Zenu_Store_WinAids", 600, 110, TextStyle.Body).At(0, 120);
        page.SpinWheelButton = side.TextButton("Spin", "Zenu_Common_Spin", Tone.Green, 420, 120, Icon.Wheel).At(0, -60);
        page.SpinWheelText = page.SpinWheelButton.Localized().Node.Get<Text>();
        // Switched off so that the localized caption does not replace what is written through
        // SpinWheelText.
        page.SpinWheelButton.Localized().Enabled = false;
        side.Label("No Spins", "Zenu_Store_NoStoreSpins", 560, 110, TextStyle.Small).At(0, -220);

        (page.SlotMachine, page.CollectSlotMachineButton) = SlotMachine(dialog.Root);
        // The amounts here repeat those in Sectors by hand, so a changed prize needs both places
        // edited. The gift box is the one panel with a different icon inside: it shows 5 hints
        // beside a gift.
        page.GiftBox = Prize(dialog.Root, "Gift Box", Icon.Gift, "5", Icon.Hint);
        page.Hint7 = Prize(dialog.Root, "Hint 7", Icon.Hint, "7", null);
        page.Hint4 = Prize(dialog.Root, "Hint 4", Icon.Hint, "4", null);
        page.Video2 = Prize(dialog.Root, "Video 2", Icon.Video, "2", null);
        page.Skip5 = Prize(dialog.Root, "Skip 5", Icon.Skip, "5", null);

        page.HintCollectEffect = CollectEffectBuilder.Build(dialog.Root, Reward.Hint, page.HintCountButton.Node);
        page.SkipCollectEffect = CollectEffectBuilder.Build(dialog.Root, Reward.Skip, page.SkipCountButton.Node);
        page.VideoCollectEffect = CollectEffectBuilder.Build(dialog.Root, Reward.Video, page.VideoCountButton.Node);
        page.KeyCollectEffect = CollectEffectBuilder.Build(dialog.Root, Reward.Key, page.KeyCountButton.Node);
        return page;
    }

    private static Node Prize(Node root, string name, Icon icon, string amount, Icon? inside)
    {
        var panel = root.Panel(name, 620, 420, Skin.Parchment).Hidden().Node.OnLayer(Layers.Store + 20);
        panel.Label("Caption", "Zenu_Store_YouWon", 560, 70, TextStyle.Heading with { Color = Palette.Ink, Shadowed = false }).At(0, 130);
        // Without an inner icon the prize's own icon follows the amount, as in "7" and a hint.
        var line = StoreParts.Amounts(panel, "Amount", 120, (amount, inside ?? icon));
        line.At(0, -20);
        if (inside is not null)
            panel.Icon(icon, 120).At(-220, -20);
        return panel;
    }

    private static (Node, Button) SlotMachine(Node root)
    {
        var panel = root.Panel("Slot Machine", 700, 520, Skin.Parchment).Hidden().Node.OnLayer(Layers.Store + 20);
        panel.Label("Caption", "Zenu_Store_Jackpot", 600, 70, TextStyle.Heading with { Color = Palette.Ink, Shadowed = false }).At(0, 170);
        // The middle part has no icon, so the line reads 2 skips + 1 video, the long form of the
        // "2+1" on the wheel.
        StoreParts.Amounts(panel, "Amount", 110, ("2", Icon.Skip), ("+", null), ("1", Icon.Video)).At(0, 30);
        var collect = panel.TextButton("Collect", "Zenu_C_Collect", Tone.Green, 300, 92).Anchored(Anchors.Bottom).At(0, 90);
        return (panel, collect);
    }
}
