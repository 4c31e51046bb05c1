namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>
/// The run's working parts on a stage: the sea that a press steers the boat across, the controller with its four lane heads,
/// the boat, the lower edge where rocks go out of sight, the steering buttons, the time marker and the shaker, wired to the host's events. The scene hangs its pictures on them.
/// </summary>
public sealed record RiverStage(GOO Controller, Boat Boat, Button Left, Button Right, Timeindicator Marker, ShakeCamera Shaker, Node Sea)
{
    /// <param name="view">What shakes on a hit: the stage's drawing.</param>
    /// <param name="dress">Hangs a picture on a part by its name: "boat", "boat-wake", "steer-left", "steer-right" and each rock kind's art.</param>
    /// <param name="marker">The marker's track: its two ends and the marker itself.</param>
    public static RiverStage Build(MiniGameManager host, Node view, Action<Node, string> dress, (Node Start, Node End, Node Moving) marker, AudioManager? sounds = null)
    {
        var sea = view.AddChild("Sea");
        sea.Size = River.SeaSize;
        sea.Add(new HitArea());
        var stage = view.AddChild("River");
        var controller = stage.Add(new GOO { minigame = host, audioManager = sounds });
        foreach (var (lane, head) in River.SpawnPoints.Index())
            stage.AddChild($"Lane {lane}").LocalPosition = head;
        controller.Obstaclse = [.. River.Rocks.Select(kind => new Template<Rock>(kind.Art, node => Dressed(node, kind, dress)))];

        var boatNode = view.AddChild("Boat");
        boatNode.LocalPosition = River.BoatStart;
        boatNode.Tag = Boat.Hits;
        boatNode.Add(new Body { IsDynamic = false });
        controller.boatCollider = boatNode.Add(new BoxCollider { Size = River.BoatSize, IsTrigger = true });
        var wake = boatNode.AddChild("Wake").At(0, -80);
        dress(wake, "boat-wake");
        var hull = boatNode.AddChild("Hull");
        dress(hull, "boat");
        (controller.boatsprite, controller.waterSprite) = (hull, wake);
        var boat = boatNode.Add(new Boat { Goo = controller });
        controller.Boat = boat;
        sea.Add(new Sea { boat = boat });

        var finish = view.AddChild("River End");
        finish.LocalPosition = new Vector2(0, River.FinishRow);
        finish.Tag = Rock.Leaves;
        finish.Add(new BoxCollider { Size = new Vector2(2000, 40), IsTrigger = true });

        var indicator = stage.Add(new Timeindicator { goo = controller, startPoint = marker.Start, endPoint = marker.End, MovingObject = marker.Moving });
        controller.timeindicator = indicator;
        var shaker = view.Add(new ShakeCamera());
        controller.shakeCamera = shaker;

        var left = Steering(view, "Steer Left", -1, controller, dress);
        var right = Steering(view, "Steer Right", 1, controller, dress);
        Wire(host, controller);
        return new RiverStage(controller, boat, left, right, indicator, shaker, sea);
    }

    private static Rock Dressed(Node node, River.RockKind kind, Action<Node, string> dress)
    {
        node.Scale = new Vector2(kind.StartScale);
        node.Add(new Body { IsDynamic = false });
        node.Add(new CircleCollider { Radius = kind.Radius, IsTrigger = true });
        dress(node, kind.Art);
        return node.Add(new Rock { moveSpeed = kind.Speed, scaleIncreaseSpeed = kind.Growth, targetScale = kind.TargetScale });
    }

    private static Button Steering(Node view, string name, int way, GOO controller, Action<Node, string> dress)
    {
        var node = view.AddChild(name);
        node.LocalPosition = new Vector2(way * 620, -340);
        node.Size = new Vector2(200, 160);
        dress(node, way < 0 ? "steer-left" : "steer-right");
        node.Add(new BoxCollider());
        return node.Add(new Button { boat = controller.Boat, buttonV = way, manager = controller });
    }

    /// <summary>The host's verbs and the lose panel's choices reach the controller.</summary>
    private static void Wire(MiniGameManager host, GOO controller)
    {
        host.OnMiniGameOpened.AddListener(controller.AwaitPlayer);
        host.OnMiniGameReset.AddListener(controller.resetGame);
        host.OnMiniGameStop.AddListener(controller.PauseGame);
        host.OnMiniGameContinue.AddListener(controller.ResumeGame);
        host.OnMiniGameSkipped.AddListener(controller.SkipGame);
        host.OnMiniGameOutOfMovesUseHint.AddListener(controller.continueFromDamageGame);
        host.OnMiniGameOutOfMovesWatchAd.AddListener(controller.continueFromDamageGame);
    }
}
