using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.L277_Drag;
using Zenu_Common.Zenu_Level_277.OrderClickSolving;

namespace Zenu.Scenes.Levels.Level277;

// The mushroom glade: the row of mushrooms that stand up in their order and uncover the tree's lost eye, and the old tree
// with a face in its bark. The eye goes back in its socket, the briar's thorn lifts the bolt off its mouth, and the coin fed
// to it makes it give up the key it held.
public sealed partial class TravellingCircus
{
    /// <summary>The mushrooms' close-up (0) and their board (1); the tree's clues are the script's.</summary>
    public const int MushroomsClue = 0, MushroomBoardClue = 1, KeyClue = 16, ChainClue = 17, CartClue = 18, LeverClue = 19, HammerClue = 20;

    /// <summary>The key put to the cart's padlock; the script's own sequence then unlocks and rolls the cart.</summary>
    public const int PadlockSequence = 6, RollStep = 1;

    /// <summary>The mushroom board's host; the router knows it by this solving hint.</summary>
    public const int MushroomSolving = 3, MushroomZoom = 1;

    private Pickup _key = null!, _lever = null!, _hammer = null!;

    private void BuildGlade()
    {
        _glade.Later("eye", "lever", "hammer");
        Mushrooms();
        Tree();
        Cart();
    }

    /// <summary>The circus cart chained to a stake: the tree's key opens the padlock and, pushed, the cart rolls on down the track.</summary>
    private void Cart()
    {
        _glade.Use(_key, on: "cart-chain", sequence: PadlockSequence, step: 0, clue: ChainClue).WrongItem(Key("Wrong")).NotYet(Key("Cart_Stuck"))
            .Then(_story.BG1_OnKeyDragged);
        _glade.Auto("cart-chain", sequence: LevelManager_277.KeySequence, step: 0).WaitsForScript().Fades("cart-chain").Hides("cart-chain")
            .Sounding("unlock");
        _glade.Click("cart", sequence: LevelManager_277.KeySequence, step: RollStep, clue: CartClue, seconds: 1).NotYet(Key("Cart_Stuck"))
            .Slides("cart", 300, -80).Hides("cart").Shows("cart-away", "lever", "hammer").Sounding("slide").Then(_story.BG1_OnClickCart);
        _lever = _glade.Pickup("lever", item: 2, clue: LeverClue, textKey: Key("Item_Lever"));
        _hammer = _glade.Pickup("hammer", item: 1, clue: HammerClue, textKey: Key("Item_Hammer"));
    }

    private void Mushrooms()
    {
        var close = _glade.CloseUp("zs01", id: MushroomZoom, clue: MushroomsClue, hotspot: "mushrooms");
        var frame = new SolvingFrame(close, "board", MushroomSolving, MushroomBoardClue, Key("Mushrooms_Rule"), Key("Mushrooms_Solution"));
        var caps = Enumerable.Range(0, Boards.MushroomCount).Select(place => close.Piece($"cap-{place}")).ToArray();
        var logic = frame.Host.Node.Add(new BG1_OrderClickSolving
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = MushroomBoardClue,
            Tiles = [.. caps],
        });
        // A press that starts the row over says so, also when no cap had stood up yet to shrink back.
        foreach (var (place, cap) in caps.Index())
            close.ButtonOn(cap).OnClick.AddListener(() =>
            {
                var playing = logic.CanPlay;
                logic.OnClickTile(place);
                if (playing && logic.ClickIndex == 0)
                    _level.Manager.AlphaTextManager.ShowAlphaText(Key("Mushrooms_Wrong"));
            });
        _level.CheckText(Key("Mushrooms_Wrong"));
        _story.MushroomSolvingManager = Router.MushroomSolvingManager = frame.Host;
        _story.MushroomSolvingManagerObj = frame.Host.Node;
        frame.Finish(logic, Flags.Mushrooms).Then(_story.BG1_OrderClickSolving);
        // Standing tall, the row no longer hides what lay among the roots.
        close.Auto("board", sequence: LevelManager_277.MushroomSequence, step: 0).WaitsForScript().Shows(_glade, "eye").Sounding("rustle");
    }

    private void Tree()
    {
        _glade.Auto("tree-eye-socket", sequence: LevelManager_277.TreeSequence, step: 0).WaitsForScript().Hides("eye").Shows("tree-eye")
            .Sounding("place");
        _glade.Auto("tree-mouth", sequence: LevelManager_277.TreeSequence, step: 1).WaitsForScript().Hides("tree-mouth", "thorn")
            .Shows("tree-mouth-open").Sounding("creak").Then(() => _story.Save(Flags.MouthOpen));
        _glade.Auto("tree-mouth-open", sequence: LevelManager_277.TreeSequence, step: 2).WaitsForScript().Hides("coin")
            .Shows("coin-in-mouth", "key").Sounding("clink").Then(_story.OnTreeProcessComplete).Then(_story.FirstTaskComplete);
        _key = _glade.Pickup("key", item: 0, clue: KeyClue, textKey: Key("Item_Key"));

        var eye = TreePiece("eye", Flags.EyePiece, "tree-eye-socket", LevelManager_277.EyeClue, () => true, "Eye_Found", "Eye_Found");
        eye.InteractionState = new InteractionState { objectsToHide = [_glade.Piece("eye")], objectsToShow = [_glade.Piece("tree-eye")] };
        eye.OnComplete.AddListener(_story.BG1_OnEyeDragged);
        var thorn = TreePiece("thorn", Flags.ThornPiece, "tree-mouth", LevelManager_277.ThornClue, () => _level.Manager.HasFlag(Flags.Eye), "Thorn_Waiting", "Mouth_Shut");
        thorn.InteractionState = new InteractionState { objectsToHide = [_glade.Piece("thorn"), _glade.Piece("tree-mouth")], objectsToShow = [_glade.Piece("tree-mouth-open")] };
        thorn.OnComplete.AddListener(() =>
        {
            _story.Save(Flags.MouthOpen);
            _level.Manager.AnimationManager.PlayAnimation(LevelManager_277.TreeSequence, 1, true);
        });
        var coin = TreePiece("coin", Flags.CoinPiece, "tree-mouth-open", LevelManager_277.CoinClue, () => _level.Manager.HasFlag(Flags.MouthOpen), "Coin_Waiting", "Coin_Ready");
        coin.OnComplete.AddListener(_story.BG1_OnCoinDragged);
        (_story.EyeDragScript, _story.ThornDragScript, _story.CoinDragScript) = (eye, thorn, coin);
        (_story.MouthOpeningObj, _story.DraggableCoin, _story.TopCoinObj) = (_glade.Piece("tree-mouth"), _glade.Piece("coin"), _glade.Piece("coin-in-mouth"));
        // The mushrooms' step brings the eye out again as it is put back; once in its socket it stays there.
        _level.Replay(replay => replay.On(Flags.EyePiece, () => _glade.Piece("eye").SetActive(false)));
        (Router.Eye, Router.Thorn, Router.Coin) = (_glade.Piece("eye"), _glade.Piece("thorn"), _glade.Piece("coin"));
    }

    /// <summary>How near its place a piece must be let go to take it: within the place's own outline, about.</summary>
    private static float SnapReach(Node place) => MathF.Max(place.WorldRect.Width, place.WorldRect.Height) * .6f;

    /// <summary>
    /// A piece of the glade dragged onto the tree. It may be taken up once <paramref name="ready"/> holds; pressed before, it
    /// says why with <paramref name="waitingKey"/>. Once free, a click on it or a drop away from its place says with
    /// <paramref name="freeKey"/> what it is wanted for.
    /// </summary>
    private L277_DragAndDrop TreePiece(string piece, string flag, string target, int clue, Func<bool> ready, string waitingKey, string freeKey)
    {
        var node = _glade.Piece(piece);
        var home = _glade.Node.AddChild($"{piece}-home");
        home.Position = node.Position;
        var drag = node.Add(new L277_DragAndDrop
        {
            BaseLevelManager = _level.Manager,
            TargetPoint = _glade.Piece(target),
            InitialPosition = home,
            SaveString = flag,
            HintID = clue,
            SnapDistance = SnapReach(_glade.Piece(target)),
            canDrag = false,
        });
        _glade.ButtonOn(node).OnClick.AddListener(() =>
        {
            if (!ready())
                _level.Manager.AlphaTextManager.ShowAlphaText(Key(waitingKey));
        });
        // A free piece pressed and let go, or dropped away from its place, answers from its release.
        drag.OnMissed.AddListener(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key(freeKey)));
        _level.CheckText(Key(waitingKey));
        _level.CheckText(Key(freeKey));
        bool Free() => ready() && !_level.Manager.HasFlag(flag);
        _level.Manager.Node.Add(new EachFrameWatch(() => drag.canDrag != Free(), () => drag.canDrag = !drag.canDrag));
        // The hint leads to a piece once it lies in sight and its turn has come; the piece completes the clue as it takes.
        var hint = _level.Clues.Add(clue, _glade, _glade, HintType.Custom, _glade.Piece(target), completesOnAct: false);
        hint.IsReady = () => node.IsActive && Free();
        return drag;
    }
}
