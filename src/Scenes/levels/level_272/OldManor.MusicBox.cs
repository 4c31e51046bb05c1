using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The children's music box: six coin cups along its front, five of them empty, each with the picture of its coin stamped in
// it. With the five coins in, the coins are laid by their years, oldest at the left; then the lid lifts on a little stage
// that waits for its dancer, the doll from the dollhouse, and with her on it the box plays and lets go of the study key.
public sealed partial class OldManor
{
    /// <summary>The close-up (78), the five coin cups (79 to 83), the coin line (85), the doll on the stage (86), the key (121).</summary>
    public const int MusicBoxZoom = 13, MusicBoxClue = 78, FirstCupClue = 79, StageClue = 86, StudyKeyClue = 121;

    /// <summary>The five coin cups, each a sequence of its own, filled in any order.</summary>
    public const int FirstCupSequence = 8;

    public const int CoinLineSolving = HintManager_272.CoinHint + 1, LineCoins = 6;

    public const int StudyKey = 16;

    private void MusicBox()
    {
        var box = _nursery.CloseUp("zs13", id: MusicBoxZoom, clue: MusicBoxClue, hotspot: "music-box");
        for (var cup = 0; cup < CoinItems.Length; cup++)
        {
            var index = cup;
            box.Use(Bag(CoinItems[cup]), on: $"slot-{cup}", sequence: FirstCupSequence + cup, step: 0, clue: FirstCupClue + cup).Hides($"slot-{cup}")
                .Shows($"coin-{cup}").Fades($"coin-{cup}", inward: true).Sounding("clink").WrongItem(Key("Cup_Wrong"))
                .Then(() => _story.BG4_CoinDragCount(index)).Then(_story.BG4_CheckCoinDragCount);
            box.Remark($"slot-{cup}", Key("Cup"));
        }

        CoinLine(box);

        // What the children hid in the nursery: the second task is done with it.
        var key = Take(box, "item-study-key", StudyKey, StudyKeyClue).Then(_story.SecondTaskCompleted);
        box.Auto("lid", sequence: LevelManager_272.CoinSequence, step: LevelManager_272.CoinOpenStep).Waits().Swings("lid", -4).Fades("lid")
            .Hides("lid").Shows("lid-open", "stage").Shows(_nursery, "music-box-open").Sounding("creak");
        box.Use(Bag(Doll), on: "stage", sequence: LevelManager_272.CoinSequence, step: LevelManager_272.CoinDragStep, clue: StageClue, seconds: 1.2f)
            .Shows("dancer", "key-drawer").Fades("dancer", inward: true).Shows(key).Sounding("bell").WrongItem(Key("Stage_Wrong"));
        // A quit after the coins were laid and before the lid lifted lifts it on the next visit.
        _level.Replay(replay => replay.Play(Flags.SwapSolvingCompleted, LevelManager_272.CoinSequence, LevelManager_272.CoinOpenStep));
        box.Remark("stage", Key("Stage")).Remark("dancer", Key("Dancer")).Remark("lid", Key("Lid"));
    }

    /// <summary>The six coins on their line: a press picks a coin up, a press on its neighbour changes the two over.</summary>
    private void CoinLine(CloseUp box)
    {
        var frame = new SolvingFrame(box, "board", CoinLineSolving, LevelManager_272.SwapClue, Key("Coins_Rule"), Key("Coins_Solution"));
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_272.CoinHint);
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/slide")];
        frame.SleepUntil(() => _level.Manager.HasFlag(Flags.AllCoinsDraged), Key("Coins_Asleep"));
        var coins = Enumerable.Range(0, LineCoins).Select(coin => box.Piece($"coin-{coin}")).ToArray();
        var line = frame.Host.Node.Add(new CoinSwap
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_272.SwapClue,
            audioClip = frame.Host.AudioManager,
            Solving1 = coins,
            OriginalPosition = [.. Enumerable.Range(0, LineCoins).Select(place => box.Piece($"place-{place}"))],
        });
        _story.SwapSolving = Router.BG4_SwapSolving = frame.Host;
        _story.BG4_SolvingOpen = frame.Host.SolvingButtonPanel;
        _level.CheckText(Key("Coins_Asleep"));
        foreach (var (index, coin) in coins.Index())
        {
            box.ButtonOn(coin).OnClick.AddListener(() =>
            {
                if (frame.Host.CanShowSolvingCanvas)
                    line.ButtonClick1(index);
                else if (!line.IsWon)
                    _level.Manager.ShowAlphaText(Key("Coins_Asleep"));
            });
        }

        // The coin picked up stands a little proud of the line until its neighbour is pressed.
        box.Node.Add(new EachFrame(() =>
        {
            for (var index = 0; index < coins.Length; index++)
                coins[index].Scale = new Vector2(line.Core.Held == index ? 1.12f : 1);
        }));
        _level.HoldWhile(() => line.Node.IsActive && line.isanimating, () => line.IsWon);
        frame.Finish(line, Flags.SwapSolvingCompleted).Then(_story.BG4_SwapSolvingCompleted);
    }
}
