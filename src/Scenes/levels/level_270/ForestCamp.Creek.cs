using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The creek crossing at nightfall: a fallen log over the water, Uncle Bram's rod left on the bank, his angler's tin on a
// rock with the third flare gun in it, and beyond the creek the dark path, where wolves' eyes shine.
public sealed partial class ForestCamp
{
    public const int TinPanel = 1, TinGun = 2;
    public const float GunsCutsceneSeconds = 3;

    /// <summary>The tin (71) and the third flare gun in it (75).</summary>
    public const int TinClue = 71, TinGunClue = 75;

    private void BuildCreek()
    {
        var tin = _level.Panel("ip01", id: TinPanel, from: _creek, hotspot: "tin-box", clue: TinClue);
        Take(tin, "item-flare-gun-3", FlareGun, clue: TinGunClue).Then(_story.gun3);
        _creek.Prop("fishing-rod", Key("Rod")).Prop("reeds", Key("Reeds"));
        GunsCutscene();
    }

    /// <summary>
    /// With the third flare gun the tin closes, and a second later the dark trail shows its wolves; the player's two lines
    /// follow (entry 8), whose end the scene saves as "allbombcollctedEnded"; the flares are readied then: the relay saves the
    /// cut-scene's end and takes the guns from the bag.
    /// </summary>
    private void GunsCutscene()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Guns Cutscene", active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = _level.TryArt("cutscene-path")?.Place(host) ?? host.AddChild("Drawing");
        var eyes = drawing.Find("eyes");
        var light = drawing.Find("flare-light");
        var animator = host.AddChild("Guns Cutscene Clip").Add<Animator>();
        animator.Add(new AnimationClip("wolves", GunsCutsceneSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 3);
            eyes?.Opacity = MathF.Min(1, MathF.Max(0, t * 2 - .3f));
            light?.Opacity = MathF.Max(0, t * 2 - 1);
        }, ease: Ease.Linear).Event(GunsCutsceneSeconds, () => _talk.PlayDialogue(GunsDialogue)), trigger: LevelManager_270.MiniGameTrigger);
        (_story.minigamestartcut, _story.minigamecutseenon) = (host, animator);
        var relay = _story.cutseenTrigger_270;
        _talk.dialogueList[GunsDialogue].onTextCompleted.AddListener(() =>
        {
            _story.save(Flags.AllGunsEnded);
            relay.OffCutscene();
            host.SetActive(false);
        });
    }
}
