/*
 * Walks through a table of places and pieces in one game and checks the remark that each click
 * brings. The game stays at its start throughout, as no scripted move is played.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's drawn things clicked with the pointer at the start: each answers with a remark of its own.</summary>
public sealed class Level277PropsTests
{
    /// <summary>
    /// Keys leave out the Zenu_L277_ prefix, which the Answers extension adds before comparing.
    /// </summary>
    private static readonly (string Place, string Piece, string Key)[] Answers =
    [
        ("bg0", "log", "Prop_Log"), ("bg0", "cart-chain", "Cart_Stuck"),
        ("bg1", "big-top", "Prop_BigTop"), ("bg1", "flag", "Prop_Flag"), ("bg1", "wagon", "Prop_Wagon"), ("bg1", "barrel", "Prop_Barrel"),
        ("bg1", "lantern", "Prop_Lantern"), ("bg1", "hammer-hook", "Prop_Hook"),
        ("bg2", "window", "Prop_Window"), ("bg2", "curtain-left", "Prop_Curtains"), ("bg2", "curtain-right", "Prop_Curtains"), ("bg2", "lantern", "Prop_CaravanLantern"),
        ("bg2", "rug", "Prop_Rug"), ("bg2", "book", "Prop_Book"),
        ("zs20", "chalk-mark", "Drawer_Chalk"), ("zs20", "books", "Drawer_Books"),
        ("bg3", "screen", "Prop_Screen"), ("bg3", "drum", "Prop_Drum"), ("bg3", "stool", "Prop_Stool"), ("bg3", "rake-rack", "Rake_Missing"),
    ];

    [Fact]
    public void Every_drawn_thing_that_plays_no_part_yet_answers_a_click_with_its_own_remark()
    {
        using var game = Level277Clicks.Started();
        var runner = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);
        foreach (var (place, piece, key) in Answers)
        {
            runner.GoTo(place);
            runner.Settle();
            // The two curtains come one after the other with the same key. Answers waits for the
            // last remark to fade first, so the second curtain cannot pass on the words of the
            // first.
            game.Answers($"{place}/{piece}", key);
        }
    }
}
