namespace Zenu_Common.Zenu_Level_261;

// The hint button inside a close-up or an inner panel, by the clue of the open view.
public sealed partial class HintManager_261
{
    public override void ShowZoomShotHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 27 or 28: ChestHint(); break;
            case 37 when IsDone(37): SetNext(36, 39); Show(39); break;
            case 54 when IsDone(54): SetNext(53, 56); Show(56); break;
            case 75 when Bag(2) && !IsDone(76): Show(76); break;
            case 75 when Bag(2) && !IsDone(77): Show(77); break;
            case 85: AltarHint(); break;
            case 98: SerpentHint(); break;
            case 124: CarvingHint(); break;
            case 132: HeightTilesHint(); break;
            case 140 when !IsDone(139): Redirect(135); break;
            case 140 when !IsDone(141): Show(141); break;
            case 151: DoorHint(); break;
            default: base.ShowZoomShotHint(); break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 22 when IsDone(26): Redirect(27); break;
            case 34: CapHint(); break;
            case 35 when AllDone(34, 35) && !IsDone(38): Redirect(36); break;
            case 35: RedirectFirst(0); break;
            case 41 when AllDone(42, 43) && !IsDone(55): Redirect(53); break;
            case 131: HeightTilesHint(); break;
            default: base.ShowInnerPanelHint(); break;
        }
    }

    private void ChestHint()
    {
        if (IsDone(26))
            base.ShowZoomShotHint();
        else if (!RedirectToFirstMissing((2, 0), (7, 4), (10, 8), (16, 11)))
            Redirect(22);
    }

    private void AltarHint()
    {
        if (IsDone(78) && !IsDone(86))
            Show(86);
        else if (IsDone(52) && !IsDone(87))
            Show(87);
        else if (IsDone(71) && !IsDone(88))
            Show(88);
        else if (IsDone(84) && !IsDone(89))
            Show(89);
        else
            base.ShowZoomShotHint();
    }

    private void SerpentHint()
    {
        if (Bag(9))
        {
            foreach (var socket in (int[])[99, 100, 101])
            {
                if (!IsDone(socket))
                {
                    Show(socket);
                    return;
                }
            }

            Nothing();
        }
        else if (!RedirectToMissingEye())
        {
            base.ShowZoomShotHint();
        }
    }

    private void CarvingHint()
    {
        if (AllDone(124, 128) && !IsDone(130))
            Redirect(130);
        else if (AllDone(130, 124) && !IsDone(134))
            Show(131);
        else
            base.ShowZoomShotHint();
    }

    /// <summary>The height blocks want the three eyes, the crypt's steps to the carving, and the carving read.</summary>
    private void HeightTilesHint()
    {
        if (RedirectToMissingEye())
            return;
        if (!IsDone(123))
            RedirectFirst(2);
        else if (!IsDone(124))
            Redirect(124);
        else if (BaseLevelManager.IsInInnerPanel)
            base.ShowInnerPanelHint();
        else
            base.ShowZoomShotHint();
    }

    private void DoorHint()
    {
        if (IsDone(150) && !IsDone(152))
            Show(152);
        else if (IsDone(134) && !IsDone(153))
            Show(153);
        else if (IsDone(145) && !IsDone(154))
            Show(154);
        else
            base.ShowZoomShotHint();
    }

    private void CapHint()
    {
        if (RedirectToFirstMissing((3, 0), (31, 31), (32, 32)))
            return;
        if (!IsDone(35))
            Show(35);
        else
            base.ShowInnerPanelHint();
    }
}
