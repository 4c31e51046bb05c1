namespace Zenu_Common.Zenu_Level_272;

// The light panel of the fourth room: seven lamps lit in one order; a lamp out of turn puts them all out.
public sealed partial class LevelManager_272
{
    /// <summary>A light's button. Only the solved state is saved, never the lamps lit so far.</summary>
    public void LightOnfun(int light)
    {
        if (orderclickwin)
            return;
        if (!LightsOn.Contains(light))
            LightsOn.Add(light);
        itorder = InOrder();
        Lightsoff.ElementAtOrDefault(light)?.SetActive(false);
        if (!itorder)
        {
            AllLightsOut();
            return;
        }

        BG4_LightProcess?.SetTrigger(light.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (light != Boards.LastLight)
            return;
        Save(Flags.OrderClickSolvingCompleted);
        orderclickwin = true;
        LightsSolved();
        BG4_Textcall();
    }

    /// <summary>Offers the seven lights' hints again.</summary>
    public void Wrongaffterhintreset() => ReopenLightHints();

    private bool InOrder()
    {
        for (var position = 0; position < LightsOn.Count; position++)
        {
            if (position >= orderclick.Length || LightsOn[position] != orderclick[position])
                return false;
        }

        return true;
    }

    private void AllLightsOut()
    {
        BG4_LightProcess?.SetTrigger(AllLightsOffTrigger);
        foreach (var off in Lightsoff)
            off?.SetActive(true);
        LightsOn.Clear();
        ReopenLightHints();
        After(LightResetSeconds, Wrongaffterhintreset);
    }

    private void ReopenLightHints()
    {
        foreach (var clue in LightClues)
            BaseHintManager.GetHintClueObject(clue)?.IsCompleted = false;
    }

    /// <summary>The panel as it stays once solved, in play and on every later visit.</summary>
    private void LightsSolved()
    {
        hidebutton?.SetActive(false);
        blockpanel?.SetActive(false);
        foreach (var on in Bg4ButtonsOn)
            on?.SetActive(true);
    }
}
