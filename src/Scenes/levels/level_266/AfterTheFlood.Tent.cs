using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;
using Zenu_Common.Zenu_Level_266.puzzle;

namespace Zenu.Scenes.Levels.Level266;

// The relief tent on the green: the donation box's coin shelf and the cash box it opens, the larder shelves to search,
// the trestle table for the trays and the chocolate, the old man who wants a chair and a blanket, and the children's postbag.
public sealed partial class AfterTheFlood
{
    public const int CoinPuzzle = 1, CashSequence = Story.CoinSequence;
    public const int TentTraySequence = 41, StarChairSequence = 42, StarTray3Sequence = 43, TraysOutSequence = 44, ChairOutSequence = 45;
    public const int BlanketSequence = 46, ChocolateSequence = 47, PostbagSequence = 48;
    public const string CoinHost = "Coin Shelf";

    public static readonly string[] LarderFinds = [.. Enumerable.Range(0, 6).Select(find => $"chocolate-{find}")];

    private void BuildTent()
    {
        CoinShelf();
        Larder();
        _story.tray3 = [_tent.Piece("trays-2")];
        _tent.Click("trays-2", sequence: TentTraySequence, step: 0, clue: 55).Fades("trays-2").Hides("trays-2").Sounding("clink")
            .Then(_story.BG4_TrayColleted).Then(TraysSaid);
        _story.BG4_Chiar = _tent.Piece("star-chair");
        _tent.Click("star-chair", sequence: StarChairSequence, step: 0, clue: 62).Fades("star-chair").Hides("star-chair").Sounding("creak")
            .Then(_story.Star_BG4Chiar);
        _story.BG4_Treay = _tent.Piece("star-tray-3");
        _tent.Click("star-tray-3", sequence: StarTray3Sequence, step: 0, clue: 64).Fades("star-tray-3").Hides("star-tray-3").Sounding("clink")
            .Then(_story.Star_BG4Treay).Then(StrayTraySaid);
        TentReady();
    }

    /// <summary>The coin shelf of the donation box: six coins by year, oldest on the left; a coin dropped on another swaps with it.</summary>
    private void CoinShelf()
    {
        var host = _level.Manager.Node.Parent!.AddChild(CoinHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-coins") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-coins\""]);
        var drawing = art.Place(host);
        // The board under the coins takes the presses between them, so that nothing behind the shelf gets them.
        var surface = drawing.AddChild("Board").Stretched();
        surface.Add<HitArea>();
        surface.SiblingIndex = 0;
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = CoinPuzzle, PuzzleCanvas = host, PuzzleGameObject = surface });
        var shelf = host.Add(new PuzzleWinManager
        {
            BaseLevelManager = _level.Manager,
            PuzzleManager = puzzle,
            SaveFlag = CoinsWon,
            HintClue = Story.CoinClue,
            audioManager = host.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/clink")] }),
            winanim = [drawing.Find("win-glow")],
        });
        var places = Enumerable.Range(0, Boards.CoinStarts.Length).Select(place => drawing.Find($"place-{place}")!).ToArray();
        var coins = Enumerable.Range(0, Boards.CoinStarts.Length).Select(coin => drawing.Find($"coin-{coin}")!).ToArray();
        var spots = new Vector2[places.Length];
        void Lay()
        {
            for (var coin = 0; coin < coins.Length; coin++)
                coins[coin].LocalPosition = spots[shelf.PlaceOf(coin)];
        }

        _level.AfterBuild(() =>
        {
            // The coins are drawn on their own places; the shelf puts each where the board has it.
            for (var place = 0; place < places.Length; place++)
                spots[place] = coins[place].LocalPosition;
        });
        foreach (var (index, coin) in coins.Index())
        {
            coin.Add(new HitArea());
            var each = index;
            var drag = coin.Add(new Dragged());
            drag.Begins = () =>
            {
                drag.Home = coin.LocalPosition;
                coin.BringToFront();
                return shelf.CanPlay;
            };
            drag.Released = pointer =>
            {
                var under = Array.FindIndex(coins, other => other != coin && Near(pointer, other, CoinReach));
                if (!shelf.Dropped(each, under < 0 ? null : under))
                    return false;
                Lay();
                return true;
            };
        }

        host.Add(new OnEnable { Shown = Lay });
        PuzzleFrame.Dress(_level, host, puzzle, Key("Coins_Rule"), Key("Coins_Hint"));
        puzzle.OnPuzzleSkipped.AddListener(() =>
        {
            shelf.Skipfun();
            Lay();
        });
        puzzle.OnPuzzleReset.AddListener(Lay);

        var opener = _tent.ButtonOn(_tent.Piece("donation-box"));
        var clue = _level.Clues.Add(Story.CoinClue, _tent, _tent, HintType.DirectCollect, opener.Node, completesOnAct: false);
        clue.IsReady = () => !Saved(Flags.Coins);
        _level.CountProgress();
        var done = Remark("Donation_Done");
        var won = Remark("Coins_Won");
        opener.OnClick.AddListener(() =>
        {
            if (!Saved(Flags.Coins))
                puzzle.PuzzleOpen();
            else
                _level.Manager.ShowAlphaText(done);
        });
        _level.Board(puzzle.OnPuzzleCompleted, won: CoinsWon).Completes(Flags.Coins).Then(() =>
        {
            host.SetActive(false);
            _level.Frame.Progress.SetProgressPercent();
            _level.Manager.AnimationManager.PlayAnimation(CashSequence, 0, true);
            _story.Bg4_PuzzleCompleted();
            _level.Manager.ShowAlphaText(won);
        });
        _level.Replay(replay => replay.On(CoinsWon, () => shelf.Restore()));

        // The cash box on the table, sprung by the sorted shelf; the stamps lie inside.
        var cash = _tent.CloseUp("zs22", id: Story.CoinView, clue: 53, hotspot: "cash-box");
        cash.Later("cash-open", "item-stamps");
        cash.Auto("cash-lid", sequence: CashSequence, step: 0, seconds: .3f).Waits().Sounding("unlock");
        var stamps = Take(cash, "item-stamps", Stamps, clue: 54);
        cash.Auto("cash-lid", sequence: CashSequence, step: 1, seconds: .8f).Waits().Swaps("cash-lid", with: "cash-open")
            .Hides("cash-lid").Shows("cash-open").Shows(stamps).Sounding("drawer");
        var locked = Remark("Cash_Locked");
        Says(cash, "cash-lid", () => locked);
    }

    private static readonly string CoinsWon = Key("coins_won");

    /// <summary>How close, in canvas units, a coin let go comes to another's middle to land on it.</summary>
    private static readonly Vector2 CoinReach = new(110, 110);

    /// <summary>The larder shelves: six chocolate bars in two rounds of three; the last round's reward is the chocolate for the table.</summary>
    private void Larder()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-chocolate", Chocolate);
        pictures.Later("bag-chocolate");
        _level.CountsProgress(-1);
        var game = _tent.HiddenGame("ho-larder", id: 1, hotspot: "larder", objects: LarderFinds, clue: Story.HiddenGameClue, sets: [3, 3],
            findFlags: Flags.Chocolate);
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGame;
        _story.hiddenGameManager = game.Record;
        _story.hinthiddenmanager = game.Hints;
        game.Record.OnCompleted.AddListener(_story.OnhiddengameCompleted);
    }

    /// <summary>
    /// The tent's last four things: the trays set out with tea, the chair and the blanket for the old man, the chocolate by the
    /// urn. With all four the postbag comes out, and the stamps send the children's letters off.
    /// </summary>
    private void TentReady()
    {
        _story.bagdc = _tent.Piece("postbag");
        _tent.Later("postbag", "seated");
        var trays = Remark("Table_NoTrays");
        var set = Remark("Table_Set");
        var chair = Remark("Man_NoChair");
        void Seated() => _tent.Piece("seated").SetActive(true);
        // The cups wait on the bare table; the trays from the special bag go under them at a touch, or when something is put there.
        string? Table()
        {
            if (Saved(Flags.Tray))
                return null;
            if (!Saved(Flags.TrayCollected))
                return trays;
            Uses(Story.TrayObject);
            _tent.Piece("table-trays").SetActive(true);
            _tent.Piece("cups-waiting").SetActive(false);
            _story.Trayanimationcall();
            _story.FourthTaskCountfun();
            AfterFourth();
            _level.Frame.Hints.CompleteGivenHints(66);
            _level.Frame.Progress.SetProgressPercent();
            return set;
        }

        // A touch that sets the trays out lets their scene speak for itself.
        Says(_tent, "table-spot", () => Table() is var said && said == set ? null : said);
        _tent.Piece("table-spot").Add(new AnyDrop(_level.Drops, () => Table() ?? set));
        // The children's letters wait where the postbag will stand, and say what the tent still wants first.
        var rota = Remark("Rota");
        Says(_tent, "rota", () => rota);
        var letters = Remark("Letters_Wait");
        Says(_tent, "letters", () => letters);
        _tent.Piece("letters").Add(new AnyDrop(_level.Drops, () => letters));
        var trayClue = _level.Clues.Add(66, _tent, _tent, HintType.DirectCollect, _tent.Piece("table-spot"), completesOnAct: false);
        trayClue.IsReady = () => Saved(Flags.TrayCollected) && !Saved(Flags.Tray);
        _level.CountProgress();
        Says(_tent, "old-man", () =>
        {
            if (Saved(Flags.Chair))
                return null;
            if (!Saved(Zenu_Common.Families.SpecialBag.Found(Story.ChairObject)))
                return chair;
            Uses(Story.ChairObject);
            _story.Chairanimationcall();
            Seated();
            _tent.Piece("old-man").SetActive(false);
            _story.FourthTaskCountfun();
            AfterFourth();
            _level.Frame.Hints.CompleteGivenHints(67);
            _level.Frame.Progress.SetProgressPercent();
            return null;
        });
        var chairClue = _level.Clues.Add(67, _tent, _tent, HintType.DirectCollect, _tent.Piece("old-man"), completesOnAct: false);
        chairClue.IsReady = () => Saved(Zenu_Common.Families.SpecialBag.Found(Story.ChairObject)) && !Saved(Flags.Chair);
        _level.CountProgress();
        _level.Replay(replay => replay.On(Flags.Tray, () =>
        {
            _tent.Piece("table-trays").SetActive(true);
            _tent.Piece("cups-waiting").SetActive(false);
        }));
        _level.Replay(replay => replay.On(Flags.Chair, () =>
        {
            Seated();
            _tent.Piece("old-man").SetActive(false);
        }));
        _tent.Later("table-trays", "table-chocolate", "blanket-on");
        _tent.Use(Bag(Blanket), on: "seated", sequence: BlanketSequence, step: 0, clue: 69).Shows("blanket-on").Fades("blanket-on", inward: true)
            .Sounding("cloth").WrongItem(Wrong).NotYet(Remark("Man_Cold"))
            .Then(_story.FourthTaskCountfun).Then(AfterFourth);
        var warm = Remark("Man_Warm");
        var blanketOn = _tent.Piece("blanket-on");
        Says(_tent, "seated", () => blanketOn.ActiveSelf ? warm : null);
        _tent.Use(Bag(Chocolate), on: "urn", sequence: ChocolateSequence, step: 0, clue: 71).Shows("table-chocolate")
            .Fades("table-chocolate", inward: true).Sounding("place").WrongItem(Wrong)
            .NotYet(Remark("Urn_Tea")).Then(_story.FourthTaskCountfun).Then(AfterFourth);
        _tent.Auto("postbag", sequence: Story.BagSequence, step: Story.BagStep, seconds: 1).Waits().Shows("postbag").Hides("letters").Fades("postbag", inward: true)
            .Sounding("rustle");
        _tent.Use(Bag(Stamps), on: "postbag", sequence: PostbagSequence, step: 0, clue: 75).Sounding("paper").WrongItem(Wrong)
            .NotYet(Remark("Postbag_Empty"))
            .Then(() =>
            {
                _story.FourthTaskCompleted();
                _story.afterFourthTaskCompleted();
            });
    }

    /// <summary>With the fourth thing in the tent, the postbag comes out.</summary>
    private void AfterFourth()
    {
        if (_story.fouthtaskCount == Story.FourthTaskSteps)
            _level.Manager.AnimationManager.PlayAnimation(Story.BagSequence, Story.BagStep, true);
    }

    /// <summary>Runs a handler each time its node is shown.</summary>
    private sealed class OnEnable : Component
    {
        public Action Shown = () => { };

        protected override void OnEnabled() => Shown();
    }
}
