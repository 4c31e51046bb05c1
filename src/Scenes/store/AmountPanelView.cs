/*
 * Builds the dialog in which the player sets the kind and amount of a gift or request, and returns
 * the ValuePanel that runs it. The visible controls and one hidden text are made first and then
 * given to the panel in a single step, together with the message pop-up from Messages. The kind is
 * held in three places that must agree: the glow around a button, the dropdown and the hidden
 * text. No amounts are checked here; this code only supplies the messages that can report on them.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>The amount panel that giving, asking and answering a request open: the friend, the kind, the amount, and its message pop-up.</summary>
internal static class AmountPanelView
{
    public static ValuePanel Build(Node root)
    {
        var dialog = Dialog.Build(root, "Value Panel", "Zenu_Gift_Amount", 1000, 700);
        dialog.Root.OnLayer(Layers.Store + 20);
        var body = dialog.Body;
        body.Label("To", "Zenu_Gift_To", 260, 50, TextStyle.Body.Right).At(-190, 190);
        var friend = body.Value("Friend", "", 460, 60, TextStyle.Heading.Left).At(180, 190);

        var types = body.Row("Types", 40).At(0, 90);
        var (gold, goldGlow) = TypeButton(types, "Gold", Icon.Gold);
        var (key, keyGlow) = TypeButton(types, "Key", Icon.Key);
        // Gold is the starting kind, so its glow has to match the hidden text below, which also
        // starts as gold.
        goldGlow.SetActive(true);
        var dropdown = types.Dropdown("Type", 320, 70);
        dropdown.Options.AddRange([SharingData.Gold, SharingData.Silver, SharingData.Key]);
        // Holds the chosen kind as text for the panel and is never meant to be read on screen,
        // hence the size of 10 by 10 and the inactive node.
        var chosen = body.Value("Chosen", SharingData.Gold, 10, 10);
        chosen.Node.SetActive(false);

        var amount = body.Row("Amount", 30).At(0, -30);
        var minus = amount.IconButton("Minus", Icon.Minus, 90, Tone.Wood);
        var field = amount.InputField("Value", "Zenu_Gift_Amount", 300, 84);
        // Seven characters allow whole amounts up to 9999999.
        field.CharacterLimit = 7;
        var plus = amount.IconButton("Plus", Icon.Plus, 90, Tone.Wood);

        var buttons = dialog.ButtonRow();
        var share = buttons.TextButton("Give", "Zenu_Store_Donate", Tone.Green, 300, 92, Icon.Gift);
        var request = buttons.TextButton("Ask", "Zenu_Gift_Ask", Tone.Blue, 300, 92, Icon.Friends);

        var panel = dialog.Root.Add(new ValuePanel
        {
            Dropdown = dropdown,
            valueField = field,
            SharingType = chosen,
            sendTousernameText = friend,
            ShareButton = share,
            RequestButton = request,
            GoldSelectButton = gold,
            KeySelectButton = key,
            IncrementButton = plus,
            DecrementButton = minus,
            GoldButtonGlow = goldGlow,
            keyButtonGlow = keyGlow,
            Popup = Messages(dialog.Root),
        });
        // Closing goes through the panel's own method, so this must come after the panel has been
        // created.
        dialog.Closable(panel.deActivateObject);
        field.Value = "0";
        return panel;
    }

    private static (Button Button, Node Glow) TypeButton(Node row, string name, Icon icon)
    {
        var button = row.IconButton(name, icon, 100, Tone.Wood);
        var glow = button.Node.Panel("Glow", 118, 118, Skin.Glow).Node;
        // Moves the glow before the button's other children, so it is drawn behind the icon. At
        // 118 against 100 it stands out by 9 on each side.
        glow.SiblingIndex = 0;
        glow.SetActive(false);
        return (button, glow);
    }

    private static PopUpDisplay Messages(Node root)
    {
        var dialog = Dialog.Build(root, "Message", null, 800, 440);
        // Ten above the amount panel, which stays open underneath while a message is read.
        dialog.Root.OnLayer(Layers.Store + 30);
        Node Message(string name, string key, Icon icon)
        {
            // Each message fills the same body and starts inactive. They would overlap, so only
            // one may be active at a time.
            var message = dialog.Body.AddChild(name, active: false).Stretched();
            message.Icon(icon, 100).At(0, 100);
            message.Label("Text", key, 680, 120).At(0, -10);
            return message;
        }
        var popup = dialog.Root.Add(new PopUpDisplay
        {
            Successfullysend = Message("Success", "Zenu_Gift_Sent", Icon.Tick),
            AmountHeigherErrorForGold = Message("Not Enough Gold", "Zenu_Gift_NotEnoughGold", Icon.Gold),
            AmountHeigherErrorForKey = Message("Not Enough Keys", "Zenu_Gift_NotEnoughKeys", Icon.Key),
            MaxShareObject = Message("Too Many", "Zenu_Gift_MaxShare", Icon.Info),
            NumbersOnlyObject = Message("Numbers Only", "Zenu_Gift_NumbersOnly", Icon.Info),
            AmountHeigherErrorForSilver = Message("Not Enough Silver", "Zenu_Gift_NotEnoughSilver", Icon.Silver),
        });
        // Wired last because the method belongs to the pop-up, which in turn needs the messages to
        // exist.
        dialog.ButtonRow().At(0, 80).TextButton("Ok", "Zenu_C_Ok").Does(popup.resetPopUp);
        return popup;
    }
}
