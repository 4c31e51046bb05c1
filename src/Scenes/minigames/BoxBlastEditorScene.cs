/*
 * Builds the editor's node tree and hands its working parts to one LevelCreatingManager on the
 * editor's own node. The manager is made before the rest because the grid, the palette pieces and
 * both buttons refer to it; the grid, the spawner and the dustbin are then stored in its fields.
 * Piece makes a palette object whenever the spawner calls its Make delegate. The backdrop and box
 * pictures come through BoxBlastScene's art paths, so a change there shows here too.
 */
using Zenu_Common.ZavuZived;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The authors' box-blast level editor, which no player reaches: the 12 x 12 target cells on the yard's wall, a palette of every
/// level object beside it, a dustbin, and buttons that make the level (its cells go to the log) or make it and try it in the
/// test play.
/// </summary>
public static class BoxBlastEditorScene
{
    public const string Name = "BoxBlastLevelEditor";
    private const float Cell = 72, Slot = 84;
    private const int PaletteColumns = 4;

    public static void Register() => SceneLoader.Register(Name, Build);

    private static void Build(Node root)
    {
        var editorNode = root.AddChild("Box Blast Editor").Stretched();
        editorNode.Add(new Image { Sprite = Assets.Art(BoxBlastScene.Yard).Backdrop, TakesHits = true });
        var desk = editorNode.AddChild("Desk").Stretched();
        var editor = editorNode.Add(new LevelCreatingManager { levelNumber = 1 });

        var gridNode = desk.AddChild("Grid").At(-220, -30).Sized(new Vector2(Cell * BoxBlastBoard.Cols));
        gridNode.Add(new Image { Color = new Color(0, 0, 0, .35f) });
        editor.screenGridLevel = gridNode.Add(new ScreenGridLevel
        {
            manager = editor,
            lineColor = new Color(.85f, .8f, .65f, .5f),
            placerObjects = grid => grid.AddChild("Target").Add(new Image { Color = new Color(1, 1, 1, .04f) }).Node,
        });

        var kinds = Enumerable.Range(0, BoxKinds.All.Count).ToList();
        // One point for each kind, in the same order, so an index means the same object in both
        // lists. Index 5 falls in column 5 % 4 = 1 and row 5 / 4 = 1, which puts it at (434, 336).
        var points = kinds.Select(index => desk.AddChild($"Spawn {index}").At(
            350 + index % PaletteColumns * Slot, 420 - index / PaletteColumns * Slot)).ToList();
        editor.spwaner = editorNode.Add(new Spwaner
        {
            LevelObjets = kinds,
            spwanPoints = points,
            Make = (layer, kind) => Piece(layer, kind, editor),
        });

        editor.dustbin = desk.Panel("Dustbin", 140, 140, Skin.Inset).At(790, -330).Node;
        editor.dustbin.Icon(Icon.Bin, 90);
        var buttons = desk.Row("Buttons", 24).At(500, -330);
        buttons.IconButton("Create", Icon.Tick).Does(() =>
        {
            editor.createLevel();
            editor.printMatrix();
        });
        buttons.IconButton("Create And Play", Icon.Play, tone: Tone.Green).Does(editor.CreateAndPlay);
    }

    /// <summary>
    /// The kind is an index into BoxKinds.All and must stay below its count, as the palette's range
    /// does. A piece is 84 - 10 = 74 units wide, which leaves a gap of 10 between neighbours.
    /// </summary>
    private static Node Piece(Node layer, int kind, LevelCreatingManager editor)
    {
        var template = BoxKinds.All[kind];
        var node = layer.AddChild($"Object {template.Name}").Sized(new Vector2(Slot - 10));
        node.Add(new Image { Sprite = Assets.Sprite(BoxBlastScene.Boxes, template.Name), PreserveAspect = true, TakesHits = true });
        node.Add(new BoxView { box = new Box(0, template, template.Code, 0, 0), isForLevelArrange = true, editor = editor });
        return node;
    }
}
