namespace Zenu_Common.Zenu_Level_261;

// Inside a view, by the kind of the clue that comes next.
public sealed partial class HintManager_261
{
    public const int ChestSolvingId = 1, ColourSolvingId = 2;

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 66)
        {
            if (AllDone(61, 63))
                Show(66);
            else
                GearHint();
        }
        else if (nextHintClue.UniqueID == 28 && !IsDone(26))
        {
            RedirectFirst(0);
        }
        else
        {
            base.ZoomShotHintTypeZoomShot(nextHintClue);
        }
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 57: MoonTileHint(nextHintClue); break;
            case 61 or 63: GearSocketHint(nextHintClue); break;
            case 96: OilCanHint(nextHintClue); break;
            case 119: CryptItemHint(117, nextHintClue); break;
            case 123: CryptItemHint(120, nextHintClue); break;
            case 126: CryptItemHint(121, nextHintClue); break;
            case 152: BoneKeyHint(nextHintClue); break;
            case 153: SnakeKeyHint(nextHintClue); break;
            case 154: SunKeyHint(); break;
            default: base.ZoomShotHintTypeInventory(nextHintClue); break;
        }
    }

    /// <summary>A lock that is open already is left to the base, which moves on: its button is gone from the scene.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.IsCompleted)
        {
            base.ZoomShotHintTypeSolving(nextHintClue);
            return;
        }

        switch (nextHintClue.SolvingHintID)
        {
            case ColourSolvingId: LockHint(ColorSolving, nextHintClue, ColourClueSteps); break;
            case ChestSolvingId: LockHint(BG1_NumberSolving, nextHintClue, ChestClueSteps); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 128: PointAt(PuzzleButton); break;
            case >= 136 and <= 139:
                Select(135);
                PointAt(((Node?[])[P, G, F, Plug])[nextHintClue.UniqueID - 136]);
                break;
            default: base.ZoomShotHintTypeCustom(nextHintClue); break;
        }
    }

    private static readonly (int Step, int View)[] ColourClueSteps = [(2, 0), (7, 4), (10, 8), (15, 11), (18, 17)];

    private static readonly (int Step, int View)[] ChestClueSteps =
        [(2, 0), (3, 0), (7, 4), (10, 8), (16, 11), (26, 22), (30, 27), (34, 34), (31, 31), (32, 32), (35, 35)];

    /// <summary>
    /// A number lock whose clues are all read points at its wheels until they are right, then at its button; before
    /// that, the hint goes to where its clues are.
    /// </summary>
    private void LockHint(BaseNumberSolving numberLock, HintClueObjects next, (int Step, int View)[] clueSteps)
    {
        if (numberLock.IsAllCluesViewed)
        {
            if (!numberLock.CheckShowLock())
                Show(next.UniqueID);
            else
                PointAt(numberLock.LockButton?.Node);
        }
        else if (RedirectToFirstMissing(clueSteps))
        {
            return;
        }
        else if (numberLock == ColorSolving && !AllDone(42, 43))
        {
            Redirect(41);
        }
        else
        {
            base.ZoomShotHintTypeSolving(next);
        }
    }

    private void GearHint()
    {
        if (Bag(20))
        {
            if (!IsDone(61))
                Redirect(60);
            else if (!IsDone(63))
                Redirect(62);
        }
        else
        {
            RedirectFirst(0);
        }
    }

    private void GearSocketHint(HintClueObjects next)
    {
        var socket = next.UniqueID;
        if (IsDone(socket))
        {
            base.ZoomShotHintTypeInventory(next);
        }
        else if (Bag(20))
        {
            Show(socket);
            Close(socket - 1);
        }
        else if (!IsDone(58))
        {
            RedirectFirst(0);
        }
        else if (!IsDone(52))
        {
            Redirect(44);
        }
        else if (AllDone(90, 94))
        {
            base.ZoomShotHintTypeInventory(next);
        }
        else
        {
            RedirectFirst(1);
        }
    }

    private void MoonTileHint(HintClueObjects next)
    {
        if (RedirectToFirstMissing([.. ChestClueSteps, (39, 36)]))
            return;
        if (!IsDone(57))
            Show(57);
        else
            base.ZoomShotHintTypeInventory(next);
    }

    private void OilCanHint(HintClueObjects next)
    {
        if (!AllDone(94, 90))
        {
            RedirectFirst(1);
            return;
        }

        if (!IsDone(66))
        {
            if (Bag(20))
            {
                if (!IsDone(61))
                    Redirect(60);
                else if (!IsDone(63))
                    Redirect(62);
            }
            else if (AllDone(61, 63))
            {
                Redirect(64);
            }

            return;
        }

        if (!IsDone(128))
            RedirectFirst(2);
        else if (!IsDone(147))
            Redirect(146);
        else if (!IsDone(96))
            Show(96);
        else
            base.ZoomShotHintTypeInventory(next);
    }

    /// <summary>An item of the crypt: the three eyes first, then the step that gives the item, then its use.</summary>
    private void CryptItemHint(int source, HintClueObjects next)
    {
        var use = next.UniqueID;
        if (RedirectToMissingEye())
            return;
        if (!IsDone(source))
            RedirectFirst(2);
        else if (!IsDone(use))
            Show(use);
        else
            base.ZoomShotHintTypeInventory(next);
    }

    private void BoneKeyHint(HintClueObjects next)
    {
        if (!IsDone(147))
            Redirect(146);
        else if (!IsDone(97))
            Redirect(95);
        else if (!IsDone(158))
            Show(156);
        else if (!IsDone(150))
            Redirect(148);
        else if (!IsDone(152))
            Show(152);
        else
            base.ZoomShotHintTypeInventory(next);
    }

    private void SnakeKeyHint(HintClueObjects next)
    {
        if (!IsDone(130))
            Redirect(130);
        else if (RedirectToMissingEye())
            return;
        else if (!IsDone(123))
            RedirectFirst(2);
        else if (!IsDone(124))
            Redirect(124);
        else if (!IsDone(134))
            Redirect(131);
        else if (!IsDone(153))
            Show(153);
        else
            base.ZoomShotHintTypeInventory(next);
    }

    private void SunKeyHint()
    {
        if (!IsDone(139))
            Redirect(135);
        else if (!IsDone(141))
            Show(140);
        else if (!IsDone(145))
            Redirect(142);
        else if (!IsDone(154))
            Show(154);
        else
            Nothing();
    }
}
