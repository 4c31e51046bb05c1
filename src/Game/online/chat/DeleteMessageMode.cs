namespace Korvel_Brackle;

/// <summary>The delete-mode switch: slides the bubbles aside to bare their delete buttons, and swaps the input line for the delete bar.</summary>
public sealed class DeleteMessageMode : Component
{
    public MessageContainer Container = null!;
    public Node DeleteMessageArea = null!, SendMessageArea = null!;
    public float TransitionTime = .25f;
    public float Shift = -100;

    public bool IsOn { get; private set; }

    public void SetActive(bool on)
    {
        IsOn = on;
        var node = Container.ContainerObject;
        var from = node.AnchoredPosition.X;
        Tween.Value(node, from, on ? Shift : 0, TransitionTime, x => node.AnchoredPosition = node.AnchoredPosition with { X = x });
        DeleteMessageArea.SetActive(on);
        SendMessageArea.SetActive(!on);
    }
}
