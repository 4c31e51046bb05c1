/*
 * Checks the arguments, then fills one album with the shell pages of the chosen languages and the
 * views of the chosen levels, timing each pass. Pages and levels that throw while they play are
 * noted in the album, so the run goes on. Contact sheets are drawn from the files already on disk,
 * so they come after both passes, and the index after the last time is added. The exit code is 2
 * for bad arguments, 1 if the album holds a failure and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;
using Korvel_Brackle;
using Zenu.Gallery;

// Writes a picture of every shell page in each language asked for, and of every place of the levels as their walkthroughs
// play, then an index and a contact sheet for each group. Runs the game headless, as the tests do.
if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.WriteLine("usage: dotnet run --project tests/Gallery -- <folder> [language names or ids...] [--levels=261,263] [--no-shell] [--no-levels]");
    return 2;
}

var options = args.Skip(1).Where(arg => arg.StartsWith("--", StringComparison.Ordinal)).ToList();
var languageArgs = args.Skip(1).Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToList();
// A number is taken as the id itself and a name as its enum value plus one, since ids count from
// 1. Anything else becomes 0, which the range check below turns down.
int[] languages = languageArgs.Count == 0 ? [1, 2, 24, 14]
    : [.. languageArgs.Select(arg => int.TryParse(arg, out var id) ? id : Enum.TryParse<Languages>(arg, ignoreCase: true, out var name) ? (int)name + 1 : 0)];
if (languages.Any(id => id < 1 || id > Enum.GetValues<Languages>().Length))
{
    Console.WriteLine($"unknown language among {string.Join(' ', languageArgs)}: give names ({string.Join(' ', Enum.GetNames<Languages>()).ToLowerInvariant()}) or their ids, 1 to {Enum.GetValues<Languages>().Length}");
    return 2;
}

// Null, when the option is absent, means all levels. With --levels=261,263 the set is {261, 263};
// a part that is no number throws here, before any picture is taken.
var levelNumbers = options.FirstOrDefault(option => option.StartsWith("--levels=", StringComparison.Ordinal))?["--levels=".Length..].Split(',').Select(int.Parse).ToHashSet();

var album = new Album(args[0]);
var times = new List<string>();
var all = Stopwatch.StartNew();

if (!options.Contains("--no-shell"))
{
    foreach (var language in languages)
    {
        var watch = Stopwatch.StartNew();
        var name = LanguagePage.GetLanguageFromInt(language).ToLowerInvariant();
        Console.WriteLine($"shell pages in {name} ({language})");
        ShellPages.Take(album, language, name);
        times.Add($"shell pages in {name}: {watch.Elapsed.TotalSeconds:0} s");
    }
}

if (!options.Contains("--no-levels"))
{
    foreach (var level in LevelPlay.All.Where(level => levelNumbers?.Contains(level.Number) ?? true))
    {
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"level {level.Number}");
        LevelViews.Take(album, level);
        times.Add($"level {level.Number}: {watch.Elapsed.TotalSeconds:0} s");
    }
}

// The names come from the album, which has already replaced characters unfit for a file name, so
// they match the saved files.
foreach (var group in album.Groups)
    ContactSheet.Write(Path.Combine(album.Folder, $"sheet-{group}.png"), [.. album.In(group).Select(picture => Path.Combine(album.Folder, picture.Name + ".png"))]);
times.Add($"all: {all.Elapsed.TotalSeconds:0} s for {album.Count} pictures");
album.WriteIndex(times);

var problems = album.Groups.SelectMany(album.In).Where(picture => picture.Problems.Count > 0).ToList();
Console.WriteLine();
foreach (var group in album.Groups)
    Console.WriteLine($"{group}: {album.In(group).Count()} pictures, {album.In(group).Count(picture => picture.Problems.Count > 0)} with text or look problems; sheet-{group}.png");
foreach (var failure in album.Failures)
    Console.WriteLine($"failed: {failure}");
foreach (var time in times)
    Console.WriteLine(time);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{album.Count} pictures in {album.Folder}, {problems.Count} with text or look problems, {album.Failures.Count} failures; index.md lists them"));
// Text and look problems are reported but don't change the exit code.
return album.Failures.Count == 0 ? 0 : 1;
