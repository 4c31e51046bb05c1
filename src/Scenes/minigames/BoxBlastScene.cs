/*
 * Builds one node tree for two registered scenes, the coin game and the editor's test play, told
 * apart by the testPlay flag. Build lays out the side column, the board's layers and the
 * how-to-play dialog first, then gives them all to a Manager together with the delegates that make
 * boxes, beams and walkthrough arrows. The buttons are wired last, since their handlers call that
 * manager. In test play the level comes from CreateScriptable.boxMatrixData, a static value that
 * outlives the change of scene.
 */
using Korvel_Brackle;
using Zenu_Common.ZavuZived;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// "Zenu_EarnedCoins_P12": the box-blast yard, its 12 x 12 grid in an oak frame, and beside it the level, reset and walkthrough.
/// The editor's test play is the same yard on the level just made, with a way back to the editor in place of the walkthrough.
/// </summary>
public static class BoxBlastScene
{
    public const string Yard = "minigames/boxblast/yard", Boxes = "minigames/boxblast/boxes";
    private const float Cell = 72;
    private static readonly Vector2 BoardAt = new(-220, -30);

    /// <summary>The special cell that each how-to-play panel shows, after the first, which shows a monster dragged to its twin.</summary>
    private static readonly string[][] PanelPictures =
    [
        ["red", "arrow", "red"], ["bomb", "skull-box"], ["destroyer"], ["crumble"], ["trap"], ["lava", "crate-box"], ["entrance", "exit"], ["switch-on", "magnet-box"], ["laser-right", "laser-beam", "crate-box"],
    ];

    public static void Register()
    {
        // Game 12 must be found: the ! only quiets the compiler, so a missing entry would throw
        // here, at registration, and not when the scene opens.
        SceneLoader.Register(EarnedCoinsGame.Find(12)!.SceneName, root => Build(root, testPlay: false));
        SceneLoader.Register(LevelCreatingManager.TestPlayScene, root => Build(root, testPlay: true));
    }

    private static void Build(Node root, bool testPlay)
    {
        var game = root.AddChild("Box Blast Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Yard).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        // Null in test play, and passed on as null to the manager's earnedCoinsPuzzleManager.
        var bridge = testPlay ? null : game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "Box_Blast" });

        var side = game.Column("Side", 28).At(590, 120);
        var levelPlate = side.Panel("Level Plate", CoinGameSide.Width, 84, Skin.Pill).Node;
        levelPlate.Label("Caption", "Zenu_Common_Level", 150, 56, TextStyle.Heading with { Size = 28 }).Anchored(Anchors.Left).At(90, 0);
        var level = levelPlate.Value("Level", "1", 110, 56, TextStyle.Number).Anchored(Anchors.Right).At(-65, 0);
        var reset = side.TextButton("Reset", "Zenu_MG_Blast_Reset", Tone.Wood, CoinGameSide.Width, 92, Icon.Replay);
        // The walkthrough's price beside a gold coin, as on the other coin games' walkthroughs.
        var (walk, price) = CoinGameSide.Walkthrough(side, "Walkthrough", "Zenu_MG_Blast_Walk", 0, tone: Tone.Amber);
        if (testPlay)
        {
            // The walkthrough button is built in test play too and only hidden, because its price
            // label still goes to the manager and its click is still wired below.
            walk.Node.SetActive(false);
            side.IconButton("Editor", Icon.Back).Does(() => SceneLoader.Load(BoxBlastEditorScene.Name));
        }
        var note = game.Panel("Note", 620, 90, Skin.Parchment).At(590, -190).Node;
        note.Label("Text", "Zenu_MG_Blast_NoCoins", 580, 70, TextStyle.Ink with { Size = 26 }).Stretched(new Insets(20, 6));
        note.SetActive(false);

        // The board is 72 * 12 = 864 units square. Both layers inside it have that same size, so a
        // position means the same cell for a box and for a walkthrough arrow.
        var board = game.AddChild("Board").At(BoardAt).Sized(new Vector2(Cell * 12));
        var boxes = board.AddChild("Boxes").Sized(new Vector2(Cell * 12));
        var walkLayer = board.AddChild("Walkthrough").Sized(new Vector2(Cell * 12));

        var help = Dialog.Build(game, "How To Play", "Zenu_MG_Blast_Title", 980, 600);
        // Text keys count from 0 and node names from 1: the pictures at index 1, the bomb and the
        // skull box, stand in "Panel 2" with the text "Zenu_MG_Blast_Help1". A new row of pictures
        // therefore needs a text with the next number. The panels start hidden and go to the
        // manager in this order.
        var panels = PanelPictures.Select((pictures, index) =>
        {
            var panel = help.Body.AddChild($"Panel {index + 1}", active: false).Stretched();
            var row = panel.Row("Pictures", 20).At(0, 110);
            foreach (var picture in pictures)
                row.AddChild(picture).Sized(new Vector2(130)).Add(new Image { Sprite = Assets.Sprite(Boxes, picture), PreserveAspect = true });
            panel.Label("Text", $"Zenu_MG_Blast_Help{index}", 860, 170, TextStyle.Body with { Size = 32 }).At(0, -50);
            return panel;
        }).ToList();
        var play = help.ButtonRow().TextButton("Play", "Zenu_MG_Blast_Play", Tone.Green, 280, 92, Icon.Play);
        help.Root.SetActive(false);

        // Test play gets a list of one level, an empty BoxMatrixData if none has been made; the
        // coin game gets an empty list. The sounds are passed without their names, so their order
        // in the array is the only thing that tells them apart.
        var manager = game.Add(new Manager
        {
            earnedCoinsPuzzleManager = bridge,
            levelText = level,
            hintCountText = price,
            HowToPlayObjects = panels,
            HintCanvas = help.Root,
            boardLayer = boxes,
            walkLayer = walkLayer,
            CellSize = Cell,
            boxMatrixDatas = testPlay ? [(CreateScriptable.boxMatrixData ?? new BoxMatrixData(), [])] : [],
            audioSource = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            AudioClips = [.. new[] { "blast-drop", "blast-pop", "blast-bomb", "blast-switch", "blast-magnet", "blast-teleport", "blast-laser", "blast-crumble", "blast-fall" }.Select(Assets.TrySound)],
            MakeBox = MakeBox,
            MakeBeam = (layer, laser) => layer.AddChild($"Beam {laser.Id}").Add(new Image { Sprite = Assets.Sprite(Boxes, "laser-beam") }).Node,
            MakeArrow = (layer, move, number) =>
            {
                var arrow = layer.AddChild($"Step {number}").Sized(new Vector2(Cell * .62f));
                arrow.Opacity = .9f;
                arrow.Add(new Image { Sprite = Assets.Sprite(Boxes, "arrow"), PreserveAspect = true });
                // Unturned, the picture points right, so left is a half turn and down a quarter
                // turn clockwise.
                arrow.Rotation = move.Direction switch { Swipe.Left => 180, Swipe.Down => -90, _ => 0 };
                var label = arrow.Value("Number", $"{number}", Cell * .45f, Cell * .45f, TextStyle.Number with { Size = 20 }).Node.At(-Cell * .34f, Cell * .34f);
                // The number is the arrow's child and turns with it, so the opposite turn keeps it
                // upright: -90 on the arrow is met by 90 here. Its offset of about 24 units still
                // follows the arrow, so on a left arrow the number moves to the opposite corner.
                label.Rotation = -arrow.Rotation;
                return arrow;
            },
        });
        manager.Tell = () =>
        {
            // Opacity is set back to 1 because the last fade left it at 0. The note stays for 2
            // seconds, fades in .6 and is then switched off.
            note.SetActive(true);
            note.Opacity = 1;
            note.FadeTo(0, .6f).Delayed(2).OnComplete(() => note.SetActive(false));
        };
        reset.Does(manager.resetGame);
        walk.Does(manager.showWalk);
        play.Does(() => manager.canplay(true));
        // Closing the dialog allows play just as the Play button does, so neither way out leaves
        // the board waiting.
        help.Closable(() => manager.canplay(true));
    }

    /// <summary>
    /// A block is only a picture: it takes no hits and gets no BoxView. The picture is 72 * .96 =
    /// 69.12 units wide, a little less than its cell, so neighbours don't touch. Magnets and their
    /// switches carry a hidden child named "On" with the lit picture, laid over the plain one.
    /// </summary>
    private static Node MakeBox(Node layer, Box box)
    {
        var name = box.Kind.Name;
        var node = layer.AddChild($"Box {box.Id}").Sized(new Vector2(Cell * .96f));
        node.Add(new Image { Sprite = Assets.Sprite(Boxes, name), PreserveAspect = true, TakesHits = !box.isBlock });
        if (box.Kind.isMagnetSwitch)
            node.AddChild("On", active: false).Stretched().Add(new Image { Sprite = Assets.Sprite(Boxes, "switch-on"), PreserveAspect = true });
        if (box.Kind.isMagnet)
            node.AddChild("On", active: false).Stretched().Add(new Image { Sprite = Assets.Sprite(Boxes, "magnet-on"), PreserveAspect = true });
        if (!box.isBlock)
            node.Add(new BoxView { box = box });
        return node;
    }
}
