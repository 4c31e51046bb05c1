namespace Korvel_Brackle;

/// <summary>The consent form: it covers the game until the player answers, one way or the other.</summary>
public sealed class ConsentFormPage : Component
{
    public Button? consentBtn;
    public Button? declineBtn;

    private Action<bool>? _answered;

    public void Begin(Action<bool> answered)
    {
        _answered = answered;
        consentBtn?.OnClick.AddListener(() => Answer(personalised: true));
        declineBtn?.OnClick.AddListener(() => Answer(personalised: false));
    }

    private void Answer(bool personalised)
    {
        if (_answered is not { } answered)
            return;
        _answered = null;
        Node.Destroy();
        answered(personalised);
    }
}
