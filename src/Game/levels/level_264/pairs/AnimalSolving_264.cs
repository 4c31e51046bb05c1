using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// Eight face-down animal cards, turned two at a time: an animal and what it eats stay face up and light their picture; a
/// wrong pair turns every card down and, half a second later, puts out every picture found so far. The last pair
/// completes the solving a second after its picture lights.
/// </summary>
public sealed class AnimalSolving_264() : SolvingLogic<PairPicking>(Board())
{
    public const int ClickSound = 0;
    public const float WrongSeconds = .5f;

    public List<Button> objects = [];
    public AudioManager? audioClip;
    public Node? obj1, obj2, obj3, obj4;

    public static IReadOnlyList<(int First, int Second)> validPairs => Codes.AnimalPairs;

    /// <summary>Per card: matched.</summary>
    public bool[] objectState => [.. Enumerable.Range(0, objects.Count).Select(Core.IsDone)];

    public int firstClickIndex => Core.Held ?? -1;

    /// <summary>The result picture of each pair, in the order of <see cref="validPairs"/>.</summary>
    private Node?[] Results => [obj1, obj2, obj4, obj3];

    public void OnObjectClick(int index)
    {
        audioClip?.StartPlayingAudio(ClickSound);
        if (!CanPlay)
            return;
        switch (Core.Pick(index))
        {
            case PickResult.Held:
                SetObjectAlpha(objects[index].Node, 1);
                break;
            case PickResult.Matched:
                audioClip?.StartPlayingAudio(ClickSound);
                CheckWin();
                break;
            case PickResult.Wrong:
                ResetAllObjectAlphas();
                After(WrongSeconds, ShowBoard);
                break;
        }
    }

    public static bool IsValidPair(int first, int second) =>
        validPairs.Any(pair => (pair.First, pair.Second) == (first, second) || (pair.First, pair.Second) == (second, first));

    public static void SetObjectAlpha(Node card, float alpha)
    {
        if (card.Get<Image>() is { } image)
            image.Color = image.Color.WithAlpha(alpha);
    }

    public void ResetAllObjectAlphas()
    {
        foreach (var card in objects)
            SetObjectAlpha(card.Node, 0);
    }

    /// <summary>Every card down and every picture out; also on the host's reset and when the solving closes.</summary>
    public void ResetAllObjects() => ResetGame();

    public void SkipFun() => SkipGame();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, card) in objects.Index())
            card.OnClick.AddListener(() => OnObjectClick(index));
        ShowBoard();
    }

    protected override void OnHostReset() => ResetAllObjects();

    protected override void OnHostSkipped() => SkipFun();

    protected override void OnDisabled() => ResetAllObjects();

    /// <summary>Matched cards and the held one face up, the pictures of the matched pairs lit.</summary>
    protected override void Show()
    {
        foreach (var (index, card) in objects.Index())
            SetObjectAlpha(card.Node, Core.IsDone(index) || Core.Held == index ? 1 : 0);
        foreach (var (pair, picture) in Results.Index())
            picture?.SetActive(Core.IsDone(validPairs[pair].First));
    }

    private static PairPicking Board()
    {
        var board = PairPicking.FromPairs(8, [.. Codes.AnimalPairs]);
        (board.SamePiece, board.WrongSeconds) = (SamePiece.Wrong, WrongSeconds);
        return board;
    }

    private void ShowBoard() => Show();
}
