using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The phone that shows a level's tasks. Its animator has the triggers "Show Task" and "Hide Task".</summary>
public sealed class LevelPhone
{
    public Node LevelPhoneCanvas = null!;
    public Button PhoneUpButton = null!;
    public Button PhoneDownButton = null!;

    /// <summary>Under the phone and over the scene, shown while the player's own look at the task lasts; a click on it puts the phone away.</summary>
    public Node? Outside;
    public Animator animator = null!;
    public LocalizeText taskText = null!;
    public Image taskImage = null!;
    public Node tickGameObject = null!;

    public Button SpotDifferenceButton = null!;
    public Button TaskPageButton = null!;
    public Node TaskPage = null!;
    public Node SpotDifferencePage = null!;
    public Button OpenSpotDiffButton = null!;
    public Image SpotDiffImage = null!;

    public bool CanPressButtons { get; set; }

    /// <summary>The box that a task's picture is fitted into.</summary>
    public Vector2 ImageSize { get; set; } = new(225, 175);

    public void SetSpriteScale() => taskImage.FitInto(ImageSize);

    public void SetLevelPhoneCanvasState(bool shown) => LevelPhoneCanvas.SetActive(shown);

    public void ShowSpotDifferencePage() => ShowPage(SpotDifferencePage, TaskPage);

    public void ShowTaskPage() => ShowPage(TaskPage, SpotDifferencePage);

    internal void ShowTask(string textKey, Sprite picture)
    {
        taskText.LocalizationKey = textKey;
        taskImage.Sprite = picture;
        SetSpriteScale();
    }

    private static void ShowPage(Node page, Node other)
    {
        page.SetActive(true);
        other.SetActive(false);
    }
}
