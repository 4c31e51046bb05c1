/*
 * Runs four levels' dialogue players through the same short scene and compares where they differ.
 * The test builds a scene with an animator, a picture, a panel and buttons, wires them into the
 * player under test, plays entry 0 and then skips it. The checks between the two calls cover the
 * state while the line is shown, and those after Skip cover the end of the entry. The flags
 * collected by the bench show that the entry's start and end were both recorded, in that order.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>The dialogue players of levels 276 to 280 side by side, each over one cut-scene, one entry of one line.</summary>
public sealed class ChapterDialogueTests
{
    /// <summary>
    /// The host level stays 276 for all four players, so differences come from the player and not
    /// from its surroundings.
    /// </summary>
    private sealed class Bench() : HostBench(276);

    public static TheoryData<string, bool, bool, bool, bool> Copies => new()
    {
        // player, close shown on its one line (279 has no close: skip keeps the scene's state), holds the cut-scene, shows
        // its object, fires a trigger named "-1"
        { "276", true, true, false, true },
        { "277", true, false, true, false },
        { "279", false, true, false, false },
        { "280", true, false, true, false },
    };

    private static Dialoguemanager Make(string level) => level switch
    {
        "276" => new Zenu_Common.Zenu_Level_276.DialogueManager_276(),
        "277" => new Zenu_Common.Zenu_Level_277.Dialoguemanager(),
        "279" => new Zenu_Common.Zenu_Level_279.DialogueManager_279(),
        _ => new Zenu_Common.Zenu_Level_280.Dialoguemanager(),
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void Each_level_starts_and_ends_an_entry_its_own_way(string level, bool closeShown, bool holds, bool showsObject, bool firesNone)
    {
        using var bench = new Bench();
        var cutscene = bench.Node("cut-scene").Add<Animator>();
        cutscene.Add(new AnimationClip("walk", 10));
        // This clip is the trace of the trigger: if a player fires it, the current clip changes
        // from "walk" to "none".
        cutscene.Add(new AnimationClip("none", 2), trigger: DialogueTemplate.NoTrigger);
        cutscene.Play("walk");
        var cutsceneObject = bench.Node("cut-scene picture").Hidden();
        var panel = bench.Node("panel");
        var player = Make(level);
        (player.dialoguePanel, player.skipBtn, player.closeBtn) = (panel, bench.Node("skip").Hidden().Add<Button>(), bench.Node("close").Hidden().Add<Button>());
        (player.CharName, player.Dialog) = (bench.Node("speaker").Add<Korvel_Brackle.LocalizeText>(), bench.Node("line").Add<Korvel_Brackle.LocalizeText>());
        (player.audioManager, player.baseLevelManager) = (bench.Node("voice").Add(new AudioManager { BaseLevelManager = bench.Level }), bench.Level);
        player.dialogueList.Add(new DialogueTemplate
        {
            characterText = ["Zenu_Speaker"],
            texts = ["Zenu_Line"],
            dilogueAudios = [new SoundClip("line", 1, static () => [])],
            canUseAnimator = true,
            cutsceneAnimator = cutscene,
            cutsceneObject = cutsceneObject,
            triggerName = DialogueTemplate.NoTrigger,
        });
        player.saveData.Add(new SaveData("0Started", "0Ended"));
        // With no close button the check below reads a missing button as not shown.
        if (level == "279")
            player.closeBtn = null;
        panel.Add(player);
        bench.Game.Step();

        player.PlayDialogue(0);
        Assert.Equal(closeShown, player.closeBtn?.Node.IsActive ?? false);
        // The skip button stands in for a close button that is not shown; 279 leaves it hidden, as
        // the scene set it.
        Assert.Equal(!closeShown && level != "279", player.skipBtn.Node.IsActive);
        Assert.Equal(holds ? 0 : 1, cutscene.Speed);
        Assert.Equal(showsObject, cutsceneObject.IsActive);
        // The entry has a single line, so one skip ends it and a held cut-scene must run again at
        // speed 1.
        player.Skip();
        Assert.Equal(1, cutscene.Speed);
        Assert.Equal(firesNone ? "none" : "walk", cutscene.Current?.Name);
        Assert.Equal(["0Started", "0Ended"], bench.Flags);
    }
}
