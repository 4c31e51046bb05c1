using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;
using Zenu_Common.Zenu_Level_266.solving;

namespace Zenu.Scenes.Levels.Level266;

// The garden above the water: the shed with its flood board and padlock, the beehive in the pear tree, the lily pond with
// its bubbles, and Pepper high on a branch once the people are safe.
public sealed partial class AfterTheFlood
{
    public const int ShedView = 20, PondView = 39, FloodBoardPanel = 6, BubbleSolving = HintManager_266.BubbleHint;
    public const int SlingSequence = 34, BoardSequence = 35, LaserSequence = 50;
    private static readonly string BubblesWon = Key("bubbles_won");

    private void BuildGarden()
    {
        // The flood board on the shed's side: the last four floods, newest at the top.
        var board = _level.Panel("ip06", id: FloodBoardPanel, from: _garden, hotspot: "flood-board", clue: FloodBoardPanel);
        var shed = _garden.CloseUp("zs20", id: ShedView, clue: 31, hotspot: "shed");
        shed.Later("door-open", "item-sling");
        var padlock = shed.NumberLock("padlock", Boards.ShedCode, clue: 32);
        // Reading the board's marks is what tells the code: the padlock's wheels turn from the first look on.
        void Read()
        {
            padlock.ClueViewed();
            _story.Bg2_Solving1ClueViewed();
        }

        // The look that tells the code is the opening of the board.
        board.ClueViewed(Read);
        board.Click("board-marks", sequence: BoardSequence, step: 0, clue: 29).Sounding("paper").Then(Read);
        _level.Replay(replay => replay.On(Flags.LockTwoClue, () => padlock.ClueViewed()));
        _story.Bg2_Solving1 = Router.bg2_numberSolving = padlock.Record;
        _level.Board(padlock).Completes(Flags.LockTwo).Then(_story.Bg2_Solving1Completed);
        shed.Auto("door", sequence: Story.LockTwoSequence, step: 0, seconds: .8f).Waits().Swaps("door", with: "door-open").Hides("door", "padlock")
            .Shows("door-open", "item-sling").Shows(_garden, "shed-open").Sounding("creak");
        _garden.Later("shed-open");
        shed.Click("item-sling", sequence: SlingSequence, step: 0, clue: 34).Fades("item-sling").Hides("item-sling").Sounding("cloth")
            .Then(() => Found(Story.Sling));

        Hive();
        Pond();
        Cat();
    }

    /// <summary>The hive hangs in the pear tree; with the sling a stone knocks it down into the pond and the bees go with it.</summary>
    private void Hive()
    {
        var hive = Remark("Hive_Bees");
        var knock = Remark("Hive_Knock");
        void HiveGone()
        {
            _garden.Piece("beehive").SetActive(false);
            _garden.Piece("bees").SetActive(false);
            _garden.Piece("hive-fallen").SetActive(true);
        }

        _garden.Later("hive-fallen");

        Says(_garden, "beehive", () =>
        {
            if (Saved(Flags.Sling))
                return null;
            if (!Saved(Zenu_Common.Families.SpecialBag.Found(Story.Sling)))
                return hive;
            HiveGone();
            Sounds.Play(_level, "bee");
            Uses(Story.Sling);
            _story.SlingShotAnimation();
            _level.Frame.Hints.CompleteGivenHints(38);
            _level.Frame.Progress.SetProgressPercent();
            return knock;
        });
        var clue = _level.Clues.Add(38, _garden, _garden, HintType.DirectCollect, _garden.Piece("beehive"), completesOnAct: false);
        clue.IsReady = () => Saved(Zenu_Common.Families.SpecialBag.Found(Story.Sling)) && !Saved(Flags.Sling);
        _level.CountProgress();
        _level.Replay(replay => replay.On(Flags.Sling, HiveGone));
    }

    /// <summary>The lily pond: twelve bubbles on the pads, twelve in the reeds, a pair of each drawing.</summary>
    private void Pond()
    {
        var pond = _garden.CloseUp("zs39", id: PondView, clue: PondView, hotspot: "pond");
        pond.Later("item-laser");
        var frame = new SolvingFrame(pond, "bubbles", BubbleSolving, clue: Story.BubbleClue, Key("Bubbles_Rule"), Key("Bubbles_Solution"));
        _story.matchsolving = Router.MatchSolcing = frame.Host;
        var bubbles = frame.Host.Node.Add(new L12_BubbleSolving
        {
            BaseLevelManager = _level.Manager,
            SolvingManager = frame.Host,
            SaveFlag = BubblesWon,
            HintClue = Story.BubbleClue,
            audioManager = frame.Host.Node.Add(new AudioManager
            {
                AudioClips = [Assets.Sound("sounds/bubbles"), Assets.Sound("sounds/bell"), Assets.Sound("sounds/knock")],
            }),
        });
        bubbles.obj1 = [.. Boards.Bubbles.Select(name => (Graphic?)Bubble(pond, name))];
        // A bubble lighting up is a short motion of the board: nothing that waits on the level steps in meanwhile.
        var lighting = frame.Host.Node.AddChild("Bubbles Cutscene").Add(new Animator());
        lighting.Add(new AnimationClip("light", bubbles.pressDuration + .05f).Animate(static _ => { }));
        foreach (var (index, name) in Boards.Bubbles.Index())
        {
            var each = index;
            pond.ButtonOn(pond.Piece(name)).OnClick.AddListener(() =>
            {
                if (bubbles.CanPlay && !bubbles.Core.IsDone(each))
                    lighting.Play("light");
                bubbles.bublesclik(each);
            });
        }

        frame.Host.OnSolvingSideHint.AddListener(() => _story.Save(Flags.BubblesSideHint));
        frame.Host.OnSolvingSkipped.AddListener(bubbles.skipfun);
        _level.Replay(replay => replay.On(BubblesWon, () =>
        {
            bubbles.Restore();
            frame.Close();
        }));
        var won = Remark("Bubbles_Won");
        _level.Board(frame.Host.OnSolvingCompleted, won: BubblesWon).Completes(Flags.Bubbles).Then(_story.Bg2_MatchingSolvingCompleted)
            .Then(() => _level.Manager.ShowAlphaText(won));
        pond.Auto("item-laser", sequence: Story.BubbleSequence, step: 0, seconds: 1).Waits().Shows("item-laser").Fades("item-laser", inward: true)
            .Shows(_garden, "reeds-part").Sounding("water");
        _garden.Later("reeds-part", "item-laser");
        pond.Click("item-laser", sequence: LaserSequence, step: 0, clue: 42).Fades("item-laser").Hides("item-laser").Sounding("clink")
            .Then(() => Found(Story.Laser));
    }

    /// <summary>A bubble's picture: the tint of its round glass goes over its drawing.</summary>
    private static Graphic Bubble(CloseUp pond, string name) => pond.Piece(name).Require<Image>();

    /// <summary>
    /// Pepper on her branch, shown once the people are safe. She will not come to a hand; with six odd things in the bag and
    /// the bees gone, touching her opens the bag, and the laser's red dot leads her down.
    /// </summary>
    private void Cat()
    {
        var cat = _garden.Piece("cat-up");
        cat.SetActive(false);
        _story.cat = [cat];
        _story.saveCat = [cat];
        var bees = Remark("Cat_Bees");
        var notYet = Remark("Cat_NotYet");
        Says(_garden, "cat-up", () =>
        {
            if (!Saved(Flags.SlingEnd))
                return bees;
            if (_story.bagOpenCount >= Story.BagThreshold && !_story.canStopBag)
            {
                _story.ShowBagBack();
                return null;
            }

            return _story.canStopBag ? null : notYet;
        });
    }
}
