/*
 * Both tests play level 266 up to the carried boxes and then look at bg2 and the note. The first
 * compares what the kerb draws and lets be reached before and after the note is read, each time
 * again after a relaunch. The second checks that merely opening the note records its clue.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>The pile at the porch's kerb shows what is still there: the boxes not yet carried, the note until it is read.</summary>
public sealed class Level266KerbTests
{
    [Fact]
    public void TheKerbShowsOnlyWhatIsLeftOnIt()
    {
        using var game = Level266Game.Start();
        var runner = Level266Game.ToBoxesCarried(game);

        // Goes to bg2 itself, since the play before a call may end elsewhere. It uses the captured
        // runner variable, so the calls after the reassignment below go through the new runner.
        void Kerb(bool note, string when)
        {
            runner.GoTo("bg2");
            game.Wait(.5f);
            for (var box = 0; box < 3; box++)
                Assert.False(game.Sees($"bg2/kerb-box-{box}"), $"box {box} is still drawn at the kerb {when}");
            Assert.Equal(note, game.Sees("bg2/kerb-note"));
            Assert.Equal(note, game.CanReach("bg2/boxes"));
        }

        Kerb(note: true, "after the three were carried");
        runner.Relaunch(kill: false);
        Kerb(note: true, "after a relaunch");
        runner = new WalkthroughRunner(game, Level266Game.ReadNote, Level266Game.LoadTexts);
        runner.Straight();
        Kerb(note: false, "once the note was read");
        runner.Relaunch(kill: false);
        Kerb(note: false, "once the note was read and the game relaunched");
    }

    [Fact]
    public void Opening_the_delivery_note_reads_it_for_the_porch_box_without_a_click_on_its_list()
    {
        using var game = Level266Game.Start();
        var runner = Level266Game.ToBoxesCarried(game);
        runner.GoTo("ip79");
        runner.Settle();
        game.Until(() => SaveManager.LevelData.customSave.Contains(Zenu_Common.Zenu_Level_266.Flags.LockThreeClue), 3,
            "a look at the note to count as reading it");
    }
}
