/*
 * Handles clicks on a level's graffiti buttons: a click hides the button, raises the count,
 * records the index and slides a panel in with the new total. The saved indexes are the lasting
 * record; collectCount is not saved but rebuilt from them when the component starts.
 */
namespace Zenu_Common;

/// <summary>Counts the graffiti that the player has spotted in a level. They give no reward.</summary>
public sealed class GraffitiManager : Component
{
    private const float ShownX = 165, HiddenX = -550;
    private const float SlideSeconds = 1, StaySeconds = 2.5f;

    public BaseLevelManager BaseLevelManager = null!;
    public List<Button> Graffiti = [];
    public Node GraffitiCollectCanvas = null!;
    public Node GraffitiPanel = null!;
    public Text CollectText = null!;
    public int collectCount;

    public void OnClickGraffiti(int index)
    {
        if (!Graffiti.HasIndex(index))
            return;

        Count(index);
        SaveGraffitiData(index);
        OnGraffitiCollected();
    }

    /// <summary>
    /// AddOnce tells whether the index was new, so a repeated one costs no save.
    /// </summary>
    public void SaveGraffitiData(int index)
    {
        if (SaveManager.LevelData.graffitiCollected.AddOnce(index))
            BaseLevelManager.SaveLevel();
    }

    public void OnGraffitiCollected()
    {
        GraffitiCollectCanvas.SetActive(true);
        CollectText.Value = $"{collectCount}";
        // The whole showing takes 4.5 seconds: one in, 2.5 at rest and one out.
        Tween.Sequence(GraffitiPanel)
            .Then(SlideTo(ShownX))
            .Pause(StaySeconds)
            .Then(SlideTo(HiddenX))
            .OnComplete(() => GraffitiCollectCanvas.SetActive(false));
    }

    protected override void OnStart()
    {
        // Saved indexes without a button in this scene are passed over, as Count would otherwise
        // index past the list.
        foreach (var index in SaveManager.LevelData.graffitiCollected.Where(Graffiti.HasIndex))
            Count(index);
    }

    protected override void OnDestroyed() => Tween.KillAll();

    private void Count(int index)
    {
        Graffiti[index].Node.SetActive(false);
        collectCount++;
    }

    private Tween SlideTo(float x) => GraffitiPanel.MoveAnchoredTo(GraffitiPanel.AnchoredPosition with { X = x }, SlideSeconds);
}
