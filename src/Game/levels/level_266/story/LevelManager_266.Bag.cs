using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266;

// The special bag: seven things found on the way, the umbrella among them and the three tray groups as one.
public sealed partial class LevelManager_266
{
    public int bagOpenCount;
    public bool canStopBag;
    public InteractionState[] specialObjects = [.. Enumerable.Range(0, Story.SpecialObjects).Select(static _ => new InteractionState())];
    public BaseHiddenObjectManager? hiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public InteractionState afterCorrectSpecialObjectDragged = new();

    /// <summary>The pictures shown for a moment when something goes into the bag; 7 is the fourth background's tray group.</summary>
    public Node?[] allSpecialObjects = new Node?[Story.SpecialObjects + 1];

    /// <summary>Tray groups taken so far, 0 to 3.</summary>
    public int Tray;

    public Node?[] tray1 = [], tray2 = [], tray3 = [];
    public Node? BG1_Treay, BG3_Treay, BG4_Chiar, BG4_Treay;

    public void BG1_OnSpecialObjectCollect(int objectId)
    {
        Save(SpecialBag.Found(objectId));
        hiddenObjectManager?.AddHiddenObjectToUI(objectId);
        PlayAnimationForSpecialObjectMove(objectId);
        bagOpenCount++;
        specialObjects[objectId].SetInteractionState();
    }

    public void PlayAnimationForSpecialObjectMove(int id) => StartRoutine(SpecialBag.ShowFor(allSpecialObjects.ElementAtOrDefault(id)));

    public void BG2_OnSpecialObjectUsed(int objectId) => Save(SpecialBag.Used(objectId));

    public void BG2_OnCorrectSpecialObjectDragged()
    {
        Save(SpecialBag.RightObjectDragged);
        CorrectObjectDragged();
        BaseLevelManager.ZoomShotManager.CloseAllZoomShots();
    }

    /// <summary>With six things in the special bag and the right one not yet at its place, the bag opens for use.</summary>
    public void ShowBagBack()
    {
        if (bagOpenCount >= Story.BagThreshold && !canStopBag)
            SpecialBag.OpenForUse(this, BaseLevelManager, hiddenObjectBagManager);
    }

    public void HideFullScreenBlock() => BaseLevelManager.SetAnimationCanvasState(false);

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    /// <summary>The umbrella's pickup: it reaches the bag once it has been carried off.</summary>
    public void SpecialObjectU() => After(Story.UmbrellaSeconds, UmbrallaNotCollected);

    public void UmbrallaNotCollected()
    {
        if (iscollectd)
            return;
        Save(Flags.Umbrella);
        iscollectd = true;
        BG1_OnSpecialObjectCollect(Story.Umbrella);
    }

    /// <summary>One tray group more; the third makes the trays one thing in the special bag.</summary>
    public void TrayCollect()
    {
        switch (Tray)
        {
            case 0:
                Tray = 1;
                Save(Flags.Tray1);
                break;
            case 1:
                Tray = 2;
                Save(Flags.Tray2);
                break;
            case 2:
                Tray = 3;
                Save(Flags.TrayCollected);
                BG1_OnSpecialObjectCollect(Story.TrayObject);
                break;
        }
    }

    public void BG1_TrayColleted() => TrayGroup(Flags.Bg1Trays, tray1, 4);

    public void BG3_TrayColleted() => TrayGroup(Flags.Bg3Trays, tray2, 6);

    public void BG4_TrayColleted() => TrayGroup(Flags.Bg4Trays, tray3, 7);

    public void Star_BG1Treay() => Star(Flags.StarBg1Tray, BG1_Treay);

    public void Star_BG3Treay() => Star(Flags.StarBg3Tray, BG3_Treay);

    public void Star_BG4Chiar() => Star(Flags.StarBg4Chair, BG4_Chiar);

    public void Star_BG4Treay() => Star(Flags.StarBg4Tray, BG4_Treay);

    private void TrayGroup(string flag, Node?[] group, int picture)
    {
        Save(flag);
        NodeSwitches.Hide(group);
        TrayCollect();
        PlayAnimationForSpecialObjectMove(picture);
    }

    private void Star(string flag, Node? star)
    {
        Save(flag);
        star?.SetActive(false);
    }

    private void CorrectObjectDragged()
    {
        canStopBag = true;
        BaseHintManager.CompleteGivenHints(Story.BagClue);
        afterCorrectSpecialObjectDragged.SetInteractionState();
    }
}
