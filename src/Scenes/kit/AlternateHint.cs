namespace Zenu.Scenes.Kit;

public sealed partial class Level
{
    /// <summary>
    /// An alternate hint: while clue <paramref name="when"/> is open and comes next, the first request opens a guide with a line and
    /// a picture, the second draws the pointer on clue <paramref name="target"/>; both are paid for through the game manager, later
    /// ones are free, also after a reload.
    /// </summary>
    public Level AlternateHint(int when, int target, string textKey, Item? picture = null)
    {
        CheckText(textKey);
        CheckText("Zenu_Kit_Guide");
        var hints = Frame.Hints;
        hints.IsAlternateHint = true;
        var entry = new HintOrderConfiguration { CheckHintID = when, RedirectID = target, ShowHintMessage = textKey };
        hints.dynamicOrderList.Add(entry);
        var index = hints.dynamicOrderList.Count - 1;
        AfterBuild(() =>
        {
            entry.HintGuideImage = picture?.Record.Sprite;
            if (Clues.All.FirstOrDefault(clue => clue.Id == when) is not { } trigger || Clues.All.All(clue => clue.Id != target))
            {
                Problem($"the alternate hint names a clue that does not exist ({when} or {target})");
                return;
            }
            trigger.Record.HasNewHint = true;
            trigger.Record.HintOrderConfigShowingID.Add(index);
        });
        return this;
    }
}
