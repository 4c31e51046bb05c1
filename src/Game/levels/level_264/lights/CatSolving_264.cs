using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The cat toy's lamp meters, each lit one lamp further by its own button and dark again after its last lamp. With every
/// meter at its level the solving completes a second later; presses in that second still change the lamps.
/// </summary>
public sealed class CatSolving_264 : SolvingLogic<ClickCycle>
{
    public const int PressSound = 0;
    public const float PressedScale = .8f, PressSeconds = .2f;

    public AudioManager? audioClip;
    public List<Node> AnsLight = [];
    public List<LightGlow> AllLights;

    /// <param name="meters">The meters by index, each with its lamps in order and the highest lamp it must light.</param>
    public CatSolving_264(List<LightGlow> meters)
        : base(new ClickCycle([.. meters.Select(static meter => CycleDial.Meter(meter.allLightGameObjects.Count, meter.winId))]))
    {
        AllLights = meters;
    }

    /// <summary>One meter: the index of its highest lit lamp (-1 dark), the one it must reach, and its lamps.</summary>
    public sealed class LightGlow
    {
        public int currentID = -1;
        public int winId;
        public List<Node> allLightGameObjects = [];
    }

    public void ChangeLightValue(int id)
    {
        audioClip?.StartPlayingAudio(PressSound);
        Core.Click(id);
        WinFun();
    }

    /// <summary>Completes a second after the meters first all stand at their levels.</summary>
    public void WinFun() => CheckWin();

    /// <summary>The press of a meter's button: it sinks and comes back.</summary>
    public void buttonpress(Node button)
    {
        audioClip?.StartPlayingAudio(PressSound);
        button.ScaleTo(PressedScale, PressSeconds).OnComplete(() => button.ScaleTo(1, PressSeconds));
    }

    public void ResetFun() => ResetGame();

    public void SkipFun()
    {
        foreach (var lamp in AnsLight)
            lamp.SetActive(true);
        SkipGame();
    }

    protected override void OnHostSkipped() => SkipFun();

    // Left unsolved, the lamps go dark for the next try; solved, they stay lit on the cat's chest.
    protected override void OnDisabled()
    {
        if (!IsWon)
            ResetFun();
    }

    /// <summary>Each meter lit from its first lamp up to its highest lit one.</summary>
    protected override void Show()
    {
        foreach (var (index, meter) in AllLights.Index())
        {
            meter.currentID = Core.Dials[index].HighestLit;
            foreach (var (lamp, light) in meter.allLightGameObjects.Index())
                light.SetActive(lamp <= meter.currentID);
        }
    }
}
