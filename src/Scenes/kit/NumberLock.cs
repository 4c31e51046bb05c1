namespace Zenu.Scenes.Kit;

/// <summary>
/// A combination lock on a piece of a view: one wheel of digits per figure of the combination, laid out across the piece, with
/// arrows above and below and an open button beneath. The wheels only shake until every clue of the lock has been viewed; the
/// right combination completes a second after the button. Only its completion is saved; the kit puts the rest back on restore.
/// </summary>
public sealed class NumberLock
{
    private const float WheelWidth = 140, WheelHeight = 200, WheelGap = 24, ArrowSize = 70;

    internal NumberLock(Place place, string piece, string combination, int clues, int? clue)
    {
        Place = place;
        var plate = place.Piece(piece);
        if (combination.Length == 0 || !combination.All(char.IsAsciiDigit))
            place.Level.Problem($"the lock \"{piece}\" has the combination \"{combination}\"; give it digits");
        if (clues < 1)
            place.Level.Problem($"the lock \"{piece}\" needs at least one clue to view");
        Node = plate.AddChild("Wheels");
        Flag = place.Level.TextKey($"{piece}_opened");
        var wheels = combination.Select((digit, index) => Wheel(index, digit - '0', combination.Length)).ToArray();
        var open = Node.TextButton("Open", "Zenu_Kit_Open", Tone.Amber, 220, 76).At(0, -WheelHeight / 2 - ArrowSize - 60);
        Record = Node.Add(new BaseNumberSolving
        {
            BaseLevelManager = place.Level.Manager,
            SolvingName = piece,
            SaveCompleteString = Flag,
            ObjButtons = wheels,
            LockButton = open,
            NumberOfClues = [.. Enumerable.Repeat(false, Math.Max(clues, 1))],
            KeyClueNotViewed = "Zenu_Kit_LockDead",
            KeyLockButtonPress = "Zenu_Kit_LockWrong",
            AudioManager = Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/open")] }),
        });
        place.Level.CheckText("Zenu_Kit_LockDead");
        place.Level.CheckText("Zenu_Kit_LockWrong");
        // The plate itself answers too, not only its wheels: a press or a drop on a dead lock says what it waits for. Once the
        // clues are seen it lets the pointer through again, to whatever lies behind it.
        var surface = place.Art?.TryPiece(piece)?.TakeHits(plate);
        var dead = plate.Add(new OnClickShowText { levelManager = place.Level.Manager, CanShowText = true, HintText = "Zenu_Kit_LockDead" });
        void Alive()
        {
            dead.CanShowText = false;
            surface?.TakesHits = false;
        }
        Record.OnClueViewed.AddListener(Alive);
        Record.OnSolved.AddListener(Alive);
        Clue = place.Level.Clues.Add(clue, place, place, HintType.DirectCollect, open.Node, completesOnAct: true);
        Clue.Record.Button = open;
        Record.HintUniqueID = Clue.Id;
        // Counted when its flag is saved, so that a quit during the opening second loses nothing.
        Record.OnSolved.AddListener(place.Level.Frame.Progress.SetProgressPercent);
        Record.OnCompleted.AddListener(() =>
        {
            Node.SetActive(false);
            Opening.SetInteractionState();
        });
        place.Level.CountProgress();
        place.Level.Locks.Add(this);
    }

    public Place Place { get; }

    /// <summary>Saved when it opens.</summary>
    public string Flag { get; }

    internal Node Node { get; }

    internal BaseNumberSolving Record { get; }

    internal Clue Clue { get; }

    internal InteractionState Opening { get; } = new();

    /// <summary>The views whose first look tells the combination, one per clue; the hint button leads to them while the lock is dead.</summary>
    internal List<Clue> ClueViews { get; } = [];

    /// <summary>The views that tell the combination, checked once the level is built: each must be reachable without the lock.</summary>
    internal List<Place> ClueSources { get; } = [];

    /// <summary>Marks one of its clues as viewed. <see cref="CluesIn(InnerPanel[])"/> and <see cref="CluesIn(CloseUp[])"/> call it for you.</summary>
    public void ClueViewed(int index = 0)
    {
        if (!Record.NumberOfClues[index])
            Record.ClueViewed(index);
    }

    /// <summary>The panels that tell the combination: the first look into each views one clue.</summary>
    public NumberLock CluesIn(params InnerPanel[] panels)
    {
        foreach (var (index, panel) in panels.Index())
        {
            ClueSources.Add(panel);
            panel.ClueViewed(() => ClueViewed(index));
            if (panel.LookClue is { } look)
                ClueViews.Add(look);
        }
        return this;
    }

    /// <summary>The close-ups that tell the combination.</summary>
    public NumberLock CluesIn(params CloseUp[] closeUps)
    {
        foreach (var (index, closeUp) in closeUps.Index())
        {
            ClueSources.Add(closeUp);
            closeUp.Rereadable().ClueViewed(() => ClueViewed(index));
            if (closeUp.OwnClue is { } own)
                ClueViews.Add(own);
        }
        return this;
    }

    /// <summary>The lock's paid hint, once <see cref="PaidHint"/> has given it one.</summary>
    internal SolvingManager? Host { get; private set; }

    /// <summary>
    /// Gives the lock a paid hint, as solving <paramref name="id"/> of the level: once its clues are viewed, a hint button beside the
    /// wheels asks the level's hint (paid as a level hint), whose router ends on this lock and shows the level's drawing
    /// <paramref name="picture"/> of the answer on the solving-hint panel; from then on a solve button beneath the wheels turns
    /// them to the answer. The hint button's clue becomes the solving's, so that the router knows the lock by its id.
    /// </summary>
    public NumberLock PaidHint(int id, string picture)
    {
        var level = Place.Level;
        var wheels = Record.ObjButtons.Length;
        var row = Node.AddChild("Hint Buttons", active: false).At(wheels / 2f * (WheelWidth + WheelGap) + 130, 0);
        var hint = row.IconButton("Hint", Icon.Hint, 150, Tone.Blue);
        // Beside a lock a magnifier reads as a closer look; its caption says that it gives the answer away.
        level.CheckText("Zenu_Kit_LockHint");
        row.Label("Caption", "Zenu_Kit_LockHint", 240, 50, TextStyle.OnScene with { Size = 30 }).At(0, -105);
        Host = Node.Add(new SolvingManager
        {
            BaseLevelManager = level.Manager,
            SolvingUniqueID = id,
            SolvingButtonPanel = row,
            PaidHintButton = hint,
            PaidHintPanelIndex = HintPictures.Drawn(level, picture),
            FullBlockCanvas = Node.AddChild("Block", active: false),
            AudioManager = Record.AudioManager,
        });
        Record.SideSolvingManager = Host;
        Record.AutoSolveButton = Node.TextButton("Solve", "Zenu_Kit_LockSolve", Tone.Blue, 220, 76).At(0, -WheelHeight / 2 - ArrowSize - 150);
        Record.AutoSolveButton.Node.SetActive(false);
        level.CheckText("Zenu_Kit_LockSolve");
        // A clue viewed while the lock is in sight shows the button at once, not only the next time the lock opens.
        Record.OnClueViewed.AddListener(() =>
        {
            if (Node.IsActive && !Record.IsCompleted && !Host.CanShowSolvingCanvas)
            {
                Host.CanShowSolvingCanvas = true;
                Host.ShowSolvingCanvas();
            }
        });
        Record.OnCompleted.AddListener(Host.HideSolvingCanvas);
        Clue.Record.HintType = HintType.Solving;
        Clue.Record.SolvingHintID = id;
        return this;
    }

    /// <summary>
    /// What the lock says on every press, wheel or button, until its clues are viewed, in place of the kit's general remark: a lock
    /// whose clues lie in several places says how many there are and where to look.
    /// </summary>
    public NumberLock Dead(string textKey)
    {
        Place.Level.CheckText(textKey);
        Record.KeyClueNotViewed = textKey;
        return this;
    }

    /// <summary>
    /// What the lock says when it is tried with its combination's figures in another order, in place of its remark for a wrong
    /// combination: so that a player who has the figures learns that only their order is wrong.
    /// </summary>
    public NumberLock WrongOrder(string textKey)
    {
        Place.Level.CheckText(textKey);
        Record.KeyWrongOrder = textKey;
        return this;
    }

    /// <summary>What the lock says when it is tried with a wrong combination, in place of the kit's general remark.</summary>
    public NumberLock Wrong(string textKey)
    {
        Place.Level.CheckText(textKey);
        Record.KeyLockButtonPress = textKey;
        return this;
    }

    /// <summary>The card of its paid hint on the solving-hint panel; -1 without one.</summary>
    public int HintPicture => Host?.PaidHintPanelIndex ?? -1;

    /// <summary>Shown for good once it opens.</summary>
    public NumberLock Shows(params string[] pieces)
    {
        Opening.objectsToShow.AddRange(pieces.Select(Place.Piece));
        return this;
    }

    /// <summary>Hidden for good once it opens.</summary>
    public NumberLock Hides(params string[] pieces)
    {
        Opening.objectsToHide.AddRange(pieces.Select(Place.Piece));
        return this;
    }

    /// <summary>Runs when it opens; not again on restore, where the flag tells.</summary>
    public NumberLock Then(Action handler)
    {
        Record.OnCompleted.AddListener(handler);
        return this;
    }

    /// <summary>Puts back an opened lock after a restore; says whether it was open.</summary>
    internal bool Restore()
    {
        if (!Place.Level.Manager.HasFlag(Flag))
            return false;
        Record.IsCompleted = true;
        Node.SetActive(false);
        Opening.SetInteractionState();
        return true;
    }

    private ClickingButton Wheel(int index, int digit, int count)
    {
        var x = (index - (count - 1) / 2f) * (WheelWidth + WheelGap);
        var wheel = Node.AddChild($"Wheel {index}").Sized(WheelWidth, WheelHeight).At(x, 0);
        wheel.Add(new Image { Sprite = Frame.Sprite("wheel") });
        var faces = Enumerable.Range(0, 10)
            .Select(face => wheel.Value($"{face}", $"{face}", 90, 70, TextStyle.Ink with { Size = 60 }).Node.Hidden()).ToArray();
        faces[0].SetActive(true);
        var up = wheel.IconButton("Up", Icon.Up, ArrowSize, Tone.Wood).At(0, WheelHeight / 2 + ArrowSize / 2 + 6);
        var down = wheel.IconButton("Down", Icon.Down, ArrowSize, Tone.Wood).At(0, -WheelHeight / 2 - ArrowSize / 2 - 6);
        // A click on the face turns the wheel on, as its up arrow does.
        var face = wheel.AddChild("Face").Stretched();
        face.Add<HitArea>();
        return new ClickingButton { upButton = up, downButton = down, faceButton = face.AsButton(), thisObjects = new EachNumbers { winIndex = digit, objectsToChange = faces } };
    }
}

public abstract partial class Place
{
    /// <summary>A combination lock on a piece of this view.</summary>
    public NumberLock NumberLock(string piece, string combination, int clues = 1, int? clue = null) => new(this, piece, combination, clues, clue);
}
