namespace Zenu_Common.Zenu_Level_261;

// The hint button on a background.
public sealed partial class HintManager_261
{
    public override void ShowBGHint()
    {
        switch (BaseLevelManager.CurrentBGIndex)
        {
            case 0: CourtHint(); break;
            case 1: HallHint(); break;
            case 2: CryptHint(); break;
            case 3: SanctumHint(); break;
            default: base.ShowBGHint(); break;
        }
    }

    private void CourtHint()
    {
        if (Bag(20))
        {
            if (!IsDone(61))
                Redirect(60);
            else if (!IsDone(63))
                Redirect(62);
            else
                base.ShowBGHint();
            return;
        }

        if (AllDone(61, 63, 14) && !IsDone(66))
            Redirect(64);
        else if (IsDone(66) && RedirectToMissingEye())
            return;
        else if (AllDone(69, 81) && !IsDone(84))
            Show(82);
        else if (StoryRules())
            return;
        else if (IsDone(147) && !IsDone(97))
            Redirect(59);
        else if (IsDone(66))
            Redirect(67);
        else
            base.ShowBGHint();
    }

    private void HallHint()
    {
        if (!AllDone(61, 63))
        {
            if (!AllDone(90, 94))
                RedirectFirst(1);
            else
                PointAtExtraButton(0);
            return;
        }

        if (StoryRules())
            return;
        if (!IsDone(147))
            PointAtExtraButton(0);
        else if (!IsDone(97))
            Redirect(95);
        else if (!IsDone(158))
            base.ShowBGHint();
        else
            PointAtExtraButton(0);
    }

    private void CryptHint()
    {
        if (Bag(9))
            Show(98);
        else if (IsDone(66) && !AllDone(21, 33, 40))
            PointAtExtraButton(1);
        else if (IsDone(97) && !IsDone(158))
            Show(156);
        else if (IsDone(141) && !IsDone(145))
            Show(142);
        else if (AllDone(124, 130) && !IsDone(134))
            Show(131);
        else if (IsDone(147) && !IsDone(97))
            PointAtExtraButton(1);
        else if (!IsDone(128))
            ShowFirst(2);
        else if (IsDone(119) && !IsDone(120))
            Show(118);
        else if (IsDone(120) && !IsDone(123))
            Show(122);
        else if (IsDone(123) && !IsDone(124))
            Show(124);
        else
            Redirect(129);
    }

    private void SanctumHint()
    {
        if (IsDone(130) && !IsDone(124))
            PointAtExtraButton(2);
        else if (IsDone(97) && !IsDone(158))
            Show(156);
        else if (IsDone(147) && !IsDone(97))
            PointAtExtraButton(2);
        else
            base.ShowBGHint();
    }

    /// <summary>The steps that lead from one place to another late in the story; true when one of them decided.</summary>
    private bool StoryRules()
    {
        if (IsDone(97) && !IsDone(158))
            Show(156);
        else if ((AllDone(109, 111) && !IsDone(113)) || (AllDone(109, 106, 113, 111) && !IsDone(114)))
            Show(112);
        else if (AllDone(109, 106, 113, 111, 114) && !IsDone(115))
            Show(112);
        else if (IsDone(141) && !IsDone(145))
            Show(142);
        else if (AllDone(124, 130) && !IsDone(134))
            Show(131);
        else
            return false;
        return true;
    }
}
