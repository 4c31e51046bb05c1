using Zenu.Scenes.Kit;
using Zenu_Common.Families;

namespace Zenu.Scenes.Levels.Level264;

// How a board's own drawing sits in its close-up, and what every board shares: its frame, sounds and restore.
public sealed partial class StarLantern
{
    /// <summary>The close-up's piece that the board is laid into.</summary>
    public const string BoardArea = "board";

    /// <summary>Where the boards' own drawings are.</summary>
    public const string BoardsFolder = "levels/level_264";

    /// <summary>How far a right pin rises, in canvas units of the board's drawing.</summary>
    private const float PinRise = 110;

    /// <summary>A board's drawing laid into a close-up, scaled to fit its area, with its pieces found by id.</summary>
    private sealed class BoardDrawing(Level level, Artwork? art, Node root, string name)
    {
        public Node Piece(string id)
        {
            if (root.Find(id) is { } found)
                return found;
            level.Problem($"\"{BoardsFolder}/{name}\" has no piece \"{id}\"");
            return root.AddChild(id, active: false);
        }

        /// <summary>A piece that takes the pointer in its drawn outline.</summary>
        public Button Button(string id)
        {
            var node = Piece(id);
            if (art?.TryPiece(id) is { } piece)
                piece.TakeHits(node, outlined: true);
            else
                node.EnsureTakesHits();
            return node.GetOrAdd<Button>();
        }
    }

    /// <summary>The frame of a solving in the close-up's board area, with the board's drawing laid in and its sounds.</summary>
    private static (SolvingFrame Frame, BoardDrawing Board) Board(CloseUp place, string art, int id, int clue, string name, params string[] sounds) =>
        Board(place, art, id, clue, name, gated: false, sounds);

    /// <param name="gated">
    /// Whether the story lets the board open (its host's <see cref="SolvingManager.CanShowSolvingCanvas"/>) once its clue is
    /// found; until then it is greyed and says so.
    /// </param>
    private static (SolvingFrame Frame, BoardDrawing Board) Board(CloseUp place, string art, int id, int clue, string name, bool gated, params string[] sounds)
    {
        var level = place.Level;
        var frame = new SolvingFrame(place, BoardArea, id, clue, Key($"{name}_Rule"), Key($"{name}_Solution"));
        if (gated)
            SleepUntilAllowed(frame, Key($"{name}_Asleep"));
        frame.Host.AudioManager!.AudioClips = [.. sounds.Select(static sound => Assets.Sound($"sounds/{sound}"))];
        var artwork = BoardArt(level, art);
        var holder = frame.Host.Node.AddChild("Drawing");
        holder.SiblingIndex = 0;
        var root = artwork?.Place(holder) ?? holder.AddChild(art);
        Fit(holder, root, frame.Host.Node);
        return (frame, new BoardDrawing(level, artwork, root, art));
    }

    /// <summary>Scales and moves the holder so that the drawing fills the area, as large as it fits.</summary>
    private static void Fit(Node holder, Node drawing, Node area)
    {
        var (into, size) = (area.WorldRect, drawing.WorldRect);
        if (size.Width <= 0 || size.Height <= 0)
            return;
        holder.Scale = new Vector2(MathF.Min(into.Width / size.Width, into.Height / size.Height));
        holder.Position += into.Center - drawing.WorldRect.Center;
    }

    /// <summary>
    /// Greys the board until the story allows its host to show, then wakes it, also after a restore. Watched from the level, not
    /// the board, so that the board wakes while its close-up is shut: the hint button leads to a board only once it is awake.
    /// </summary>
    private static void SleepUntilAllowed(SolvingFrame frame, string remarkKey)
    {
        frame.Sleep(remarkKey);
        var asleep = true;
        frame.Place.Level.Manager.Node.Add(new EachFrame(() =>
        {
            if (!asleep || !frame.Host.CanShowSolvingCanvas)
                return;
            asleep = false;
            frame.Wake();
        }));
    }

    /// <summary>
    /// While a board's pieces move, the level's blocker holds the pointer, as it does while any step plays. Watched from the
    /// level, so that a board closed mid-move lets the pointer go.
    /// </summary>
    private static void HoldWhile(BaseLevelManager manager, Func<bool> moving)
    {
        var held = false;
        manager.Node.Add(new EachFrame(() =>
        {
            if (moving() == held)
                return;
            held = !held;
            manager.SetAnimationCanvasState(held);
        }));
    }

    /// <summary>
    /// The win is saved at once under the board's own flag, and the story's flag as its host completes (the story's handler
    /// saves it too). A board whose story flag is saved comes back solved, with its frame closed; one that was won but quit
    /// before its host completed comes back solved and completes then, so that the story's step and the progress follow.
    /// </summary>
    private static SolvingManager Finish<TCore>(SolvingFrame frame, SolvingLogic<TCore> logic, string storyFlag) where TCore : IPuzzleCore
    {
        var level = frame.Place.Level;
        logic.SaveFlag = Key($"board_{frame.Host.SolvingUniqueID}_won");
        // Won and quit before it completed, the board comes back solved for its completion to follow.
        level.Replay(replay => replay.OnWithout(logic.SaveFlag, storyFlag, () => logic.Restore()));
        level.Board(frame.Host.OnSolvingCompleted, won: logic.SaveFlag).Completes(storyFlag).Replays(() =>
        {
            logic.Restore(storyFlag);
            frame.Close();
        });
        return frame.Host;
    }

    private static Artwork? BoardArt(Level level, string name)
    {
        var art = Assets.TryArt($"{BoardsFolder}/{name}");
        if (art is null)
            level.Problem($"there is no artwork \"{BoardsFolder}/{name}\"");
        return art;
    }

    private static string Key(string name) => $"Zenu_L264_{name}";
}
