using UTF;

namespace Korvel_Brackle;

/// <summary>The game services' screen of one board: its best players from the top, and the player's own place.</summary>
public sealed class ServicesBoardScreen : Component
{
    public const int Rows = 10;

    public static ServicesBoardScreen? Instance => Singleton<ServicesBoardScreen>.Instance;

    public Node Root = null!;
    public Button CloseButton = null!;
    public Node Waiting = null!, Failed = null!;

    /// <summary>Row i: its node, rank, name and score texts.</summary>
    public (Node Row, Text Rank, Text Name, Text Score)[] Lines = [];
    public Text OwnRank = null!, OwnName = null!, OwnScore = null!;

    public string ShownBoard { get; private set; } = "";

    /// <summary>Says what the board counts: levels finished, or a level's best times.</summary>
    public LocalizeText? Heading;

    /// <summary>Whether the shown board holds times, written as hours, minutes and seconds.</summary>
    public bool ShowsTimes { get; private set; }

    public void Show(string boardId, bool times = false)
    {
        (ShownBoard, ShowsTimes) = (boardId, times);
        Heading?.LocalizationKey = times ? "Zenu_C_Board_TopThreeHint" : "Zenu_C_Board_Levels";
        Root.SetActive(true);
        Waiting.SetActive(true);
        Failed.SetActive(false);
        foreach (var line in Lines)
            line.Row.SetActive(false);
        (OwnRank.Value, OwnName.Value, OwnScore.Value) = ("-", GameServices.UserName, "");
        GameServices.Instance?.LoadScores(boardId, aroundPlayer: false, Rows, Fill);
    }

    public void Close() => Root.SetActive(false);

    protected override void OnCreated() => Singleton<ServicesBoardScreen>.Claim(this);

    protected override void OnStart() => CloseButton.OnClick.AddListener(Close);

    private string Shown(long value) => ShowsTimes ? UtilityClass.MillisecondsToHoursFormat(value) : $"{value}";

    private void Fill(BoardScores board)
    {
        var boardShown = ShownBoard;
        Waiting.SetActive(false);
        Failed.SetActive(!board.Valid);
        for (var index = 0; index < Lines.Length && index < board.Scores.Count; index++)
        {
            var (score, line) = (board.Scores[index], Lines[index]);
            line.Rank.Value = $"{score.Rank}";
            line.Score.Value = Shown(score.Value);
            // A row shows once its holder's name has come.
            GameServices.Instance?.LoadUserName(score.UserId, name =>
            {
                line.Name.Value = name ?? "?";
                line.Row.SetActive(Root.ActiveSelf && ShownBoard == boardShown);
            });
        }

        if (board.Own is { } own)
            (OwnRank.Value, OwnScore.Value) = ($"{own.Rank}", Shown(own.Value));
    }
}
