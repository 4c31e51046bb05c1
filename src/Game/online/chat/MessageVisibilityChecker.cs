/*
 * Watches a chat's scroll view and puts the day of the last bubble in sight on a badge. A scroll
 * event that passes the debounce and distance checks in OnScroll leads to a search for the bubbles
 * overlapping the viewport. Only a text that differs from the previous one reaches the badge,
 * which then shows for a second. OnUpdate runs down the debounceTimer that OnScroll sets.
 */
namespace Korvel_Brackle;

/// <summary>While the bubbles scroll, shows the day of the last bubble in sight on a badge for a second.</summary>
public sealed class MessageVisibilityChecker : Component
{
    public const float SCROLL_THRESHOLD = .1f, DEBOUNCE_DELAY = .2f;

    public ScrollView? ScrollView;
    public Node ContainerObject = null!, targetObject = null!;
    public Text Datetext = null!;
    public string lastLoggedMessageDate = "";
    public float lastScrollPosition, debounceTimer;
    public bool isShowingDate;

    protected override void OnCreated()
    {
        if (ScrollView is null)
            return;
        ScrollView.OnValueChanged.AddListener(_ => OnScroll());
        lastScrollPosition = ScrollView.VerticalNormalizedPosition;
    }

    protected override void OnUpdate()
    {
        if (debounceTimer > 0)
            debounceTimer -= Time.RealDelta;
    }

    public void OnScroll()
    {
        var position = ScrollView!.VerticalNormalizedPosition;
        // An ignored move leaves lastScrollPosition alone, so small moves add up: from .50, a step
        // to .45 does nothing, but going on to .39 passes.
        if (debounceTimer > 0 || Math.Abs(position - lastScrollPosition) < SCROLL_THRESHOLD)
            return;
        (lastScrollPosition, debounceTimer) = (position, DEBOUNCE_DELAY);
        var day = GetLastVisibleMessageDate();
        if (day == lastLoggedMessageDate)
            return;
        lastLoggedMessageDate = day;
        Datetext.Value = day;
        EnableObjectForOneSecond();
    }

    public void EnableObjectForOneSecond()
    {
        isShowingDate = true;
        targetObject.SetActive(true);
        After(1, () =>
        {
            targetObject.SetActive(false);
            isShowingDate = false;
        });
    }

    /// <summary>
    /// Last means last in the container's child order, so the badge relies on bubbles being added
    /// oldest first.
    /// </summary>
    public string GetLastVisibleMessageDate() =>
        GetVisibleMessages().LastOrDefault() is { } last ? ChatTime.DayOf(last.SendTime) : "No messages visible";

    public List<Message> GetVisibleMessages()
    {
        var viewport = ScrollView!.Node.WorldRect;
        List<Message> visible = [];
        foreach (var child in ContainerObject.Children)
        {
            if (!child.IsActive || child.Get<MessagePresenter>() is not { Message: { } message })
                continue;
            var rect = child.WorldRect;
            // A bubble partly in view counts; one that only touches the viewport's edge does not.
            if (rect.Max.Y > viewport.Min.Y && rect.Min.Y < viewport.Max.Y)
                visible.Add(message);
        }
        return visible;
    }
}
