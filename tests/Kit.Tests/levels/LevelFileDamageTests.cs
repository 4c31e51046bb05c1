using Zenu.Kit.Tests.Workshop;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The files that playing the chapter's levels leaves, damaged between two launches as a disk or a meddler damages them: the level
/// opens all the same, one line names the file that could not be read, the file is kept aside, and play goes on from a fresh record.
/// The chapter's files that level 261 also writes are in the menu's table.
/// </summary>
public sealed class LevelFileDamageTests
{
    private const string Chapter = "Zenu13";
    private const string HiddenGameFile = $"{Chapter}/{Chapter}_LevelHiddenGameData.json";
    private const string SpotFile = $"{Chapter}/{Chapter}_LevelSpotDiffData.json";

    public static readonly int[] Levels = [262, 263, 264, 265];

    public static TheoryData<int, Damage> RecordCases()
    {
        var cases = new TheoryData<int, Damage>();
        foreach (var level in Levels)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(level, damage);
        }
        return cases;
    }

    public static TheoryData<Damage> Damages() => [.. Enum.GetValues<Damage>()];

    /// <summary>Three moves into a level, its own record is damaged: the level opens from its start and its first move plays.</summary>
    [Theory]
    [MemberData(nameof(RecordCases))]
    public void A_damaged_level_record_is_named_kept_aside_and_the_level_begins_again(int level, Damage damage)
    {
        var file = $"{Chapter}/{Chapter}_Zenu_L{level}_Data.json";
        var (game, walk, texts) = Start(level);
        using (game)
        {
            var runner = new WalkthroughRunner(game, walk, texts);
            foreach (var move in walk.Moves.Take(3))
                runner.Play(move);
            Assert.True(runner.State.Progress > 0, "the first moves counted no progress");

            var damaged = DamageBetweenLaunches(game, file, damage);
            runner = new WalkthroughRunner(game, walk, texts);
            runner.Settle();

            AssertNamedAndKeptAside(game, file, damaged);
            Assert.Equal(0, runner.State.Progress);
            runner.Play(walk.Moves[0]);
            Assert.True(runner.State.Progress > 0, "the first move counted no progress after the damage");
            RecordFile.Decode<Zenu_Common.LevelData>(File.ReadAllBytes(Path.Combine(game.DataFolder, file)));
        }
    }

    /// <summary>
    /// The chapter's note of hidden-object hints, written when level 261 ends, damaged before the level is played again: the
    /// hidden-object game reads it when it opens, and the level is played to its end all the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_note_of_hidden_object_hints_is_named_kept_aside_and_the_search_is_played(Damage damage)
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        runner.Straight();
        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.True(File.Exists(Path.Combine(game.DataFolder, HiddenGameFile)), $"{HiddenGameFile} was not written");

        var damaged = DamageBetweenLaunches(game, HiddenGameFile, damage);
        runner = RuinGame.Runner(game);
        var search = RuinGame.Walk.Moves.FindIndex(move => move.What == WalkMove.Kind.Search);
        foreach (var move in RuinGame.Walk.Moves.Take(search + 1))
            runner.Play(move);
        AssertNamedAndKeptAside(game, HiddenGameFile, damaged);

        // No hint was shown, so the note is written afresh when the level ends.
        foreach (var move in RuinGame.Walk.Moves.Skip(search + 1))
            runner.Play(move);
        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.True(File.Exists(Path.Combine(game.DataFolder, HiddenGameFile)), $"{HiddenGameFile} was not started afresh");
        RecordFile.Decode<LevelHiddenGameHintData>(File.ReadAllBytes(Path.Combine(game.DataFolder, HiddenGameFile)));
    }

    /// <summary>
    /// The chapter's record of won spot-the-difference games, which no level of the chapter has yet and the workshop has: read when
    /// the game first opens, so a damaged one leaves the game to be won again, and the win is recorded afresh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_of_spotted_differences_is_named_kept_aside_and_the_game_is_won_again(Damage damage)
    {
        using var play = new Playing();
        WinSpotTheDifference(play.Game);

        var damaged = DamageBetweenLaunches(play.Game, SpotFile, damage);
        WorkshopGame.Runner(play.Game).Settle();
        WinSpotTheDifference(play.Game);

        AssertNamedAndKeptAside(play.Game, SpotFile, damaged);
        Assert.Contains(Workshop.Workshop.Name, RecordFile.Load<LevelSpotDifference>(SpotFile).JSONSpotDifference);
    }

    private static void WinSpotTheDifference(GameDriver game)
    {
        game.Click("HUD/Phone");
        game.Click("Phone/Spot Tab");
        game.Click("Spot Page/Open");
        foreach (var difference in (string[])["diff-1", "diff-2", "diff-3"])
            game.Click($"spot/{difference}");
        game.Until(() => !game.Sees("spot Game/Clock"), 10, "the spot-the-difference game to close");
    }

    private static (GameDriver Game, Walkthrough Walk, Action Texts) Start(int level) => level switch
    {
        262 => (Level262Game.Start(), Level262Walk.BeforeFortune, Level262Game.LoadTexts),
        263 => (Level263Game.Start(), Level263Game.Walk, Level263Game.LoadTexts),
        264 => (Level264Game.Start(), Level264Walk.BeforeLaser, Level264Game.LoadTexts),
        _ => (Level265Game.Start(), Level265Game.BeforeFuses, Level265Game.LoadTexts),
    };

    /// <summary>Quits the game, damages the file and launches the game again; gives the damaged bytes.</summary>
    private static byte[] DamageBetweenLaunches(GameDriver game, string file, Damage damage)
    {
        var path = Path.Combine(game.DataFolder, file);
        byte[] damaged = [];
        game.Relaunch(whileClosed: () =>
        {
            damaged = FileDamage.Apply(File.ReadAllBytes(path), damage);
            File.WriteAllBytes(path, damaged);
        });
        return damaged;
    }

    private static void AssertNamedAndKeptAside(GameDriver game, string file, byte[] damaged)
    {
        var name = Path.GetFileName(file);
        var lines = game.Log.Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(lines.Count == 1, $"{file}: {lines.Count} lines name it:\n" + string.Join("\n", lines.Select(line => line.Message)));
        Assert.DoesNotContain('\n', lines[0].Message.Trim());
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, file + RecordFile.DamagedSuffix)));
    }
}
