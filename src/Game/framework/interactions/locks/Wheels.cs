namespace Zenu_Common;

public enum SolvingButton { Nothing, Increment, Decrement }

/// <summary>The faces of one wheel of a number lock, of which one shows.</summary>
public sealed class EachNumbers
{
    public int winIndex, currentIndex;
    public Node[] objectsToChange = [];

    public void ShowFirstObject() => Show(0);

    public void ChangeObjectUp() => Show((currentIndex + 1) % objectsToChange.Length);

    public void ChangeObjectDown() => Show((currentIndex + objectsToChange.Length - 1) % objectsToChange.Length);

    public void SetToCorrectObject() => Show(winIndex);

    public bool CheckCorrect() => currentIndex == winIndex;

    private void Show(int index) => NodeSwitches.ShowOnly(objectsToChange, currentIndex = index);
}

/// <summary>A wheel with its two buttons.</summary>
public sealed class ClickingButton
{
    private const float ShakeSeconds = .5f, ShakeDegrees = 5;

    public Button? upButton, downButton;
    public SolvingButton upButtonType = SolvingButton.Increment, downButtonType = SolvingButton.Decrement;
    public EachNumbers thisObjects = new();
    public bool canClick, isAnimating;

    public void OnButtonClick(SolvingButton type)
    {
        if (!canClick)
            return;
        if (type == SolvingButton.Increment)
            thisObjects.ChangeObjectUp();
        else
            thisObjects.ChangeObjectDown();
    }

    public Tween? DoShakeRotation(Button pressed)
    {
        if (isAnimating)
            return null;
        isAnimating = true;
        return pressed.Node.ShakeRotation(ShakeSeconds, ShakeDegrees).OnComplete(() => isAnimating = false);
    }
}
