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

    /// <summary>Moves the hand to a free nook drawn at random, not the one drawn last; nothing before the list was built.</summary>
    public void MakeHandMove()
    {
        var free = finalLsitOfSloteInformation;
        if (free.Count == 0)
            return;
        var index = Rng.Range(0, free.Count);

        // With one nook left there is nothing else to draw, so the hand takes it even if it was drawn last.
        while (isFirstTimeGenerateNumber && free.Count > 1 && index == randomGeneratedNumbers[^1])
            index = Rng.Range(0, free.Count);
        isFirstTimeGenerateNumber = true;
        randomNumber = index;
        randomGeneratedNumbers.Add(index);
        var target = free[index].point;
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
        finalLsitOfSloteInformation.Clear();
        finalLsitOfSloteInformation.AddRange(sloteInformations.Where(static slot => slot.isFree));
        CheckWon();
    }

    /// <summary>Raises the completion when exactly one nook is free.</summary>
    public void CheckWon()
    {
        if (finalLsitOfSloteInformation.Count == 1 && onSolvingCompleted.HasListeners)
            onSolvingCompleted.Invoke();
    }

    /// <summary>Blocks nook <paramref name="id"/>; the free list is rebuilt and checked twice, as the cabinet always did.</summary>
    public void SetSloteBusy(int id)
    {
        if (sloteInformations.ElementAtOrDefault(id) is { } slot)
            slot.isFree = false;
        MakeFinalList();
        CheckWon();
    }

    public void ResetHandPosition()
    {
        if (handImage is not null && sloteInformations.ElementAtOrDefault(0)?.point is { } first)
            handImage.Node.Position = first.Position;
    }

    private void Place(Node? target)
    {
        if (handObject is not null && target is not null)
            handObject.Position = target.Position;
    }
}
