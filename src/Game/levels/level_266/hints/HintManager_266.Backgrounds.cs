namespace Zenu_Common.Zenu_Level_266;

// The backgrounds' hint: the clue in order, turned to the story's next step by the tables below.
public sealed partial class HintManager_266
{
    /// <summary>With every clue of the background done there is nothing to turn, and the request ends without a hint.</summary>
    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
            return;
        HintIndex = current.UniqueID;
        if (!ByCurrent(current.UniqueID) && !ByStory() && !ByCurrentLater(current.UniqueID))
            base.ShowBGHint();
    }

    /// <summary>The first table: the clue in order decides at once.</summary>
    private bool ByCurrent(int current)
    {
        switch (current)
        {
            case 7 when !IsDone(13):
                Pop(13);
                return true;
            case 7 when Done(36, 51):
                base.ShowBGHint();
                return true;
            case 7 when IsDone(36):
                Pop(51);
                return true;
            case 7:
                Pop(14);
                return true;
            case 43:
                Base(Done(0, 1), 58);
                return true;
            case 47:
                Base(IsDone(4), 58);
                return true;
            case 65:
                Base(IsDone(42), 85);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The second table: a step the story has opened comes before the clue in order.</summary>
    private bool ByStory()
    {
        (bool When, int Show)[] rules =
        [
            (Done(0, 1, 28) && !IsDone(43), 43),
            (Done(4, 30) && !IsDone(47), 47),
            (Done(39, 63) && !IsDone(65), 65),
            (IsDone(22) && !IsDone(24), 24),
            (IsDone(97) && !IsDone(98), 98),
            (IsDone(97) && !IsDone(101), 101),
            (IsDone(79) && !IsDone(80), 80),
            (!IsDone(107) && Done(77, 84, 98, 101, 57), 107),
        ];
        var rule = Array.FindIndex(rules, static rule => rule.When);
        if (rule < 0)
            return false;
        Pop(rules[rule].Show);
        return true;
    }

    /// <summary>The third table, by the clue in order again.</summary>
    private bool ByCurrentLater(int current)
    {
        int[] firstTask = [86, 88, 2, 61, 43, 105, 65, 37];
        int? shown = current switch
        {
            14 when Done(firstTask) && !IsDone(16) => 15,
            14 when !Done(firstTask) => 14,
            14 when Array.Find([17, 18, 19, 20, 21], Open) is > 0 and var open => open,
            14 when Done(68, 74, 94) && !IsDone(22) => 22,
            57 when !Done(61, 63) => 59,
            57 when !Done(86, 88) => 60,
            57 when !IsDone(15) => 58,
            57 when !Done(68, 70, 74) => 59,
            57 when !Done(90, 91, 94) => 60,
            57 when !IsDone(22) => 58,
            58 when Done(77, 79, 80, 82, 84, 97) => null,
            58 when Done(77, 79, 80, 82, 84) => 60,
            58 => 59,
            68 or 90 when IsDone(15) => null,
            68 => 85,
            90 => 104,
            77 or 97 when IsDone(22) => null,
            77 => 85,
            97 => 104,
            _ => null,
        };
        if (shown is not { } clue)
            return false;
        Pop(clue);
        return true;
    }

    private void Base(bool toBase, int otherwise)
    {
        if (toBase)
            base.ShowBGHint();
        else
            Pop(otherwise);
    }
}
