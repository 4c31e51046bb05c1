/*
 * Starts level 263 and holds its whole solution as one recorded walk, which Runner plays in a
 * started game. Views maps the close-ups and the ways between scenes, and Walk adds the moves to
 * it in an order where each step's tools have already been won. The number ring's presses are
 * worked out by RingPresses from the level's own answer instead of being written down. Before cuts
 * the walk short, for a caller that wants to take over at a chosen move.
 */
using Zenu.Scenes.Levels.Level263;

namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into level 263 with its texts, as the loading page would, and gives its walkthrough.</summary>
public static class Level263Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(House.Setup, LoadTexts, prepare);

    /// <summary>
    /// Plays the full Walk; a walk cut short by Before needs a runner made for it.
    /// </summary>
    public static WalkthroughRunner Runner(GameDriver game) => new(game, Walk, LoadTexts);

    /// <summary>
    /// Given both to the level's start and to its runner, so the two load the same table, picked by
    /// the number in House.Setup.
    /// </summary>
    public static void LoadTexts() => LevelGame.LoadTexts(House.Setup.Number);

    /// <summary>The walkthrough up to, and not with, the first move that <paramref name="stop"/> picks.</summary>
    public static Walkthrough Before(Func<WalkMove, bool> stop)
    {
        // Starts from the places alone and adds moves until the first match, which is left out
        // together with everything after it, even later moves that don't match. If nothing
        // matches, the result has every move; if the first move matches, it has none.
        var part = Walk.Places();
        part.Moves.AddRange(Walk.Moves.TakeWhile(move => !stop(move)));
        return part;
    }

    /// <summary>The presses that turn the number ring the short way to each of the eyes' numbers and check it.</summary>
    public static IEnumerable<string> RingPresses()
    {
        // The ring is taken to stand at 8 when the first press is made. After each check it stays
        // where it is, so the next turn is counted from the number just checked and not from 8
        // again.
        var at = 8;
        foreach (var number in House.RingAnswer)
        {
            // The steps to the left, counted round a ring of nine; adding 9 keeps the difference
            // from going below zero. From 8 to 2 it is (2 - 8 + 9) % 9 = 3, so three presses left.
            // From 8 to 7 it is 8, so one press right is shorter. Nine is odd, so the two ways
            // never tie: 4 goes left and 5 becomes four presses right. A repeated number gives 0
            // and needs only the check.
            var left = (number - at + 9) % 9;
            for (var turn = 0; turn < Math.Min(left, 9 - left); turn++)
                yield return left <= 4 ? $"{House.RingHost}/ring-left" : $"{House.RingHost}/ring-right";
            // Pressed once for every number, even when the ring did not have to turn.
            yield return $"{House.RingHost}/eye-piece";
            at = number;
        }
    }

    /// <summary>
    /// The hall, bg0, joins the other scenes: bg3 opens straight from it, but bg2 is reached only
    /// through bg1, so going from the kitchen to the playroom means passing back through the study
    /// and the hall. Some close-ups hang on others, such as the three eyes inside zs19, and can't
    /// be opened before their parent. The field must stay above Walk, whose initialiser reads it.
    /// </summary>
    private static readonly Walkthrough Views = new Walkthrough(House.Scene)
        .View("zs00", "bg0", "coat-stand").View("zs01", "bg0", "hall-table").View("ip00", "zs01", "photo").View("zs02", "bg0", "stair-cupboard")
        .View("zs03", "bg0", "grandfather").View("ip01", "bg0", "fireplace-hall").View("zs04", "bg0", "green-door").View("zs05", "bg0", "brown-door")
        .View("zs06", "bg1", "writing-desk").View("ip02", "bg1", "desk-drawer").View("zs07", "bg1", "bookcase").View("zs08", "bg1", "kitchen-door")
        .View("zs09", "bg1", "bay-window").View("ip03", "bg2", "recipe-card").View("ip04", "bg2", "flour-bin").View("zs10", "bg2", "pantry-door")
        .View("ip05", "bg2", "sink").View("zs11", "bg2", "pantry-shelves").View("zs12", "bg2", "cellar-hatch-open").View("ip06", "bg2", "spice-rack")
        .View("zs13", "bg3", "toy-fort").View("zs14", "bg3", "rocking-horse").View("zs15", "bg3", "dolls-house").View("zs16", "bg3", "dustbin")
        .View("ip10", "bg3", "ball-toy").View("zs19", "bg3", "toy-cupboard-open").View("ip07", "zs19", "eye-0").View("ip08", "zs19", "eye-1")
        .View("ip09", "zs19", "eye-2").View("ip11", "bg3", "block-box").View("zs17", "bg3", "hand-cabinet").View("zs18", "zs17", "ring-panel")
        .View("zs20", "bg3", "music-box").View("zs21", "bg3", "animal-shelf").View("zs22", "bg3", "secret-door")
        .Exit("bg0", "bg3", "green-door-open").Exit("bg0", "bg1", "brown-door-open").Exit("bg1", "bg0", "back-to-hall")
        .Exit("bg1", "bg2", "kitchen-door-open").Exit("bg2", "bg1", "back-to-study").Exit("bg3", "bg0", "back-to-hall");

    /// <summary>
    /// The order follows what each place gives for the next. The playroom comes before the study
    /// because its ball toy holds the brown key to the study's door, and it is left half done
    /// because the rest needs finds from elsewhere: block-c and tile-8 from the kitchen, and the
    /// cupboard key, which the magnet lifts from the hall's grille. The paper, plank and die from
    /// the first visit are kept for the cabinet's nooks. The ring's presses are worked out once,
    /// when this field is initialised.
    /// </summary>
    public static readonly Walkthrough Walk = Views
        // The hall.
        .Clicks("bg0", "item-aunts-letter", "item-walking-stick", "item-letter-opener").Click("zs00", "coat-pocket")
        .Use("letter-opener", "zs01", "stuck-drawer").Click("ip00", "photo-print").Dial("zs02", "lock-plate", "3142").Click("zs02", "item-oil-can")
        .Use("oil-can", "zs03", "hinge").Click("zs03", "item-crank-handle")
        .Use("crank-handle", "ip01", "damper").Use("walking-stick", "ip01", "bundle").Click("ip01", "item-tin-soldier")
        .Use("green-key", "zs04", "green-lock").Click("bg0", "item-dust-cloth")
        // The playroom, first visit.
        .Use("tin-soldier", "zs13", "sentry-box").Click("zs13", "item-plank").Click("zs14", "item-die").Click("zs15", "item-block-b")
        .Clicks("zs16", "bin-lid", "item-paper", "item-paper-ball-0", "item-paper-ball-1")
        .Use("paper-ball-1", "ip10", "cups").Use("paper-ball-0", "ip10", "cups").Clicks("ip10", "ball-lever", "item-brown-key")
        // The study and the kitchen.
        .Use("brown-key", "zs05", "brown-lock")
        .Click("bg1", "item-screwdriver").Use("screwdriver", "zs06", "plate").Use("screwdriver", "ip02", "false-bottom")
        .Clicks("ip02", "item-hairpin", "item-note", "item-brass-lever").Use("brass-lever", "zs07", "lever-socket")
        .Click("bg1", "item-matches").Use("hairpin", "zs08", "latch").Click("zs08", "latch-up")
        .Use("matches", "bg2", "range").Clicks("bg2", "item-ladle", "item-tile-8").Click("ip03", "recipe")
        .Use("ladle", "ip04", "flour").Click("ip04", "item-copper-hook").Dial("zs10", "pantry-lock", "1825")
        .Use("copper-hook", "ip05", "plughole").Click("ip05", "item-brass-key").Clicks("zs11", "jam-jars", "onion-sack", "cellar-hatch")
        .Use("brass-key", "zs12", "steps-cupboard").Click("zs12", "steps-cupboard-open")
        .Search("bg2", "jumble-heap", "ho-jumble", House.JumbleFinds)
        .Clicks("ip06", "item-block-c", "item-birdseed").Use("jar-opener", "ip06", "stuck-jar").Click("ip06", "item-cake-tin-key")
        .Use("birdseed", "bg1", "birdcage").Click("bg1", "item-window-key").Use("window-key", "zs09", "seat-box")
        .Use("cake-tin-key", "zs09", "cake-tin").Click("zs09", "item-magnet")
        .Use("magnet", "bg0", "floor-grille").Click("bg0", "item-cupboard-key")
        // The playroom to the end.
        .Use("cupboard-key", "bg3", "toy-cupboard").Open("ip07").Open("ip08").Open("ip09")
        .Use("block-b", "ip11", "hole-0").Use("block-c", "ip11", "hole-1").Clicks("ip11", "box-button", "item-tile-2")
        .Use("tile-2", "zs18", "tile-place-2").Use("tile-8", "zs18", "tile-place-8").Presses("zs18", "ring-knob", ["ring-knob", .. RingPresses()])
        .Use("paper", "zs17", "nook-2").Use("dust-cloth", "zs17", "nook-1").Use("plank", "zs17", "nook-3").Use("die", "zs17", "nook-4")
        .Click("zs17", "item-silver-key").Use("silver-key", "zs20", "key-hole")
        .Presses("zs21", "statue-owl", "statue-owl", "statue-cat", "statue-bear", "statue-owl", "statue-bear", "statue-fox")
        .Click("zs22", "dust-sheet");
}
