using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;
using Button = Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun.Button;
using ZRiver = Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun.River;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>The river run in its mini-game host, built as the scene builds it, steered through its buttons by the pointer.</summary>
internal sealed class RiverBench : LevelBench
{
    public RiverBench()
        : base(279, sizedCanvases: true)
    {
        Host = MiniGameHost("river", () => Wins++);
        Host.OnMiniGameLost.AddListener(() => Losses++);
        var track = Node("marker track");
        Stage = RiverStage.Build(
            Host,
            Host.MiniGameGameObject,
            static (_, _) => { },
            (Node("marker start", -700, 400), Node("marker end", 700, 400), track));
        Host.MiniGameGameObject.SetActive(false);
        Game.Step();
    }

    public MiniGameManager Host { get; }

    public RiverStage Stage { get; }

    public int Losses { get; private set; }

    public int Wins { get; private set; }

    public GOO River => Stage.Controller;

    public float BoatX => Stage.Boat.Node.LocalPosition.X;

    /// <summary>
    /// Opens the run and, unless told otherwise, sets off by a click on the sea under the boat and waits out its lead-in: the
    /// clock has just started.
    /// </summary>
    public void Open(bool leadIn = true, bool setOff = true)
    {
        Host.MiniGameOpen();
        Game.Step();
        if (setOff)
        {
            PressSea(BoatX, 0);
            LetGo();
        }

        if (leadIn)
            Game.Until(() => !River.IsLeadingIn, ZRiver.LeadIn + 1);
    }

    /// <summary>A press on the sea at a point of the stage, held until <see cref="LetGo"/>.</summary>
    public void PressSea(float x, float y) => Game.Press(Camera.Of(Stage.Sea).WorldToScreen(Stage.Sea.ToWorld(new Vector2(x, y))));

    public void Hold(Button button) => Game.Press(Game.CenterOf(button.Node));

    public void LetGo() => Game.Release();

    /// <summary>Frames until the run's own clock reaches the time, or the run ends.</summary>
    public void UntilRunTime(float seconds)
    {
        while (River.currentTime < seconds && River.isTimerRunning && Wins == 0)
            Game.Step();
    }
}
