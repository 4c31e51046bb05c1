using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

// The cove under the cliff: the fisherman's hut with his question at its window (a close-up), his nets and lobster pots, the keeper's key
// on its float in the surf, and the cliff face with the ledge half way up, where the ways up are made fast.
public sealed partial class LighthouseCliff
{
    /// <summary>
    /// The cove's clues. The rope ladder, the bamboo, the twine and the three steps of the ladders (0, 1, 2, 3, 23, 24) are the
    /// detour that the right answer makes needless; the long rope on the ledge (15) is the way that saves it.
    /// </summary>
    public const int QuestionClue = 8, PotsClue = 4, FloatClue = 9, KeeperKeyClue = 10, OilCanClue = 12, LongRopeLedgeClue = 15,
        RopeLadderClue = 0, BambooClue = 1, TwineClue = 2, BambooLedgeClue = 3, TwineLashClue = 23, RopeLadderLedgeClue = 24;

    public const int QuestionSequence = 0, PotsSequence = 1, FloatSequence = 3, WindowZoom = 1, WindowClue = 5;

    /// <summary>
    /// The ways up are the scene's own drops; the story then plays its ladders' own sequences, which this scene leaves to the
    /// drops' clips.
    /// </summary>
    public const int LongRopeLedgeSequence = 32, LadderSequence = 33;

    /// <summary>The nine finds of the net pile, in three sets of three.</summary>
    public static readonly string[] NetFinds = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5", "ho-6", "ho-7", "ho-8"];

    private HiddenGame _nets = null!;

    private void BuildCove()
    {
        var window = _cove.CloseUp("zs01", id: WindowZoom, clue: WindowClue, hotspot: "hut-window").WhenEmptied(Key("Window_Asked"));
        window.Click("fisherman", sequence: QuestionSequence, step: 0, clue: QuestionClue).Asks(_question).Sounding("knock");
        _cove.Auto("hut-door", sequence: LevelManager_278.DoorSequence, step: 0).Waits().Swaps("hut-door", with: "hut-door-open")
            .Hides("hut-door").Shows("hut-door-open").Sounding("door").Then(_story.BG1_HiddenEnablenextset);
        _cove.Click("crab-pots", sequence: PotsSequence, step: 0, clue: PotsClue).Slides("crab-pots", 60, 0).Sounding("thud")
            .Then(_story.BG1_HiddenEnablenextset);
        NetPile();
        ShownWhile(_cove.Piece("nets-searched"), () => _nets.IsEnded);
        _cove.Remark("nets-searched", Key("Nets_Searched"));
        _cove.Later("item-keeper-key", "exit-cliff");
        _cove.Use(Bag(BoatHook), on: "key-float", sequence: FloatSequence, step: 0, clue: FloatClue).WrongItem(Key("Float_Wrong"))
            .Slides("key-float", -40, 100).Hides("key-float").Shows("item-keeper-key").Sounding("water");
        _cove.Remark("key-float", Key("Float"));
        Take(_cove, "item-keeper-key", KeeperKey, KeeperKeyClue);
        Take(_cove, "item-oil-can", OilCan, OilCanClue);
        Ledge();
        _cove.Remark("hut-door", Key("Hut_Door")).Remark("hut-door-open", Key("Hut_Doorway")).Prop("hut-lantern", Key("Hut_Lantern"))
            .Prop("boat", Key("Boat")).Prop("anchor", Key("Anchor")).Prop("rope-coil", Key("Rope_Coil")).Prop("barrel", Key("Barrel"))
            .Prop("shells", Key("Shells"));
        _cove.Exit("exit-cliff", to: _top);
    }

    /// <summary>
    /// The fisherman's net pile, searched in three rounds of three once he has said so; its reward is his boat hook. The pile
    /// and the pots both open it once the pots are moved aside, the question is answered and his door is open.
    /// </summary>
    private void NetPile()
    {
        _nets = _cove.HiddenGame("ho-nets", id: 1, hotspot: "nets", objects: NetFinds, reward: Bag(BoatHook), clue: LevelManager_278.FirstHiddenClue,
            sets: [3, 3, 3], findFlags: Flags.FirstFind);
        _nets.Record.OnCompleted.AddListener(_story.BG1_HinddengameCompleted);
        _nets.Record.OnCompleted.AddListener(() => _level.Manager.ShowAlphaText(Key("Hook_Taken")));
        _level.CheckText(Key("Hook_Taken"));
        (_story.BG1_hiddenGameManager, _story.BG1_hinthiddenmanager) = (_nets.Game, _nets.GameHints);
        CountFinds(_nets, NetFinds);
        var pile = _cove.ButtonOn(_cove.Piece("nets"));
        var pots = _cove.ButtonOn(_cove.Piece("crab-pots"));
        pile.Enabled = false;
        _story.BG1_hiidenbut = [pile, pots];
        _story.BG1_Hidden = _cove.Piece("nets");
        _level.CheckText(Key("Nets_Ask"));
        _cove.Piece("nets").Add(new Pressed
        {
            Handler = () =>
            {
                if (!pile.Enabled)
                    _level.Manager.ShowAlphaText(Key("Nets_Ask"));
            },
        });
        pots.OnClick.AddListener(() =>
        {
            if (pile.Enabled && Done(PotsSequence, 0) && !_nets.IsEnded)
                _nets.Game.HiddenGameOpen();
        });
    }

    /// <summary>
    /// Each find of a search counts toward the level, as the search itself does: a click that saves the find's flag counts once,
    /// and a click on a thing already found, or not yet listed, counts nothing.
    /// </summary>
    private void CountFinds(HiddenGame game, string[] finds)
    {
        _level.CountsProgress(finds.Length);
        foreach (var (index, find) in finds.Index())
        {
            var flag = game.FindFlag(index);
            var piece = game.Scene.Piece(find);
            var before = true;
            piece.Add(new Pressed { Handler = () => before = _level.Manager.HasFlag(flag) });
            game.Scene.ButtonOn(piece).OnClick.AddListener(() =>
            {
                if (!before && _level.Manager.HasFlag(flag))
                    _level.Frame.Progress.SetProgressPercent();
                before = true;
            });
        }
    }

    /// <summary>
    /// The ledge half way up the cliff. After the right answer the long rope, its hook caught at the top, hangs all the way
    /// down past the ledge's ring; after a wrong one the rope ladder is hooked on the ledge's ring, and from the ledge the
    /// bamboo poles stand up to the top, their rungs lashed with twine.
    /// </summary>
    private void Ledge()
    {
        _cove.Later("item-rope-ladder", "item-bamboo", "item-twine");
        _story.BGLaddersDrag = [_cove.Piece("rope-ladder"), _cove.Piece("hook-rope"), _cove.Piece("bamboo-ladder")];
        _cove.Auto("hut-window", sequence: WrongAnswerSequence, step: 0).Waits().Shows("item-rope-ladder", "item-bamboo", "item-twine")
            .Sounding("thud");
        Take(_cove, "item-rope-ladder", RopeLadder, RopeLadderClue);
        Take(_cove, "item-bamboo", Bamboo, BambooClue);
        Take(_cove, "item-twine", Twine, TwineClue);
        var high = Key("Ledge_High");
        _cove.Use(Bag(LongRope), on: "cliff-ledge", sequence: LongRopeLedgeSequence, step: 0, clue: LongRopeLedgeClue)
            .WrongItem(Key("Ledge_Wrong")).Shows("hook-rope", "exit-cliff").Sounding("chain").Then(_story.BG1_RopewithHookeDrag);
        _cove.Use(Bag(RopeLadder), on: "cliff-ledge", sequence: LadderSequence, step: 0, clue: RopeLadderLedgeClue)
            .WrongItem(Key("Ledge_Wrong")).Shows("rope-ladder").Sounding("chain").Then(_story.BG1_RopeLadderDrag);
        _cove.Use(Bag(Bamboo), on: "cliff-ledge", sequence: LadderSequence, step: 1, clue: BambooLedgeClue)
            .WrongItem(Key("Ledge_Wrong")).NotYet(high).Shows("bamboo-ladder").Sounding("thud").Then(_story.BG1_BamboosLadderDrag);
        _cove.Use(Bag(Twine), on: "bamboo-ladder", sequence: LadderSequence, step: 2, clue: TwineLashClue)
            .WrongItem(Key("Bamboo_Wrong")).Shows("exit-cliff").Sounding("rustle");
        _cove.Remark("bamboo-ladder", Key("Bamboo_Loose"));
        _cove.Remark("cliff-ledge", Key("Ledge"));
    }
}
