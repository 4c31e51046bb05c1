namespace Korvel_Brackle;

/// <summary>The privacy page of the menus.</summary>
public sealed class PrivacyPolicy : FeedbackMail
{
    public Button contactUs = null!, cloase = null!;
    public Node PrivacyPanel = null!;
    public ScrollView privacyScrollView = null!;

    public override string GetMailBodyText() => Translate(MailBodyText, BodyKey);

    public void OnContactUsClick() => OpenContactMail();

    /// <summary>Despite its name it scrolls up and down: 1 is the top.</summary>
    public void MoveScrollViewHorizontally(float position) => privacyScrollView.VerticalNormalizedPosition = Math.Clamp(position, 0, 1);

    public void Close() => PrivacyPanel.SetActive(false);

    protected override void OnEnabled() => MoveScrollViewHorizontally(1);

    protected override void OnStart()
    {
        contactUs.OnClick.AddListener(OnContactUsClick);
        cloase.OnClick.AddListener(Close);
    }
}
