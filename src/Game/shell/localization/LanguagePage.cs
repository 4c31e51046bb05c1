/*
 * Lets the player try out languages and then confirm one. Select, run on enabling and on a slot's
 * click, sets the two captions, the ticks and LocalizationManager.Language, but leaves the game
 * data and the text table alone. Continue and FirstContinue both go through Confirm, which copies
 * the choice into the game data, loads the common table if asked to, and closes the panel through
 * DelayI. Between Confirm and DelayI the flag _isClose blocks further clicks.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>One of the picker's 26 languages.</summary>
public sealed record LanguageSlot(int LanguageId, Button Button, Node Tick);

/// <summary>The language picker: of the first run, where it leads on to the main menu, and of the settings.</summary>
public sealed class LanguagePage : Component
{
    private const float ClosingSeconds = .2f;

    // By language id. These are shown before any table of the language is loaded.
    private static readonly (string Language, string Continue)[] Words =
    [
        ("Language", "Continue"), ("لغة", "يكمل"), ("Langue", "Continuer"), ("Sprache", "Weitermachen"), ("Γλώσσα", "Να συνεχίσει"),
        ("Lingua", "Continua"), ("Język", "Kontynuować"), ("Linguagem", "Continuar"), ("Язык", "Продолжать"), ("Dil", "Devam etmek"),
        ("语言", "继续"), ("語言", "繼續"), ("Sprog", "Blive ved"), ("言語", "続く"), ("언어", "계속하다"), ("Bahasa", "teruskan"),
        ("Idioma", "Continuar"), ("Språk", "Fortsätta"), ("Ngôn ngữ", "Tiếp tục"), ("Taal", "Doorgaan"), ("Jazyk", "Pokračovat"),
        ("שפה", "לְהַמשִׁיך"), ("Bahasa", "Melanjutkan"), ("ภาษา", "ดำเนินการต่อ"), ("Nyelv", "Folytatni"), ("भाषा", "जारी रखना"),
    ];

    public Node? languagePanel;
    public List<LanguageSlot> languageSlotObjects = [];
    public Text LanguageText = null!, ContinueText = null!;
    public int currentLanguagePageIndex;

    private bool _isClose;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Ids count from 1 and the enum from 0, hence the subtraction. An id that matches no member
    /// gives ENGLISH instead of null.
    /// </summary>
    public static string GetLanguageFromInt(int id) => Enum.GetName((Languages)(id - 1)) ?? nameof(Languages.ENGLISH);

    /// <summary>Confirms in the settings. The choice reaches the disk with the next save.</summary>
    public void Continue()
    {
        if (_isClose)
            return;

        // Compared before Confirm, which overwrites the saved language; afterwards the two would
        // always be equal and the table would never reload.
        var isChanged = Data.gameData.currentLanguage != currentLanguagePageIndex;
        Confirm(reloadTable: isChanged);
        Data.InvokeUIUpdate();
        languagePanel?.SetActive(false);
    }

    public void FirstContinue()
    {
        if (_isClose)
            return;

        // Reloads even if the picked id equals the saved one, unlike Continue.
        Confirm(reloadTable: true);
        Data.SaveGameData();
        SceneLoader.Load(UtilityData.newMainMenuSceneName);
    }

    protected override void OnCreated()
    {
        foreach (var slot in languageSlotObjects)
            slot.Button.OnClick.AddListener(() => HandleSlotManager(slot));
    }

    protected override void OnEnabled() => Select(Data.GetCurrentLanguageIndex());

    private void HandleSlotManager(LanguageSlot slot)
    {
        if (!_isClose)
            Select(slot.LanguageId);
    }

    private void Select(int id)
    {
        currentLanguagePageIndex = id;
        (LanguageText.Value, ContinueText.Value) = Words[id >= 1 && id <= Words.Length ? id - 1 : 0];
        // The setter makes labels read their keys again, but still from the table loaded last; a
        // mere pick therefore changes no text beyond the two captions above.
        LocalizationManager.Language = GetLanguageFromInt(id);
        foreach (var slot in languageSlotObjects)
            slot.Tick.SetActive(slot.LanguageId == id);
    }

    private void Confirm(bool reloadTable)
    {
        _isClose = true;
        Data.gameData.currentLanguage = currentLanguagePageIndex;
        Data.gameData.currentLang = GetLanguageFromInt(currentLanguagePageIndex);
        UtilityClass.AnalyticsLanguage(Data.gameData.currentLang);
        if (!reloadTable)
        {
            DelayI();
            return;
        }

        // The table is asked for by the id as text, such as "3", not by the language's name.
        StartRoutine(Data.LoadLocalizationFromResources($"{currentLanguagePageIndex}"));
        AfterRealSeconds(ClosingSeconds, DelayI);
    }

    private void DelayI()
    {
        _isClose = false;
        languagePanel?.SetActive(false);
        // Selecting the same id again raises the language change once more, so that labels pick up
        // the texts Confirm has loaded.
        Select(currentLanguagePageIndex);
    }
}
