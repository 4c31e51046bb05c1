namespace Korvel_Brackle;

/// <summary>Shows painted lettering in English, and live text in every other language.</summary>
public sealed class TextImageChanger : Component
{
    public List<Node> Images = [];
    public List<Node> Texts = [];

    public void SetImageText()
    {
        if (DataManager.Instance is not { } data)
            return;
        var isEnglish = data.gameData.currentLang == "ENGLISH";
        Images.ForEach(image => image.SetActive(isEnglish));
        Texts.ForEach(text => text.SetActive(!isEnglish));
    }

    protected override void OnEnabled() => SetImageText();
}
