using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The seven night-lamps on the nursery mantel, and the candles painted on the frieze over them: one flame over the lamp to
// light first, two over the second, up to seven over the last. A lamp lit out of turn puts all seven out.
public sealed partial class OldManor
{
    /// <summary>The mantel's close-up (94), the lighter on the taper (97), and the shallow drawer that the seven lamps open.</summary>
    public const int LampsZoom = 10, LampsClue = 94, TaperSequence = 18, TaperClue = 97, LampDrawerSequence = 32;

    public const int Lamps = 7;

    /// <summary>The coins in the lamp drawer, by their place on the music box's line, and their clues.</summary>
    public static readonly int[] CoinItems = [15, 26, 20, 21, 19], CoinPickupClues = [122, 125, 127, 129, 130];

    public const float LampFadeSeconds = .25f;

    /// <summary>The hint clue of the k-th lamp of the order: 57 to 62, and 63 for the last.</summary>
    public static int LampClue(int position) => LevelManager_272.LightClues[(position + 1) % Lamps];

    private CloseUp _lamps = null!;

    private void LampShelf()
    {
        _lamps = _nursery.CloseUp("zs10", id: LampsZoom, clue: LampsClue, hotspot: "lamp-shelf");
        var taper = _lamps.Use(Bag(Lighter), on: "taper", sequence: TaperSequence, step: 0, clue: TaperClue).Shows("taper-lit")
            .Fades("taper-lit", inward: true).Sounding("match").WrongItem(Key("Taper_Wrong"));
        _lamps.Remark("taper", Key("Taper")).Remark("taper-lit", Key("Taper_Lit")).Prop("frieze", Key("Frieze"));

        var coins = CoinItems.Select((item, coin) => Take(_lamps, $"item-coin-{coin}", item, CoinPickupClues[coin])).ToArray();
        var drawer = _lamps.Auto("lamp-drawer", sequence: LampDrawerSequence, step: 0).Waits().Slides("lamp-drawer", 0, 40)
            .Hides("lamp-drawer").Shows("lamp-drawer-open").Shows(_nursery, "lamps-lit").Sounding("drawer");
        foreach (var coin in coins)
            drawer.Shows(coin);
        _level.Replay(replay => replay.Play(Flags.OrderClickSolvingCompleted, LampDrawerSequence, 0));
        _lamps.Remark("lamp-drawer", Key("Lamp_Drawer")).Remark("lamp-drawer-open", Key("Lamp_Drawer_Open"));

        var off = Enumerable.Range(0, Lamps).Select(lamp => _lamps.Piece($"lamp-off-{lamp}")).ToArray();
        var on = Enumerable.Range(0, Lamps).Select(lamp => _lamps.Piece($"lamp-on-{lamp}")).ToArray();
        _story.Lightsoff = off;
        _story.Bg4ButtonsOn = [_lamps.Piece("lamps-warm")];
        // Lit, the lamps show the room: the player's two lines about it.
        _story.BG4_EnterText = RoomText("Nursery Text", "Nursery_Text_0", "Nursery_Text_1");
        _story.BG4_EnterText.onFullTextComplete.AddListener(_story.BG4_TextEnd);
        _level.CheckText(Key("Lamps_Unlit"));
        _level.CheckText(Key("Lamps_Wrong"));
        _level.CheckText(Key("Lamps_Done"));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var index = lamp;
            _lamps.ButtonOn(_lamps.Piece($"lamp-{lamp}")).OnClick.AddListener(() => LampPressed(index, taper));
        }

        for (var position = 0; position < Lamps; position++)
        {
            var at = position;
            var clue = _level.Clues.Add(LampClue(position), _lamps, _lamps, HintType.DirectCollect, _lamps.Piece($"lamp-{Boards.LightOrder[position]}"),
                completesOnAct: false);
            clue.IsReady = () => taper.IsDone && !_story.orderclickwin && _story.LightsOn.Count == at;
        }

        // Each lamp shows lit while the story counts it on, and fades in as it lights; also after a relaunch.
        _lamps.Node.Add(new EachFrame(() =>
        {
            for (var lamp = 0; lamp < Lamps; lamp++)
            {
                var lit = _story.orderclickwin || _story.LightsOn.Contains(lamp);
                if (lit && !on[lamp].ActiveSelf)
                {
                    on[lamp].Opacity = 0;
                    on[lamp].SetActive(true);
                }
                else if (!lit && on[lamp].ActiveSelf)
                    on[lamp].SetActive(false);
                if (lit)
                    on[lamp].Opacity = MathF.Min(1, on[lamp].Opacity + Time.Delta / LampFadeSeconds);
            }
        }));
    }

    /// <summary>A lamp pressed: lit from the taper in the order's turn, or all seven out.</summary>
    private void LampPressed(int lamp, Step taper)
    {
        if (_story.orderclickwin)
        {
            _level.Manager.ShowAlphaText(Key("Lamps_Done"));
            return;
        }

        if (!taper.IsDone)
        {
            _level.Manager.ShowAlphaText(Key("Lamps_Unlit"));
            return;
        }

        var position = _story.LightsOn.Contains(lamp) ? -1 : _story.LightsOn.Count;
        _story.LightOnfun(lamp);
        if (_story.orderclickwin || _story.LightsOn.Count > 0)
        {
            Sounds.Play(_level, "match");
            if (position >= 0)
                _level.Frame.Hints.CompleteGivenHints(LampClue(position));
            if (_story.orderclickwin)
                _arming.Arm(LampDrawerSequence, 0);
            return;
        }

        Sounds.Play(_level, "wind");
        _level.Manager.ShowAlphaText(Key("Lamps_Wrong"));
    }
}
