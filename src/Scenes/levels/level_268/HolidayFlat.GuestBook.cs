using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's guest book on the hall's side table, and three postcards from earlier guests about the flat: on the fridge, by
// the television and in the store room. Turned over, each says how its guests marked a page of the book; with all three
// read, the book's fresh page is mine to mark, a sun or a star on each of its three pages.
public sealed partial class HolidayFlat
{
    public const int SelectionSolving = 3, GuestBookView = 18, GuestPages = 3, FirstCardSequence = 70;

    private static readonly (int View, string Art, string Hotspot, int Clue, int Flip)[] Postcards =
        [(6, "zs06", "fridge-note", 8, 115), (7, "zs07", "tv-postcard", 11, 123), (9, "zs09", "store-postcard", 12, 124)];

    private void BuildGuestBook()
    {
        Background[] places = [_kitchen, _tvRoom, _storeRoom];
        Action[] read = [_story.sclueview1, _story.sclueview2, _story.sclueview3];
        foreach (var (index, (view, art, hotspot, clue, flip)) in Postcards.Index())
        {
            // Its back is read once it is turned over: the card stays until closed and opens again.
            var card = places[index].CloseUp(art, id: view, clue: clue, hotspot: hotspot).Rereadable();
            card.Click("card-front", sequence: FirstCardSequence + index, step: 0, clue: flip).Hides("card-front").Shows("card-back")
                .Sounding("paper").Then(read[index]);
        }

        var book = _hall.CloseUp("zs18", id: GuestBookView, clue: 125, hotspot: "guest-book");
        book.Remark("blank-page", Key("Guest_Blank"));
        var pages = book.PageChoice("guest-pages", SelectionSolving + 1, GuestPages, clue: 42);
        pages.Clue.Record.SolvingHintID = SelectionSolving;
        // The page is mine once the three postcards are read; until then the book lies open on the others' entries.
        pages.Host.Node.SetActive(false);
        var ready = pages.Clue.IsReady;
        pages.Clue.IsReady = () => pages.Host.Node.ActiveSelf && (ready?.Invoke() ?? true);
        Router.selection = _story.selection = _story.SolvingOpeningButton = pages.Host;
        _story.Cluesolve = book.Piece("guest-ribbon");
        pages.Then(() => _level.Manager.ShowAlphaText(Key("Guest_Signed"))).Then(_story.taskshow1).Then(ArmTowel);
        _signed = pages.Flag;
        // Marked and quit before the book's host completed, the page still counts as the first of the task's four notes.
        _level.Replay(replay => replay.When(saved => saved.Contains(_signed) && !saved.Contains(Flags.TaskShow(0)), _story.taskshow1));
        // Arming is not saved: each start arms the towel's step again once both are done.
        _level.Replay(replay => replay.When(_ => true, ArmTowel));
    }
}
