/*
 * Tests how a dialogue player treats the cut-scene beneath it, using the same entries in two
 * player types. Player builds the panel, buttons, texts and cut-scene for the type asked for, and
 * the tests then play an entry and leave it by the close or skip button's route. Which clip the
 * animator ends on tells whether the entry's trigger was fired.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_267;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

public sealed class DialogueTests
{
    /// <summary>
    /// Names both the trigger into the clip "end" and the entries' trigger, so firing it is visible
    /// as a change of clip.
    /// </summary>
    private const string Trigger = "ride on";

    /// <summary>A player with entry 0 of two lines and entry 1 of one, a second a line, both over one cut-scene that names a trigger.</summary>
    private static (T Player, Animator Cutscene) Player<T>(Bench271 bench) where T : Dialoguemanager, new()
    {
        // The first clip lasts 10 seconds, well beyond the 1.1 that a test runs, so it cannot
        // finish by itself and be mistaken for a fired trigger.
        var cutscene = bench.Node("cut-scene").Add<Animator>();
        cutscene.Add(new AnimationClip("boat", 10));
        cutscene.Add(new AnimationClip("end", 2), trigger: Trigger);
        cutscene.Play("boat");
        var panel = bench.Node("panel").Hidden();
        var player = panel.Add(new T
        {
            dialoguePanel = panel,
            skipBtn = bench.Node("skip").Hidden().Add<Button>(),
            closeBtn = bench.Node("close").Hidden().Add<Button>(),
            CharName = bench.Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = bench.Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = bench.Node("voice").Add(new AudioManager { BaseLevelManager = bench.Level }),
            baseLevelManager = bench.Level,
        });
        // The list gives the line count of each entry in order. Entry 0 has a line before its last
        // and so offers skip first, while entry 1 opens on its last line. The save names are built
        // from the count before adding, which gives 0Started and 0Ended for entry 0.
        foreach (var lines in new[] { 2, 1 })
        {
            player.dialogueList.Add(new DialogueTemplate
            {
                characterText = [.. Enumerable.Repeat("Zenu_L271_Speaker", lines)],
                texts = [.. Enumerable.Range(0, lines).Select(line => $"Zenu_L271_Line_{line}")],
                dilogueAudios = [.. Enumerable.Repeat(new SoundClip("line", 1, static () => []), lines)],
                canUseAnimator = true,
                cutsceneAnimator = cutscene,
                triggerName = Trigger,
            });
            player.saveData.Add(new SaveData($"{player.saveData.Count}Started", $"{player.saveData.Count}Ended"));
        }

        bench.Game.Step();
        return (player, cutscene);
    }

    /// <summary>
    /// Speed 0 shows the cut-scene held while the entry plays. After 1.1 seconds the second and
    /// last line is up and close replaces skip. Closing saves the end, hides the panel and returns
    /// the speed to 1 with the clip still "boat".
    /// </summary>
    [Fact]
    public void An_entry_holds_its_cutscene_offers_skip_then_close_and_lets_the_cutscene_run_on_without_its_trigger()
    {
        using var bench = new Bench271();
        var (player, cutscene) = Player<DialogueManager_271>(bench);
        player.PlayDialogue(0);
        Assert.Equal(0, cutscene.Speed);
        Assert.True(player.skipBtn.Node.IsActive);
        Assert.False(player.closeBtn!.Node.IsActive);
        bench.Run(1.1f);
        Assert.True(player.closeBtn.Node.IsActive);
        Assert.False(player.skipBtn.Node.IsActive);

        player.closeBtn.OnClick.Invoke();
        Assert.Equal(["0Started", "0Ended"], bench.Flags);
        Assert.False(player.dialoguePanel!.IsActive);
        Assert.Equal(1, cutscene.Speed);
        Assert.Equal("boat", cutscene.Current?.Name);

        player.PlayDialogue(1);
        Assert.True(player.closeBtn.Node.IsActive);
    }

    /// <summary>
    /// The counterpart of the test above: with identical entries the clip does change, so the
    /// missing trigger there comes from the player type and not from the setup.
    /// </summary>
    [Fact]
    public void The_same_entry_in_a_player_that_fires_triggers_does_fire_it()
    {
        using var bench = new Bench271();
        var (player, cutscene) = Player<DialogueManager_267>(bench);
        player.PlayDialogue(0);
        player.Skip();
        Assert.Equal("end", cutscene.Current?.Name);
    }
}
