namespace Zenu.Driver;

public sealed partial class GameDriver
{
    /// <summary>The active nodes that a name fits. "Settings/Close" means a "Close" anywhere below a "Settings".</summary>
    public IEnumerable<Node> Visible(string name)
    {
        World.MakeCurrent();
        var names = name.Split('/');
        var found = new List<Node>();
        foreach (var root in SceneLoader.Loaded.Select(scene => scene.Root).Append(SceneLoader.PersistentRoot))
            Search(root, 0);
        return found;

        void Search(Node node, int matched)
        {
            if (!node.IsActive)
                return;
            if (node.Name == names[matched] && matched == names.Length - 1)
                found.Add(node);
            else if (node.Name == names[matched])
                matched++;
            for (var i = 0; i < node.Children.Count; i++)
                Search(node.Children[i], matched);
        }
    }

    public bool Sees(string name) => Visible(name).Any();

    /// <summary>The text key of the remark on screen, or null when none shows.</summary>
    public string? RemarkKey() => Find<Zenu_Common.AlphaTextManager>() is { IsShowingText: true } remarks ? remarks.AlphaText.LocalizationKey : null;

    /// <summary>Waits until a node of that name is active.</summary>
    public Node Find(string name, float seconds = 30)
    {
        Until(() => Sees(name), seconds, $"\"{name}\" to show");
        return Visible(name).First();
    }

    /// <summary>Waits until such a component is on an active node.</summary>
    public T Find<T>(float seconds = 30) where T : class
    {
        Until(() => SceneLoader.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return SceneLoader.Find<T>()!;
    }

    /// <summary>The first text on or below a node.</summary>
    public string TextOf(string name) => Find(name).GetBelow<Text>()?.Value ?? throw Failure($"\"{name}\" shows no text");

    /// <summary>Every text that is switched on and not empty.</summary>
    public IEnumerable<Text> Texts()
    {
        World.MakeCurrent();
        return SceneLoader.FindAll<Text>().Where(text => text.IsRunning && text.Value.Length > 0);
    }

    public bool SeesText(string value) => Texts().Any(text => text.Value == value);

    /// <summary>What a player would frown at in the texts on show: raw keys, missing glyphs, captions that do not fit.</summary>
    public List<string> TextProblems() =>
    [
        .. from text in Texts()
           let problem = text.Value.StartsWith("Zenu_", StringComparison.Ordinal) || text.Value.StartsWith("Text_", StringComparison.Ordinal) ? "is a raw key"
               : text.HasMissingGlyphs ? "lacks a glyph"
               : text.Node.Size.X > 0 && text.Overflows ? "does not fit"
               : null
           where problem is not null
           select $"\"{text.Value}\" at {text.Node.Path} {problem}",
    ];

    public void Screenshot(string path, int width = 1280)
    {
        World.MakeCurrent();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screen.CapturePng(width));
        ThrowOnFault();
    }
}
