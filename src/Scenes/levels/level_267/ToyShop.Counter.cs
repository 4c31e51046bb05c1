using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The counter: the shop's ball stall, which takes a token and gives the toy boat to whoever knocks down its three skittles,
// and the toy motorbike's track, whose broken piece has to be swapped for the whole one in the tray.
public sealed partial class ToyShop
{
    public const int SlotClue = 31, BikeClue = 35, SlotSequence = 30, BikeSequence = 31;
    public const int BallGameId = 1, RoadGameId = 2, MonkeyGameId = 3;

    private static readonly string StallSign = Key("Stall_Sign"), NoBalls = Key("Stall_NoBalls");

    /// <summary>The back cupboard's ten things, in the order of the ball search's clues.</summary>
    public static readonly string[] CupboardThings = [.. Enumerable.Range(0, 10).Select(static thing => $"hb-{thing}")];

    private void BuildCounter()
    {
        _level.CheckText(StallSign);
        _level.CheckText(NoBalls);
        BallSearch();
        TreasuresIn(_counter, Whistle);
        _counter.Later("token-in");
        _counter.Use(Bag(Tokens), on: "coin-slot", sequence: SlotSequence, step: 0, clue: SlotClue).WrongItem(Key("Slot_Wrong"))
            .Hides("coin-slot").Shows("token-in").Sounding("clink").Then(() => Once(LevelManager_267.ShopEntry));
        // Mrs Pell speaks of the stall and its tokens on the first look at the counter, once the opening is over.
        _counter.Node.Add(new WhenShown
        {
            Shown = () =>
            {
                if (Saved(Flags.StartingCut) && !Saved(Flags.CharText))
                    _story.Chartext();
            },
        });
        BallGame();
        RoadGame();
        // The till speaks of the tokens as they are: still to find, in the bag, or spent in the stall.
        string[] till = [Key("Till"), Key("Till_Tokens"), Key("Till_Spent")];
        Says(_counter, "till", till, () => till[_arming.IsDone(SlotSequence, 0) ? 2 : Saved(Flags.CoinGame) ? 1 : 0]);
    }

    /// <summary>The ball stall: two markers pick a column and a row, a ball flies there; three skittles down win the boat.</summary>
    private void BallGame()
    {
        var game = Action(_counter, "ball-stall", BallGameId, LevelManager_267.ShopGameClue, "mg-balls", "Balls_Rule", () =>
        {
            _story.ShopMiniGameCompleted();
            _story.ObjectOne();
            _story.Save(Flags.IssueBoat);
            _talk.PlayDialogue(LevelManager_267.IssueEntry);
        }, ready: () => _arming.IsDone(SlotSequence, 0) && _story.isBallObjectCollected,
            notYet: () => _arming.IsDone(SlotSequence, 0) ? NoBalls : StallSign);
        Router.MiniGameBtn = game.Opener.Node;

        var stage = game.Stage;
        var points = Enumerable.Range(0, BallHitManager.Rows * BallHitManager.Columns).Select(point => stage.AddChild($"point {point}").At(Games.GridPoint(point).X, Games.GridPoint(point).Y)).ToArray();
        var targets = Games.Targets.Index().Select(target =>
        {
            var point = Games.GridPoint(target.Item);
            var node = stage.AddChild($"target {target.Index}").At(point.X, point.Y).Sized(80, 80);
            node.Add(new BoxCollider { IsTrigger = true });
            game.Find($"skittle-{target.Index}").SetParent(node, keepWorldPosition: true);
            game.Find($"skittle-{target.Index}-down").SetParent(node, keepWorldPosition: true);
            return node;
        }).ToArray();
        var audio = stage.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide"), Assets.Sound("sounds/knock"), Assets.Sound("sounds/thud")] });
        var balls = stage.Add(new BallHitManager { allPoints = points, threeTarget = targets, minigame = game.Host, audioManager = audio });
        BallHolder Marker(string name, Vector2 from, Vector2 to, Vector2[] stops, float seconds)
        {
            var track = stage.AddChild(name).At((from.X + to.X) / 2, (from.Y + to.Y) / 2).Sized(MathF.Abs(to.X - from.X) + 100, MathF.Abs(to.Y - from.Y) + 100);
            track.Add(new BoxCollider());
            var marker = game.Find($"{name}-marker");
            marker.SetParent(stage, keepWorldPosition: true);
            marker.LocalPosition = from;
            return track.Add(new BallHolder
            {
                ball = marker,
                starting = stage.AddChild($"{name} start").At(from.X, from.Y),
                ending = stage.AddChild($"{name} end").At(to.X, to.Y),
                poinList = [.. stops.Select((stop, index) => stage.AddChild($"{name} stop {index}").At(stop.X, stop.Y))],
                duration = seconds,
                ballHitManager = balls,
            });
        }

        var columns = Marker("columns", new(-540, 330), new(540, 330), [.. Enumerable.Range(0, BallHitManager.Columns).Select(static column => new Vector2(Games.GridPoint(column).X, 330))], Games.ColumnMarkerSeconds);
        var rows = Marker("rows", new(700, 240), new(700, -390), [.. Enumerable.Range(0, BallHitManager.Rows).Select(static row => new Vector2(700, Games.GridPoint(BallHitManager.Columns * row).Y))], Games.RowMarkerSeconds);
        balls.ballList = [columns, rows];
        game.Opened = balls.ResumeGame;
        balls.threeBalls = [.. Enumerable.Range(0, 3).Select(ball =>
        {
            var node = game.Find($"ball-{ball}");
            node.SetParent(stage, keepWorldPosition: true);
            return node.Add(new BallCheck { ballHitManager = balls });
        })];
    }

    /// <summary>
    /// The cupboard behind the counter, where Pip stuffed everything he pulled off the stall: ten things to find, two of them
    /// under lids to be lifted off first. At its bottom lies the stall's bag of balls, the fifth of his treasures.
    /// </summary>
    private void BallSearch()
    {
        var game = _counter.HiddenGame("ho-cupboard", id: 2, hotspot: "toy-cupboard", objects: CupboardThings, clue: LevelManager_267.BallGameClue);
        Lid(game, game.DragArea("tin-lid", onto: "lid-mark", covers: "hb-8").Shows("tin-lid-off").Remark(Key("Tin_Mark")), Key("Tin_Lid"));
        Lid(game, game.DragArea("box-lid", onto: "lid-lean", covers: "hb-9").Shows("box-lid-off").Remark(Key("Box_Mark")), Key("Box_Lid"));
        game.Record.HiddenGameCompletedSaveString = Flags.BallGame;
        _story.HiddenGameBall = game.Record;
        game.Record.OnCompleted.AddListener(() =>
        {
            _story.OnHiddenGameCompletedBall();
            if (_story.isBallObjectCollected)
                return;
            Found(Balls);
            _story.OnBallObjectObject();
        });
    }

    /// <summary>A lid that says where it might go when it is clicked or dropped short of its mark.</summary>
    private void Lid(HiddenGame game, DragArea lid, string textKey)
    {
        _level.CheckText(textKey);
        lid.Piece.Add(new LidAnswer { Waits = () => !lid.Drag.IsDropped, Say = () => _level.Manager.ShowAlphaText(textKey) });
    }

    /// <summary>The toy track: the bike rides by itself; the broken piece is swapped for the tray's whole one by a drag.</summary>
    private void RoadGame()
    {
        var game = Action(_counter, "toy-track", RoadGameId, LevelManager_267.RoadClue, "mg-road", "Road_Rule", () =>
        {
            _story.MiniGame2Completed();
            _level.Manager.AnimationManager.PlayAnimation(BikeSequence, 0, true);
        });
        Router.MiniGame1Btn = game.Opener.Node;
        _level.Board(game.Host.OnMiniGameCompleted).Replays(() =>
        {
            game.Opener.Node.SetActive(false);
            if (!_arming.IsDone(BikeSequence, 0))
                _level.Manager.AnimationManager.PlayAnimation(BikeSequence, 0, true);
        });
        _counter.Later("item-bike");
        _counter.Auto("toy-track", sequence: BikeSequence, step: 0).Waits().Hides("toy-track").Shows("item-bike").Sounding("engine");
        _counter.Pickup("item-bike", Bike, BikeClue, textKey: Key($"Item_{Bike}")).Then(_story.Objectfive);

        var stage = game.Stage;
        var road = stage.Add(new MotorBikeMiniGameManager { miniGameManager = game.Host, canDrag = true });
        road.AllPoints = [.. Games.RoadSlots.Select((slot, index) => stage.AddChild($"slot {index}").At(slot.X, slot.Y))];
        road.AllTiles = [.. Games.RoadSlots.Select((slot, index) =>
        {
            var tile = stage.AddChild($"tile {index}").At(slot.X, slot.Y).Sized(Games.RoadTileSize.X, Games.RoadTileSize.Y);
            tile.Add(new BoxCollider { IsTrigger = !Games.RoadWhole[index] });
            game.Find($"road-{index}").SetParent(tile, keepWorldPosition: true);
            tile.Add<HitArea>();
            return tile.Add(new RoadTile { miniGameManager = road, CurrentIndex = index });
        })];
        road.dragableTile = road.AllTiles;
        var fall = stage.AddChild("fall").At(0, -520).Sized(2400, 80);
        fall.Tag = MotorBike.Fall;
        fall.Add(new BoxCollider { IsTrigger = true });
        var finish = stage.AddChild("finish").At(580, 60).Sized(40, 120);
        finish.Tag = MotorBike.Finish;
        finish.Add(new BoxCollider { IsTrigger = true });
        var bike = stage.AddChild("bike").At(-500, 60).Sized(70, 40);
        game.Find("bike").SetParent(bike, keepWorldPosition: false);
        bike.Add(new Body { LockRotation = true });
        bike.Add(new BoxCollider());
        road.allBikes = [bike.Add(new MotorBike { motorBike = bike, manager = road })];
        game.Opened = road.ResumeMiniGame;
    }
}
