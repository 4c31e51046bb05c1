namespace Korvel_Brackle;

// A level's paid questions: the panel shows what the level will charge, which may differ from the page's own reckoning (a free
// pack, a level's own price), and keeps showing it while the page refreshes its texts.
public sealed partial class PopUpPage
{
    private Func<int>? _levelPrice;
    private Text? _levelPriceText;

    public void ShowLevelQuestion(PopUpPageID id, Func<int>? price)
    {
        CustomShowGoldPopUp(id);
        KeepPrice(PanelOf(id), price);
    }

    public void ShowLevelQuestion(PopPageID id, Func<int>? price)
    {
        CustomShowPopup(id);
        KeepPrice(PanelOf(id), price);
    }

    private void KeepPrice(Node? panel, Func<int>? price)
    {
        (_levelPrice, _levelPriceText) = price is null ? (null, null) : (price, panel?.Find("Price")?.Find("Amount")?.Get<Text>());
        WriteLevelPrice();
    }

    private void WriteLevelPrice()
    {
        if (_levelPrice is { } price)
            _levelPriceText?.Value = $"{price()}";
    }

    private void ForgetLevelPrice() => (_levelPrice, _levelPriceText) = (null, null);
}
