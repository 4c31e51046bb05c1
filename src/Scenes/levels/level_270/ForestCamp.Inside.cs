using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// Inside Uncle Bram's boathouse: the canoe rack stands empty; his workbench has two drawers, one of them holding the winding
// key of his painted flower chest; wound, the chest's five little lanterns light over the coins on its lid.
public sealed partial class ForestCamp
{
    public const int WindingKey = 29, Logbook = 30, WorkbenchZoom = 22, ChestZoom = LevelManager_270.FlowerZoom;
    public const int KeySequence = LevelManager_270.DrawerSequence, LidSequence = LevelManager_270.FlowerSequence;
    public const float DrawerSlideSeconds = .6f;

    /// <summary>How far a drawer comes out of the bench, in the close-up's units.</summary>
    private const float DrawerReach = 200;

    /// <summary>
    /// The workbench (the router's drawer clue, 150), the key in its drawer (125), the key wound into the chest (126), the open
    /// chest (128) and the logbook in it (127).
    /// </summary>
    public const int KeyClue = 125, WindClue = 126, LogbookClue = 127, ChestClue = 128;

    private void BuildInside()
    {
        _level.Item(WindingKey, "winding-key", Key($"Item_{WindingKey}"));
        var bench = _inside.CloseUp("zs22", id: WorkbenchZoom, clue: HintManager_270.DrawerClue, hotspot: "workbench").WhenEmptied(Key("Bench_Empty"));
        Drawers(bench);
        Take(bench, "item-key", WindingKey, clue: KeyClue);
        bench.Remark("drawer-1-inside", Key("Drawer_Pencils"));

        _inside.Use(Bag(WindingKey), on: "flower-chest", sequence: KeySequence, step: 0, clue: WindClue).Shows("chest-lit").Fades("chest-lit", inward: true)
            .Sounding("gear").WrongItem(Key("Chest_Wrong")).NotYet(Key("Chest_Shut"));
        _inside.Prop("canoe-rack", Key("Rack")).Prop("oars", Key("Oars")).Prop("hanging-lantern", Key("Boathouse_Lantern"));
        _inside.Exit("exit-shore", to: _shore);

        var chest = _inside.CloseUp("zs25", id: ChestZoom, clue: ChestClue, hotspot: "chest-open").WhenEmptied(Key("Chest_Empty"))
            .OnOpened(() => _level.Manager.SetAnimationCanvasState(false));
        // Opened by the story when the coins are set, the lid lifts by itself on Uncle Bram's logbook.
        _level.Item(Logbook, "logbook", Key($"Item_{Logbook}"));
        chest.Later("item-logbook");
        chest.Auto("chest-lid", sequence: LidSequence, step: 0).Fades("chest-lid").Hides("chest-lid").Shows("item-logbook").Sounding("creak");
        Take(chest, "item-logbook", Logbook, clue: LogbookClue);
        _story.afterPuzzleTwoCompleted.objectsToShow.Add(_inside.Piece("chest-open"));
        BuildFlowers();
    }

    /// <summary>
    /// The bench's two drawers, toggled by the story's handlers: a drawer slides out on its open clip and back on its close clip,
    /// and while one moves a second click is ignored.
    /// </summary>
    private void Drawers(CloseUp bench)
    {
        var animator = bench.Node.AddChild("Drawers").Add<Animator>();
        var homes = new List<(Node Front, Vector2 Home, Node Inside)>();
        var saves = new List<string>();
        foreach (var (drawer, open, close, opened, closed) in new[]
        {
            (1, LevelManager_270.FirstOpen, LevelManager_270.FirstClose, _story.firstDrawerOpen, _story.firstDrawerClose),
            (2, LevelManager_270.SecondOpen, LevelManager_270.SecondClose, _story.secondDrawerOpen, _story.SecondDrawerClose),
        })
        {
            var front = bench.Piece($"drawer-{drawer}");
            var inside = bench.Piece($"drawer-{drawer}-inside");
            var home = front.LocalPosition;
            homes.Add((front, home, inside));
            var out_ = home - new Vector2(0, DrawerReach);
            var first = drawer == 1;
            // The story keeps the drawers only while the level runs; the scene saves which stands out, so a relaunch finds it so.
            var saved = Key($"drawer-{drawer}-open");
            saves.Add(saved);
            // Saved as the drawer starts to move, so that a quit in mid-slide comes back with it where it was going.
            animator.Add(new AnimationClip(open, DrawerSlideSeconds) { Tag = open }
                .Event(0, () =>
                {
                    Sounds.Play(_level, "drawer");
                    _level.Manager.AddCustomStringToSaveData(saved);
                })
                .Animate(t => front.LocalPosition = Vector2.Lerp(home, out_, t)));
            animator.Add(new AnimationClip(close, DrawerSlideSeconds) { Tag = close }
                .Event(0, () =>
                {
                    Sounds.Play(_level, "drawer");
                    _level.Manager.RemoveCustomStringFromSaveData(saved);
                })
                .Animate(t => front.LocalPosition = Vector2.Lerp(out_, home, t))
                .Event(DrawerSlideSeconds, () => inside.SetActive(false)));
            opened.objectsToShow.Add(inside);
            closed.objectsToHide.Add(inside);
            bench.ButtonOn(front).OnClick.AddListener(first ? _story.BG6_FirstDrawerOpen : _story.BG6_SecondDrawerOpen);
            _level.Replay(replay => replay.On(saved, () =>
            {
                opened.SetInteractionState();
                front.LocalPosition = out_;
                if (first)
                    _story.isFirstDrawerOpened = true;
                else
                    _story.isSecondDrawerOpened = true;
            }));
        }

        animator.Add(new AnimationClip(LevelManager_270.CloseAllDrawers, DrawerSlideSeconds).Animate(_ =>
        {
            foreach (var (front, home, inside) in homes)
            {
                front.LocalPosition = home;
                inside.SetActive(false);
            }

            saves.ForEach(_level.Manager.RemoveCustomStringFromSaveData);
        }));
        _story.drawerAnimator = animator;
    }
}
