using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// A row of six lettered books, sorted by swapping neighbours: pick a book, then the one beside it, and the two slide into
/// each other's places. With the word spelt the solving completes a second later. A book on the last place moves by being
/// picked second. Closing the solving, even during a slide, puts every book back and forgets both picks.
/// </summary>
public sealed partial class BooKSwapSol_264 : SolvingLogic<SwapBoard>
{
    public const int SwapSound = 0, ClickSound = 1;

    /// <summary>The first pick stands a little larger until the second.</summary>
    public const float PickedScale = 1.08f, PickSeconds = .1f;

    public List<Solving> Solving1;
    public int firstind = -1, firstid = -1;
    public Solving? FirstClick, SecondClick;
    public Node? firstclick, secondclick;
    public List<Node> OriginalPosition = [];
    public AudioManager? audioClip;

    /// <param name="books">The books by start place: entry i stands on place i at first.</param>
    public BooKSwapSol_264(List<Solving> books)
        : base(new SwapBoard([.. books.Select(static book => book.Winindex)], canSwap: MayChange(books.Count)))
    {
        Solving1 = books;
        foreach (var (place, book) in books.Index())
            (book.id, book.currenindex) = (place, place);
    }

    /// <summary>The level's own row, targets as the castle's banner spells them.</summary>
    public BooKSwapSol_264()
        : this([.. Codes.BookTargets.Select(static target => new Solving { Winindex = target })])
    {
    }

    public float moveDuration => Core.SwapSeconds;

    /// <summary>A slide is under way or the row is solved: clicks are ignored.</summary>
    public bool isanimating => Core.IsMoving || IsWon;

    /// <summary>A click on a book, with the place it stands on now.</summary>
    public void ButtonClick1(Solving record, int index)
    {
        audioClip?.StartPlayingAudio(ClickSound);
        if (isanimating)
            return;
        switch (Core.Pick(record.id))
        {
            case SwapResult.Held:
                (FirstClick, firstclick, firstind, firstid) = (record, record.button?.Node, index, record.id);
                firstclick?.ScaleTo(PickedScale, PickSeconds);
                break;
            case SwapResult.Refused:
                DropPicks();
                break;
            case SwapResult.Swapped:
                (SecondClick, secondclick) = (record, record.button?.Node);
                foreach (var book in Solving1)
                    book.currenindex = Core.PlaceOf(book.id);
                StartRoutine(Slide());
                break;
        }
    }

    /// <summary>After a slide: the win test.</summary>
    public void CheckFun()
    {
        if (Core.Settle())
            CheckWin();
    }

    /// <summary>Every book back on its start place, nothing picked, nothing sliding.</summary>
    public void resetfun()
    {
        StopAllRoutines();
        ResetGame();
    }

    /// <summary>The host's skip: every book on its target, then the completion as after a win.</summary>
    public void SkipFun()
    {
        StopAllRoutines();
        SkipGame();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var book in Solving1)
            book.button?.OnClick.AddListener(() => ButtonClick1(book, book.currenindex));
    }

    protected override void OnHostReset() => resetfun();

    protected override void OnHostSkipped() => SkipFun();

    protected override void OnEnabled() => resetfun();

    protected override void OnDisabled() => resetfun();

    /// <summary>Each book on the place the row has it on; the picks as the row holds them.</summary>
    protected override void Show()
    {
        foreach (var book in Solving1)
        {
            book.currenindex = Core.PlaceOf(book.id);
            if (book.button?.Node is not { } node || OriginalPosition.ElementAtOrDefault(book.currenindex) is not { } place)
                continue;
            node.KillTweens();
            (node.Position, node.Scale) = (place.Position, Vector2.One);
        }

        if (Core.Held is null)
            DropPicks();
    }

    /// <summary>Neighbours may change places, except that a first pick on the last place allows none.</summary>
    private static Func<int, int, bool> MayChange(int places) =>
        (first, second) => Math.Abs(first - second) == 1 && first < places - 1;

    private void DropPicks()
    {
        firstclick?.ScaleTo(1, PickSeconds);
        (FirstClick, SecondClick, firstclick, secondclick, firstind, firstid) = (null, null, null, null, -1, -1);
    }
}
