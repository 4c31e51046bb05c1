/*
 * Builds the daily gift dialog from the table of tracks and fills a DailyGiftPage with the parts
 * it needs. Build pairs each plan with a track of the page, TrackPanel makes the panel with its
 * free claim, ladder and progress bar, and StepCard makes one rung of the ladder. Farewell adds a
 * last panel that belongs to no track. The page object is created early so that the helpers can
 * store parts in it, but it is attached to the dialog only after everything has been filled in.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The daily gift: four tracks on five panels, shown two at a time, each a free claim and a ladder of four advert steps.</summary>
public static class DailyGiftBuilder
{
    /// <summary>A step of a track: its id, what it pays, how many adverts it takes, and what its card reads.</summary>
    private sealed record Step(int Id, int Value, int Adverts, string Shown);

    /// <summary>
    /// FreeAmount is empty for gold and keys, whose amount texts are handed to the page to be
    /// filled, and fixed for the timer and lives.
    /// </summary>
    private sealed record TrackPlan(string Name, string TitleKey, Icon Icon, Reward Reward, string FreeAmount, Step[] Steps);

    /// <summary>
    /// The order must match the array of tracks in Build, since the two are joined by position
    /// alone. Ids are unique across all tracks but not consecutive: the timer track runs 8, 9, 18,
    /// 19 and the life track ends with 20. Value and Shown are separate, because a card may read
    /// differently from the number behind it: step 3 has the value 0 and reads "5-9".
    /// </summary>
    private static readonly TrackPlan[] Tracks =
    [
        new("Gold Track", "Zenu_Common_GoldCoins", Icon.Gold, Reward.Gold, "", [new(0, 10, 1, "10"), new(1, 20, 2, "20"), new(2, 35, 3, "35"), new(3, 0, 1, "5-9")]),
        new("Key Track", "Zenu_Common_Keys", Icon.Key, Reward.Key, "", [new(4, 1, 1, "1"), new(5, 2, 2, "2"), new(6, 3, 3, "3"), new(7, 1, 1, "1")]),
        new("Timer Track", "Zenu_Store_PlayTime", Icon.Timer, Reward.Timer, "45", [new(8, 15, 1, "15"), new(9, 30, 2, "30"), new(18, 20, 1, "20"), new(19, 60, 3, "60")]),
        new("Life Track", "Zenu_Common_Lives", Icon.Life, Reward.Life, "5", [new(10, 1, 1, "1"), new(11, 2, 2, "2"), new(12, 3, 2, "3"), new(20, 5, 3, "5")]),
    ];

    public static DailyGiftPage Build(Node parent)
    {
        var dialog = Dialog.Build(parent, "Daily Gift", "Zenu_Store_DailyGift", 1760, 980);
        dialog.Root.OnLayer(Layers.Page + 20);
        var body = dialog.Body;
        var page = new DailyGiftPage
        {
            DailyPagePanel = dialog.Root,
            CloseButton = body.CloseButton(),
            LeftPoint = body.AddChild("Left Point").At(-420, -40),
            RightPoint = body.AddChild("Right Point").At(420, -40),
            LeftNavButton = body.IconButton("Previous", Icon.Left, 100, Tone.Amber).Anchored(Anchors.Left).At(10, -40),
            RightNavButton = body.IconButton("Next", Icon.Right, 100, Tone.Amber).Anchored(Anchors.Right).At(-10, -40),
        };
        var tracks = new[] { page.Gold, page.Key, page.Timer, page.Life };
        // Zip stops at the shorter side, so a fifth plan without a fifth track would be dropped
        // without an error. ToList matters too: Zip is lazy, and going through it a second time
        // would build the panels again.
        var panels = Tracks.Zip(tracks, (plan, track) => TrackPanel(body, dialog.Root, plan, track, page)).ToList();
        panels.Add(Farewell(body));
        page.DailyGiftPages = [.. panels];
        // The first two panels stand exactly where Left Point and Right Point are, so these
        // coordinates have to change together.
        panels[0].At(-420, -40);
        panels[1].At(420, -40);
        foreach (var hidden in panels.Skip(2))
            hidden.SetActive(false);

        page.LoadingThrobber = StoreParts.Throbber(dialog.Root, Layers.Page + 40);
        var confirm = Dialog.Build(dialog.Root, "Close Gift", "Zenu_Store_DailyGift", 820, 480);
        confirm.Body.Label("Question", "Zenu_Store_CloseGift", 700, 150).At(0, 30);
        var row = confirm.ButtonRow();
        page.DailyPanelClosePopUpClose = row.TextButton("Stay", "Zenu_C_No", Tone.Wood);
        page.DailyPanelClosePopUpCloseOk = row.TextButton("Leave", "Zenu_C_Yes", Tone.Red);
        page.DailyPanelClosePopUp = confirm.Root;
        // Attached last, when the page already has its panels, throbber and confirmation dialog.
        dialog.Root.Add(page);
        return page;
    }

    private static Node TrackPanel(Node body, Node root, TrackPlan plan, DailyGiftPage.Track track, DailyGiftPage page)
    {
        var panel = body.Panel(plan.Name, 800, 760, Skin.Parchment).Node;
        Dialog.TitleRibbon(panel, plan.TitleKey, 520);
        track.CountText = panel.Counter("Held", plan.Icon, new Vector2(0, 240), 260);

        var free = panel.Panel("Free", 700, 170, Skin.Inset).At(0, 110).Node;
        free.Icon(plan.Icon, 110).Anchored(Anchors.Left).At(90, 0);
        var amount = free.Value("Amount", plan.FreeAmount, 160, 90, TextStyle.Title).Anchored(Anchors.Left).At(250, 0);
        // Only these two rewards have an amount decided elsewhere, so only their texts are passed
        // on. The timer and life panels keep the text from the plan.
        if (plan.Reward == Reward.Gold)
            page.goldCoinRewardText = amount;
        if (plan.Reward == Reward.Key)
            page.KeyValueText = amount;
        track.FreeClaimButton = free.TextButton("Claim", "Zenu_Store_Free", Tone.Green, 260, 90).Anchored(Anchors.Right).At(-160, 0);
        track.FreeClaimed = free.Icon(Icon.Tick, 90, "Claimed").Anchored(Anchors.Right).At(-340, 0).Hidden().Node;

        var ladder = panel.Row("Steps", 14).At(0, -130);
        foreach (var step in plan.Steps)
        {
            var (record, spot) = StepCard(ladder, plan, step);
            // Steps and CurrentPosition grow together, so the same index gives a step and the spot
            // that belongs to it.
            track.Steps.Add(record);
            track.CurrentPosition.Add(spot);
        }
        track.FillImage = panel.ProgressBar("Progress", new Vector2(0, -310), 700, 26);
        // The bar is 700 wide and centred on 0, so -350 is its left end, where the marker starts.
        track.CurrentPoint = panel.Icon(Icon.Star, 60, "Marker").At(-350, -310).Node;
        // Uses the parent of the count text as the target, so the counter has to be made before
        // this.
        track.CollectEffect = CollectEffectBuilder.Build(root, plan.Reward, track.CountText.Node.Parent!);
        return panel;
    }

    private static (DailyGiftPage.RewardType, Node) StepCard(Node ladder, TrackPlan plan, Step step)
    {
        var card = ladder.Panel($"Step {step.Id}", 166, 330, Skin.Card).Node;
        var amounts = StoreParts.Amounts(card, "Reward", 52, (step.Shown, plan.Icon));
        amounts.At(0, 100);
        // Light on the card's dark wood, and clear of the lock, which covers the button it stands for.
        var watched = card.Value("Watched", "", 140, 50, TextStyle.Body with { Size = 32, Color = Palette.Cream }).At(0, 30);
        var needed = card.Value("Adverts", "", 140, 40, TextStyle.Body with { Size = 24, Color = Palette.Cream }).At(0, -10);
        var claim = card.IconButton("Watch", Icon.Play, 96, Tone.Green).At(0, -90);
        // Every step starts out locked, the first included. The dimmed cover takes the hits, so
        // the Watch button beneath cannot be pressed until the cover is hidden.
        var locked = card.AddChild("Locked").Stretched().Add(new Image { Color = Palette.Dim with { A = .6f }, TakesHits = true }).Node;
        locked.Icon(Icon.Lock, 90).At(0, -90);
        // Added after the lock and hence drawn over it. It also takes hits, which keeps a claimed
        // step from being pressed again.
        var claimed = card.AddChild("Claimed").Stretched().Hidden().Add(new Image { Color = Palette.Dim with { A = .45f }, TakesHits = true }).Node;
        claimed.Icon(Icon.Tick, 110);
        // The card is 330 high, so its lower edge lies at -165 and this spot 35 below it, in line
        // with the card's middle.
        var spot = card.AddChild("Spot").At(0, -200);
        var record = new DailyGiftPage.RewardType
        {
            ID = step.Id,
            RewardValue = step.Value,
            AdCount = step.Adverts,
            ClaimButton = claim,
            Locked = locked,
            Claimed = claimed,
            AdCountText = needed,
            WatchedCountText = watched,
        };
        return (record, spot);
    }

    /// <summary>
    /// Has no track, steps or buttons. Being fifth, it fills the place beside the fourth track when
    /// panels are shown in twos.
    /// </summary>
    private static Node Farewell(Node body)
    {
        var panel = body.Panel("Tomorrow", 800, 760, Skin.Parchment).Node;
        Dialog.TitleRibbon(panel, "Zenu_Store_Tomorrow", 520);
        panel.Icon(Icon.Gift, 240).At(0, 90);
        panel.Label("Text", "Zenu_Store_TomorrowText", 680, 200, TextStyle.Ink).At(0, -150);
        return panel;
    }
}
