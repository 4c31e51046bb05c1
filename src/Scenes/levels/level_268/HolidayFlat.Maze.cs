using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.Solving_2;

namespace Zenu.Scenes.Levels.Level268;

// The brass maze box on the lab's workbench: a ball on tracks, and a copper ring in the middle that turns a quarter at a
// press and carries its three arms round, joining them to other tracks. The ball brought to the green goal opens the box.
public sealed partial class HolidayFlat
{
    public const int BallSolving = 0, MazeView = 41;

    private void BuildMaze()
    {
        var box = _lab.CloseUp("zs41", id: MazeView, clue: 41, hotspot: "maze-box");
        var frame = new SolvingFrame(box, "maze-board", BallSolving + 1, 44, Key("Maze_Rule"), Key("Maze_Solution"));
        frame.Clue.Record.SolvingHintID = BallSolving;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/slide"), Assets.Sound("sounds/gear")];
        var ballNode = box.Piece("ball");
        ballNode.EnsureTakesHits();
        var ball = ballNode.Add<L268_S3_Ball>();
        var ring = box.Piece("ring");
        ring.EnsureTakesHits();
        var maze = frame.Host.Node.Add(new L268_S3_Manager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = 44,
            RingStartAngle = 0,
            allPoints = [.. Enumerable.Range(0, Maze.Nodes).Select(node => box.Piece($"node-{node}"))],
            Ball = ball,
            InnerCircle = ring,
        });
        ball.Manager = maze;
        Router.Ballsolving = _story.Ballsolving = frame.Host;
        // The ball at its goal unlocks the box's little drawer: it slides out on Rosa's brother's note about the scanner,
        // which is read out as the box closes.
        frame.Finish(maze, Flags.Solving1Open).Then(_story.BG2_solving1open).Then(() => Play(LevelManage_268r_.Solving1Sequence))
            .Replays(() => Play(LevelManage_268r_.Solving1Sequence))
            .Then(() => _level.Manager.ShowAlphaText(Key("Lab_Note")));
        box.Auto("drawer-open", sequence: LevelManage_268r_.Solving1Sequence, step: 0).Waits().Hides("box-drawer").Shows("drawer-open", "lab-note")
            .Fades("lab-note", inward: true).Sounding("drawer");
        box.StaysOpen();
        box.Remark("box-drawer", Key("Box_Locked"));
        box.Remark("lab-note", Key("Lab_Note"));
    }
}
