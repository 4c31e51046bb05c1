/*
 * Plays level 273 in a driven game and checks what the screen shows against the flags in the save.
 * A test reaches its moment either through a WalkthroughRunner over one part of the script or
 * through PlayUntil, which stops just short of a named move. From there it clicks, waits and
 * asserts by itself. Saved looks at the level data in memory, while File reads the JSON on disk.
 * Several tests relaunch midway, so that what they see afterwards has to come from the save.
 */
using Zenu.Scenes.Levels.Level273;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 273's moments, played with the pointer: the opening and Nan's dialogue, the colour pieces, the paid solving hint, the end.</summary>
public sealed class Level273MomentTests
{
    private const string Opening = "Opening", Panel = "Dialogue/Strip", Words = "Dialogue/Words", Skip = "Dialogue/Skip", Close = "Dialogue/Close";

    /// <summary>
    /// Takes no game, because it asks SaveManager's static level data; the answer is that of the
    /// moment of the call, so the order of checks around a click or relaunch matters.
    /// </summary>
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>
    /// Reads the file afresh on each call, so it shows what was really written. A load that gives
    /// null throws with the data folder's name, rather than passing for a level without flags.
    /// </summary>
    private static Zenu_Common.LevelData File(GameDriver game) =>
        RecordFile.Load<Zenu_Common.LevelData>($"Zenu13/Zenu13_{WellSide.Name}_Data.json") ?? throw new InvalidOperationException($"no level file in {game.DataFolder}");

    /// <summary>The level played straight up to (not including) the move on that target of its part after the tiles.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, string target) => Level273Game.PlayUntil(game, move => move.Target == target);

    [Fact]
    public void A_fresh_level_shows_its_opening_then_nans_three_lines_each_for_its_clip_and_the_next_visit_shows_neither()
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        game.Until(() => game.Sees(Opening), 5, "the opening");
        Assert.False(game.Sees(Panel), "the dialogue came with the opening");
        // Counted from the moment the opening was first seen, so the check falls about a second
        // before its end.
        game.Wait(WellSide.OpeningSeconds - 1);
        Assert.True(game.Sees(Opening) && !game.Sees(Panel), "the opening ended early");
        string[] lines = ["The old well hasn't", "He kept the rope", "Have a look round"];
        // The clip count must match the expected lines, since the loop below takes each line's
        // clip by the same index.
        var clips = game.Find<DialogueManager_273>().dialogueList[0].dilogueAudios;
        Assert.Equal(lines.Length, clips.Length);
        foreach (var (index, start) in lines.Index())
        {
            game.Until(() => game.Sees(Panel) && game.TextOf(Words).StartsWith(start, StringComparison.Ordinal), 3, $"line {index}");
            // Her player has no close button: skip throughout.
            Assert.True(game.Sees(Skip) && !game.Sees(Close), $"line {index} shows the wrong button");
            // Stops .15 seconds short of the clip's end, where the line must still stand. The next
            // round's three-second limit then covers the remainder and the change of line.
            game.Wait(clips[index].Length - .15f);
            Assert.True(game.Sees(Panel) && game.TextOf(Words).StartsWith(start, StringComparison.Ordinal), $"line {index} went before its clip's end");
        }

        // The last line still has about .15 seconds of its clip to run, so .3 passes its end with
        // as much again to spare.
        game.Wait(.3f);

        Assert.False(game.Sees(Panel), "the panel stayed after the last line");
        Assert.True(Saved("0Ended"));
        Assert.False(game.Sees(Opening));
        // Read from disk, and Single also fails if the flag was written twice.
        Assert.Single(File(game).customSave, flag => flag == Flags.StartingDialogueEnded);

        runner.Relaunch(kill: false);
        // A replayed opening would be over by now and Nan's first line would be up, so the check
        // below looks for both.
        game.Wait(WellSide.OpeningSeconds + 1);
        Assert.False(game.Sees(Opening) || game.Sees(Panel), "the opening or the dialogue came back");
    }

    [Fact]
    public void A_skip_on_the_first_line_saves_the_dialogues_end_and_hides_its_panel()
    {
        using var game = Level273Game.Start();
        _ = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        game.Until(() => game.Sees(Panel), WellSide.OpeningSeconds + 5, "Nan's first line");
        Assert.StartsWith("The old well", game.TextOf(Words), StringComparison.Ordinal);
        // Checked before the click, so that the flag found afterwards can only have come with the
        // skip. One skip on the first line ends the whole dialogue, not that line alone.
        Assert.False(Saved("0Ended"));
        game.Click(Skip);
        game.Step(2);
        Assert.True(Saved("0Ended"));
        Assert.False(game.Sees(Panel));
    }

    [Fact]
    public void While_nan_speaks_the_room_waits_and_her_skip_lets_it_go()
    {
        using var game = Level273Game.Start();
        _ = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        game.Until(() => game.Sees(Panel), WellSide.OpeningSeconds + 5, "Nan's first line");
        // A point rather than the object, so both clicks land on the same spot, whatever lies over
        // it at the time.
        var pantry = game.CenterOf(game.Find("bg0/pantry"));
        game.Click(pantry);
        // Gives a wrongly accepted click time to open the pantry; checking at once would prove
        // nothing.
        game.Step(20);
        Assert.False(game.Sees("ho-pantry Game"), "the pantry opened under Nan's panel");
        Assert.False(game.CanReach("bg0/pantry"));
        game.Click(Skip);
        game.Step(2);
        game.Click(pantry);
        game.Until(() => game.Sees("ho-pantry Game"), 5, "the pantry after her skip");
    }

    [Fact]
    public void The_green_piece_then_a_relaunch_then_the_blue_piece_wakes_the_colour_board()
    {
        using var game = Level273Game.Start();
        // Stops before the blue piece is used, so only the green one is in its slot.
        var runner = PlayUntil(game, "slot-blue");
        runner.GoTo("zs03");
        Assert.True(Saved(Flags.GreenPiece) && !Saved(Flags.TwoPieces));
        Assert.True(game.Sees("zs03/board/Asleep"), "the colour board is awake with one piece");
        runner.Relaunch(kill: true);
        // The very move PlayUntil stopped at, made after the relaunch: it needs both the saved
        // green piece and the blue one still at hand.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs03", "slot-blue", "blue-piece"));
        Assert.True(Saved(Flags.TwoPieces));
        Assert.False(game.Sees("zs03/board/Asleep"), "the colour board still sleeps with both pieces in");
        Assert.True(game.Sees("zs03/board/Buttons/Skip"));
    }

    [Fact]
    public void The_handle_taken_from_the_pan_rail_is_gone_from_the_kitchens_rail_also_after_a_relaunch()
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.PanRail, Level273Game.LoadTexts);
        // The rail is looked at before the part is played; without this, a handle that was never
        // drawn would pass the later checks.
        runner.GoTo("bg0");
        Assert.True(game.Sees("rail-crank"), "the handle is not drawn on the rail");
        runner.Straight();
        runner.GoTo("bg0");
        Assert.False(game.Sees("rail-crank"), "the handle still hangs on the rail");
        runner.Relaunch(kill: true);
        runner.GoTo("bg0");
        Assert.False(game.Sees("rail-crank"), "the handle came back to the rail");
    }

    [Fact]
    public void Each_spoke_gathered_from_the_woodpile_lies_by_the_wheel_across_a_relaunch_and_the_eighth_wakes_the_wheel()
    {
        using var game = Level273Game.Start();
        var runner = PlayUntil(game, "spoke-0");
        var spokes = Level273Game.AfterTiles.Moves.Where(static move => move.Place == "zs14").ToList();
        // Holds back the last spoke, so the relaunch comes with one still to gather.
        foreach (var spoke in spokes.Take(spokes.Count - 1))
            runner.Play(spoke);
        runner.Relaunch(kill: true);
        runner.GoTo("bg2");
        Assert.True(game.Sees("woodpile-spokes"), "the yard's woodpile lost its spokes before the last was gathered");
        runner.GoTo("zs17");
        Assert.True(game.Sees("zs17/board/Asleep"), "the wheel is awake with seven spokes");
        // Sticks count from zero: with eight of them, 0 to 6 must lie here and 7 must not.
        Assert.All(Enumerable.Range(0, Boards.Sticks - 1), stick => Assert.True(game.Sees($"zs17/stick-{stick}"), $"spoke {stick} is gone"));
        Assert.False(game.Sees($"zs17/stick-{Boards.Sticks - 1}"), "the last spoke lies by the wheel before it is found");
        runner.Play(spokes[^1]);
        runner.GoTo("zs17");
        game.Until(() => !game.Sees("zs17/board/Asleep"), 2, "the wheel to wake with its eighth spoke");
        Assert.True(game.Sees($"zs17/stick-{Boards.Sticks - 1}"));
        runner.GoTo("bg2");
        Assert.False(game.Sees("woodpile-spokes"), "the yard's woodpile still shows spokes");
    }

    [Fact]
    public void The_wheels_paid_hint_saves_its_name_and_its_note_is_back_after_a_relaunch()
    {
        using var game = Level273Game.Start();
        var runner = PlayUntil(game, "board");
        // The hint costs coins, so they are added before its button is clicked.
        DataManager.Instance.AddGoldCoinCount(100, 0);
        // The board's drags come from the script's own move, whose Item is a list parted by
        // semicolons, so a changed solution needs no change here.
        runner.Play(new WalkMove(WalkMove.Kind.Drags, "zs15", "board", string.Join(";", Level273Game.AfterTiles.Moves.First(move => move.Place == "zs15" && move.What == WalkMove.Kind.Drags).Item.Split(';'))));
        foreach (var spoke in Level273Game.AfterTiles.Moves.Where(static move => move.Place == "zs14"))
            runner.Play(spoke);
        runner.GoTo("zs17");
        Assert.False(game.Sees("zs17/board/Side Hint"));
        game.Click("zs17/board/Buttons/Hint");
        game.Until(() => Saved(Flags.StickSolving), 5, $"\"{Flags.StickSolving}\"");
        Assert.True(game.Sees("zs17/board/Side Hint"));
        // The hint must save the wheel's own flag and leave the number puzzle's alone.
        Assert.DoesNotContain(Flags.NumberSolving, SaveManager.LevelData.customSave);
        runner.Relaunch(kill: true);
        runner.GoTo("zs17");
        Assert.True(game.Sees("zs17/board/Side Hint"), "the note went with the relaunch");
    }

    [Fact]
    public void After_the_bucket_comes_up_the_congratulation_page_opens_and_the_levels_flags_are_gone()
    {
        using var game = Level273Game.Start();
        var runner = PlayUntil(game, "drum");
        runner.GoTo("zs17");
        // Takes the part's last move as the one on the drum, where PlayUntil stopped; a move added
        // after it in the script would break this test.
        runner.Perform(Level273Game.AfterTiles.Moves[^1]);
        game.Until(() => game.Sees("Ending"), 5, "the ending");
        // Has to be checked while the ending still runs, as the flags are cleared by the time the
        // next page is open.
        Assert.True(Saved(Flags.EndCutscene));
        game.UntilScene("CongratulationPage", WellSide.EndingSeconds + 10);
        // The file itself must still be there, since File throws without it; only its list of
        // flags is empty.
        Assert.Empty(File(game).customSave);
    }
}
