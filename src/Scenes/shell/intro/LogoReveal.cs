using Korvel_Brackle;
using AnimationManager = Korvel_Brackle.AnimationManager;
namespace Zenu.Scenes.Shell;

/// <summary>
/// The logo's animation and its events: labels are relabelled after the second frame, when a first run has its table, and the
/// title step follows once the logo has shown. The title page asks for Accept only until the privacy terms were accepted.
/// </summary>
internal sealed class LogoReveal : Component
{
    private const float InSeconds = 1.2f, ShownSeconds = 1.3f;

    public Node Logo = null!;
    public AnimationManager TitlePage = null!;

    protected override void OnStart()
    {
        Logo.Opacity = 0;
        Logo.Scale = new Vector2(.9f);
        Logo.FadeTo(1, InSeconds).Eased(Ease.OutQuad);
        Logo.ScaleTo(1, InSeconds).Eased(Ease.OutBack);
        StartRoutine(Steps());
    }

    private IEnumerable<Wait> Steps()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        BrackleAnimation.ChangeLang();
        yield return Wait.Seconds(InSeconds + ShownSeconds);

        if (DataManager.Instance.gameData.PrivacyPolicyAccepted)
            TitlePage.CheckForLanguageOrMain();
        else
            TitlePage.Node.SetActive(true);
    }
}
