using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The harbour behind the shop: the shop's monkey has run off with the kite and capers on a moored boat. A squirt from the
// water pistol, once it is in the sights, sends it down onto the pier, where it gives the kite back and rows away.
public sealed partial class ToyShop
{
    public const int PierClue = 60, MonkeyClue = 61, KiteClue = 62, TubeClue = 118;

    private void BuildHarbour()
    {
        var game = Action(_harbour, "monkey-boat", MonkeyGameId, LevelManager_267.MonkeyClue, "mg-monkey", "Monkey_Rule", _story.MonkeeyMiniGameCompleted);
        Router.MiniGame2Btn = game.Opener.Node;
        MonkeyShot(game);

        var pier = _harbour.CloseUp("zs16", id: LevelManager_267.MonkeyZoom, clue: PierClue, hotspot: "pier");
        // Squirted, the monkey jumps down from the boat onto the pier, dripping, and the boat drifts in beside it.
        void Landed()
        {
            game.Opener.Node.SetActive(false);
            // With the boat gone from its mooring, the fishing line can reach the tube that bobbed behind it.
            if (!_arming.IsDone(LevelManager_267.FishrodSequence, 0))
                _arming.Arm(LevelManager_267.FishrodSequence, 0);
            if (_arming.IsDone(LevelManager_267.MonkeySequence, 0))
                return;
            pier.Piece("monkey-wet").SetActive(true);
            _harbour.Piece("pip-pier").SetActive(true);
        }

        _level.Board(game.Host.OnMiniGameCompleted).Then(Landed).Then(_story.FishrodDragTrue).Replays(Landed);
        Fishing();
        pier.Later("monkey-wet", "item-kite", "boat-gone");
        // The harbour draws him where the pier's close-up has him: dripping by the bollard, then the kite left there, then his
        // boat far out. A touch on him opens the close-up like the pier's.
        _harbour.Later("pip-pier", "kite-pier", "pip-rowing");
        _harbour.ButtonOn(_harbour.Piece("pip-pier")).OnClick.AddListener(pier.Hotspot.OnClick.Invoke);
        // Dripping on the pier, Pip hugs the kite until his treasures are back; then his banana buys it.
        pier.Auto("monkey-wet", sequence: LevelManager_267.MonkeySequence, step: 0).Waits()
            .Hides("monkey-wet").Shows("item-kite").Hides(_harbour, "pip-pier").Shows(_harbour, "kite-pier").Sounding("rustle");
        PipTrades(pier);
        pier.Pickup("item-kite", Kite, KiteClue, textKey: Key($"Item_{Kite}")).Then(_story.Objectfour)
            .Then(() => _harbour.Piece("kite-pier").SetActive(false));
        _harbour.Node.Add(new WhenShown { Shown = PipInTheHarbour });
        // With the kite given back, the monkey hops into its boat and rows out to sea: the story lets it go on by itself.
        pier.Auto("monkey-boat-small", sequence: LevelManager_267.MonkeySequence, step: 1, seconds: 1.6f)
            .Slides("monkey-boat-small", 600, 0).Hides("monkey-boat-small").Shows("boat-gone").Shows(_harbour, "pip-rowing").Sounding("water").Then(() =>
            {
                if (Saved(Flags.BoatPlay))
                    return;
                _story.Save(Flags.BoatPlay);
                _talk.PlayDialogue(LevelManager_267.BoatEntry);
            });
        pier.Later("monkey-boat-small");
        // A quit while the monkey hands the kite back leaves its rowing away to come: it goes on as the pier is back.
        _level.Replay(replay => replay.When(_ => true, () =>
        {
            if (_arming.IsDone(LevelManager_267.MonkeySequence, 0) && !_arming.IsDone(LevelManager_267.MonkeySequence, 1))
                _level.Manager.AnimationManager.PlayAnimation(LevelManager_267.MonkeySequence, 1, true);
        }));
        Says(pier, "empty-pier", Key("Pier_Empty"));
        TreasuresIn(_harbour, Shell, Ribbon);
        foreach (var (piece, remark) in (ReadOnlySpan<(string, string)>)[("gulls", "Gulls"), ("barrel", "Barrel"), ("crates", "Crates"), ("rope-coil", "Rope"), ("anchor", "Anchor")])
            Says(_harbour, piece, Key(remark));
    }

    /// <summary>Pip in the harbour's own picture as the story has him, also after a quit: on the pier, gone with the kite left, rowed off.</summary>
    private void PipInTheHarbour()
    {
        var traded = _arming.IsDone(LevelManager_267.MonkeySequence, 0);
        _harbour.Piece("pip-pier").SetActive(Saved(Flags.MonkeyGame) && !traded);
        _harbour.Piece("kite-pier").SetActive(traded && !Saved(Flags.FirstTaskObjects[Kite]));
        _harbour.Piece("pip-rowing").SetActive(_arming.IsDone(LevelManager_267.MonkeySequence, 1));
    }

    /// <summary>
    /// The tube of glue bobbing behind Pip's moored boat: the fishing rod hooks it once the boat has gone, and it goes straight
    /// into the bag. Until then the line will not reach, which the story keeps as its own flag from the first look.
    /// </summary>
    private void Fishing()
    {
        _harbour.Use(Bag(Rod), on: "tube-float", sequence: LevelManager_267.FishrodSequence, step: 0, clue: TubeClue).Waits()
            .Hides("tube-float").Sounding("water").NotYet(Key("Rod_NotYet")).WrongItem(Key("Water_Wrong")).Then(_story.TubeCollect);
        Says(_harbour, "tube-float", Key("Tube_Far"));
        _harbour.Node.Add(new WhenShown
        {
            Shown = () =>
            {
                if (Saved(Flags.StartingCut) && !Saved(Flags.FishrodOff) && !Saved(Flags.FishrodOn))
                    _story.FishrodDragoff();
            },
        });
    }

    /// <summary>
    /// Wet Pip on the pier: a touch with fewer than six of his treasures back says what he wants; with six, it opens the
    /// special bag, and the banana dropped on him makes him hand the kite over.
    /// </summary>
    private void PipTrades(CloseUp pier)
    {
        var (wants, offer) = (Key("Pip_Wants"), Key("Pip_Offer"));
        _level.CheckText(wants);
        _level.CheckText(offer);
        // He says how many he wants back and, once they are, that he takes one of them only: the one a hungry monkey likes.
        pier.ButtonOn(pier.Piece("monkey-wet")).OnClick.AddListener(() =>
        {
            if (_story.canStopBag)
                return;
            var ready = _story.bagOpenCount >= LevelManager_267.BagOpensAt;
            _level.Manager.ShowAlphaText(ready ? offer : wants);
            if (ready)
                _story.ShowBagBack();
        });
        void Trade()
        {
            if (!_arming.IsDone(LevelManager_267.MonkeySequence, 0))
                _level.Manager.AnimationManager.PlayAnimation(LevelManager_267.MonkeySequence, 0, true);
        }

        _treasures.Target(pier, "monkey-wet", Banana, then: () =>
        {
            _story.BG2_OnSpecialObjectUsed(Banana);
            _story.BG2_OnCorrectSpecialObjectDragged();
            _story.CloseBagBack();
            _level.Frame.Progress.SetProgressPercent();
            BagUnlocked();
            Trade();
        }, wrongKey: Key("Pip_NotThat"));
        // A quit between the banana and the kite leaves the trade to finish as the pier comes back.
        _level.Replay(replay => replay.On(Zenu_Common.Families.SpecialBag.RightObjectDragged, Trade));
        var wanted = _level.Clues.Add(LevelManager_267.BagClue, _harbour, pier, HintType.Custom, pier.Piece("monkey-wet"), completesOnAct: false);
        wanted.IsReady = () => _story.bagOpenCount >= LevelManager_267.BagOpensAt && !_story.canStopBag && Saved(Flags.MonkeyGame);
        _level.CountProgress();
    }

    private void MonkeyShot(ActionGame game)
    {
        var stage = game.Stage;
        var monkey = game.Find("monkey");
        monkey.SetParent(stage, keepWorldPosition: true);
        monkey.Tag = CheckMonkey.Target;
        monkey.Add(new Body { IsDynamic = false });
        monkey.Add(new CircleCollider());
        var mover = monkey.Add(new RandomWaypointMovement
        {
            waypoints = Games.MonkeyWaypoints,
            startPoint = Games.MonkeyStart,
            moveDuration = Games.MonkeyMoveSeconds,
        });
        var ring = stage.AddChild("ring").Sized(Games.RingSize.X, Games.RingSize.Y);
        ring.Add(new BoxCollider { IsTrigger = true });
        var green = game.Find("ring-green");
        var red = game.Find("ring-red");
        green.SetParent(ring, keepWorldPosition: true);
        red.SetParent(ring, keepWorldPosition: true);
        var audio = stage.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/water")] });
        var check = ring.Add(new CheckMonkey { minigameManager = game.Host, miniGameController = mover, greenObj = green, redObj = red, audioManager = audio });
        var shoot = game.Find("shoot");
        game.Art["shoot"].TakeHits(shoot);
        shoot.Add<Button>().OnClick.AddListener(check.Shoot);
        game.Opened = () =>
        {
            mover.RestartMiniGame();
            mover.Isbool = true;
        };
    }
}
