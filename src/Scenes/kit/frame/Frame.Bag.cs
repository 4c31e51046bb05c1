using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// The bag stands at the left edge; items are pulled out of it to the right. Cells fill from the top. Its window shows five whole
// cells and moves by whole cells (arrows, wheel, a drag on the bag itself, or an item carried over an arrow), so no slot is ever
// cut; an arrow shows while more lies above or below.
internal sealed partial class Frame
{
    public const int BagCells = 5;
    private const float CellSize = 116, CellSpacing = 16, CellPadding = 6, BagWidth = 164, BagHeight = 820, ArrowSize = 60;
    private const float WindowHeight = BagCells * CellSize + (BagCells - 1) * CellSpacing + 2 * CellPadding;

    public InventoryManager Bag { get; private set; } = null!;

    private void BuildBag(Node hud)
    {
        var panel = hud.AddChild("Bag").Anchored(Anchors.Left, Anchors.Left).At(8, -20).Sized(BagWidth, BagHeight);
        panel.Add(new Image { Sprite = Sprite("bag") });
        var view = panel.AddChild("Cells").Stretched(new Insets(24, (BagHeight - WindowHeight) / 2));
        view.Add<Clip>();
        var content = view.AddChild("Content").Anchored(Anchors.Top, Anchors.Top).Sized(CellSize, 0);
        content.Add(new StackLayout { Vertical = true, Spacing = CellSpacing, FitContent = true, Padding = new Insets(0, CellPadding) });
        var scroll = view.Add(new CellScroll
        {
            Content = content,
            Vertical = true,
            Horizontal = false,
            Movement = ScrollMovement.Clamped,
            Inertia = false,
            WheelStep = CellSize + CellSpacing,
        });
        var cell = new Template<Node>("Cell", node => node.Sized(CellSize, CellSize).Add(new Image { Sprite = Sprite("cell") }).Node);

        var flying = Root.AddChild("Bag Items").Stretched().OnLayer(Layers.Hud + 1);
        Bag = hud.Add(new InventoryManager
        {
            BaseLevelManager = Level,
            InventoryPanel = panel,
            ScrollRect = scroll,
            initialPosition = flying,
            InventoryCellPrefab = cell,
            InventoryUI = [.. Enumerable.Range(0, BagCells).Select(_ => cell.Instantiate(content))],
            VisibleCells = BagCells,
            InventorySlotPrefab = new Template<InventorySlot>("Slot", BuildSlot),
            InventoryItemPrefab = new Template<InventoryItem>("Item", node =>
                node.Sized(InventoryItemSize, InventoryItemSize).Add(new InventoryItem { InventoryImage = node.Add(new Image { PreserveAspect = true }) })),
        });
        scroll.Bag = Bag;
        var up = panel.IconButton("More Above", Icon.Up, ArrowSize).Anchored(Anchors.Top).At(0, -(BagHeight - WindowHeight) / 4);
        var down = panel.IconButton("More Below", Icon.Down, ArrowSize).Anchored(Anchors.Bottom).At(0, (BagHeight - WindowHeight) / 4);
        up.OnClick.AddListener(() => Bag.ScrollByCells(-1));
        down.OnClick.AddListener(() => Bag.ScrollByCells(1));
        panel.Add(new BagArrows(Bag, up.Node, down.Node));
        Items.InventoryManager = Bag;
        Items.CollectableItemFrame = BuildCollectedFrame(Root);
        Items.OnItemLooked = BuildItemLook(Root).Show;
    }

    /// <summary>A drag on the bag itself ends on whole cells.</summary>
    private sealed class CellScroll : ScrollView
    {
        public InventoryManager? Bag;

        public override void OnDragEnd(PointerEvent pointer)
        {
            base.OnDragEnd(pointer);
            Bag?.ScrollByCells(0);
        }
    }

    /// <summary>
    /// The up arrow shows while a cell lies hidden above, the down arrow while an item does below: empty cells are not worth a
    /// scroll. An item carried and held over a shown arrow scrolls the bag a cell at a time, so that a slot out of the window can
    /// still be reached with it.
    /// </summary>
    private sealed class BagArrows(InventoryManager bag, Node up, Node down) : Component
    {
        private const float HoverSeconds = .45f;
        private float _held;

        protected override void OnLateUpdate()
        {
            up.SetActive(bag.CellsAbove > 0);
            down.SetActive(bag.ItemsBelow > 0);
            var way = !bag.IsDragging ? 0 : Under(up) ? -1 : Under(down) ? 1 : 0;
            _held = way == 0 ? 0 : _held + Time.Delta;
            if (_held < HoverSeconds)
                return;
            _held = 0;
            bag.ScrollByCells(way);
        }

        private static bool Under(Node arrow) =>
            arrow.IsActive && arrow.WorldRect.Contains(Camera.Of(arrow).ScreenToWorld(Input.PointerPosition));
    }

    private const float InventoryItemSize = 150;

    private static InventorySlot BuildSlot(Node node)
    {
        node.Sized(CellSize, CellSize);
        var picture = node.AddChild("Picture").Sized(CellSize - 20, CellSize - 20).Add(new Image { PreserveAspect = true });
        var count = node.Badge("Count");
        var panelIcon = node.Icon(Icon.Eye, 40, "Panel Icon").Anchored(Anchors.BottomRight).At(-22, 20).Hidden();
        return node.Add(new InventorySlot
        {
            InventoryObjectImage = picture,
            InventoryCountText = count,
            InventoryCountPanel = count.Node.Parent!,
            InnerPanelIcon = panelIcon.Node,
        });
    }

    /// <summary>A found item is shown in the middle of the screen for a second, with its name, before it flies into the bag.</summary>
    private static CollectableItemFrame BuildCollectedFrame(Node root)
    {
        var canvas = root.AddChild("Found Item", active: false).Stretched().OnLayer(Layers.Hud + 2);
        var glow = canvas.Picture("Glow", Theme.Sprite(Skin.Glow)).Sized(420, 420).At(0, 40);
        glow.Color = glow.Color.WithAlpha(.8f);
        var picture = canvas.AddChild("Picture").Sized(200, 200).At(0, 40).Add(new Image { PreserveAspect = true });
        var name = canvas.Panel("Name Plate", 520, 86, Skin.Pill).At(0, -130).Node.Value("Name", "", 0, 0, TextStyle.Body).Stretched(new Insets(24, 8));
        return new CollectableItemFrame
        {
            collectedItemFrameCanvas = canvas,
            collectedItemImage = picture,
            collectedItemText = name.Node.Add(new LocalizeText { TextUI = name }),
        };
    }
}
