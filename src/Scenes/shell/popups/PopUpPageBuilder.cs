using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>
/// Builds a pop-up page: one hidden object that is the page's root and its background at once, carries the page and holds every
/// panel, so that showing a panel shows the shade behind it, and a closed page can never stand over the screen and take its taps.
/// </summary>
public static class PopUpPageBuilder
{
    private const float Width = 940;

    public static PopUpPage Build(Node parent, string name = "Pop Up Page")
    {
        var root = parent.AddChild(name, active: false).Stretched().OnLayer(Layers.PopUp);
        root.Add(new Image { Color = Palette.Dim, TakesHits = true });
        var page = new PopUpPage { popUpPage = root, BGPanel = root };

        foreach (var spec in PopUpPanels.All)
            spec.Assign(page, Panel(page, root, spec));

        page.ComingSoonText = page.ComingSoonPanel?.Find("Message")?.Get<LocalizeText>();
        var throbber = root.AddChild("Loading Throbber", active: false).Sized(160, 160);
        throbber.Icon(Icon.Wheel, 140).Node.Add(new Spinning());
        page.LoadingThrobber = throbber;
        page.adAndContinue = root.AddChild("Ad And Continue", active: false);
        page.LinkCongratulationPageObj = root.AddChild("Congratulation Link", active: false).Anchored(Anchors.Bottom).At(0, 140).Sized(420, 80);
        page.LinkCongratulationsPage = page.LinkCongratulationPageObj.TextButton("Link", "Zenu_C_B401", Tone.Blue, 420, 80);
        return root.Add(page);
    }

    private static Node Panel(PopUpPage page, Node root, PanelSpec spec)
    {
        var body = root.Panel(spec.Name, Width, spec.Height).Hidden().Node;
        body.Add<PopIn>();
        Dialog.TitleRibbon(body, spec.Title, 720);
        body.Label("Message", spec.Message, Width - 160, 130, TextStyle.Body with { Size = 32 }).At(0, spec.Height / 2 - 190);
        spec.Extra?.Invoke(page, body);

        var buttons = body.Row("Buttons", 30).Anchored(Anchors.Bottom).At(0, 90);
        foreach (var answer in spec.Answers)
            answer.Assign(page, buttons.TextButton(answer.Name, answer.Key, answer.Tone, spec.Answers.Length > 2 ? 240 : 280, 92, answer.Icon));

        // A panel without an answer that declines can still be left; the page's close step hides all its panels.
        if (spec.Answers.All(answer => answer.Name is not ("No" or "Later" or "Close" or "Ok")))
            body.CloseButton().Does(() => spec.Exit(page));
        return body;
    }
}

/// <summary>Turns its node steadily, also while the game is paused.</summary>
internal sealed class Spinning : Component
{
    private const float DegreesPerSecond = -240;

    protected override void OnUpdate() => Node.Rotation += DegreesPerSecond * Time.RealDelta;
}
