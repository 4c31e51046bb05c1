/*
 * Registers a builder for the result page of the mini-games and lays that page out when the scene
 * loader runs it. Build makes the counters, the plate, the stars and the two result lines first,
 * because the MiniGameCongratulationPage added last takes them as its fields. The time and score
 * start as empty texts and the home button gets no action here, so this class settles only the
 * layout and the wiring.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>"MinigameCongratulationPage": a plate in the HUD's wood and brass with the time, the score, the stars and the counters.</summary>
public static class MiniGameCongratulationScene
{
    public static void Register() => SceneLoader.Register(MiniGameResults.CongratulationScene, Build);

    private static void Build(Node root)
    {
        var page = root.AddChild("Mini Game Congratulation").Stretched();
        page.Add(new Image { Sprite = Assets.Art("minigames/memory/table").Backdrop });
        var bar = page.AddChild("Counters").Anchored(Anchors.TopRight).At(-140, -70);
        // Offsets step by 210, so the three counters stand at -420, -210 and 0 from the bar.
        var stars = bar.Counter("Stars", Icon.Star, new Vector2(-2 * 210, 0), 190);
        var keys = bar.Counter("Keys", Icon.Key, new Vector2(-210, 0), 190);
        var gold = bar.Counter("Gold Coins", Icon.Gold, Vector2.Zero, 190);

        var plate = page.Panel("Plate", 1000, 640, Skin.Panel).At(0, -30).Node;
        Dialog.TitleRibbon(plate, "Zenu_C_B392", 760);
        var row = plate.Row("Stars", 30).At(0, 120);
        // Each spot holds an empty star and a filled one of the same size. Only the filled star's
        // node enters the list, so hiding it leaves the empty one in view. ToList builds the stars
        // once, as Select alone would build them anew at each enumeration.
        var shown = Enumerable.Range(1, 3).Select(index =>
        {
            var spot = row.AddChild($"Star {index}").Sized(130, 130);
            spot.Icon(Icon.StarEmpty, 120);
            return spot.Icon(Icon.Star, 120, "Star").Node;
        }).ToList();
        Text Line(string name, string key, Icon icon, float y)
        {
            var line = plate.Panel(name, 620, 90, Skin.Inset).At(0, y).Node;
            line.Icon(icon, 70).Anchored(Anchors.Left).At(60, 0);
            line.Label("Caption", key, 260, 70, TextStyle.Body.Left).Anchored(Anchors.Left).At(240, 0);
            return line.Value("Value", "", 220, 70, TextStyle.Number with { Size = 40 }).Anchored(Anchors.Right).At(-130, 0);
        }
        var time = Line("Time", "Zenu_MG_Result_Time", Icon.Timer, -20);
        var score = Line("Score", "Zenu_MG_Result_Score", Icon.Trophy, -125);
        var home = plate.TextButton("Home", "Zenu_C_Home", Tone.Green, 320, 96, Icon.Home).Anchored(Anchors.Bottom).At(0, 80);
        page.Add(new MiniGameCongratulationPage
        {
            timerText = time,
            scoreText = score,
            goldCoinCountText = gold,
            starCountText = stars,
            KeyCountText = keys,
            HomePageButton = home,
            stars = shown,
        });
    }
}
