namespace Zenu.Gallery;

/// <summary>The pictures taken, in groups, each with the text and look problems that showed on it, and what failed on the way.</summary>
internal sealed class Album(string folder)
{
    private readonly List<(string Group, string Name, List<string> Problems)> _pictures = [];

    public string Folder { get; } = Directory.CreateDirectory(folder).FullName;

    public List<string> Failures { get; } = [];

    public IEnumerable<string> Groups => _pictures.Select(picture => picture.Group).Distinct();

    public int Count => _pictures.Count;

    public IEnumerable<(string Name, List<string> Problems)> In(string group) =>
        _pictures.Where(picture => picture.Group == group).Select(picture => (picture.Name, picture.Problems));

    /// <summary>Pictures what the game shows now as the file name.png and reads its texts.</summary>
    public void Take(GameDriver game, string group, string name)
    {
        name = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' ? letter : '-'));
        game.Screenshot(Path.Combine(Folder, name + ".png"));
        var problems = game.TextProblems().Concat(game.LookProblems()).ToList();
        _pictures.Add((group, name, problems));
        foreach (var problem in problems)
            Console.WriteLine($"  {name}: {problem}");
    }

    public void Failed(string what, Exception failure)
    {
        var line = $"{what}: {failure.GetType().Name}: {failure.Message.Split('\n')[0]}";
        Failures.Add(line);
        Console.WriteLine($"  FAILED {line}");
    }

    /// <summary>Writes index.md: each group's contact sheet and pictures, the text problems, the failures and the times.</summary>
    public void WriteIndex(IEnumerable<string> times)
    {
        using var index = new StreamWriter(Path.Combine(Folder, "index.md"));
        index.WriteLine("# Gallery\n");
        foreach (var time in times)
            index.WriteLine($"- {time}");
        index.WriteLine();
        if (Failures.Count > 0)
        {
            index.WriteLine("## Failed\n");
            foreach (var failure in Failures)
                index.WriteLine($"- {failure}");
            index.WriteLine();
        }

        foreach (var group in Groups)
        {
            index.WriteLine($"## {group}\n\n![{group}](sheet-{group}.png)\n");
            foreach (var (name, problems) in In(group))
            {
                index.WriteLine($"- [{name}]({name}.png){(problems.Count == 0 ? "" : $": {problems.Count} text problem(s)")}");
                foreach (var problem in problems)
                    index.WriteLine($"  - {problem}");
            }

            index.WriteLine();
        }
    }
}
