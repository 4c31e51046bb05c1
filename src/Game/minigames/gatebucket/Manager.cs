/*
 * Shows one board and keeps its picture in step with the rules. The first activation makes the
 * board and its nodes, and later ones reset that board and use the nodes again. On each update the
 * board advances, its news is told and cleared, and Sync then copies positions, angles and fill
 * levels to the nodes. The lists filled by Build pair each rule object with its nodes. State flows
 * from board to picture; only touches and presses go the other way, through SelectWheel and Press.
 */
using System.Globalization;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// One stage of the ball game on screen. Each time its node becomes active it sets the stage up afresh; it runs the rules
/// of <see cref="GateBoard"/> on the frame's time, draws the board as they stand, and passes what happens on to the game's
/// top object. A wheel is chosen by a press on it.
/// </summary>
public sealed class Manager : Component
{
    /// <summary>
    /// The board counts in world units and the nodes in screen units, so positions and sizes taken
    /// from the board are multiplied by Unit. SpikeWidth is in world units.
    /// </summary>
    private const float Unit = Screen.UnitsPerWorldUnit, SpikeWidth = .55f;

    /// <summary>
    /// This field, Data and Art must be set before the node first becomes active: the board is made
    /// from Data, Build draws with Art, and the first news goes to mainManager.
    /// </summary>
    public ZenuBallBinManager mainManager = null!;
    public GateStageData Data = null!;
    public GateArt Art = null!;
    /// <summary>
    /// Read once, when the board is made; a later change does not reach it.
    /// </summary>
    public bool IsLast;

    public GateBoard Board { get; private set; } = null!;

    /// <summary>The bursts shown where a ball ends, one for each ball of the stage.</summary>
    public List<Node> EffectObjects { get; } = [];

    private readonly List<(Wheel Wheel, Node Hub, Node Glow, Node Left, Node Right)> _wheels = [];
    /// <summary>
    /// Tell finds entries here and in EffectObjects by the bucket's or ball's Index, so both must
    /// stay in the board's order.
    /// </summary>
    private readonly List<(Bucket Bucket, Node Node, Node Fill)> _buckets = [];
    private readonly List<(Ball Ball, Node Node)> _balls = [];
    private readonly List<(Gate From, Gate To, Node Line)> _links = [];
    private Node? _cannon, _miss;

    protected override void OnEnabled()
    {
        if (Board is null)
        {
            Board = new GateBoard(Data, IsLast);
            Build();
            Sync();
            // Comes after Sync, which gives the hubs the positions that are logged.
            LogDrifts();
        }
        else
            Board.resetGame();
        // Set after the reset, so the count starts from zero on each activation whatever the reset
        // did to it.
        Board.resetCount = 0;
        foreach (var burst in EffectObjects)
            burst.SetActive(false);
        _miss?.SetActive(false);
        Sync();
    }

    /// <summary>
    /// Starts the stage again while the node stays active; unlike OnEnabled it does not set
    /// resetCount to zero itself.
    /// </summary>
    public void stageReset()
    {
        Board.stageReset();
        foreach (var burst in EffectObjects)
            burst.SetActive(false);
        _miss?.SetActive(false);
        Sync();
    }

    public void SelectWheel(Wheel wheel) => Board.SelectWheel(wheel);

    public bool Press(bool left) => Board.Press(left);

    protected override void OnUpdate()
    {
        if (Board is null)
            return;
        Board.Advance(Time.Delta);
        // Count is read again on each pass, so news added while a listener is being told is still
        // handled in this frame. Clearing waits until after the loop, or news not yet told would
        // be lost.
        for (var index = 0; index < Board.Events.Count; index++)
            Tell(Board.Events[index]);
        Board.Events.Clear();
        // Drawn after the news is told, so that a reset made in answer to it shows in the same
        // frame.
        Sync();
    }

    private void Tell(GateNews news)
    {
        if (news.Kind == GateNewsKind.Burst)
        {
            var burst = EffectObjects[news.Ball!.Index];
            burst.LocalPosition = news.At * Unit;
            burst.SetActive(true);
            // Size and opacity are set back first, because the last run of this burst left it
            // enlarged and faded out.
            burst.Scale = new Vector2(.4f);
            burst.ScaleTo(new Vector2(1.1f), .35f);
            burst.Opacity = 1;
            burst.FadeTo(0, .9f).OnComplete(() => burst.SetActive(false));
        }
        // Nothing here hides the mark again; it stays until a reset or the next activation.
        if (news.Kind == GateNewsKind.Lost && _miss is { } miss)
        {
            miss.LocalPosition = news.At * Unit;
            miss.SetActive(true);
            miss.Scale = new Vector2(.5f);
            miss.ScaleTo(Vector2.One, .25f);
        }
        if (news.Kind == GateNewsKind.Filled)
            _buckets[news.Bucket!.Index].Node.ShakePosition(.35f, new Vector2(.06f, .03f));
        mainManager.Hear(news);
    }

    /// <summary>
    /// Only copies the board's present state, so it may run at any time after Build and twice in a
    /// row without harm.
    /// </summary>
    private void Sync()
    {
        foreach (var (wheel, hub, glow, left, right) in _wheels)
        {
            hub.LocalPosition = wheel.Position * Unit;
            glow.SetActive(Board.SelectedWheel == wheel);
            // Only the pivots turn. The arm inside each one keeps the tilt that Build gave it.
            left.Rotation = wheel.Leftgate.Angle;
            right.Rotation = wheel.Rightgate.Angle;
        }
        foreach (var (from, to, line) in _links)
        {
            // A brass rod from one linked paddle to the other, so that the player sees which gates go together.
            var (a, b) = (ArmMiddle(from), ArmMiddle(to));
            // The rod is centred between the two arms, as long as their distance and turned along
            // it: arms at (0, 0) and (3, 4) give the middle (1.5, 2) and a length of 5 world
            // units.
            line.LocalPosition = (a + b) / 2 * Unit;
            line.Size = new Vector2(Vector2.Distance(a, b) * Unit, 22);
            line.Rotation = Geometry.Angle(b - a);
        }
        foreach (var (bucket, node, fill) in _buckets)
        {
            node.LocalPosition = bucket.Position * Unit;
            // One ball of four scales the fill to a quarter of its height; the clamp keeps it
            // within the bucket.
            fill.Scale = new Vector2(1, Math.Clamp((float)bucket.FilledSize / Board.TotalSize, 0, 1));
        }
        foreach (var (ball, node) in _balls)
        {
            if (node.ActiveSelf != ball.Marble.Active)
                node.SetActive(ball.Marble.Active);
            node.LocalPosition = ball.Marble.Position * Unit;
            node.Rotation = ball.Marble.Angle;
        }
    }

    /// <summary>Where each drifting wheel starts, in the rules and on the screen, for a developer who follows its drift.</summary>
    private void LogDrifts()
    {
        foreach (var (wheel, hub, _, _, _) in _wheels)
        {
            if (!wheel.canMoveX)
                continue;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "rigid body position: {0}", wheel.Position));
            // Divided by Unit, so that both logged positions are in world units and can be
            // compared.
            Log.Info(string.Format(CultureInfo.InvariantCulture, "transform body position: {0}", hub.LocalPosition / Unit));
        }
    }

    /// <summary>
    /// Turns the arm's centre about the hub by the gate's present angle, so the rod's end follows a
    /// gate as it swings.
    /// </summary>
    private static Vector2 ArmMiddle(Gate gate) =>
        gate.Wheel.Position + SolidPart.Rotate(Wheel.Arm(gate.isLeftGate).Center, gate.Angle);

    /// <summary>
    /// Runs once for each Manager, since a second run would add the nodes and list entries again.
    /// Things that move get their place from Sync; blocks and the cannon are placed here for good.
    /// </summary>
    private void Build()
    {
        var board = Board;
        foreach (var block in board.Data.Blocks)
        {
            var node = Node.AddChild(block.Hazard ? "Spikes" : "Wall").At(block.At * Unit).Sized(block.Size * Unit);
            node.Rotation = block.Angle;
            if (!block.Hazard)
            {
                node.Add(new Image { Sprite = Art.Piece("wall") });
                continue;
            }
            // Spikes keep their shape: a strip of them is a row of tiles, not one stretched picture.
            var tiles = Math.Max(1, (int)MathF.Round(block.Size.X / SpikeWidth));
            for (var tile = 0; tile < tiles; tile++)
            {
                // The extra screen unit of width makes neighbouring tiles overlap, which leaves no
                // gap between them.
                node.AddChild($"Tile {tile + 1}").At((tile + .5f - tiles / 2f) * block.Size.X / tiles * Unit, 8).Sized(block.Size.X / tiles * Unit + 1, 40)
                    .Add(new Image { Sprite = Art.Piece("spikes") });
            }
        }
        foreach (var bucket in board.allBuckets)
        {
            var node = Node.AddChild($"Bucket {bucket.Index + 1}").Sized(Bucket.Size * Unit + new Vector2(20, 30));
            node.Add(new Image { Sprite = Art.Bucket(bucket.colorCode) });
            var fill = node.AddChild("Fill").Anchored(Anchors.Bottom).Sized(Bucket.Size.X * Unit - 26, Bucket.Size.Y * Unit - 14).At(0, 12);
            // With the pivot on the lower edge, scaling the height in Sync makes the fill rise
            // from the bottom.
            fill.Pivot = new Vector2(.5f, 0);
            fill.Add(new Image { Sprite = Art.Piece($"fill-{Art.ColourNames[bucket.colorCode]}") });
            _buckets.Add((bucket, node, fill));
        }
        _cannon = Node.AddChild("Cannon").At(Data.Cannon * Unit + new Vector2(0, 30)).Sized(150, 134);
        _cannon.Add(new Image { Sprite = Art.Piece("cannon"), PreserveAspect = true });
        var links = Node.AddChild("Links");
        foreach (var gate in board.allWheels.SelectMany(wheel => new[] { wheel.Leftgate, wheel.Rightgate }))
        {
            // Each link is drawn from the gate that names it, so two gates that name each other
            // get two rods.
            foreach (var linked in gate.linkedGates)
            {
                var line = links.AddChild($"Link {_links.Count + 1}");
                line.Add(new Image { Sprite = Art.Piece("link") });
                _links.Add((gate, linked, line));
            }
        }
        var wheels = Node.AddChild("Wheels");
        foreach (var data in board.allWheels)
        {
            var hub = wheels.AddChild($"Wheel {data.Index + 1}").Sized(2 * Wheel.ArmLength * Unit + 20, 140);
            var glow = hub.AddChild("Glow").Sized(2 * Wheel.ArmLength * Unit + 60, 170);
            glow.Add(new Image { Sprite = Art.Piece("glow") });
            var arms = new List<Node>();
            foreach (var left in new[] { true, false })
            {
                var gate = left ? data.Leftgate : data.Rightgate;
                var pivot = hub.AddChild(left ? "Left Gate" : "Right Gate");
                var arm = pivot.AddChild("Arm").Sized((Wheel.ArmLength + .1f) * Unit, Wheel.ArmThickness * Unit + 14);
                // The arm's centre lies half its length out from the hub. Position and rotation
                // use the same tilt, so the arm points away from the pivot; the two sides tilt
                // opposite ways to form the cup.
                arm.LocalPosition = SolidPart.Rotate(new Vector2(left ? -1 : 1, 0) * (Wheel.ArmLength / 2) * Unit, left ? -Wheel.CupTilt : Wheel.CupTilt);
                arm.Rotation = left ? -Wheel.CupTilt : Wheel.CupTilt;
                arm.Add(new Image { Sprite = Art.Piece(gate.isLocked ? "arm-locked" : "arm") });
                if (gate.isLocked)
                    arm.AddChild("Lock").At(left ? -30 : 30, 10).Sized(46, 50).Add(new Image { Sprite = Art.Piece("lock"), PreserveAspect = true });
                arms.Add(pivot);
            }
            var gear = hub.AddChild("Gear").Sized(96, 96);
            gear.Add(new Image { Sprite = Art.Piece("gear"), PreserveAspect = true });
            hub.Add(new Image { TakesHits = true, Color = default });
            // The variable is new on each pass of the loop, so each touch selects its own wheel.
            hub.Add(new WheelTouch { Select = () => SelectWheel(data) });
            _wheels.Add((data, hub, glow, arms[0], arms[1]));
        }
        var balls = Node.AddChild("Balls");
        foreach (var ball in board.allBalls)
        {
            // Starts hidden; Sync shows it once its marble is active.
            var node = balls.AddChild($"Ball {ball.Index + 1}", active: false).Sized(new Vector2(2 * Ball.Radius * Unit + 4));
            node.Add(new Image { Sprite = Art.Ball(ball.colorCode), PreserveAspect = true });
            _balls.Add((ball, node));
            var burst = Node.AddChild($"Burst {ball.Index + 1}", active: false).Sized(150, 150);
            burst.Add(new Image { Sprite = Art.Piece($"burst-{Art.ColourNames[ball.colorCode]}"), PreserveAspect = true });
            EffectObjects.Add(burst);
        }
        _miss = Node.AddChild("Miss", active: false).Sized(160, 160);
        _miss.Add(new Image { Sprite = Art.Piece("miss"), PreserveAspect = true });
    }
}
