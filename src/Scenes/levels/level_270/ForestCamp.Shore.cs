using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The lake shore by moonlight: the old jetty, its mooring rope cut, a landing net left on the post and a flat stone with
// worms under it; at the jetty's end the spare line, where the net and the worm make a cast, and a trout bites.
public sealed partial class ForestCamp
{
    public const int Net = 26, Worm = 27, Fish = 28, JettyZoom = 30;
    public const int NetSequence = 50, WormSequence = 51, CastSequence = 52, LiftSequence = 53;
    public const float FishCutsceneSeconds = 2.5f;

    /// <summary>
    /// The shore's clues: the net (85), the flat stone (86) and the worm under it (87); the jetty's end (84) with the net in
    /// its hoop (88), the worm on the hook (90), the cast (97) and the trout (98). None is an id the router's rules name.
    /// </summary>
    public const int JettyClue = 84, NetClue = 85, LiftClue = 86, WormClue = 87, HoopClue = 88, HookClue = 90, CastClue = 97, FishClue = 98;

    private void BuildShore()
    {
        _level.Item(Net, "net", Key($"Item_{Net}"));
        _level.Item(Worm, "worm", Key($"Item_{Worm}"));
        _level.Item(Fish, "fish", Key($"Item_{Fish}"));
        // The bait and the net belong to the spare line on the jetty, not to the creek's rod with its hook gone.
        _creek.NearMiss("fishing-rod", Bag(Worm), Key("Rod_NoHook")).NearMiss("fishing-rod", Bag(Net), Key("Rod_NoHook"));
        Take(_shore, "item-net", Net, clue: NetClue);
        _shore.Later("item-worm");
        _shore.Click("flat-stone", sequence: LiftSequence, step: 0, clue: LiftClue).Slides("flat-stone", 140, 30).Hides("flat-stone")
            .Shows("stone-lifted", "item-worm").Sounding("stone-slide");
        Take(_shore, "item-worm", Worm, clue: WormClue);
        _shore.Prop("jetty", Key("Jetty")).Prop("mooring-post", Key("Post"));

        var jetty = _shore.CloseUp("zs30", id: JettyZoom, clue: JettyClue, hotspot: "jetty-end").WhenEmptied(Key("Jetty_Empty"));
        jetty.Later("item-fish");
        Step? cast = null;
        void ReadyToCast()
        {
            if (_level.Manager.HasFlag(Flags.AllFish))
                cast!.Arm();
        }

        jetty.Use(Bag(Net), on: "net-hoop", sequence: NetSequence, step: 0, clue: HoopClue).Shows("net-on").Fades("net-on", inward: true)
            .Sounding("cloth").WrongItem(Key("Fish_Wrong")).Then(_story.FishNetDrag).Then(ReadyToCast);
        jetty.Use(Bag(Worm), on: "hook", sequence: WormSequence, step: 0, clue: HookClue).Shows("worm-on").Sounding("place")
            .WrongItem(Key("Fish_Wrong")).Then(_story.WarmDrag).Then(ReadyToCast);
        jetty.Remark("net-hoop", Key("Hoop_Empty")).Remark("hook", Key("Hook_Bare"));
        _story.fishUsingBtn = jetty.Piece("cast-btn");
        cast = jetty.Click("cast-btn", sequence: CastSequence, step: 0, clue: CastClue).Waits().AllowedBy(Flags.AllFish)
            .Hides("cast-btn").Shows("line-cast", "item-fish").Fades("line-cast", inward: true).Sounding("water").Then(_story.BG4_AfterClickFishingBtn);
        Take(jetty, "item-fish", Fish, clue: FishClue).Then(_story.fishcollcted);
        FishCutscene();
    }

    /// <summary>The trout on the line: it leaps once under the moon, and the relay marks the catch seen.</summary>
    private void FishCutscene()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Fish Cutscene", active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = _level.TryArt("cutscene-fish")?.Place(host) ?? host.AddChild("Drawing");
        var fish = drawing.Find("fish-jump");
        var drawn = fish?.LocalPosition ?? default;
        var animator = host.AddChild("Fish Cutscene Clip").Add<Animator>();
        animator.Add(new AnimationClip("trout", FishCutsceneSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 4);
            fish?.LocalPosition = drawn - new Vector2(0, 160 * MathF.Sin(MathF.PI * t));
        }, ease: Ease.Linear).Event(FishCutsceneSeconds, () =>
        {
            _story.cutseenTrigger_270.FishCutscene();
            _story.save(Flags.FishEnded);
            host.SetActive(false);
        }), trigger: LevelManager_270.FishTrigger);
        (_story.fishcollctedcut, _story.fishcollctedcuton) = (host, animator);
    }
}
