/*
 * Lays out the results board and stores its nodes and texts in the page, which supplies the values
 * later. The star total is the exception in placement: it hangs on the root, not on the board,
 * because the challenge view is given it from there. Star and Fact build the repeated pieces, and
 * the value texts they and Build create start empty or at zero.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The congratulation page's board: the level, its score and time, its stars, the star total and the three ways on.</summary>
internal static class Results
{
    private const float StarSize = 260;

    public static void Build(Node root, CongratulationPage page)
    {
        var board = root.Panel("Results", 1160, 740).At(0, -10).Node;
        page.CongratsTextObject = Dialog.TitleRibbon(board, "Zenu_C_Congratulations", 760).Node.Parent!;

        var level = board.Row("Level", 14).At(0, 230);
        page.levelCompletedObj = level;
        level.Label("Caption", "Zenu_Common_Level", 220, 70, TextStyle.Heading.Right);
        page.CurrentLevelText = level.Value("Number", "", 140, 70, TextStyle.Heading with { Size = 56 }).Left();
        // Both fields refer to the same Text, so a write through either one changes the level
        // number.
        page.levelText = page.CurrentLevelText;

        // The holder starts inactive and hides empty and earned stars alike. It must be assigned
        // before the next statement, which builds the stars inside it.
        page.StarAnimPage = board.AddChild("Stars", active: false).At(0, 60).Sized(700, 200);
        page.Stars = [.. Enumerable.Range(0, 3).Select(index => Star(page.StarAnimPage, index))];

        var facts = board.Row("Facts", 40).At(0, -110);
        page.CurrentLevelScoreText = Fact(facts, "Score", Icon.Trophy, "Zenu_C_Score");
        page.CurrentLevelTimeText = Fact(facts, "Time", Icon.Timer, "Zenu_C_Time");

        // CongratulationExtras finds this node with Single among the root's direct children by the
        // name "Star Total". Renaming it, moving it under the board or adding a second one of that
        // name makes that lookup throw.
        var total = root.Panel("Star Total", 190, 58, Skin.Pill).Anchored(Anchors.TopLeft).At(180, -56).Node;
        total.Icon(Icon.Star, 76).Anchored(Anchors.Left).At(14, 0);
        page.StarCountText = total.Value("Count", "0", 0, 0).Stretched(new Insets(54, 6, 16, 6));

        var buttons = board.Row("Buttons", 40).Anchored(Anchors.Bottom).At(0, 100);
        page.HomeInternet = buttons.TextButton("Home", "Zenu_C_Home", Tone.Wood, 280, 96, Icon.Home);
        page.ResetInternet = buttons.TextButton("Replay", "Zenu_C_Replay", Tone.Blue, 280, 96, Icon.Replay);
        page.NextInternet = buttons.TextButton("Next", "Zenu_C_Next", Tone.Green, 280, 96, Icon.Play);
    }

    /// <summary>An empty star with the earned one over it, which the page grows to its resting scale.</summary>
    private static Node Star(Node holder, int index)
    {
        // Index 0 gives (-220, 0), index 1 (0, 30) and index 2 (220, 0): the middle star stands 30
        // higher.
        var place = new Vector2((index - 1) * 220, index == 1 ? 30 : 0);
        // The empty star is drawn at its final size, StarSize times StarScale, so an earned star
        // built at StarSize covers it exactly once scaled to StarScale.
        holder.Icon(Icon.StarEmpty, StarSize * CongratulationPage.StarScale, $"Empty Star {index + 1}").At(place.X, place.Y);
        var star = holder.Icon(Icon.Star, StarSize, $"Star {index + 1}").Node.At(place);
        // Zero scale keeps the earned star out of sight until it is grown.
        star.Scale = Vector2.Zero;
        return star;
    }

    private static Text Fact(Node row, string name, Icon icon, string captionKey)
    {
        var fact = row.Panel(name, 380, 150, Skin.Inset).Node;
        fact.Icon(icon, 70).Anchored(Anchors.Left).At(60, 0);
        fact.Label("Caption", captionKey, 240, 50, TextStyle.Small).Anchored(Anchors.Top).At(30, -36);
        return fact.Value("Value", "", 260, 70, TextStyle.Number with { Size = 46 }).Anchored(Anchors.Bottom).At(30, 50);
    }

    /// <summary>
    /// Changes the given text and returns the same one, so it can end a chain; the level digits
    /// then start next to their right-aligned caption.
    /// </summary>
    private static Text Left(this Text text)
    {
        text.Alignment = Anchors.Left;
        return text;
    }
}
