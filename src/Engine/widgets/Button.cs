/*
 * Passes a click on to the OnClick signal only while the button is interactable.
 */
namespace Zenu.Engine;

public class Button : Control, IClickHandler
{
    public Signal OnClick { get; } = new();

    bool IClickHandler.InvitesClick => Interactable;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
