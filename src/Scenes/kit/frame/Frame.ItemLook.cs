using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// A tap on a bag item shows it large beside the bag, with its name, so that a small picture can be told apart.
internal sealed partial class Frame
{
    private const float LookSeconds = 2.6f, LookSize = 300;

    private ItemLook BuildItemLook(Node root)
    {
        var look = root.AddChild("Item Look", active: false).Anchored(Anchors.Left, Anchors.Left).Sized(LookSize + 60, LookSize + 130)
            .OnLayer(Layers.Hud + 1);
        look.Add(new Image { Sprite = Theme.Sprite(Skin.Panel) });
        var picture = look.AddChild("Picture").Sized(LookSize, LookSize).At(0, 40).Add(new Image { PreserveAspect = true });
        var name = look.Value("Name", "", LookSize, 70, TextStyle.Body).At(0, -(LookSize + 130) / 2 + 55);
        return look.Add(new ItemLook(picture, name.Node.Add(new LocalizeText { TextUI = name })));
    }

    /// <summary>Stands level with the tapped slot for a moment; it takes no hits, so the next drag is not hindered.</summary>
    private sealed class ItemLook(Image picture, LocalizeText name) : Component
    {
        private float _left;

        public void Show(InventoryObjects item)
        {
            picture.Sprite = item.Sprite;
            name.LocalizationKey = item.LocalizationText;
            Node.SetActive(true);
            Node.AnchoredPosition = new Vector2(BagWidth + 40 + Node.Size.X / 2, 0);
            Node.Position = new Vector2(Node.Position.X, item.InventorySlot.Node.Position.Y);
            _left = LookSeconds;
        }

        protected override void OnCreated()
        {
            foreach (var node in (Node[])[Node, picture.Node, name.Node])
                node.TakesHits = false;
        }

        protected override void OnUpdate()
        {
            _left -= Time.Delta;
            if (_left <= 0)
                Node.SetActive(false);
        }
    }
}
