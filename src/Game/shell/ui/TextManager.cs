/*
 * Sets the text's font by language, with both fonts taken from BaseTextManager. ChangeFont runs at
 * start and again whenever OnUIUpdate is raised while the component is enabled, so a change of
 * language reaches a visible text through that event.
 */
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>Gives a text the font that suits the current language.</summary>
public sealed class TextManager : Component
{
    /// <summary>By default the text of the same node.</summary>
    public Text? TextUI;
    public Font? CommonFont;
    public Font? NewFont;

    public void SetTextComponent() => TextUI = Node.Get<Text>();

    public void SetTextValue(string value) => (TextUI ??= Node.Get<Text>())?.Value = value;

    public void ChangeFont()
    {
        if (BaseTextManager.Instance is not { } fonts)
            return;
        (CommonFont, NewFont) = (fonts.CommonFont, fonts.NewFont);
        // Thai takes CommonFont and any other language NewFont. If the chosen font is null, the
        // text keeps the one it has.
        if (DataManager.Instance is { } data && (data.gameData.currentLang == "THAI" ? CommonFont : NewFont) is { } font)
            TextUI?.Font = font;
    }

    public void LoadTextUIFont()
    {
        (CommonFont, NewFont) = (Font.Load(BaseZenuCommonClass.TextFontPath), Font.Load(BaseZenuCommonClass.NewTextFontPath));
        ChangeFont();
    }

    protected override void OnCreated() => TextUI ??= Node.Get<Text>();

    /// <summary>
    /// OnDisabled takes the same handler off again, so the data manager does not keep calling a
    /// hidden text.
    /// </summary>
    protected override void OnEnabled() => DataManager.Instance?.OnUIUpdate += ChangeFont;

    protected override void OnStart() => ChangeFont();

    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= ChangeFont;
}
