using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263;

/// <summary>A nook the wooden hand can hop to; an object put in it blocks it.</summary>
public sealed class SloteInforClass
{
    public Node? point;
    public bool isFree = true;
}

/// <summary>
/// The wooden hand in the playroom's cabinet. Asked to move, it fades out and comes back on another free nook, never the one
/// it was drawn on last. Each object put in a nook blocks it; with one nook left the hand is caught there.
/// </summary>
public sealed class HandKeySolving_263 : Component
{
    public const float FadeSeconds = .3f;

    public int randomNumber;
    public Node? handObject;
    public Graphic? handImage;
    public SloteInforClass[] sloteInformations = [];
    public bool isFirstTimeGenerateNumber;
    public List<int> randomGeneratedNumbers = [];
    public List<SloteInforClass> finalLsitOfSloteInformation = [];
    public readonly Signal onSolvingCompleted = new();

    private RoamingSlots? _nooks;

    private RoamingSlots Nooks => _nooks ??= NooksOf(sloteInformations);

    /// <summary>Moves the hand to a free nook drawn at random, not the one drawn last; nothing before the list was built.</summary>
    public void MakeHandMove()
    {
        if (Nooks.Move() is not { } nook)
            return;
        isFirstTimeGenerateNumber = true;
        randomNumber = Nooks.FreeList.ToList().IndexOf(nook);
        randomGeneratedNumbers.Add(randomNumber);
        var target = sloteInformations[nook].point;
        if (handImage is null)
        {
            Place(target);
            return;
        }

        handImage.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            Place(target);
            handImage.FadeTo(1, FadeSeconds);
        });
    }

    public void MakeFinalList()
    {
        Nooks.BuildList();
        TakeList();
        CheckWon();
    }

    /// <summary>Raises the completion when exactly one nook is free.</summary>
    public void CheckWon()
    {
        if (Nooks.IsCornered && onSolvingCompleted.HasListeners)
            onSolvingCompleted.Invoke();
    }

    /// <summary>Blocks nook <paramref name="id"/>; the free list is rebuilt and checked twice, as the cabinet always did.</summary>
    public void SetSloteBusy(int id)
    {
        if (sloteInformations.ElementAtOrDefault(id) is not { } slot)
            return;
        slot.isFree = false;
        Nooks.Fill(id);
        TakeList();
        CheckWon();
        CheckWon();
    }

    public void ResetHandPosition()
    {
        if (handImage is not null && sloteInformations.ElementAtOrDefault(0)?.point is { } first)
            handImage.Node.Position = first.Position;
    }

    private static RoamingSlots NooksOf(SloteInforClass[] slots)
    {
        var nooks = new RoamingSlots(slots.Length) { FadeSeconds = FadeSeconds };
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (!slots[slot].isFree)
                nooks.Fill(slot);
        }

        return nooks;
    }

    private void TakeList()
    {
        finalLsitOfSloteInformation.Clear();
        finalLsitOfSloteInformation.AddRange(Nooks.FreeList.Select(nook => sloteInformations[nook]));
    }

    private void Place(Node? target)
    {
        if (handObject is not null && target is not null)
            handObject.Position = target.Position;
    }
}
