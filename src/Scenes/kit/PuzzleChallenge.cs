using Korvel_Brackle;
using UTF;

namespace Zenu.Scenes.Kit;

// The timed challenge of a full-screen puzzle: offered half a second after it first opens; accepting stakes 5 coins, and a win
// within the time pays 5 back a second after the puzzle closes. The clock pulses in the last 30 seconds.
public sealed partial class Puzzle
{
    private const float ClockSize = 240;

    /// <summary>Offers the timed challenge of <paramref name="seconds"/> each time the puzzle is first opened in a play.</summary>
    public Puzzle Challenge(float seconds)
    {
        var level = Place.Level;
        var canvas = Host.PuzzleCanvas;
        var offer = Dialog.Build(canvas, "Challenge", "Zenu_Kit_Challenge", 900, 520);
        offer.Body.Icon(Icon.Timer, 110).At(-300, 40);
        offer.Body.Value("Time", UtilityClass.SecondsToHoursFormat((int)seconds), 300, 70, TextStyle.Number with { Size = 44 }).At(-60, 40);
        offer.Body.Counter("Stake", Icon.Gold, new Vector2(250, 40), 180).Value = $"{CoinPrices.Of(DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS)}";
        offer.Body.Label("Why", "Zenu_Kit_ChallengeOffer", 760, 90, TextStyle.Body).At(0, -50);
        var row = offer.ButtonRow();
        Host.ChallengeAcceptButton = row.TextButton("Accept", "Zenu_Kit_Accept", Tone.Green, 260, 86);
        Host.ChallengeDeclineButton = row.TextButton("Decline", "Zenu_Kit_Decline", Tone.Red, 260, 86);
        Host.ChallengePuzzlePanel = offer.Root;

        var frame = canvas.Find("Frame")!;
        var clock = frame.AddChild("Challenge Clock", active: false).Anchored(Anchors.TopRight).At(-160, -110);
        Host.OnPuzzleChallengeAccepted.AddListener(() => clock.SetActive(true));
        var icon = clock.Icon(Icon.Timer, ClockSize).Node;
        icon.Scale = new Vector2(.35f);
        var timer = clock.Value("Timer", "", 220, 60, TextStyle.Number with { Size = 40 }).At(-150, 0);
        var timeOut = frame.Label("Time Out", "Zenu_Kit_TimeOut", 600, 80, TextStyle.Heading with { Color = Palette.Bad }).Node.Hidden();
        timeOut.At(0, 330);
        foreach (var key in (string[])["Zenu_Kit_Challenge", "Zenu_Kit_ChallengeOffer", "Zenu_Kit_Accept", "Zenu_Kit_Decline", "Zenu_Kit_TimeOut"])
            level.CheckText(key);
        Host.PuzzleGameObject.Add(new PuzzleChallengeScript
        {
            PuzzleManager = Host,
            ShowTimerChallengePage = true,
            TotalTime = seconds,
            TimerText = timer,
            Clock = icon,
            TimeOutText = timeOut,
            AudioManager = clock.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        return this;
    }
}
