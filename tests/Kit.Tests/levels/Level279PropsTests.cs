/*
 * Clicks the scenery of level 279 and compares the remark each piece gives with the one listed for
 * it. The tables pair a place and a piece with a remark name, which Key turns into the full text
 * key. The long test goes through three stages in order, boat up, boat down and landing, and
 * gathers the failures in one list, so a single run names them all. The other test checks where
 * the ladder's click area ends.
 */
using Zenu.Scenes.Levels.Level279;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279 clicked as its blind players clicked it: its things answer, and the loft's ladder takes only its own clicks.</summary>
public sealed class Level279PropsTests
{
    private static string Key(string name) => $"{Boathouse.Name}_{name}";

    /// <summary>What the players tried with the boat still up on its slip, the kerosene in the bag.</summary>
    private static readonly (string Place, string Piece, string Remark)[] BoatUp =
    [
        ("bg0", "jetty-lantern", "Jetty_Lantern"), ("bg0", "jetty-crate", "Jetty_Crates"), ("bg0", "jetty-barrel", "Jetty_Barrel"),
        ("bg0", "jetty-bucket", "Jetty_Bucket"), ("bg0", "jetty-anchor", "Jetty_Anchor"), ("bg0", "jetty-lighthouse", "Jetty_Lighthouse"),
        ("bg0", "jetty-window", "Jetty_Window"), ("bg1", "boathouse-ladder", "Rafters"), ("bg1", "boathouse-barrel", "Rain_Barrel"),
        ("bg1", "boat-old-motor-up", "Old_Motor"), ("bg1", "locker", "Locker_Empty"), ("bg3", "loft-sheet", "Loft_Sheet"),
        ("bg1", "net-gloves", "Net_Gloves"), ("bg2", "shelf-jar", "Workshop_Jar"), ("bg2", "bench-spool", "Spool"), ("bg2", "drum-up", "Drum_Up"),
    ];

    /// <summary>And with the boat let down to the water.</summary>
    private static readonly (string Place, string Piece, string Remark)[] BoatDown =
        [("bg1", "boat-afloat", "Boat_Afloat"), ("bg1", "boat-lamp", "Lamp_Dry"), ("bg1", "boat-old-motor", "Old_Motor")];

    [Fact]
    public void Every_thing_the_blind_players_clicked_answers_with_words_of_its_own()
    {
        using var game = Level279Game.Start();
        // ToKeroseneBoatUp is evaluated before Silent runs, so the game has already been played to
        // that stage when the first piece is clicked.
        var silent = PropRemarks.Silent(game, Level279Game.ToKeroseneBoatUp(game), BoatUp, Key);
        // The crank lets the boat down, so this must come after the BoatUp pieces and before the
        // BoatDown ones.
        var winch = new WalkthroughRunner(game, Level279Game.Places("A").Use("crank", "bg1", "winch"), Level279Game.LoadTexts);
        winch.Straight();
        silent.AddRange(PropRemarks.Silent(game, winch, BoatDown, Key));

        // Comes last of the moves in the boathouse: the kerosene starts the cut-scene that takes
        // the boat away, and the lamp must be asked for its dry remark before that.
        new WalkthroughRunner(game, Level279Game.Places("A").Use("kerosene", "bg1", "boat-lamp"), Level279Game.LoadTexts).Straight();
        game.Until(() => winch.State.Level!.CurrentBGIndex == Boathouse.LandingBg, 20, "the cut-scene to take the boat to the landing");
        winch.Settle();
        game.Wait(4.5f);
        game.Click("bg4/landing-rope");
        game.Step(2);
        if (game.RemarkKey() != Key("Landing_Rope"))
            silent.Add($"bg4/landing-rope said {game.RemarkKey() ?? "nothing"}");
        Assert.Empty(silent);
    }

    [Fact]
    public void A_click_beside_the_loft_ladder_stays_in_the_workshop_and_one_on_the_ladder_climbs()
    {
        using var game = Level279Game.Start();
        var runner = Level279Game.ToKeroseneBoatUp(game);
        runner.GoTo("bg2");
        // Left of the ladder, under the hatch's edge: the bare wall.
        var hatch = game.Find("bg2/hatch-open");
        // Picks a point 6% in from the left edge and halfway down the hatch's outline: on one 200
        // wide, 12 units in. The place must still be 2 after a second.
        game.Click(Camera.Of(hatch).WorldToScreen(hatch.ToWorld(hatch.Rect.Min + hatch.Rect.Size * new Vector2(.06f, .5f))));
        game.Wait(1);
        Assert.Equal(2, runner.State.Level!.CurrentBGIndex);
        game.Click("bg2/hatch-ladder");
        game.Until(() => runner.State.Level!.CurrentBGIndex == 3, 5, "the loft");
    }
}
