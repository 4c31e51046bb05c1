namespace Zenu_Common;

public enum SolvingButton { Nothing, Increment, Decrement }

/// <summary>The faces of one wheel of a number lock, of which one shows.</summary>
public sealed class EachNumbers
{
    public int winIndex, currentIndex;
    public Node[] objectsToChange = [];

    /// <summary>Shows the face the wheel was last turned to, so that a lock seen again keeps what was set on it.</summary>
    public void ShowCurrentObject() => Show(currentIndex);

    public void ChangeObjectUp() => Show((currentIndex + 1) % objectsToChange.Length);

    public void ChangeObjectDown() => Show((currentIndex + objectsToChange.Length - 1) % objectsToChange.Length);

    public void SetToCorrectObject() => Show(winIndex);

    public bool CheckCorrect() => currentIndex == winIndex;

    private void Show(int index) => NodeSwitches.ShowOnly(objectsToChange, currentIndex = index);
}

/// <summary>A wheel with its two buttons, and its face, which turns it on as the up button does.</summary>
public sealed class ClickingButton
{
    private const float ShakeSeconds = .5f, ShakeDegrees = 5, RollSeconds = .15f, RollDistance = 60;

    public Button? upButton, downButton, faceButton;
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
        Roll(type == SolvingButton.Increment ? -1 : 1);
    }

    /// <summary>The face that comes up rolls in from the side it turns from, so that each turn is seen.</summary>
    private void Roll(int from)
    {
        if (thisObjects.objectsToChange is not { Length: > 0 } faces)
            return;
        var face = faces[thisObjects.currentIndex];
        face.CompleteTweens();
        var rest = face.LocalPosition;
        face.LocalPosition = rest + new Vector2(0, from * RollDistance);
        face.MoveLocalTo(rest, RollSeconds);
    }

    public Tween? DoShakeRotation(Button pressed)
    {
        if (isAnimating)
            return null;
        isAnimating = true;
        return pressed.Node.ShakeRotation(ShakeSeconds, ShakeDegrees).OnComplete(() => isAnimating = false);
    }
}
