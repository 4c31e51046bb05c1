using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.EagleSolving;

namespace Zenu.Scenes.Levels.Level277;

// The eagle painted on the wagon, torn in three places. Its three pieces lie in the crate; found, they are laid on the
// ledge under the painting and each is dragged into its own gap. Mended, the eagle's eye opens the slot that holds the
// ringmaster's chalk pencil.
public sealed partial class TravellingCircus
{
    /// <summary>The painting's close-up (31), its board (33), its eye (34), the pencil (35); the pieces in the crate (36 to 38).</summary>
    public const int EagleClue = 31, EagleBoardClue = 33, EagleEyeClue = 34, PencilClue = 35, FirstEaglePieceClue = 36;

    public const int EagleSolving = 4, EagleZoom = 8, FirstEaglePieceSequence = 12;

    private static readonly string[] EaglePieces = ["eagle-wing", "eagle-tail", "eagle-talons"];

    private Pickup _pencil = null!;

    private void BuildEagle()
    {
        var eagle = _yard.CloseUp("zs08", id: EagleZoom, clue: EagleClue, hotspot: "eagle-board");
        var frame = new SolvingFrame(eagle, "board", EagleSolving, EagleBoardClue, Key("Eagle_Rule"), Key("Eagle_Solution"));
        frame.SleepUntil(() => _level.Manager.HasFlag(Flags.AllEaglePieces), Key("Eagle_Torn"));
        var logic = frame.Host.Node.Add(new L277_EagleSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = EagleBoardClue,
            WinPieces = [eagle.Piece("pieces-placed")],
        });
        var pieces = Enumerable.Range(0, EaglePieces.Length).Select(piece => eagle.Piece($"piece-{piece}")).ToArray();
        logic.PieceScript = [.. pieces.Select((piece, index) =>
        {
            var home = eagle.Node.AddChild($"piece-{index}-home");
            home.Position = piece.Position;
            eagle.ButtonOn(piece);
            return piece.Add(new L277_EagleSolvingDrag { WinPoint = eagle.Piece($"place-{index}"), InitialPoint = home, Manager = logic, SnapDistance = SnapReach(eagle.Piece($"place-{index}")) });
        })];

        foreach (var (index, name) in EaglePieces.Index())
        {
            // Found in the crate, a piece goes to lie on the ledge under the painting.
            _yard.Click(name, sequence: FirstEaglePieceSequence + index, step: 0, clue: FirstEaglePieceClue + index).Fades(name).Hides(name)
                .Sounding("paper").Then(() =>
                {
                    pieces[index].SetActive(true);
                    _story.EaglePieceDragged(index);
                    // The piece is not put in the bag: the remark says where it went.
                    _level.Manager.AlphaTextManager.ShowAlphaText(Key("Eagle_Piece_Found"));
                });
            _level.Replay(replay => replay.When(
                saved => saved.Contains(Flags.EaglePiece(index)) && !saved.Contains(logic.SaveFlag), () => pieces[index].SetActive(true)));
        }

        _level.CheckText(Key("Eagle_Piece_Found"));
        _story.EagleSolvingManager = Router.EagleSolvingManager = frame.Host;
        _story.EagleSolvingCustomManager = logic;
        _story.EagleSolvingObj = frame.Host.Node;
        // Mended before, the eagle comes back whole.
        _level.Replay(replay => replay.When(saved => saved.Contains(logic.SaveFlag), () =>
        {
            foreach (var piece in pieces)
                piece.SetActive(false);
            eagle.Piece("pieces-placed").SetActive(true);
        }));
        // The wagon's own drawing of the painting is mended with it.
        var mended = _yard.Piece("eagle-mended");
        _yard.Later("eagle-mended");
        // Whole again, the painting closes; its eye, which now gives, is worth a second look, and the remark says so.
        _level.CheckText(Key("Eagle_Mended"));
        frame.Finish(logic, Flags.Eagle).Then(_story.BG2_OnEagleSolvingComplete).Then(() => mended.SetActive(true))
            .Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Eagle_Mended")))
            .Replays(() => mended.SetActive(true));
        var eye = eagle.Click("eagle-eye", sequence: LevelManager_277.EagleSequence, step: 0, clue: EagleEyeClue).Waits().Shows("pencil")
            .Sounding("switch").NotYet(Key("Eagle_Torn"));
        // The story arms the eye for a press once the painting is mended; the hint follows the mended painting.
        eye.Clue!.IsReady = () => _level.Manager.HasFlag(Flags.Eagle) && !eye.Record.IsDone;
        // The pencil lies hidden behind the eye until the eye is pressed.
        eagle.Later("pencil");
        _pencil = eagle.Pickup("pencil", item: LevelManager_277.PencilItem, clue: PencilClue, textKey: Key("Item_Pencil"));
    }
}
