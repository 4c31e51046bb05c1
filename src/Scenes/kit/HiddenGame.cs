using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// A hidden-object game: a full-screen view opened by a hotspot, its objects named in a list along the bottom. A find flies to its
/// entry and is saved at once; when all are found the collect panel shows after 1.1 s, and its button completes the game, saves
/// its flag and gives its reward item to the bag. A paid skip finds everything. A game given sets is searched set by set: only
/// the current set is listed and can be found, and the next one opens 1.1 s after its last find. A level whose own script saves
/// and puts back the finds names their flags; the kit then saves each find under that name and leaves its restore to the script.
/// </summary>
public sealed partial class HiddenGame
{
    private const float EntryWidth = 260, EntryHeight = 64, TickRoom = 56, ListWidth = 1500, ListHeight = 170, ListRise = 100;

    /// <summary>Where the find list stands over the search, in canvas units (y up, from the middle).</summary>
    internal static Rect ListCover => Rect.Around(new Vector2(0, -1080 / 2f + ListRise), new Vector2(ListWidth, ListHeight));

    private readonly Func<int, string>? _findFlags;

    internal HiddenGame(Background background, string art, int id, string hotspot, string[] objects, Item? reward, int? clue, int[]? sets,
        Func<int, string>? findFlags = null)
    {
        _findFlags = findFlags;
        CheckSets(background.Level, objects, sets);
        var level = background.Level;
        (Level, Background, Id) = (level, background, id);
        FlagPrefix = level.TextKey($"{art}_found_");
        var canvas = level.Frame.Root.AddChild($"{art} Game", active: false).Stretched().OnLayer(Layers.Host);
        canvas.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var surface = canvas.AddChild("Misses").Stretched();
        surface.Add<HitArea>();
        Scene = new HiddenScene(level, art, canvas);
        // Over the scene but under the buttons, so that the game can still be left while the player waits.
        var wait = Dialog.Build(canvas, "Too Many Clicks", "Zenu_Kit_TooMany", 700, 380);
        var countdown = wait.Body.Value("Countdown", "5", 200, 120, TextStyle.Title with { Size = 90 }).At(0, 0);
        level.CheckText("Zenu_Kit_TooMany");
        var misses = canvas.Counter("Misses Left", Icon.Life, new Vector2(760, 470));
        misses.Value = "5";
        var list = canvas.Panel("List", ListWidth, ListHeight, Skin.Parchment).Anchored(Anchors.Bottom).At(0, ListRise).Node;
        var rows = list.Add(new GridLayout { CellSize = new Vector2(EntryWidth, EntryHeight), Spacing = new Vector2(16, 8), Columns = 5 }).Node;
        var back = canvas.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var skip = canvas.IconButton("Skip", Icon.Skip, 110, Tone.Amber).Anchored(Anchors.BottomRight).At(-90, 290);
        var hint = canvas.IconButton("Hint", Icon.Hint, 150, Tone.Blue).Anchored(Anchors.BottomRight).At(-110, 110);
        surface.Add(new HiddenGameClickBlocker
        {
            TooManyClickPanel = wait.Root,
            Text = countdown,
            CountText = misses,
            Stars = surface.Picture("Miss", Theme.Sprite(Skin.Sparkle)).Sized(90, 90).Hidden(),
            AudioManager = surface.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/click"), Assets.Sound("sounds/wrong")] }),
        });
        var collect = Dialog.Build(canvas, "Collect", "Zenu_Kit_AllFound", 760, 400);
        var take = collect.ButtonRow().TextButton("Take", "Zenu_Kit_Take", Tone.Green, 260, 86);
        // What the search gives stands in the panel: the reward's own picture, or a trophy when the story hands it over.
        var won = collect.Body.AddChild("Reward").Sized(170, 170).At(0, 20);
        won.Picture("Glow", Theme.Sprite(Skin.Glow)).Sized(260, 260);
        var picture = won.AddChild("Picture").Sized(170, 170).Add(new Image { PreserveAspect = true });
        won.Add(new RewardPicture(reward, picture, won.Icon(Icon.Trophy, 150).Node));
        level.CheckText("Zenu_Kit_AllFound");
        level.CheckText("Zenu_Kit_Take");

        Record = canvas.Add(new HiddenGameManager
        {
            HiddenGameUniqueID = id,
            BaseLevelManager = level.Manager,
            SkipButton = skip,
            BackButton = back,
            HintButton = hint,
            HiddenObjectPanel = list,
            CollectObjectPanel = collect.Root,
            HiddenGame = Scene.Node,
            HiddenGameCanvas = canvas,
            HiddenGameClickBlock = surface,
            ClickCountPanel = misses.Node.Parent,
            HiddenGameCompletedSaveString = level.TextKey($"{art}_done"),
            AudioManager = canvas.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/collect")] }),
            MaxCount = objects.Length,
        });
        ObjectNames = objects;
        Sets = SetsOf(sets ?? []);
        var merged = new Dictionary<string, MergedEntry>();
        Objects = [.. objects.Select((name, index) => Entry(rows, name, index, objects, merged))];
        Record.HiddenGameObjects = Objects;
        if (Sets.Count > 0)
        {
            (Record.HasSplits, Record.HiddenGameSplits) = (true, [.. Sets.Select(members => new HiddenGameSplits { HiddenGameObjectIndex = members })]);
            Record.HiddenGameReset();
        }
        Record.BaseHiddenGameHintManager = Hints = canvas.Add(new BaseHiddenGameHintManager
        {
            BaseLevelManager = level.Manager,
            HiddenGameManager = Record,
            HintButton = hint,
            HintClueObjects = [.. Objects.Select((found, index) => new HintClueObjects
            {
                Name = objects[index],
                UniqueID = index + 1,
                Button = found.HiddenGameObject.Require<Button>(),
                HintType = HintType.DirectCollect,
                OrderIDs = [index + 1],
                IsLast = true,
            })],
            HintGameObject = canvas.Picture("Hint Pointer", Frame.Sprite("pointer")).Node.Hidden(),
            HandGameObject = canvas.Picture("Hint Hand", Frame.Sprite("hand")).Node.Hidden(),
            AudioManager = canvas.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/hint")] }),
        });
        Hints.HintGameObject.Add(new Pulse());
        level.Frame.Container.HiddenGameManagers.Add(Record);

        var open = background.ButtonOn(background.Piece(hotspot));
        // All found is saved at once, the reward only when taken: a player who quit in between comes back to the collect panel.
        Ended = level.TextKey($"{art}_ended");
        open.OnClick.AddListener(() =>
        {
            if (!IsEnded)
                Record.HiddenGameOpen();
        });
        take.Does(Record.ShowDirectCollect);
        Record.OnCompleted.AddListener(() =>
        {
            level.Manager.AddCustomStringToSaveData(Ended);
            open.Node.SetActive(false);
            level.Frame.Progress.SetProgressPercent();
            if (Clue is not null)
                level.Frame.Hints.CompleteGivenHints(Clue.Id);
            if (reward?.Record.Collectables.FirstOrDefault() is { } prize)
                level.Frame.Items.CollectInventoryObject(reward.Id, prize.UniqueID);
        });
        // A step that showed the hotspot replays its change too, also once the game is over: the game has the last word.
        level.Recovery.Finally(() =>
        {
            if (IsEnded)
                open.Node.SetActive(false);
        });
        Clue = level.Clues.Add(clue, background, background, HintType.BG, open.Node, completesOnAct: false);
        Clue.Record.Button = null;
        level.CountProgress();
        level.HiddenGames.Add(this);
    }

    public int Id { get; }

    /// <summary>Saved when the reward has been taken and the game is over for good.</summary>
    public string Ended { get; }

    internal bool IsEnded => Level.Manager.HasFlag(Ended);

    /// <summary>Each find is saved as this prefix and the object's index, unless the level names its finds' flags.</summary>
    public string FlagPrefix { get; }

    /// <summary>The flag saved when object <paramref name="index"/> is found.</summary>
    public string FindFlag(int index) => _findFlags?.Invoke(index) ?? $"{FlagPrefix}{index}";

    /// <summary>The framework's game, whose completion a level's script may take up.</summary>
    public HiddenGameManager Game => Record;

    /// <summary>Its hint manager, whose clues a level's script marks found on restore.</summary>
    public BaseHiddenGameHintManager GameHints => Hints;

    internal Level Level { get; }

    internal Background Background { get; }

    internal HiddenScene Scene { get; }

    internal HiddenGameManager Record { get; }

    internal List<HiddenGameObjects> Objects { get; }

    internal string[] ObjectNames { get; }

    internal Clue? Clue { get; }

    /// <summary>One clue per object, in list order; each request is paid and points at the first object not yet found.</summary>
    internal BaseHiddenGameHintManager Hints { get; }

    /// <summary>Leaves putting back the finds to the level's own script, which saves them under flags of its own.</summary>
    public HiddenGame RestoredByStory()
    {
        _findsByStory = true;
        return this;
    }

    private bool _findsByStory;

    /// <summary>Puts back the finds of an earlier visit, and the end of a game completed then.</summary>
    internal void Restore()
    {
        // Finds saved under the level's own names, or put back by its script, are the level's to restore.
        var mine = _findFlags is null && !_findsByStory ? Objects.Index().Where(found => Level.Manager.HasFlag(FindFlag(found.Index))) : [];
        foreach (var (index, _) in mine)
        {
            if (SetOf(index) is var (set, place) && set >= 0)
                Record.LoadOnSplitObjectCollected(place, set);
            else
                Record.LoadOnObjectCollected(index);
            Hints.HintClueObjects[index].IsCompleted = true;
        }
        RestoreDragAreas();
        if (IsEnded)
            Background.Piece(HotspotName).SetActive(false);
    }

    /// <summary>The objects of each set, as indices into the object list; empty for a game searched all at once.</summary>
    internal List<List<int>> Sets { get; }

    /// <returns>The object's set and its place in it; set -1 in a game without sets.</returns>
    private (int Set, int Place) SetOf(int index)
    {
        foreach (var (set, members) in Sets.Index())
        {
            if (members.IndexOf(index) is var place and >= 0)
                return (set, place);
        }
        return (-1, index);
    }

    private static List<List<int>> SetsOf(int[] sizes)
    {
        var start = 0;
        return [.. sizes.Select(size => Enumerable.Range((start += size) - size, size).ToList())];
    }

    private static void CheckSets(Level level, string[] objects, int[]? sets)
    {
        if (sets is not null && (sets.Any(size => size < 1) || sets.Sum() != objects.Length))
            level.Problem($"The sets of a hidden-object game must each hold an object and together hold all {objects.Length}.");
    }

    private string HotspotName => Clue?.Record.Target?.Name ?? "";

    /// <summary>What the list calls an object: its text, or its key when no table is loaded.</summary>
    private string Shown(string name) => LocalizationManager.DictionaryList.GetValueOrDefault(Level.TextKey(name), Level.TextKey(name));

    private HiddenGameObjects Entry(Node rows, string name, int index, string[] objects, Dictionary<string, MergedEntry> merged)
    {
        var piece = Scene.Piece(name);
        var button = Scene.ButtonOn(piece);
        button.OnClick.AddListener(() =>
        {
            if (Level.Manager.HasFlag(FindFlag(index)))
                return;
            Level.Manager.AddCustomStringToSaveData(FindFlag(index));
            if (SetOf(index) is var (set, place) && set >= 0)
                Record.OnHiddenObjectSplitCollected(place);
            else
                Record.OnHiddenObjectCollected(index);
        });
        var key = Level.TextKey(name);
        Level.CheckText(key);
        var shown = Shown(name);
        // Objects that the list would name alike share one entry, which counts down how many are still wanted.
        if (objects.Count(other => Shown(other) == shown) > 1)
        {
            if (!merged.TryGetValue(shown, out var group))
                merged[shown] = group = MergedEntry.Build(rows.AddChild(name).Sized(EntryWidth, EntryHeight), key);
            return group.Join(piece);
        }

        var entry = rows.AddChild(name).Sized(EntryWidth, EntryHeight);
        var (wanted, found) = Looks(entry, key);
        return new HiddenGameObjects { HiddenGameObject = piece, SlotGameObject = found, AlphaSlotObject = wanted };
    }

    /// <summary>An entry's two looks: its name while wanted, and its name greyed with a tick once found.</summary>
    private static (Node Wanted, Node Found) Looks(Node entry, string key)
    {
        var wanted = entry.Label("Wanted", key, EntryWidth, EntryHeight, TextStyle.Ink).Node;
        var found = entry.AddChild("Found", active: false).Stretched();
        // The name keeps clear of the tick: it stands in the room left of it, on one line, and shrinks if it is long. The tick
        // follows the name's last letter, so that a short name's tick does not stand nearer the next name than its own.
        var name = found.Label("Name", key, EntryWidth - TickRoom, EntryHeight, TextStyle.Ink with { Color = Palette.Muted });
        name.Node.At(-TickRoom / 2, 0);
        (name.Wraps, name.MinFontSize) = (false, 20);
        var tick = found.Icon(Icon.Tick, 44).Node;
        found.Add(new WhenShown
        {
            Shown = () => tick.At(-TickRoom / 2 + MathF.Min(name.MeasuredSize.X, EntryWidth - TickRoom) / 2 + TickRoom / 2, 0),
        });
        return (wanted, found);
    }

    /// <summary>The reward's bag picture, looked up as the panel shows, since the item's pickups may be built after the game.</summary>
    private sealed class RewardPicture(Item? reward, Image picture, Node trophy) : Component
    {
        protected override void OnEnabled()
        {
            var sprite = reward?.Record.Sprite;
            picture.Sprite = sprite;
            picture.Node.SetActive(sprite is not null);
            trophy.SetActive(sprite is null);
        }
    }

    /// <summary>
    /// One entry for several objects of one name. Each object keeps two empty looks of its own, which the game switches as it
    /// would an entry's; the entry shows while any of them does, with the number still wanted, and its tick once none is.
    /// </summary>
    private sealed class MergedEntry : Component
    {
        private readonly List<(Node Wanted, Node Found)> _members = [];
        private Node _wanted = null!, _found = null!;
        private Text _count = null!;

        public static MergedEntry Build(Node entry, string key)
        {
            var (wanted, found) = Looks(entry, key);
            var count = wanted.Value("Count", "", 70, EntryHeight, TextStyle.Ink).Anchored(Anchors.Right).At(-30, 0);
            var group = entry.Add(new MergedEntry());
            (group._wanted, group._found, group._count) = (wanted, found, count);
            return group;
        }

        public HiddenGameObjects Join(Node piece)
        {
            var looks = (Node.AddChild($"Wanted {_members.Count}", active: false), Node.AddChild($"Found {_members.Count}", active: false));
            _members.Add(looks);
            return new HiddenGameObjects { HiddenGameObject = piece, SlotGameObject = looks.Item2, AlphaSlotObject = looks.Item1 };
        }

        protected override void OnLateUpdate()
        {
            var left = _members.Count(member => member.Wanted.ActiveSelf && !member.Found.ActiveSelf);
            var shows = left > 0 || _members.Exists(member => member.Found.ActiveSelf);
            _wanted.SetActive(shows && left > 0);
            _found.SetActive(shows && left == 0);
            _count.Value = left > 1 ? $"x{left}" : "";
        }
    }
}

/// <summary>The drawing of a hidden-object game: a place of its own whose pieces are the objects.</summary>
internal sealed class HiddenScene(Level level, string art, Node parent) : Place(level, art, parent, 0)
{
    internal override SceneView? View => null;
}

public sealed partial class Background
{
    /// <summary>
    /// A hidden-object game opened by a piece of this background. Each name is a piece of its drawing and a text key's end. With
    /// <paramref name="sets"/> (the size of each set, in unlocking order) the objects are searched in sets, taken in list order.
    /// With <paramref name="findFlags"/> each find is saved under the flag it names, and the level's own script puts the finds back.
    /// </summary>
    public HiddenGame HiddenGame(string art, int id, string hotspot, string[] objects, Item? reward = null, int? clue = null, int[]? sets = null,
        Func<int, string>? findFlags = null) =>
        new(this, art, id, hotspot, objects, reward, clue, sets, findFlags);
}
