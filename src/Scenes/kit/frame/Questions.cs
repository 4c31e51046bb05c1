/*
 * Builds one dialog for each entry of ZenuPopUpPage.Questions, then adds the extra parts the page
 * needs and hands all of them to a ZenuPopUpPage component on the given node.
 */
namespace Zenu.Scenes.Kit;

/// <summary>The pop-up page of a level that runs without the shell: a yes-or-no panel for each of the framework's questions.</summary>
internal static class Questions
{
    public static ZenuPopUpPage Build(Node page, ZenuGameManager manager)
    {
        // ToList builds the dialogs here, once; a lazy sequence would build them again each time
        // it was read.
        var panels = ZenuPopUpPage.Questions.Select(question => Panel(page, question)).ToList();
        // Found by name: a question list without this name, or a dialog without a "Body", would
        // end in a null reference here.
        var asking = panels.Find(panel => panel.Question.Name == "ConfirmationHintPanel")!.Root.Find("Body")!;
        var toggleRow = asking.AddChild("Do Not Ask").At(0, -40).Sized(600, 70);
        var toggle = toggleRow.Toggle("Toggle", 56).At(-230, 0);
        toggleRow.Label("Caption", "Zenu_Kit_DoNotAsk", 440, 60, TextStyle.Small.Left).At(40, 0);
        var bought = page.AddChild("Bought").Sized(1, 1).Hidden().Add(new Image());
        return page.Add(new ZenuPopUpPage { GameManager = manager, Panels = panels, ConfirmationHintToggleButton = toggle, MiniGameBuyObjectImage = bought });
    }

    private static ZenuPopUpPage.Panel Panel(Node page, ZenuPopUpPage.Question question)
    {
        // The question's name is both the node's name and the end of its title key, so renaming a
        // question calls for a new text: NotEnoughCoinsPanel reads
        // Zenu_Kit_Ask_NotEnoughCoinsPanel.
        var dialog = Dialog.Build(page, question.Name, titleKey: $"Zenu_Kit_Ask_{question.Name}", width: 820, height: 460);
        // A question without a price gets no counter, and its panel carries null.
        var price = question.Price is null ? null : dialog.Body.Counter("Price", Icon.Gold, new Vector2(0, 40), 220);
        if (question.Name == "NotEnoughCoinsPanel")
            dialog.Body.Label("Why", "Zenu_Kit_NotEnough", 640, 120, TextStyle.Body).At(0, 40);
        var row = dialog.ButtonRow();
        var yes = row.TextButton("Yes", "Zenu_Kit_Yes", Tone.Green, 240, 86);
        var no = row.TextButton("No", "Zenu_Kit_No", Tone.Red, 240, 86);
        return new ZenuPopUpPage.Panel(question, dialog.Root, yes, no, price);
    }
}
