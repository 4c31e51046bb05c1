/*
 * Decides when to show the new-release panel, from saved counters and a saved stage. The start
 * schedule runs after the news at each menu visit; NewPromotionAddonIOS, NewPromotionAddon and
 * PromotionCheck are other ways in with their own conditions. The first three share
 * newPromotionScenarioCompleted, moved by Advance, and LaterStages, while PromotionCheck uses a
 * condition string and newPromotionIndex. All four stop once newPromotionIndex equals
 * lastPromotionIndex, which the install button sets.
 */
using System.Globalization;
using UTF;

namespace Korvel_Brackle;

// When the new-release panel comes: a schedule over the first day, the app starts and the level quits, until the player takes the offer.
public sealed partial class MainMenuPage
{
    /// <summary>
    /// Stamp writes this format and NewPromotionAddon parses it exactly, so changing it makes dates
    /// already saved unreadable.
    /// </summary>
    private const string DayFormat = "yyyy-MM-ddTHH:mm:ss";
    private const float PanelDelay = 2;

    /// <summary>Start counts at which the later stages show the panel, stage 1 to 5 in turn.</summary>
    private static readonly int[] StartCounts = [3, 6, 9, 12, 15];

    public Node? NewReleasePanel;

    /// <summary>At every visit of the menu: the news first, for the announced game's link, then the start schedule.</summary>
    private void StartNewReleaseSchedule() => StartRoutine(NewsThenSchedule());

    private IEnumerable<Wait> NewsThenSchedule()
    {
        // The news must finish first, because a newly announced game can reopen an ended schedule
        // and replace the link the panel opens.
        yield return Wait.For(Data.DownloadXML());
        NewPromotionAddonPart2();
    }

    public void LoadPopScene(bool delayed)
    {
        if (delayed)
            After(PanelDelay, DelayLoadPopUp);
        else
            DelayLoadPopUp();
        // Logged when the panel is requested, so a delayed panel is logged before it appears.
        UtilityClass.AnalyticsNewRelease();
    }

    public void DelayLoadPopUp() => NewReleasePanel?.SetActive(true);

    /// <summary>The start schedule: stages 1 to 5 on exactly the 3rd, 6th, 9th, 12th and 15th counted start.</summary>
    public void NewPromotionAddonPart2()
    {
        if (Game.noAds || Game.newPromotionIndex == UtilityData.lastPromotionIndex)
            return;
        // Stage 1 is entered silently, and LaterStages then runs with it in the same call. At
        // stage 0 on the 3rd start, the stage goes to 1 and then to 2, and the panel is requested
        // once.
        if (Game.newPromotionScenarioCompleted == 0)
            Advance(1, show: false);
        LaterStages();
    }

    public void NewPromotionAddonIOS()
    {
        if (Game.newPromotionIndex == UtilityData.lastPromotionIndex)
            return;
        if (Data.GetTotalLevelsCompleted() > 2 && Game.newPromotionScenarioCompleted == 0)
            Advance(1, show: true);
        LaterStages();
    }

    public void NewPromotionAddon()
    {
        if (Game.newPromotionIndex == UtilityData.lastPromotionIndex)
            return;
        var now = Device.Clock.Now;
        // The first call fixes the 24-hour window; later calls leave the saved times alone.
        if (Game.newPromotionScenario == 0)
        {
            (Game.firstDayTime, Game.secondDayTime) = (Stamp(now), Stamp(now.AddHours(24)));
            Game.newPromotionScenario = 1;
            Data.SaveGameData();
        }
        var starts = Game.afterfirstdayScenarioAppOpenClose;
        var stage = Game.newPromotionScenarioCompleted;
        // An unreadable saved time falls back to now, which makes the comparison below false and
        // treats the first day as over.
        var secondDay = DateTime.TryParseExact(Game.secondDayTime, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end) ? end : now;
        if (now < secondDay)
        {
            var completed = Game.levelCompleted.Take(75).Count(state => state == 3);
            // During the first day, three completed levels lead from stage 0 to 1, and the 3rd
            // start leads from 0 or 1 to 2. Otherwise stages 0 and 1 return without the quit
            // check, while stage 2 and above carry on below.
            if (completed > 2 && stage == 0)
                Advance(1, show: true);
            else if (stage is 0 or 1 && starts == 3)
                Advance(2, show: true);
            else if (stage is 0 or 1)
                return;
        }
        else
        {
            Log.Info("seconddayyy");
            // After the first day, stage 0 needs no further condition. Stage 1 moves to 2 on the
            // 3rd start without a panel, and LaterStages then waits for the 6th.
            if (stage == 0)
                Advance(1, show: true);
            else if (stage == 1 && starts == 3)
                Advance(2, show: false);
            else if (stage == 1)
                return;
        }
        // The stage is read again because Advance may just have changed it.
        if (Game.newPromotionScenarioCompleted >= 2)
            LaterStages();
        else
            QuitStage();
    }

    /// <summary>The level-count schedule.</summary>
    public void PromotionCheck()
    {
        if (Game.newPromotionIndex == UtilityData.lastPromotionIndex)
            return;
        // The condition goes "000", "100", "110", "111", and then the index goes 0, 1, 2. The
        // branches exclude one another, so a call takes at most one step and requests at most one
        // panel.
        if (Game.promotionCondition == "000" && Game.promotionLvlCompletion is [1, 1, ..])
            SetCondition("100");
        else if (Game.promotionCondition == "100")
        {
            if (Game.promotionappClose > Game.numOfTimeAppClose)
                SetCondition("110");
        }
        else if (Game.promotionCondition == "110" && Game.promotionNormallyGoToLevel >= Game.numOfTimeAppClose)
            SetCondition("111");
        else if (Game.promotionCondition == "111" && Game.promotionNormallyGoToLevel >= UtilityData.newPromotionAppClose_6 && Game.newPromotionIndex == 0)
            SetIndex(1);
        else if (Game.newPromotionIndex == 1 && Game.promotionNormallyGoToLevel >= UtilityData.newPromotionAppClose_10)
            SetIndex(2);
    }

    /// <summary>Each stage waits for its exact start count, so one check moves at most one stage.</summary>
    private void LaterStages()
    {
        var stage = Game.newPromotionScenarioCompleted;
        // Stage 3 looks at StartCounts[2], so it moves to 4 on start 9 and stays put on start 10.
        // Stage 5 moves to 6 on start 15, and the range check keeps 6 from indexing past the
        // array.
        if (stage is >= 1 and <= 5 && Game.afterfirstdayScenarioAppOpenClose == StartCounts[stage - 1])
        {
            if (stage == 3)
                Log.Info("9scenario");
            Advance(stage + 1, show: true);
        }
        QuitStage();
    }

    private void QuitStage()
    {
        // Needs the stage to equal NewlastPromotionIndex and appExit to be exactly 3. Resetting
        // appExit to 0 keeps the next check from showing the panel again straight away.
        if (Game.newPromotionScenarioCompleted != UtilityData.NewlastPromotionIndex || Game.appExit != 3)
            return;
        Game.appExit = 0;
        Data.SaveGameData();
        LoadPopScene(delayed: false);
    }

    private void Advance(int stage, bool show)
    {
        Game.newPromotionScenarioCompleted = stage;
        // Saved before the delayed panel appears, so leaving during the delay does not repeat the
        // stage.
        Data.SaveGameData();
        if (show)
            LoadPopScene(delayed: true);
    }

    private void SetCondition(string condition)
    {
        LoadPopScene(delayed: true);
        Game.promotionCondition = condition;
        Data.SaveGameData();
    }

    private void SetIndex(int index)
    {
        LoadPopScene(delayed: true);
        Game.newPromotionIndex = index;
        Data.SaveGameData();
    }

    private static string Stamp(DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);
}
