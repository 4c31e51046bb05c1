using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

// Inside the lodge: the keeper's hearth, his table and bunk, and the shelf crammed with his odds and ends, searched for the
// crowbar at its back. The back door leads out to the stable.
public sealed partial class KeepersHollow
{
    /// <summary>The shelf's six things, searched in one round.</summary>
    public static readonly string[] ShelfThings = [.. Enumerable.Range(0, Flags.FindsPerGame).Select(static find => $"shelf-{find}")];

    public const int ShelfGame = 1;

    private void BuildLodge()
    {
        _lodge.Exit("to-yard", to: _yard).Exit("back-door", to: _stable);
        var game = _lodge.HiddenGame("ho-shelf", id: ShelfGame, hotspot: "shelf", objects: ShelfThings, clue: LevelManager_275.HiddenGameClue,
            sets: [Flags.FindsPerGame], findFlags: find => Flags.Find(0, find));
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGame;
        game.Record.OnCompleted.AddListener(_story.hiddenobject);
        game.Record.OnOpened.AddListener(HintRingGoes);
        (_story.hidenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints);
        _story.Hiddenbutton = Router.HiddenOpeningButton = _lodge.Piece("shelf");
        _lodge.Prop("hearth", Key("Hearth")).Prop("table", Key("Table")).Prop("bunk", Key("Bunk")).Prop("antlers", Key("Antlers"))
            .Prop("candle", Key("Candle")).Prop("jug", Key("Jug")).Prop("chair", Key("Chair")).Prop("coat", Key("Coat")).Prop("boots", Key("Boots"))
            .Prop("log-basket", Key("Log_Basket")).Prop("picture", Key("Picture")).Prop("pan", Key("Pan")).Prop("snowshoes", Key("Snowshoes"))
            .Prop("stool", Key("Stool")).Prop("cobweb", Key("Cobweb")).Prop("rug", Key("Rug"));
    }
}
