/*
 * Steps the sheet through question, thanks and closed. Opening resets whatever an earlier showing
 * left and stores the callback; picking a star enables sending, which swaps the question for the
 * thanks but leaves the sheet open. Only Close hides it and runs the callback, whether or not
 * anything was sent.
 */
namespace Korvel_Brackle;

/// <summary>The review sheet: five stars to pick, then a word of thanks; "Not now" closes it as it is.</summary>
public sealed class ReviewSheet : Component
{
    private Action? _finished;

    public Node Root = null!, Thanks = null!, Question = null!;
    public Button[] Stars = [];
    public Node[] Lit = [];
    public Button SendButton = null!, LaterButton = null!;
    public LocalizeText? LaterLabel;

    public int Chosen { get; private set; }

    public void Open(Action finished)
    {
        _finished = finished;
        Choose(0);
        Question.SetActive(true);
        Thanks.SetActive(false);
        SendButton.Node.SetActive(true);
        LaterLabel?.LocalizationKey = "Zenu_C_Review_Later";
        Root.SetActive(true);
    }

    /// <summary>
    /// Choose(3) lights indexes 0 to 2; Choose(0) darkens all and disables sending.
    /// </summary>
    public void Choose(int stars)
    {
        Chosen = stars;
        for (var index = 0; index < Lit.Length; index++)
            Lit[index].SetActive(index < stars);
        SendButton.Interactable = stars > 0;
    }

    public void Send()
    {
        if (Chosen == 0)
            return;
        Question.SetActive(false);
        Thanks.SetActive(true);
        SendButton.Node.SetActive(false);
        LaterLabel?.LocalizationKey = "Zenu_C_Close";
    }

    public void Close()
    {
        Root.SetActive(false);
        var finished = _finished;
        // Cleared before the call, so a second Close runs nothing and a callback that reopens the
        // sheet keeps its new one.
        _finished = null;
        finished?.Invoke();
    }

    protected override void OnStart()
    {
        // Indexes start at 0, so the first star chooses 1.
        foreach (var (index, star) in Stars.Index())
            star.OnClick.AddListener(() => Choose(index + 1));
        SendButton.OnClick.AddListener(Send);
        LaterButton.OnClick.AddListener(Close);
    }
}
