/*
 * Builds a dialog of three rows and hands its texts and root to GetTopInLeaderBoard. Names and
 * times share one index, with 0 as the top row. That logic and the LeaderboardBinding each sit on
 * a node of their own directly under the parent.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>The pop-up of a level's three best times, in every level scene, and the binding that asks for it once per play.</summary>
internal static class TopTimesPopUp
{
    /// <summary>
    /// Read by row index, so it needs an entry for each row built below.
    /// </summary>
    private static readonly Color[] CupColours = [new(1f, .84f, .3f), new(.86f, .88f, .92f), new(.85f, .55f, .32f)];

    public static void Build(Node parent)
    {
        var dialog = Dialog.Build(parent, "Top Times", "Zenu_C_Board_TopThree", 960, 640);
        dialog.Root.OnLayer(Layers.PopUp + 10);
        dialog.Body.Label("Hint", "Zenu_C_Board_TopThreeHint", 820, 60, TextStyle.Small).At(0, 170);
        var names = new Text[3];
        var times = new Text[3];
        for (var index = 0; index < 3; index++)
        {
            // Rows step down by 96 from 80, giving 80, -16 and -112; at 84 high they stay 12
            // apart.
            var row = dialog.Body.Panel($"Row {index + 1}", 800, 84, Skin.Card).At(0, 80 - index * 96).Node;
            row.Icon(Icon.Trophy, 60, "Cup").Anchored(Anchors.Left).At(70, 0).Color = CupColours[index];
            names[index] = row.Value("Name", "-", 440, 50, TextStyle.Heading with { Size = 32 }).Anchored(Anchors.Left).At(360, 0);
            times[index] = row.Value("Time", "--:--:--", 200, 50, TextStyle.Heading).Anchored(Anchors.Left).At(680, 0);
        }
        var popUp = parent.AddChild("Top Times Logic").Add(new GetTopInLeaderBoard { LeaderboardObjs = dialog.Root, userNamesTexts = names, scoreNamesTexts = times });
        popUp.exitBtn = dialog.ButtonRow().TextButton("Ok", "Zenu_C_Ok", Tone.Green, 280, 92);
        dialog.Closable(popUp.ExitObj);
        parent.AddChild("Top Times Binding").Add<LeaderboardBinding>();
    }
}
