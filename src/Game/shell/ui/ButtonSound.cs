namespace Korvel_Brackle;

/// <summary>Gives a button its click.</summary>
public sealed class ButtonSound : Component
{
    /// <summary>By default the button of the same node.</summary>
    public Button? button;

    public void PlayButtonSound() => BaseAudioManager.Instance?.PlayButtonSound();

    // Wired, so that a page which replaces the button's listeners does not silence it.
    protected override void OnStart() => (button ??= Node.Require<Button>()).OnClick.Wire(PlayButtonSound);
}
