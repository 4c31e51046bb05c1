using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The hand cabinet: its ring panel takes the two number tiles and then opens the number ring; the ring opens the glass door,
// and four things put in the nooks corner the hopping hand, which lets go of the silver key.
public sealed partial class House
{
    public const float HopSeconds = 1.6f;

    private void HandCabinet()
    {
        var cabinet = _playroom.CloseUp("zs17", id: 17, clue: LevelManager_263.HandCabinetClue, hotspot: "hand-cabinet");
        var panel = cabinet.Inside("zs18", id: 18, clue: 100, hotspot: "ring-panel");
        panel.Later("tile-in-2", "tile-in-8", "ring-knob");
        // Both tiles in their places, the script brings out the knob that opens the ring.
        // Each empty place says which number is missing and where a tile like it is to be found.
        panel.Remark("tile-place-2", "Zenu_L263_Place2").Remark("tile-place-8", "Zenu_L263_Place8").Remark("ring-face", "Zenu_L263_RingFace")
            .Prop("panel-hand", "Zenu_L263_Prop_PanelHand");
        var two = panel.Use(Bag(25), on: "tile-place-2", sequence: 55, step: 0, clue: 101).WrongItem("Zenu_L263_Place2").Hides("tile-place-2").Shows("tile-in-2")
            .Sounding("place").Then(_story.BG4_Puzzlenuber2drag);
        var eight = panel.Use(Bag(26), on: "tile-place-8", sequence: 56, step: 0, clue: 102).WrongItem("Zenu_L263_Place8").Hides("tile-place-8").Shows("tile-in-8")
            .Sounding("place").Then(_story.BG4_Puzzlenuber8drag);
        // With both numbers back, the ring's face no longer says they are gone: it points at the knob that turns it.
        void FaceSays() => panel.Piece("ring-face").Require<OnClickShowText>().HintText =
            _arming.IsDone(55, 0) && _arming.IsDone(56, 0) ? "Zenu_L263_RingFaceFull" : "Zenu_L263_RingFace";
        _level.CheckText("Zenu_L263_RingFaceFull");
        foreach (var tile in (ReadOnlySpan<Step>)[two, eight])
            tile.Then(FaceSays).Replays(FaceSays);
        _story.puzzleclcik = Router.puzzleBtn = panel.Piece("ring-knob");
        var ring = BuildRing(panel);

        // Won, the ring shuts the panel and lets the glass door go, which fades as soon as the panel has closed.
        cabinet.Later("cabinet-door-open", "item-silver-key", "nook-cloth", "nook-paper", "nook-plank", "nook-die");
        cabinet.Remark("cabinet-glass", "Zenu_L263_Alpha_7");
        var glass = cabinet.Auto("cabinet-glass", sequence: HandCabinetSequence, step: 0).Waits().AllowedBy(Flags.HandCabinet).Fades("cabinet-glass")
            .Hides("cabinet-glass", "ring-panel").Hides(_playroom, "hand-cabinet-glass-drawn").Shows("cabinet-door-open").Sounding("glass").Then(_story.BG4_dragtrue);
        ring.Completed = _story.Bg4_handcuboardopen + OnceShut(HandCabinetSequence);

        // The hand hops over the nooks; things are dropped through it into the nook below.
        var hand = cabinet.Node.Add(new HandKeySolving_263
        {
            handObject = cabinet.Piece("hand"),
            handImage = cabinet.Piece("hand").GetAllBelow<Image>().FirstOrDefault(),
            sloteInformations = [.. Enumerable.Range(0, 5).Select(nook => new SloteInforClass { point = cabinet.Piece($"nook-{nook}") })],
        });
        _story.HandKeySolving = hand;
        foreach (var (nook, item, shown, dropped) in NookFillings())
        {
            cabinet.Use(Bag(item), on: $"nook-{nook}", sequence: HandCabinetSequence, step: nook, clue: 103 + nook).Waits()
                .NotYet("Zenu_L263_NooksBehindGlass").NotYet($"Zenu_L263_NookOpen{nook}", after: glass).WrongItem("Zenu_L263_NookWrong")
                .Shows(shown).Shows(_playroom, $"room-{shown}").Sounding("place").Then(() => hand.SetSloteBusy(nook)).Then(dropped);
        }

        // Cornered in the last free nook, the hand opens on the silver key; Mrs Pell has a word two seconds later.
        cabinet.Auto("hand", sequence: HandCabinetSequence, step: LevelManager_263.HandKeyStep).Waits().Shows("item-silver-key")
            .Sounding("click").Then(hand.MakeHandMove).Replays(hand.MakeHandMove);
        hand.onSolvingCompleted.AddListener(_story.FinalCharacter);
        _level.AfterBuild(() => LooseNooks(HandCabinetSequence));
        foreach (var part in cabinet.Piece("hand").Subtree())
        {
            part.TakesHits = false;
            foreach (var surface in part.Components.OfType<Surface>())
                surface.TakesHits = false;
        }

        // The playroom draws the hand small where the close-up's hand sits, so that the room agrees with the cabinet.
        _playroom.Piece("room-hand").Add(new HandInRoom
        {
            Nooks = [.. Enumerable.Range(0, 5).Select(nook => cabinet.Piece($"nook-{nook}"))],
            Hand = cabinet.Piece("hand"),
            RoomNooks = [.. Enumerable.Range(0, 5).Select(nook => _playroom.Piece($"room-nook-{nook}"))],
        });
        hand.MakeFinalList();
        // Not a restore: the hand's hopping is a passing motion, started with each visit.
        _arming.OnEveryStart(() => _arming.StartRoutine(Hops(hand)));
        Take(cabinet, "item-silver-key", 8, clue: 108);
    }

    /// <summary>The nooks by number, what fills each and the script's handler for it: cloth, paper, wood and the die.</summary>
    private (int Nook, int Item, string Shown, Action Dropped)[] NookFillings() =>
        [(1, 21, "nook-cloth", _story.BG4_CLOTHDRAG), (2, 32, "nook-paper", _story.BG4_PAPERDRAG), (3, 31, "nook-plank", _story.BG4_WOODDRAG),
            (4, 12, "nook-die", _story.BG4_CUBEDRAG)];

    /// <summary>
    /// The nooks take their things in any order, and the hand opens only when the script counts the fourth: the last drop
    /// must not start the step after it by itself.
    /// </summary>
    private void LooseNooks(int sequence)
    {
        var steps = _level.Frame.Animations.FindAnimations(sequence)!;
        steps.FollowOrder = false;
        foreach (var step in steps.AnimationTypes.Where(static step => step.AnimationTriggerType == AnimationTriggerType.DragDrop))
            step.DoNextOnComplete = DoNextOnComplete.Nothing;
    }

    /// <summary>Puts the room's small hand on the nook nearest to the close-up's hand, every frame.</summary>
    private sealed class HandInRoom : Component
    {
        public required Node[] Nooks { get; init; }

        public required Node Hand { get; init; }

        public required Node[] RoomNooks { get; init; }

        // Runs every frame, so a plain loop: a query would allocate.
        protected override void OnLateUpdate()
        {
            var (at, nearest) = (Hand.Position, 0);
            for (var nook = 1; nook < Nooks.Length; nook++)
            {
                if (Vector2.DistanceSquared(Nooks[nook].Position, at) < Vector2.DistanceSquared(Nooks[nearest].Position, at))
                    nearest = nook;
            }
            Node.Position = RoomNooks[nearest].Position;
        }
    }

    /// <summary>The hand hops while the cabinet stands open and a nook is still free besides its own.</summary>
    private IEnumerable<Wait> Hops(HandKeySolving_263 hand)
    {
        while (true)
        {
            yield return Wait.Seconds(HopSeconds);
            if (_arming.IsDone(HandCabinetSequence, 0) && hand.finalLsitOfSloteInformation.Count > 1)
                hand.MakeHandMove();
        }
    }
}
