namespace Zenu_Common.Zenu_Level_266;

// The counted steps, the truck, and the four short cut-scenes of special things used.
public sealed partial class LevelManager_266
{
    public Node? SpecialCutsecene;
    public Animator? specilaanimator;

    /// <summary>Hidden after each special cut-scene: the things it showed in use.</summary>
    public Node?[] CutSceneShot = [];

    public void FirstAidCountFun()
    {
        if (FirstaidCound >= Story.FirstAids)
            return;
        Save(Flags.FirstAid(++FirstaidCound));
        // The fourth use comes while the kit is still in the hand that drops it: taking it out of the bag then would leave
        // the bag holding it for good, so it goes once the drop is over. A quit meanwhile takes it out on the next start.
        if (FirstaidCound == Story.FirstAids)
            After(0, () => BaseLevelManager.InventoryObjectManager.RemoveInventoryObject(Story.FirstAidItem));
    }

    public void ThirdTaskCountfun()
    {
        if (thirdTaskCount >= Story.ThirdTaskSteps)
            return;
        Save(Flags.ThirdTaskCount(++thirdTaskCount));
        if (thirdTaskCount < Story.ThirdTaskSteps)
            return;
        Save(Flags.ThirdTask);
        NodeSwitches.Hide(savebox);
        After(Story.ThirdTaskSeconds, ThirdTaskCompleted);
    }

    public void FourthTaskCountfun()
    {
        if (fouthtaskCount >= Story.FourthTaskSteps)
            return;
        Save(Flags.FourthTaskCount(++fouthtaskCount));
        if (fouthtaskCount == Story.FourthTaskSteps)
            bagdc?.SetActive(true);
    }

    public void BagObjectDragUnfollow()
    {
        Save(Flags.FollowOrder);
        Animations.SetFollowOrder(Story.BagSequence, false);
    }

    public void TrackShowFun()
    {
        Save(Flags.TruckShow);
        aftercattext = true;
        Truck?.SetActive(true);
        Animations.PlayAnimation(Story.TruckSequence, 0, true);
    }

    public void TruckBoxMovefun()
    {
        Save(Flags.TruckBoxes);
        Save(Flags.TruckText);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(Story.TruckView, false);
        NodeSwitches.Show(ThirdTaskZooms);
    }

    public void SlingShotAnimation() => Special(Flags.Sling, Story.SlingTrigger, Story.CutsceneSeconds, SlingAnimationCompleted);

    public void SlingAnimationCompleted() => SpecialEnd(Flags.SlingEnd, Story.Sling);

    public void LasershotAnimation() => Special(Flags.Laser, Story.LaserTrigger, Story.CutsceneSeconds, Laseranimationend);

    /// <summary>The laser has freed the cat: the right special thing is used, and the second task is done.</summary>
    public void Laseranimationend()
    {
        SpecialEnd(Flags.LaserEnd, Story.Laser);
        BG2_OnCorrectSpecialObjectDragged();
        SecondTaskCompleted();
    }

    public void Trayanimationcall() => Special(Flags.Tray, Story.TrayTrigger, Story.CutsceneSeconds, Trayanimationend);

    public void Trayanimationend() => SpecialEnd(Flags.TrayEnd, Story.TrayObject);

    public void Chairanimationcall() => Special(Flags.Chair, Story.ChairTrigger, Story.ChairSeconds, Chairaniationend);

    public void Chairaniationend() => SpecialEnd(Flags.ChairEnd, Story.ChairObject);

    private void Special(string flag, string trigger, float seconds, Action end)
    {
        Save(flag);
        PlaySpecial(trigger, seconds, end);
    }

    /// <summary>Shows a special cut-scene and ends it after its length; a relaunch in the middle runs it again the same way.</summary>
    private void PlaySpecial(string trigger, float seconds, Action end)
    {
        SpecialCutsecene?.SetActive(true);
        specilaanimator?.SetTrigger(trigger);
        After(seconds, end);
    }

    private void SpecialEnd(string flag, int used)
    {
        Save(flag);
        BG2_OnSpecialObjectUsed(used);
        SpecialCutsecene?.SetActive(false);
        NodeSwitches.Hide(CutSceneShot);
    }
}
