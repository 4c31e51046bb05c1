using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The special bag: a second bag that slides in at the left edge in place of the ordinary one, for the objects of one part of the
/// story. It stays locked, with a remark, until its first object comes. Its objects are dropped on their targets; one dropped
/// elsewhere flies back in 0.25 s. The kit saves each arrival and each use, and puts both back on restore.
/// </summary>
public sealed class SpecialBag
{
    private const float CellSize = 116, CellGap = 16, BagHeight = 640, TakeSeconds = .3f;
    private readonly List<(HiddenObjects Record, string Flag)> _objects = [];
    private readonly List<(int Object, string Flag, InteractionState Change)> _uses = [];

    internal SpecialBag(Level level, int cells)
    {
        Level = level;
        var hud = level.Frame.Hud;
        // A bag of more cells packs them closer, to stay clear of the buttons above it.
        var gap = cells > 5 ? CellGap / 2 : CellGap;
        var panel = hud.AddChild("Special Bag").Anchored(Anchors.Left, Anchors.Left).At(-200, 50)
            .Sized(164, MathF.Max(BagHeight, cells * (CellSize + gap) + 2 * gap));
        panel.Add(new Image { Sprite = Frame.Sprite("bag") });
        var column = panel.Column("Cells", gap);
        Cells = [.. Enumerable.Range(0, cells).Select(_ => column.Picture("Cell", Frame.Sprite("cell")).Sized(CellSize, CellSize).Node)];
        var held = level.Frame.Root.AddChild("Special Items").Stretched().OnLayer(Layers.Hud + 1);
        var button = hud.IconButton("Special Bag Button", Icon.Chest, 110).Anchored(Anchors.BottomLeft).At(300, 90);
        Bags = hud.Add(new HiddenObjectBagManager { InventoryManager = level.Frame.Bag, OpenCloseBagButton = button, HiddenObjectInventoryPanel = panel });
        Record = hud.Add(new BaseHiddenObjectManager
        {
            BaseLevelManager = level.Manager,
            HiddenObjectBagManager = Bags,
            BagSlotUI = Cells,
            initialPosition = held,
            HiddenObjectItemPrefab = new Template<HiddenObjectItem>("Special Item", node => node.Add(new HiddenObjectItem { HiddenObjectImage = node.Add(new Image()) })),
        });
        level.Manager.BaseHiddenObjectManager = Record;
        level.CheckText("Zenu_Common_Bag");
        level.AfterBuild(() => level.Frame.Root.AddChild("Special Bag Restore").Add(new Calls(Restore)));
    }

    internal Level Level { get; }

    internal Node[] Cells { get; }

    internal HiddenObjectBagManager Bags { get; }

    internal BaseHiddenObjectManager Record { get; }

    /// <summary>An object of the bag, pictured by a piece of a place.</summary>
    public int Object(int id, Place place, string piece)
    {
        var sprite = place.Piece(piece).Get<Image>()?.Sprite;
        if (sprite is null)
            Level.Problem($"the special object \"{piece}\" has no picture");
        if (_objects.Count == Cells.Length)
            Level.Problem($"the special bag has {Cells.Length} cells and no room for \"{piece}\"");
        var key = Level.TextKey(piece);
        Level.CheckText(key);
        var record = new HiddenObjects { Name = piece, UniqueID = id, SlotIndex = _objects.Count, LocalizationText = key, Sprite = sprite! };
        Record.HiddenObjects.Add(record);
        _objects.Add((record, Level.TextKey($"special_{id}_in")));
        return id;
    }

    /// <summary>
    /// Lets the player open the bag for a look while the story keeps it shut, once it holds something: it shows its objects, named
    /// by a tap, says <paramref name="textKey"/>, and lets none be carried out until the story opens it for use.
    /// </summary>
    public SpecialBag ShowsWhileShut(string textKey)
    {
        Level.CheckText(textKey);
        Bags.LookKey = textKey;
        return this;
    }

    /// <summary>The remark when an object out for use is let go where nothing takes it, so that a missed drop is answered.</summary>
    public SpecialBag SaysOnMiss(string textKey)
    {
        Level.CheckText(textKey);
        Bags.MissKey = textKey;
        return this;
    }

    /// <summary>
    /// The big picture of object <paramref name="id"/> that the story shows for a moment as the object is found, drawn from a piece
    /// of <paramref name="pictures"/>, with the object's name on a ribbon under it. Each time it shows, after a short hold the picture
    /// flies down into the bag's button, which beckons: the player sees what was found and where it went. <paramref name="landed"/>
    /// runs as it lands.
    /// </summary>
    public Node FoundPicture(int id, string picture, Place pictures, Action? landed = null)
    {
        var sprite = pictures.Piece(picture).Require<Image>().Sprite;
        var node = Level.Frame.Hud.AddChild($"{picture} found", active: false).Sized(FoundSize, FoundSize).OnLayer(Layers.Hud + 3);
        node.Add(new Image { Sprite = sprite, PreserveAspect = true });
        if (Record.HiddenObjects.Find(found => found.UniqueID == id) is { } record)
        {
            var name = node.Panel("Name", FoundSize, 80, Skin.Ribbon).Anchored(Anchors.Bottom).At(0, -50).Node
                .Value("Text", "", 0, 0, TextStyle.Heading with { Size = 34 }).Stretched(new Insets(64, 6, 64, 18));
            name.Node.Add(new LocalizeText { TextUI = name, LocalizationKey = record.LocalizationText });
        }
        else
        {
            Level.Problem($"the special bag has no object {id} for the picture \"{picture}\"");
        }
        node.Add(new FlightIn(this, landed));
        return node;
    }

    private const float FoundSize = 420, FoundHoldSeconds = .3f, FoundFlightSeconds = .7f, FoundLandedScale = .2f;

    private sealed class FlightIn(SpecialBag bag, Action? landed) : Component
    {
        protected override void OnEnabled()
        {
            var button = bag.Bags.OpenCloseBagButton.Node;
            Node.KillTweens();
            (Node.AnchoredPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
            Node.MoveTo(button.Position, FoundFlightSeconds).Delayed(FoundHoldSeconds).Eased(Ease.InOutSine);
            Node.ScaleTo(FoundLandedScale, FoundFlightSeconds).Delayed(FoundHoldSeconds).Eased(Ease.InOutSine).OnComplete(() =>
            {
                bag.Bags.Beckon();
                landed?.Invoke();
            });
        }
    }

    /// <summary>Puts an object in the bag, saved, and unlocks the bag: call it from a step's <see cref="Step.Then"/>.</summary>
    public void Put(int id)
    {
        var (record, flag) = _objects.Find(entry => entry.Record.UniqueID == id);
        Level.Manager.AddCustomStringToSaveData(flag);
        Record.AddHiddenObjectToUI(record.SlotIndex);
        Bags.CanOpenClose = true;
    }

    /// <summary>
    /// A piece of a place that takes an object of the bag; the object leaves the bag for good. Another object of the bag
    /// dropped on it flies home, with <paramref name="wrongKey"/> said when one is given.
    /// </summary>
    public SpecialBag Target(Place place, string piece, int objectId, Action? then = null, string[]? shows = null, string[]? hides = null,
        string? wrongKey = null)
    {
        var node = place.Piece(piece);
        if (place.Art?.TryPiece(piece) is { } art)
            art.TakeHits(node, outlined: true);
        var target = node.Add(new HiddenObjectItemPlayAnimation { BaseLevelManager = Level.Manager });
        var clip = new AnimationClip($"take {objectId}", TakeSeconds);
        var step = new AnimationType
        {
            Name = piece,
            UniqueID = 0,
            AnimationTriggerType = AnimationTriggerType.DragDrop,
            InventoryUniqueID = objectId,
            CanDragDrop = true,
            TriggerName = clip.Name,
            AnimationClip = clip,
        };
        var animator = node.Add<Animator>();
        animator.Add(clip);
        target.Animations = new Animations { Name = piece, Animator = animator, AnimationTypes = [step] };
        var change = new InteractionState();
        change.objectsToShow.AddRange((shows ?? []).Select(place.Piece));
        change.objectsToHide.AddRange((hides ?? []).Select(place.Piece));
        var flag = Level.TextKey($"special_{objectId}_used");
        step.InteractionState = change;
        step.OnStarted.AddListener(() =>
        {
            Level.Manager.AddCustomStringToSaveData(flag);
            then?.Invoke();
        });
        if (wrongKey is not null)
        {
            Level.CheckText(wrongKey);
            step.OnDroppedWrong.AddListener(() =>
            {
                Record.DropAnswered();
                Level.Manager.ShowAlphaText(wrongKey);
            });
        }

        _uses.Add((objectId, flag, change));
        return this;
    }

    private void Restore()
    {
        foreach (var (record, flag) in _objects.Where(entry => Level.Manager.HasFlag(entry.Flag)))
        {
            Bags.CanOpenClose = true;
            if (!_uses.Exists(use => use.Object == record.UniqueID && Level.Manager.HasFlag(use.Flag)))
                Record.AddHiddenObjectToUI(record.SlotIndex);
        }
        foreach (var (_, _, change) in _uses.Where(use => Level.Manager.HasFlag(use.Flag)))
            change.SetInteractionState();
    }
}

public sealed partial class Level
{
    private SpecialBag? _specialBag;

    /// <summary>The level's special bag, made on first use.</summary>
    public SpecialBag SpecialBag(int cells = 4) => _specialBag ??= new SpecialBag(this, cells);
}
