/*
 * Builds a button that starts hidden and a dialog with two alternative bodies, one for a signed-in
 * player and one for a guest. Build lays out both bodies with the same list of rows, then hands
 * panel, lists, texts and buttons to a LeaderboardCongratualtionPage on its own node, which has
 * the references it needs to fill and switch them. Rows, texts and bodies start empty or inactive,
 * so what is built here shows no times by itself.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The chapter's board of best times for the level just finished: a list for a signed-in player, with their own line, and one for a guest.</summary>
internal static class ChapterBoardPanel
{
    /// <summary>
    /// With rows 56 apart, ten run from y 245 down to -259 and stay within the inset; an eleventh
    /// at -315 would fall below its lower edge at -295.
    /// </summary>
    private const int Rows = 10;
    private const float Width = 1100;

    public static void Build(Node root, Node side)
    {
        var button = side.IconButton("Chapter Board", Icon.Trophy, 100, Tone.Blue);
        button.Node.SetActive(false);
        var dialog = Dialog.Build(root, "Chapter Board", "Zenu_C_Board_Times", 1280, 980);
        dialog.Root.OnLayer(Layers.PopUp - 10);
        dialog.Closable();

        // Both bodies start inactive and occupy the same stretched space, so only one should be
        // active at a time.
        var signedIn = dialog.Body.AddChild("Signed In", active: false).Stretched();
        var own = signedIn.Panel("Own", Width, 96, Skin.Card).At(0, 330).Node;
        var rank = own.Value("Rank", "-", 160, 60, TextStyle.Heading).Anchored(Anchors.Left).At(120, 0);
        var name = own.Value("Name", "", 560, 60, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(450, 0);
        var time = own.Value("Time", "", 220, 60, TextStyle.Heading).Anchored(Anchors.Left).At(940, 0);
        var share = signedIn.TextButton("Share", "Zenu_C_Share", Tone.Blue, 300, 84, Icon.Share).At(0, -360);
        // The picture shows the board without its own button.
        root.AddChild("Board Sharing").Add(new LevelCompleteRewardShare { LeaderboardShareBtn = share, hideObjects = [share.Node] });
        var guest = dialog.Body.AddChild("Signed Out", active: false).Stretched();
        guest.Label("Hint", "Zenu_C_Board_SignInHint", 900, 60, TextStyle.Small).At(0, 330);
        var login = guest.TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 300, 84).At(0, -360);

        root.AddChild("Chapter Board Logic").Add(new LeaderboardCongratualtionPage
        {
            Panel = dialog.Root,
            leaderboardObj = signedIn,
            leaderboardObjNotLoggedIn = guest,
            players = List(signedIn),
            playersNotLoggedIn = List(guest),
            playerRankText = rank,
            playerNameText = name,
            playerScoreText = time,
            VendorLeaderboardBtn = button,
            LoginBtn = login,
        });
    }

    private static BoardRow[] List(Node parent)
    {
        parent.Panel("Inset", Width + 40, 570, Skin.Inset).At(0, -10);
        return [.. Enumerable.Range(0, Rows).Select(index =>
        {
            // The step of 56 leaves a gap of 6 between rows 50 high: index 0 sits at 245, index 1
            // at 189, index 9 at -259.
            var row = parent.Panel($"Row {index + 1}", Width, 50, Skin.Card).At(0, 245 - index * 56).Node;
            row.SetActive(false);
            // BoardRow takes name, time, rank, while on screen the rank comes first. The offsets
            // 120, 450 and 940 repeat those of the player's own line, so change both together to
            // keep the columns aligned.
            return new BoardRow(row, Text(row, "Name", 600, 450), Text(row, "Time", 220, 940), Text(row, "Rank", 120, 120));
        })];
    }

    private static Text Text(Node row, string name, float width, float left) =>
        row.Value(name, "", width, 44, TextStyle.Body with { Size = 30 }).Anchored(Anchors.Left).At(left, 0);
}
