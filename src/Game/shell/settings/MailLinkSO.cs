using UTF;

namespace Korvel_Brackle;

/// <summary>A ready feedback mail that names the game and its version.</summary>
public sealed class MailLinkSO
{
    public const string GameName = "Zenu";
    public const string subj = "Regarding Issue/Feedback";

    public static float version => UtilityClass.GetBundleVersionCode();

    public static string myMess =>
        $"Hello Brackle,\n\nGame: {GameName}\nFor Version: 1.{version}\n\nWrite Your Issue : \nFor Level: \nComment : ";

    public string mailTo { get; } = FeedbackMail.LinkOf(subj, myMess);
}
