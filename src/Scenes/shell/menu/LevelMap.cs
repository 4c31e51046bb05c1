/*
 * Builds the scrolling map: shore strips, a row of level slots joined by dots, and the end piece
 * with links to other games. Build creates the NewLevelSelectionManager before the slots, because
 * Slot gives each one a reference back to it. PlaceOf is the one source of positions, used for the
 * slots and for the dots between them. The slots start with neutral looks, and the manager holds
 * the sprites for their states.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The level map: a path of 26 slots along the shore, of which the chapter shows as many as it has levels.</summary>
internal static class LevelMap
{
    public const int Slots = 26;
    /// <summary>
    /// The last of the 26 slots stands at 320 + 25 * 280 = 7320. That leaves 2280 of the 9600-wide
    /// content, room for the end piece of 2200. More slots or a longer step need a wider content.
    /// </summary>
    private const float First = 320, Step = 280, Strip = 1920;

    public static NewLevelSelectionManager Build(Node page, LevelSelectionManager selection, PopUpPage popUps, LoadingPage loading)
    {
        var view = page.AddChild("Map").Stretched();
        view.Add<Clip>();
        var content = view.AddChild("Content").Anchored(Anchors.Left, Anchors.Left).Sized(9600, 1080);
        // Five strips of 1920 fill the 9600 exactly, at 0, 1920, 3840, 5760 and 7680. A width that
        // is no multiple of the strip would make the last one run past the end.
        for (var x = 0f; x < 9600; x += Strip)
            content.AddChild($"Strip {x / Strip + 1}").Anchored(Anchors.Left, Anchors.Left).At(x, 0).Sized(Strip, 1080).Add(new Image { Sprite = Assets.Art("shell/map").Backdrop });
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false, Movement = ScrollMovement.Clamped });

        var map = page.Add(new NewLevelSelectionManager
        {
            loadingPage = loading,
            popUpPage = popUps,
            ZenuScrollRect = scroll,
            completedLevelSprite = Art.Sprite("slot-completed"),
            unlockStateSprite = Art.Sprite("slot-open"),
            defaultSprite = Art.Sprite("slot-locked"),
            currentlyPlayingSprite = Art.Sprite("slot-playing"),
            resumeStateSprite = Art.Sprite("slot-resume"),
        });
        // The position in this collection is the level's index: element 0 shows the number 1. The
        // spread builds all the slots here, even if the chapter has fewer levels.
        map.LevelSelctionButtons = [.. Enumerable.Range(0, Slots).Select(i => Slot(content, i, selection, map))];

        // From the end of the path to the end of the shore; the lighthouse stands in its middle.
        map.OtherPositionRectTransform = content.AddChild("Lighthouse").Anchored(Anchors.Left, Anchors.Left).Sized(2200, 1000);
        map.OtherPositionRectTransform.Add(new Image { Sprite = Art.Sprite("map-end"), PreserveAspect = true });
        map.OtherPositionRectTransform.Panel("Our Games", 420, 60, Skin.Pill).Anchored(Anchors.Bottom).At(0, 420).Node
            .Label("Caption", "Zenu_C_OurGames", 0, 0, TextStyle.Body with { Size = 28 }).Stretched(new Insets(16, 4));
        var links = map.OtherPositionRectTransform.Row("Best Games", 20).Anchored(Anchors.Bottom).At(0, 330);
        map.BestGamesLinkButtons = [.. new[] { "Lanternvale", "Zenu", "Ember Road" }.Select(name => links.IconButton(name, Icon.Play, 90, Tone.Blue))];
        return map;
    }

    /// <summary>
    /// Where slot i stands: on a gentle wave along the path, its crests low enough that no slot goes under the chapter's progress
    /// panel at the top right, its troughs clear of the buttons along the bottom.
    /// </summary>
    public static Vector2 PlaceOf(int slot) => new(First + slot * Step, 127 * MathF.Sin(slot * .9f) - 135);

    private static NewLevelSelect Slot(Node content, int index, LevelSelectionManager selection, NewLevelSelectionManager map)
    {
        var place = PlaceOf(index);
        // The offset from this slot to the next. Slot 0 stands at (320, -135) and slot 1 at about
        // (600, -35.5), so next is about (280, 99.5). The last slot works too, as PlaceOf accepts
        // any index; its dots point on to a place where no slot stands.
        var next = PlaceOf(index + 1) - place;
        var node = content.AddChild($"Level {index + 1}").Anchored(Anchors.Left, Anchors.Center).At(place).Sized(190, 190);

        // The dots are children of the slot, so their place is a share of the offset and not a
        // point on the map. For slot 0 they land at about (101, 36) and (179, 64), evenly set
        // about the middle of the gap.
        Node Path(string name, float share) => node.AddChild(name).At(next * share).Sized(34, 34).Add(new Image { Sprite = Art.Sprite("path-dot") }).Node;
        var line = Path("Path 1", .36f);
        var line1 = Path("Path 2", .64f);

        var slot = node.Add(new NewLevelSelect
        {
            LevelSelectionManager = selection,
            NewLevelSelectionManager = map,
            slotImg = node.AddChild("Stone").Stretched().Add(new Image { Sprite = Art.Sprite("slot-open") }),
            line = line,
            line1 = line1,
        });
        slot.CurrentLevelAnim = node.AddChild("Glow", active: false).Sized(260, 260).Add(new Image { Sprite = Theme.Sprite(Skin.Glow) }).Node;
        slot.CurrentLevelAnim.Add(new Spinning());
        // The glow is added after the stone and would be drawn over it; as first sibling it lies
        // behind.
        slot.CurrentLevelAnim.SiblingIndex = 0;
        slot.LevelNumberText = node.Value("Number", $"{index + 1}", 120, 80, TextStyle.OnScene with { Size = 56 }).At(0, 6);
        slot.LockImg = node.Icon(Icon.Lock, 70).At(0, -70).Node;
        slot.StarObject = node.Row("Stars", 2).At(0, -100).Sized(180, 50);
        // The stars are kept from left to right, so lighting the first n of the array shows a
        // rating of n.
        slot.Stars = [.. Enumerable.Range(1, 3).Select(i => slot.StarObject.Icon(Icon.Star, 50, $"Star {i}").Node)];
        slot.btn = node.AsButton();
        slot.downloadProgress = SlotDownload.Add(node);
        return slot;
    }
}
