using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>A button of a pop-up panel and the field of the page that takes it.</summary>
internal sealed record Answer(string Name, string Key, Tone Tone, Action<PopUpPage, Button> Assign, Icon? Icon = null);

/// <summary>One panel of the pop-up page: where the page keeps it, what it says and how it is answered.</summary>
/// <param name="Extra">Anything more on the panel: a price, a picture, a toggle.</param>
internal sealed record PanelSpec(string Name, Action<PopUpPage, Node> Assign, string Title, string Message, Answer[] Answers, Action<PopUpPage, Node>? Extra = null)
{
    public float Height { get; init; } = 560;

    /// <summary>What the corner close button of a panel without a declining answer does.</summary>
    public Action<PopUpPage> Exit { get; init; } = page => page.Close();
}
