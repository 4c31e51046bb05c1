namespace Zenu.Scenes.Kit;

/// <summary>
/// Pages along the top of a solving's frame, each wanting one of two marks, the sun or a star, from the two cards beneath: any
/// mark will do, but every page needs one. The first page without a mark is the one picked; a tab picks another.
/// </summary>
internal sealed class PageBoard : ISolvingBoard
{
    private const float TabWidth = 120, TabHeight = 100, TabGap = 18, CardSize = 130, CardGap = 60;
    private static readonly Icon[] Marks = [Icon.Sun, Icon.Star];

    private readonly PageSelecteSolving _pages;
    private readonly Node[] _picked;

    public PageBoard(Solving solving, int pages)
    {
        var stage = solving.Stage;
        var click = Assets.Sound("sounds/click");
        _pages = stage.Add(new PageSelecteSolving { SolvingManager = solving.Host, AudioManager = stage.Add(new AudioManager { AudioClips = [click, click] }) });
        var tabs = stage.AddChild("Pages").At(0, 80);
        _picked = new Node[pages];
        _pages.pageSelected = [.. Enumerable.Range(0, pages).Select(page =>
        {
            var tab = tabs.Panel($"Page {page}", TabWidth, TabHeight, Skin.Card).At((page - (pages - 1) / 2f) * (TabWidth + TabGap), 0).Node;
            _picked[page] = tab.Picture("Picked", Theme.Sprite(Skin.Glow)).Sized(TabWidth * 1.5f, TabHeight * 1.5f).Node.Hidden();
            tab.Value("Number", $"{page + 1}", TabWidth, TabHeight * .6f, TextStyle.Title with { Size = 56 }).At(0, 18);
            tab.AsButton().Does(() => solving.Move(() => _pages.OnButtonRow(page)));
            return new PageSelecte { buttonList = [.. Marks.Select((mark, index) => tab.Icon(mark, 44, $"Mark {index}").At(0, -26).Node.Hidden())] };
        })];
        var cards = stage.AddChild("Marks").At(0, -80);
        foreach (var (index, mark) in Marks.Index())
        {
            var card = cards.Panel($"Choice {index}", CardSize, CardSize, Skin.Card).At((index - .5f) * (CardSize + CardGap), 0).Node;
            card.Icon(mark, CardSize * .7f);
            card.AsButton().Does(() => solving.Move(() => Mark(index)));
        }
        PickFirstOpen();
    }

    public bool IsSolved => _pages.winCount >= _pages.pageSelected.Length;

    /// <summary>The page solving raises the host's completion half a second after the last mark.</summary>
    public bool CompletesItself => true;

    public void Reset()
    {
        _pages.Restart();
        PickFirstOpen();
    }

    public void SolveAll()
    {
        foreach (var (index, page) in _pages.pageSelected.Index().Where(page => !page.Item.isSelected))
        {
            _pages.OnButtonRow(index);
            _pages.OnButtonColom(0);
        }
    }

    public void Show()
    {
        foreach (var (index, picked) in _picked.Index())
            picked.SetActive(_pages.currecntSelected == _pages.pageSelected[index] && !IsSolved);
    }

    private void Mark(int choice)
    {
        _pages.OnButtonColom(choice);
        PickFirstOpen();
    }

    private void PickFirstOpen()
    {
        if (_pages.pageSelected.Index().FirstOrDefault(page => !page.Item.isSelected) is { Item: not null } open)
            _pages.OnButtonRow(open.Index);
    }
}

public sealed partial class CloseUp
{
    /// <summary>
    /// A solving on a piece of this close-up whose <paramref name="pages"/> each want a mark, the sun or a star: done once every
    /// page has one. It has the host frame and wiring of <see cref="Solving(string, int, TilePuzzle, int?)"/>, without the
    /// celebration: the host completes half a second after the last mark.
    /// </summary>
    public Solving PageChoice(string piece, int id, int pages, int? clue = null)
    {
        if (pages < 1)
            Level.Problem($"The page choice \"{piece}\" needs a page.");
        return new Solving(this, piece, id, clue, "Zenu_Kit_Pages", HintPictures.PageRule(Level, piece), HintPictures.PageSolution(Level, piece, pages),
            solving => new PageBoard(solving, Math.Max(pages, 1)));
    }
}
