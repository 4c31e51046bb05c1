// dotnet run -c Release --project tests/Prepare -- <folder> <level>
// Leaves in the folder the data of a new player who has played every level before the given one, each by its walkthrough
// and without a window, so that the game started with ZENU_DATA=<folder> opens that level's slot on the chapter's map.
var numbers = LevelPlay.All.Select(play => play.Number).ToList();
if (args.Length != 2 || !int.TryParse(args[1], out var number) || !numbers.Contains(number) || !numbers.Contains(number - 1))
{
    Console.Error.WriteLine($"Usage: <folder> <level>, the level one of {numbers[1]} to {numbers[^1]}.");
    return 2;
}
var target = Path.GetFullPath(args[0]);
if (Directory.Exists(target) && Directory.EnumerateFileSystemEntries(target).Any())
{
    Console.Error.WriteLine($"{target} is not empty: it may be someone's save, and is left alone.");
    return 2;
}

// The saves carry the times they were made at: an hour ago, as for a player who played then, since the stepped clock
// runs far ahead of the wall's.
var began = DateTime.UtcNow - TimeSpan.FromHours(1);
using var game = new GameDriver(new GameOptions
{
    Prepare = platform =>
    {
        // Each save flushed to the disk before it replaces the old file, as the desktop's storage does.
        platform.Storage.WaitsForDisk = true;
        platform.Clock.Now = began;
        platform.Server.Now = began;
    },
});

// The first start's pages, answered as a new player does.
game.FirstRun();
game.Find("Welcome Bonus/Collect", 10);
game.Click("Welcome Bonus/Collect");
game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
game.Click("Difficulty Panel/Beginner");
game.Until(() => !game.Sees("Difficulty Panel"));
game.Find("Daily Gift/Gold Track/Claim", 10);
game.Step(20);
game.Click("Daily Gift/Gold Track/Claim");
game.Until(() => !game.Sees("Daily Gift"), 10);
game.KeepProposedName();

var plays = LevelPlay.All.Where(play => play.Number < number).ToList();
game.Click("Current Chapter/Levels");
game.Find($"Level Selection/Level {plays[0].Number - 260}", 10);
game.Step(20);
game.Click($"Level Selection/Level {plays[0].Number - 260}");
foreach (var play in plays)
{
    game.UntilScene($"Zenu_{play.Number}", 180);
    play.PlayToEnd(game);
    game.UntilScene(UTF.UtilityData.congratulationPage, 60);
    game.Wait(2);
    if (game.Sees("Reward Chest/Chest 3"))
        game.Click("Reward Chest/Chest 3");
    game.Until(() => game.Sees("Results/Stars"), 15);
    game.Wait(4);
    if (game.Sees("Review/No"))
        game.Click("Review/No");
    // The next level downloads behind the loading page if it must; after the last one played, home to the menu.
    game.Click(play == plays[^1] ? "Results/Home" : "Results/Next");
    Console.WriteLine($"level {play.Number} played to its end");
}
game.UntilScene("NewMainMenu", 60);
if (game.Platform.Clock.Now > DateTime.UtcNow)
    Console.WriteLine($"The game's clock ran {game.Platform.Clock.Now - DateTime.UtcNow:hh\\:mm} past the wall's: its last saves look made in the future.");

// Closed as a player closes the window, so that everything is saved and on disk; then copied, leaving out any write that
// was cut short, as the desktop game sweeps those away.
game.Relaunch(whileClosed: () =>
{
    foreach (var folder in Directory.EnumerateDirectories(game.DataFolder, "*", SearchOption.AllDirectories).Prepend(game.DataFolder))
        Directory.CreateDirectory(Path.Combine(target, Path.GetRelativePath(game.DataFolder, folder)));
    foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".tmp", StringComparison.Ordinal)))
    {
        var copy = Path.Combine(target, Path.GetRelativePath(game.DataFolder, file));
        File.Copy(file, copy);
    }
});

// The game started again on the same files marks the level's slot as the one to play, and opens the level from it (or
// offers its download).
game.UntilScene("NewMainMenu", 60);
game.Until(() => game.CanReach("Current Chapter/Levels"), 30, "the menu to be free");
game.Click("Current Chapter/Levels");
game.Find($"Level Selection/Level {number - 260}", 10);
game.Step(20);
var marked = Enumerable.Range(1, 20).Where(slot => game.Sees($"Level Selection/Level {slot}/Glow")).ToList();
if (marked.SequenceEqual([number - 260]) is false)
    throw new InvalidOperationException($"The map marks slots [{string.Join(", ", marked)}] to play, not {number - 260} alone.");
game.Click($"Level Selection/Level {number - 260}");
game.Until(() => game.Sees("Download Level/Yes") || SceneLoader.IsLoaded($"Zenu_{number}"), 60, $"level {number} to open from its slot");
Console.WriteLine($"Start the game with ZENU_DATA={target}: level {number} is open on the chapter's map.");
return 0;
