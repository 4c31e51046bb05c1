/*
 * Fills the header from the store's selectedId, so the selection must be set before SetUI runs; an
 * index outside the lists gives an empty name and avatar 0.
 */
namespace Korvel_Brackle;

/// <summary>The chat screen's header: the selected friend's name and avatar.</summary>
public sealed class ChatUIManager : Component
{
    public Text SelectedPlayerText = null!;
    public Image SelectedPlayerImg = null!;
    public DocStoreChatManager docStoreChatManager = null!;

    public void SetUI()
    {
        if (ChatManager.Instance is not { } store)
            return;
        SelectedPlayerText.Value = store.GetPlayerName(store.selectedId);
        ZenuUserProfileImages.Show(SelectedPlayerImg, store.GetPlayerAvator(store.selectedId));
    }
}
