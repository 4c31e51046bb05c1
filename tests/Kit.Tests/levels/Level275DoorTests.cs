using Zenu.Scenes.Levels.Level275;
using Zenu_Common.Zenu_Level_275;
using StoryBag = Zenu_Common.Families.SpecialBag;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 275's cellar: its lock's paid hint is the card its router shows, and its door, played by real pointer input up to the
/// keeper's five things: every other thing on the wheel flies back with words, the handle opens the door, and every picture on
/// the way agrees with what was done.
/// </summary>
public sealed class Level275DoorTests
{
    [Fact]
    public void Only_the_handle_turns_the_wheel_and_every_picture_agrees_on_the_way()
    {
        var script = Level275Game.BeforeDoorScript;
        using var game = script.Start(null);
        WalkthroughRunner? current = null;
        WalkthroughRunner runner;
        try
        {
            runner = script.PlayStraight(game, skipping: false, playing: part => current = part);
            runner.Settle();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join("\n", current?.Story.TakeLast(16) ?? []), failure);
        }

        // Every story flag of the way so far is saved, the tin is used up and the searches' rewards are spent.
        Assert.Empty(WayFlags.Except(SaveManager.LevelData.customSave));
        Assert.Empty(runner.State.Bag);

        runner.GoTo("bg3");
        game.Click("bg3/wheel");
        game.Until(() => game.CanReach("Special Bag/sp-whistle"), 5, "the special bag to open");
        foreach (var thing in (string[])["sp-whistle", "sp-button", "sp-horseshoe", "sp-bell"])
        {
            game.Drag(game.Find($"Special Bag/{thing}"), game.Find("bg3/wheel"));
            game.Until(() => game.RemarkKey() == $"{KeepersHollow.Name}_Wheel_NotThat", 3, $"{thing} to be refused with words");
            game.Until(() => game.CanReach($"Special Bag/{thing}"), 3, $"{thing} to fly home");
            Assert.True(game.Sees("bg3/wheel") && game.Sees("bg3/door-shut"), $"the door opened for {thing}");
        }

        game.Drag(game.Find("Special Bag/sp-handle"), game.Find("bg3/wheel"));
        game.Until(() => game.Sees("bg3/door-open") && !game.Sees("bg3/wheel") && !game.Sees("bg3/door-shut"), 5, "the door to open");
        Assert.Contains(StoryBag.RightObjectDragged, SaveManager.LevelData.customSave);
        Assert.Contains(Flags.Task3, SaveManager.LevelData.customSave);

        // The yard shows the fawn freed and wrapped, the rock rolled, the log out, the shutter and the box open and empty.
        runner.GoTo("bg0");
        foreach (var piece in (string[])["fawn-free", "fawn-wrap", "stone-tipped", "woodpile-gap", "shutter-open", "compartment-open", "lodge-door-open"])
            Assert.True(game.Sees($"bg0/{piece}"), $"bg0/{piece} does not show");
        foreach (var piece in (string[])["fawn", "stone-loose", "log-loose", "shutter", "compartment", "item-first-aid-tin", "find-whistle", "item-lodge-key", "item-latch-key"])
            Assert.False(game.Sees($"bg0/{piece}"), $"bg0/{piece} still shows");
        // The stable: the drawer out of the beam, hay in the rack, the trapdoor open, the loft searched twice.
        runner.GoTo("bg2");
        foreach (var piece in (string[])["beam-drawer", "hay-in-rack", "trapdoor-open"])
            Assert.True(game.Sees($"bg2/{piece}"), $"bg2/{piece} does not show");
        foreach (var piece in (string[])["loft", "loft-again", "find-horseshoe", "trapdoor"])
            Assert.False(game.Sees($"bg2/{piece}"), $"bg2/{piece} still shows");
        // The cellar's pipe board stays on its wall, its pipes joined, the trough full.
        runner.GoTo("bg3");
        Assert.True(game.Sees("bg3/pipes-joined") && game.Sees("bg3/trough-full"), "the cellar does not show the pipes joined and the trough full");
    }

    [Fact]
    public void The_cellar_locks_paid_hint_is_the_card_the_router_shows()
    {
        using var game = Level275Game.Start();
        var cards = game.Find("Level Manager 275").Get<LevelManager_275>()!.BaseLevelManager.SolvingHintPanelManager.SolvingHints;
        Assert.Equal("hint-lock Picture", cards[HintManager_275_.LockPicture].Name);
    }

    private static readonly string[] WayFlags =
    [
        Flags.TaskShown, Flags.HandUsed, Flags.DeerSteps, Flags.StonesClue, Flags.Stones, Flags.LogsClue, Flags.Logs, Flags.Shutter,
        Flags.Compartment, Flags.Cotton, Flags.CottonWrap, Flags.Box, Flags.Task1, Flags.StandSteps, Flags.Statues, Flags.Task2,
        Flags.LockClue, Flags.Lock, Flags.Pipes, Flags.HiddenGame, Flags.HiddenGameOne, Flags.HiddenGameTwo,
        .. Enumerable.Range(0, 3).SelectMany(game => Enumerable.Range(0, Flags.FindsPerGame).Select(find => Flags.Find(game, find))),
        .. Enumerable.Range(0, LevelManager_275.SpecialObjects).Select(StoryBag.Found),
    ];
}
