/*
 * Shows a pop-up with two options and turns the press into OnOptionA or OnOptionB. Each button has
 * two listeners: the common OnOptionSelected, which plays a sound, locks both buttons and
 * schedules the hiding, and one that raises its own signal.
 */
namespace Zenu_Common;

/// <summary>A story choice between two options. It can be answered once.</summary>
public sealed class DynamicGameplayManager : Component
{
    private const float HideDelay = .5f;

    public Node DynamicGameplayPopUp = null!;
    public Button OptionAButton = null!, OptionBButton = null!;
    public AudioManager AudioManager = null!;
    public readonly Signal OnOptionA = new(), OnOptionB = new();

    public void ShowDynamicGameplayPopUp() => DynamicGameplayPopUp.SetActive(true);

    public void HideDynamicGameplayPopUp() => DynamicGameplayPopUp.SetActive(false);

    public void OnOptionSelected()
    {
        AudioManager.StartPlayingAudio(0);
        // Both buttons go dead at once because the pop-up stays visible for HideDelay, half a
        // second, in which a second press could otherwise land.
        OptionAButton.Enabled = OptionBButton.Enabled = false;
        After(HideDelay, HideDynamicGameplayPopUp);
    }

    public void OnOptionASelected() => OnOptionA.Invoke();

    public void OnOptionBSelected() => OnOptionB.Invoke();

    protected override void OnStart()
    {
        OptionAButton.OnClick.AddListener(OnOptionSelected);
        OptionAButton.OnClick.AddListener(OnOptionASelected);
        OptionBButton.OnClick.AddListener(OnOptionSelected);
        OptionBButton.OnClick.AddListener(OnOptionBSelected);
    }
}
