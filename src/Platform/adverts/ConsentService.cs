namespace Zenu.Platform;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>What a consent request says of the player and the device. The test ids are settings of the maker's own phones.</summary>
public sealed record ConsentRequest(bool DebugGeographyEea, IReadOnlyList<string> TestDeviceHashedIds, bool TagForUnderAgeOfConsent);

/// <summary>Draws the consent form and reports the player's answer: true to allow personalised adverts.</summary>
public interface IConsentStage
{
    void PresentConsent(ConsentForm form, Action<bool> answered);
}

/// <summary>
/// The consent service's face. The status is kept between runs. Where the player's region asks for consent it stays
/// required until the player answers, and any answer leaves it obtained. The region is the setting <c>ZENU_CONSENT</c>:
/// "notrequired" (the default), "required", "silent" (never answers) or "noform" (no form to offer). A debug geography
/// counts only for the maker's test devices, as it does on phones.
/// </summary>
public sealed class ConsentService(AdvertSimulator simulator, IPreferences preferences)
{
    private const string StatusKey = "consent.status", PersonalisedKey = "consent.personalised";

    // Those waiting for the form on screen; a second show while it is up waits for the same answer instead of stacking a form.
    private List<Action<AdvertError?>>? _waiting;

    private string Script => simulator.Settings.Get("ZENU_CONSENT", "notrequired").Trim().ToLowerInvariant();

    public ConsentStatus Status => Enum.TryParse<ConsentStatus>(preferences.Get(StatusKey, ""), out var status) ? status : ConsentStatus.Unknown;

    public bool IsConsentFormAvailable { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>Whether the player allowed personalised adverts; false until an answer.</summary>
    public bool Personalised => preferences.Get(PersonalisedKey, 0) == 1;

    public IConsentStage? Stage { get; set; }

    public void Update(ConsentRequest request, Action<AdvertError?> completed)
    {
        if (Script == "silent")
            return;
        simulator.Post(() =>
        {
            if (Status is ConsentStatus.Unknown or ConsentStatus.NotRequired)
                Store(Script == "required" ? ConsentStatus.Required : ConsentStatus.NotRequired);
            IsConsentFormAvailable = Script != "noform";
            completed(null);
        }, TimeSpan.FromSeconds(0.3));
    }

    public void LoadForm(Action<ConsentForm?, AdvertError?> completed) => simulator.Post(() =>
    {
        if (IsConsentFormAvailable)
            completed(new ConsentForm(this), null);
        else
            completed(null, new AdvertError(5, "consent", "No consent form is available", "{}"));
    }, TimeSpan.FromSeconds(0.2));

    internal void Show(ConsentForm form, Action<AdvertError?> dismissed)
    {
        if (Stage is null)
        {
            simulator.Post(() => dismissed(new AdvertError(6, "consent", "Nothing can draw the form", "{}")));
            return;
        }
        if (_waiting is not null)
        {
            _waiting.Add(dismissed);
            return;
        }
        _waiting = [dismissed];
        Stage.PresentConsent(form, personalised =>
        {
            preferences.Set(PersonalisedKey, personalised ? 1 : 0);
            Store(ConsentStatus.Obtained);
            var waiting = _waiting ?? [];
            _waiting = null;
            foreach (var each in waiting)
                simulator.Post(() => each(null));
        });
    }

    private void Store(ConsentStatus status) => preferences.Set(StatusKey, status.ToString());
}

public sealed class ConsentForm
{
    private readonly ConsentService _service;

    internal ConsentForm(ConsentService service) => _service = service;

    /// <summary>Calls back once the player has answered and the form is gone.</summary>
    public void Show(Action<AdvertError?> dismissed) => _service.Show(this, dismissed);
}
