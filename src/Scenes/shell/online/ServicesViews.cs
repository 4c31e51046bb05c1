/*
 * Builds the service pages in code and joins each to the component that runs it. Add puts the
 * components on one "Game Services" node and calls a private builder per page; AddCloudSave is a
 * separate entry with a node of its own. A builder creates its widgets first, then adds the
 * component with its fields already filled, and last wires the closing to that component's method,
 * which needs the component to exist. The layer offsets rank the pages among themselves, so
 * changing one can change which page covers another.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The game services' own pages, which live across scenes: the sign-in sheet, the board and achievement screens, the
/// achievement ribbon and the notice that the cloud's copy was left alone.
/// </summary>
internal static class ServicesViews
{
    private const float ListWidth = 1100;

    /// <summary>
    /// GameServices is added before its sheet exists and gets it on the next line, so it can't rely
    /// on Sheet while it is being added. The other components made in the private builders receive
    /// their main parts before node.Add is called.
    /// </summary>
    public static void Add(Node root)
    {
        var node = root.AddChild("Game Services").Stretched();
        var services = node.Add(new GameServices());
        services.Sheet = Sheet(node);
        node.Add(new ServicesPlatform());
        node.Add(new ChapterRatingManager());
        node.Add(new MinigameLeaderboard());
        Board(node);
        AchievementList(node);
        AchievementRibbon(node);
        ReviewSheet(node);
        NotificationNotice(node);
    }

    /// <summary>
    /// Question and Thanks lie on the same spot, (0, 150), and neither is hidden here, so
    /// ReviewSheet has to show one at a time.
    /// </summary>
    private static void ReviewSheet(Node node)
    {
        var dialog = Dialog.Build(node, "Review Sheet", "Zenu_C_Review_Title", 960, 600);
        dialog.Root.OnLayer(Layers.PopUp + 35);
        var question = dialog.Body.Label("Question", "Zenu_C_Review_Question", 820, 80).At(0, 150).Node;
        var thanks = dialog.Body.Label("Thanks", "Zenu_C_Review_Thanks", 820, 80, TextStyle.Heading).At(0, 150).Node;
        var stars = dialog.Body.Row("Stars", 16).At(0, 20);
        var buttons = new Button[5];
        var lit = new Node[5];
        // Stars and Lit run in parallel: index 0 is "Star 1" in both. The lit star is a child of
        // its button and lies over the empty one, so showing a rating of 3 means turning on Lit 0
        // to 2.
        for (var index = 0; index < 5; index++)
        {
            buttons[index] = stars.IconButton($"Star {index + 1}", Icon.StarEmpty, 100, Tone.Wood);
            lit[index] = buttons[index].Node.Icon(Icon.Star, 70, "Lit").Node;
        }
        var row = dialog.ButtonRow();
        // Initializers run in the order written, so Send enters the button row before Later;
        // swapping the two lines would swap the buttons on screen.
        var sheet = node.Add(new ReviewSheet
        {
            Root = dialog.Root,
            Question = question,
            Thanks = thanks,
            Stars = buttons,
            Lit = lit,
            SendButton = row.TextButton("Send", "Zenu_C_Review_Send", Tone.Green, 280, 92),
            LaterButton = row.TextButton("Later", "Zenu_C_Review_Later", Tone.Wood, 280, 92),
        });
        // The label is looked up below the finished Later button, so this has to follow the
        // initializer that creates the button.
        sheet.LaterLabel = sheet.LaterButton.Node.GetBelow<LocalizeText>();
        dialog.Closable(sheet.Close);
        node.Add(new InAppReviewManager { Sheet = sheet });
    }

    /// <summary>
    /// The notice starts inactive, while its controller is added to the outer node. Hiding the
    /// notice therefore does not switch off the component that has to show it again.
    /// </summary>
    private static void NotificationNotice(Node node)
    {
        var notice = node.AddChild("Notification", active: false).Stretched().OnLayer(Layers.Loading + 38);
        var strip = notice.Panel("Strip", 1000, 150, Skin.Ribbon).Anchored(Anchors.Top).At(0, -100);
        strip.Node.Icon(Icon.Gift, 80).At(-420, 8);
        var title = strip.Node.Value("Title", "", 780, 56, TextStyle.Title with { Size = 36 }).At(40, 30);
        var text = strip.Node.Value("Text", "", 780, 46, TextStyle.Body with { Size = 28 }).At(40, -20);
        node.Add(new NativeNotificationController { Notice = notice, NoticeTitle = title, NoticeText = text });
    }

    /// <summary>The cloud save, with its notice.</summary>
    public static void AddCloudSave(Node root)
    {
        var node = root.AddChild("Cloud Save").Stretched();
        // The save manager is added before its notice is built and gets both notice fields only in
        // the last statement, so it can't show a refusal while it is being added.
        var cloud = node.Add(new GooglePlaySaveManager());
        var dialog = Dialog.Build(node, "Cloud Notice", "Zenu_C_Cloud_Title", 880, 560);
        dialog.Root.OnLayer(Layers.Loading + 45);
        dialog.Body.Icon(Icon.Unsaved, 110).At(0, 120);
        // The manager is given this label's LocalizeText rather than its Text, so the reason is
        // changed by key and the one set here is merely the starting one.
        var reason = dialog.Body.Label("Reason", "Zenu_C_Cloud_Unreadable", 740, 150).At(0, -10);
        // Ok only hides the notice; the save manager is not told that it was answered.
        dialog.ButtonRow().TextButton("Ok", "Zenu_C_Ok").Does(() => dialog.Root.SetActive(false));
        (cloud.RefusedNotice, cloud.RefusedReason) = (dialog.Root, reason.Node.Get<LocalizeText>());
    }

    /// <summary>
    /// Returns the sheet so that Add can give it to GameServices. Its offset of 40 is above the 30
    /// of the board and achievement screens and the 35 of the review sheet.
    /// </summary>
    private static SignInSheet Sheet(Node node)
    {
        var dialog = Dialog.Build(node, "Sign In Sheet", "Zenu_C_SignIn_Title", 1000, 720);
        dialog.Root.OnLayer(Layers.PopUp + 40);
        dialog.Body.Label("Hint", "Zenu_C_SignIn_Hint", 860, 100, TextStyle.Small).At(0, 200);
        dialog.Body.Label("Name Label", "Zenu_C_SignIn_Name", 240, 60).Anchored(Anchors.Left).At(190, 90);
        var name = dialog.Body.InputField("Name", "Zenu_C_SignIn_NameHint", 560, 80).At(110, 90);
        name.CharacterLimit = 24;
        dialog.Body.Label("Password Label", "Zenu_C_SignIn_Password", 240, 60).Anchored(Anchors.Left).At(190, -20);
        var password = dialog.Body.InputField("Password", "Zenu_C_SignIn_PasswordHint", 560, 80).At(110, -20);
        password.CharacterLimit = 64;
        password.Mask = '•';
        var error = dialog.Body.Value("Error", "", 860, 60, TextStyle.Body with { Size = 30, Color = Palette.Bad }).At(0, -110);
        // Shares the error line's place at (0, -110), so it starts hidden and the two should not
        // be shown together.
        var waiting = dialog.Body.Label("Waiting", "Zenu_C_Loading", 400, 60, TextStyle.Small).At(0, -110).Node;
        waiting.SetActive(false);
        var buttons = dialog.ButtonRow();
        var sheet = node.Add(new SignInSheet
        {
            Root = dialog.Root,
            NameField = name,
            PasswordField = password,
            ErrorText = error,
            Waiting = waiting,
            SignInButton = buttons.TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 320, 92),
            CancelButton = buttons.TextButton("Cancel", "Zenu_C_Cancel", Tone.Red, 320, 92),
        });
        // Closing runs the sheet's own Cancel instead of just hiding the dialog, so the sheet
        // learns that the player left.
        dialog.Closable(sheet.Cancel);
        return sheet;
    }

    /// <summary>
    /// Waiting and Failed are both built at (0, 30) over the rows and neither is hidden here;
    /// ServicesBoardScreen has to decide which shows.
    /// </summary>
    private static void Board(Node node)
    {
        var dialog = Dialog.Build(node, "Board Screen", "Zenu_C_Board_Title", 1280, 980);
        dialog.Root.OnLayer(Layers.PopUp + 30);
        var heading = dialog.Body.Label("Heading", "Zenu_C_Board_Levels", 1000, 60, TextStyle.Small).At(0, 340);
        dialog.Body.Panel("Inset", ListWidth + 40, 560, Skin.Inset).At(0, 30);
        var lines = new (Node, Text, Text, Text)[ServicesBoardScreen.Rows];
        for (var index = 0; index < lines.Length; index++)
        {
            // Rows are 50 high and 55 apart, starting at 280. A tenth row sits at 280 - 9 * 55 =
            // -215 and ends at -240, just inside the inset's lower edge at -250; an eleventh at
            // -270 would leave it. Check this before raising Rows.
            var row = dialog.Body.Panel($"Row {index + 1}", ListWidth, 50, Skin.Card).At(0, 280 - index * 55).Node;
            // The order rank, name, score matters: all three are Text, so a swap would compile and
            // put values in the wrong column. The offsets 120, 450 and 940 match those of the
            // player's own line below.
            lines[index] = (row, RowText(row, "Rank", 160, 120), RowText(row, "Name", 560, 450), RowText(row, "Score", 160, 940));
        }
        var own = dialog.Body.Panel("Own", ListWidth, 96, Skin.Card).At(0, -300).Node;
        var screen = node.Add(new ServicesBoardScreen
        {
            Root = dialog.Root,
            Heading = heading.Node.Get<LocalizeText>(),
            Lines = lines,
            OwnRank = own.Value("Rank", "-", 160, 60, TextStyle.Heading).Anchored(Anchors.Left).At(120, 0),
            OwnName = own.Value("Name", "", 560, 60, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(450, 0),
            OwnScore = own.Value("Score", "", 160, 60, TextStyle.Heading).Anchored(Anchors.Left).At(940, 0),
            Waiting = dialog.Body.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Small).At(0, 30).Node,
            Failed = dialog.Body.Label("Failed", "Zenu_C_Board_Failed", 800, 60, TextStyle.Small).At(0, 30).Node,
        });
        screen.CloseButton = dialog.Closable(screen.Close);
    }

    /// <summary>
    /// Width comes before left, and both are floats, so exchanged arguments compile without a
    /// warning.
    /// </summary>
    private static Text RowText(Node row, string name, float width, float left) =>
        row.Value(name, "", width, 44, TextStyle.Body with { Size = 30 }).Anchored(Anchors.Left).At(left, 0);

    /// <summary>
    /// Makes one card per entry of Reachable, and marks keeps that order, so marks[i] belongs to
    /// Reachable[i]. An entry of 3 takes its texts from "Zenu_C_Ach_3" and "Zenu_C_Ach_3_Text", so
    /// a new entry needs both keys.
    /// </summary>
    private static void AchievementList(Node node)
    {
        var dialog = Dialog.Build(node, "Achievements Screen", "Zenu_C_Achievements_Title", 1280, 940);
        dialog.Root.OnLayer(Layers.PopUp + 30);
        var marks = new (Node, Node)[AchievementsScreen.Reachable.Count];
        for (var index = 0; index < marks.Length; index++)
        {
            var number = AchievementsScreen.Reachable[index];
            // Cards are 140 high and 160 apart. The fourth sits at 260 - 3 * 160 = -220 and ends
            // at -290, above the summary, whose top is at -330; a fifth at -380 would run into it.
            var row = dialog.Body.Panel($"Achievement {number}", ListWidth, 140, Skin.Card).At(0, 260 - index * 160).Node;
            // Trophy and lock share one spot and both are built visible, so the screen has to turn
            // one of them off for each card.
            var earned = row.Icon(Icon.Trophy, 90, "Earned").Anchored(Anchors.Left).At(90, 0).Node;
            var locked = row.Icon(Icon.Lock, 80, "Locked").Anchored(Anchors.Left).At(90, 0).Node;
            row.Label("Title", $"Zenu_C_Ach_{number}", 820, 56, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(600, 26);
            row.Label("Text", $"Zenu_C_Ach_{number}_Text", 820, 50, TextStyle.Small).Anchored(Anchors.Left).At(600, -30);
            marks[index] = (earned, locked);
        }
        var screen = node.Add(new AchievementsScreen
        {
            Root = dialog.Root,
            Marks = marks,
            Summary = dialog.Body.Value("Summary", "", 600, 60, TextStyle.Heading).At(0, -360),
        });
        screen.CloseButton = dialog.Closable(screen.Close);
    }

    /// <summary>
    /// As with the notification, the manager is added to the outer node and not to the inactive
    /// ribbon, so it stays active while the ribbon is hidden.
    /// </summary>
    private static void AchievementRibbon(Node node)
    {
        var ribbon = node.AddChild("Achievement Pop Up", active: false).Stretched().OnLayer(Layers.Loading + 35);
        var strip = ribbon.Panel("Strip", 900, 132, Skin.Ribbon).Anchored(Anchors.Bottom).At(0, 110);
        strip.Node.Icon(Icon.Trophy, 80).At(-360, 8);
        strip.Node.Label("Title", "Zenu_C_Ach_Unlocked", 560, 60, TextStyle.Title with { Size = 34 }).At(20, 8);
        var index = strip.Node.Value("Index", "", 160, 70, TextStyle.Title with { Size = 40 }).At(350, 8);
        node.Add(new AchievementManager { AchievementPopUp = ribbon, achievementText = index });
    }
}
