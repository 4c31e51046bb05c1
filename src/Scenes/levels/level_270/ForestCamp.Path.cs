using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The dark path beyond the creek, walked way by way on the mini-game host: a flare dragged anywhere drives off the way's
// animal; a wolf that is not driven off in time reaches the player and the walk is lost; the lake shore at the end wins it.
public sealed partial class ForestCamp
{
    public const int PathGame = 1, PathClue = 76, Ways = 9;

    /// <summary>The walk's full-screen frame, as the kit names it.</summary>
    public const string PathHost = "Action Game 1";

    /// <summary>How long a wolf takes to reach the player, and the other animals' idle; a driven-off animal leaves in 0.6 s.</summary>
    public const float WolfSeconds = 5, IdleSeconds = 2, LeaveSeconds = .6f;

    /// <summary>The ways whose animal is a wolf: the ones whose control opens only after a flare.</summary>
    public static readonly int[] Wolves = [2, 4, 6, 7];

    private MinigameControl _path = null!;

    private void BuildPath()
    {
        var frame = ActionFrame.Build(_level, PathGame, PathClue, "path-game", Key("Path_Rule"), (Key("Path_Lost"), Key("Path_Again")));
        var (host, stage) = (frame.Host, frame.Stage);
        _story.miniGame = host;
        _path = Walk(stage, host);
        Opener(host);
    }

    /// <summary>The ways, their animals and controls, the flare and its supply, as the game's rules drive them.</summary>
    private MinigameControl Walk(Node stage, MiniGameManager host)
    {
        Node Piece(string id) => stage.Find(id) ?? throw new LevelException(Name, [$"\"path-game\" has no piece \"{id}\""]);
        var control = stage.Add(new MinigameControl
        {
            minigame = host,
            miniGameManager = host,
            BGways = [.. Enumerable.Range(0, Ways).Select(way => Piece($"way-{way}"))],
            wrongways = Piece("end-overlay"),
            boomcount = [Piece("count-0"), Piece("count-1"), Piece("count-2"), Piece("count-3"), Piece("flares-left")],
            audioManager = stage.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/explosion"), Assets.Sound("sounds/growl")] }),
        });
        control.enbleplay = [.. new[] { 2, 6, 7, 4 }.Select(way => Piece($"next-{way}"))];
        var hit = stage.Add(new AnimalsHint { minigameControl = control });
        control.animals = [.. Enumerable.Range(0, Ways - 1).Select(way => Animal(Piece($"animal-{way}"), Wolves.Contains(way), hit))];
        for (var way = 0; way < Ways - 1; way++)
        {
            var next = Piece($"next-{way}");
            next.Add(new NextBgmovefun { bgnumber = way + 1, MinigameControl = control });
            next.Get<Surface>()?.TakesHits = !Wolves.Contains(way);
            if (Wolves.Contains(way) && next.Get<Surface>() is { } arrow)
                stage.Add(new EachFrame(() => next.Opacity = Shown(arrow)));
        }

        var flare = Piece("flare");
        flare.Get<Surface>()?.TakesHits = true;
        var sparks = stage.AddChild("Flare Sparks").Add(new Particles { Sprite = Theme.Sprite(Skin.Sparkle), Color = new Color(1, .75f, .35f), PlayOnEnable = false, Burst = 40, Speed = 260, Lifetime = .7f, StartSize = 40, Additive = true });
        flare.Add(new BooDrag { minigameControl = control, boom = Piece("blast"), particleSystem = sparks, audioManager = control.audioManager });
        host.OnMiniGameOpened.AddListener(control.Resetfun);
        host.OnMiniGameReset.AddListener(control.Resetfun);
        host.OnMiniGameSkipped.AddListener(control.skipminigame);
        host.OnMiniGameStop.AddListener(control.PauseMiniGame);
        host.OnMiniGameContinue.AddListener(control.ResumeMiniGame);
        return control;
    }

    /// <summary>A wolf's arrow stays dim while the wolf blocks the way.</summary>
    private static float Shown(Surface arrow) => arrow.TakesHits ? 1 : .25f;

    /// <summary>
    /// An animal's three states: coming ("0": a wolf closes in and reaches the player at its end; the others only stir),
    /// leaving ("1": it bolts off to the side) and away ("2": gone at once).
    /// </summary>
    private static Animator Animal(Node animal, bool wolf, AnimalsHint hit)
    {
        var drawn = animal.LocalPosition;
        var animator = animal.Add<Animator>();
        var come = new AnimationClip("come", wolf ? WolfSeconds : IdleSeconds).Animate(t =>
        {
            animal.Opacity = 1;
            animal.LocalPosition = drawn;
            animal.Scale = new Vector2(wolf ? .6f + .6f * t : 1 + .04f * MathF.Sin(t * MathF.Tau));
        }, ease: Ease.Linear);
        if (wolf)
            come.Event(WolfSeconds, hit.animalhited);
        animator.Add(come, trigger: MinigameControl.Come);
        animator.Add(new AnimationClip("leave", LeaveSeconds).Animate(t =>
        {
            animal.LocalPosition = drawn + new Vector2(700 * t, 0);
            animal.Opacity = 1 - t;
        }), trigger: MinigameControl.Leave);
        animator.Add(new AnimationClip("away", .01f).Animate(_ => animal.Opacity = 0), trigger: MinigameControl.Away);
        return animator;
    }

    /// <summary>
    /// The dark path opens the walk once the flares are readied, and again after a loss or a close until it is won; the walk
    /// first opens by itself at the end of the player's lines over the wolves. Won, the path is a way to the lake shore like any
    /// other, and the shore's path back leads to the creek.
    /// </summary>
    private void Opener(MiniGameManager host)
    {
        var path = _creek.ButtonOn(_creek.Piece("dark-path"));
        var won = Key("path_won");
        var solved = _level.Board(host.OnMiniGameCompleted, won: won);
        var clue = _level.Clues.Add(PathClue, _creek, _creek, HintType.Custom, path.Node, completesOnAct: false);
        clue.IsReady = () => !solved.IsDone && _story.cutseenTrigger_270.onCutsceneEnd1;
        _level.CountProgress();
        path.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ChangeToBG(LevelManager_270.MiniGameBackground);
            else if (_story.cutseenTrigger_270.onCutsceneEnd1)
                host.MiniGameOpen();
            else
                _level.Manager.ShowAlphaText(Key("Dark_Path"));
        });
        host.OnMiniGameCompleted.AddListener(() =>
        {
            _level.Manager.AddCustomStringToSaveData(won);
            _level.Frame.Progress.SetProgressPercent();
        });
        // The eyes in the dark go with the wolves; the story hides them when the walk is won, and again on every start after.
        _story.charcter = _creek.Piece("path-eyes");
        solved.Then(_story.MiniGameCompleted);
        _shore.Exit("path-back", to: _creek);
        _talk.dialogueList[GunsDialogue].onTextCompleted.AddListener(host.MiniGameOpen);
    }
}
