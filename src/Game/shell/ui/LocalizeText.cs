namespace Korvel_Brackle;

/// <summary>Shows the text of a key in the current language, and follows language switches also while hidden.</summary>
public sealed class LocalizeText : Component
{
    public string localizationKey = "";

    /// <summary>By default the text of the same node.</summary>
    public Text? TextUI;

    private object[]? _arguments;

    /// <summary>What a text with places ("{0}") is filled with; writing them relabels at once.</summary>
    public object[]? Arguments
    {
        get => _arguments;
        set
        {
            _arguments = value;
            SetLocalizationText();
        }
    }

    /// <summary>Writing it relabels at once.</summary>
    public string LocalizationKey
    {
        get => localizationKey;
        set
        {
            localizationKey = value;
            SetLocalizationText();
        }
    }

    public void SetTextComponent() => TextUI = Node.Get<Text>();

    /// <summary>An empty key leaves the text as it is.</summary>
    public void SetLocalizationText()
    {
        if (TextUI is null)
            SetTextComponent();
        if (!string.IsNullOrEmpty(localizationKey))
            TextUI?.Value = _arguments is { } arguments ? LocalizationManager.Localize(localizationKey, arguments) : LocalizationManager.Localize(localizationKey);
    }

    // Labelling before the first frame is drawn keeps a freshly opened panel from flashing blank. Following the language
    // from here too, not from the start a frame later, leaves the still frame after a panel opens free of the allocation.
    protected override void OnCreated()
    {
        SetLocalizationText();
        LocalizationManager.OnLocalizationChanged += SetLocalizationText;
    }

    protected override void OnStart() => SetLocalizationText();

    protected override void OnDestroyed() => LocalizationManager.OnLocalizationChanged -= SetLocalizationText;
}
