/*
 * Each test brings level 266 to a state where an attempt leads nowhere, makes the attempt with the
 * pointer and compares the localization key of the remark on screen. Keys are compared rather than
 * wording, so a changed translation does not break a test.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 266 answers attempts that do nothing yet: the locked cash box, a wrong odd thing held out to Pepper, and the drawn
/// things about the street and the porch that play no part.
/// </summary>
public sealed class Level266RemarkTests
{
    private static string? Remark(GameDriver game)
    {
        // Gives null while no text is showing, so a key left on the text object after its remark
        // has gone does not count.
        var remarks = game.Find<AlphaTextManager>();
        return remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : null;
    }

    [Fact]
    public void A_wrong_odd_thing_held_out_to_Pepper_is_refused_with_a_word()
    {
        using var game = Level266Game.Start();
        var runner = new WalkthroughRunner(game, Level266Game.BeforeLaser, Level266Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg1");
        // Looks before it touches: an already open bag gets no click, and a closed one gets at
        // most three, with up to 1.5 seconds of waiting before each.
        for (var touch = 0; touch < 3 && !game.TryUntil(() => game.CanReach("Special Bag/bag-whistle"), 1.5f); touch++)
            game.Click("bg1/cat-up");
        game.Drag(game.Find("Special Bag/bag-whistle"), game.Find("bg1/cat-up"));
        game.Until(() => Remark(game) == "Zenu_L266_Cat_NotThat", 3, "Pepper to refuse the whistle");
        Assert.True(game.Sees("bg1/cat-up"), "the whistle brought Pepper down");
    }

    [Fact]
    public void A_click_on_the_locked_cash_box_says_so_and_the_remark_stays()
    {
        using var game = Level266Game.Start();
        var runner = Level266Game.ToBoxesCarried(game);
        runner.GoTo("zs22");
        runner.Settle();
        game.Click("zs22/cash-lid");
        // The remark is read once after this wait, so one that shows only briefly fails the test.
        game.Wait(.5f);
        Assert.True(Remark(game) == "Zenu_L266_Cash_Locked", "the locked cash box said nothing that stayed");
    }

    [Fact]
    public void The_boats_box_the_porchs_boots_and_mop_and_the_crews_trolley_answer_a_click()
    {
        using var game = Level266Game.Start();
        var runner = Level266Game.ToBoxesCarried(game);
        foreach (var (place, piece, key) in (ReadOnlySpan<(string, string, string)>)[
                     ("zs26", "trolley", "Trolley"), ("bg2", "boots", "Boots"), ("bg2", "mop", "Mop"), ("bg0", "boat-box", "Boat_Box")])
        {
            runner.GoTo(place);
            runner.Settle();
            game.Click($"{place}/{piece}");
            game.Until(() => Remark(game) == $"Zenu_L266_{key}", 2, $"{piece} to answer, not {Remark(game)}");
        }
    }
}
