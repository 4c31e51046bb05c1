namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// The level's hint: the cells of the winning track, lit one after another every 0.1 s in a faint cyan and left lit. Paid
/// once a level from the stored hints; a second press on the same level costs nothing.
/// </summary>
public sealed class Hint : Component
{
    public const float timeStep = .1f;
    public static readonly Color hintColor = new(0, 240 / 255f, 1, .2f);

    public MainManager manager = null!;
    public List<Node> hints = [];
    public bool show, isHintShowed;
    public float timer;
    public int counter;

    public int numHints => hints.Count;

    protected override void OnStart()
    {
        foreach (var segment in hints)
            segment.SetActive(false);
    }

    public void ShowHint()
    {
        if (isHintShowed)
        {
            show = true;
            return;
        }
        if (manager.getHint() < 1)
        {
            manager.showHintPurchase();
            return;
        }
        manager.setHint(manager.getHint() - 1);
        manager.Sounds?.PlaySound(manager.Sounds.hintSound);
        manager.SetHintCountText();
        (show, isHintShowed) = (true, true);
    }

    protected override void OnUpdate()
    {
        if (show)
            showPath();
    }

    public void showPath()
    {
        timer += Time.Delta;
        if (timer <= timeStep)
            return;
        timer = 0;
        if (counter < numHints)
            hints[counter++].SetActive(true);
        show = counter < numHints;
    }
}
