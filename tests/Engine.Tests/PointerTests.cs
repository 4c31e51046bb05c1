/*
 * Drives buttons, drags, scroll views, form controls and colliders with simulated pointer and key
 * input. Most tests build nodes under Root, send input through Stroke or World.Input, and step the
 * world so that the input is handled. Handlers and buttons append words to the shared Calls list,
 * and TakeCalls returns them in order and empties it. Points given to Stroke count from the middle
 * of the screen, while World.Input.Move needs half the screen size added.
 */
namespace Zenu.Engine.Tests;

public class PointerTests : Stage
{
    [Fact]
    public void TheFrontMostSurfaceTakesTheClickThroughItsOwnCamera()
    {
        var camera = Root.AddChild("camera").At(960, 0).Add(new Camera { Zoom = 2 });
        var far = ButtonAt("far", new(960, 50));
        // The camera is centred on 960 and enlarges twice, so the screen point (0, 100) falls on
        // (960, 50) in this canvas, the middle of the far button. Sorting order 4 puts it in front
        // of the near one.
        far.Node.Add(new Canvas { SortingOrder = 4, Camera = camera });
        var near = ButtonAt("near", new(0, 100));

        Stroke(new Vector2(0, 100));
        far.Node.SetActive(false);
        Stroke(new Vector2(0, 100));
        near.Interactable = false;
        Stroke(new Vector2(0, 100));
        near.Interactable = true;
        Root.AddChild("blocker").Stretched().Add<HitArea>();
        // This stroke and the one on the disabled button must add nothing, so four strokes leave
        // two words.
        Stroke(new Vector2(0, 100));

        Assert.Equal("far near", TakeCalls());
    }

    [Fact]
    public void AMovePressAndReleaseGivenInOneInstantClickWhereThePointerWentAndSoDoesASecondAtOnce()
    {
        ButtonAt("left", new(-300, 0));
        ButtonAt("right", new(300, 0));

        // As a window hands over a quick click made far from the last pointer place: all before the next frame.
        foreach (var x in new[] { -300f, 300f, 300f, -300f })
        {
            World.Input.Move(new Vector2(x, 0) + Screen.Size / 2);
            World.Input.Press();
            World.Input.Release();
        }
        // All twelve inputs are waiting by now, and the four clicks have eight frames in which to
        // be worked off, in their order.
        Step(8);

        Assert.Equal("left right right left", TakeCalls());
    }

    [Fact]
    public void ARoundSurfaceLetsTheClicksAtItsCornersThroughToWhatLiesBehind()
    {
        ButtonAt("behind", default).Node.Sized(300, 300);
        var round = ButtonAt("round", default);
        round.Node.Get<Surface>()!.Round = true;

        // The round surface has a radius of 50. The points lie about 57, 42, 48 and 54 from its
        // middle, so the first and last miss it although they are inside its square.
        foreach (var point in new Vector2[] { new(40, 40), new(30, 30), new(0, -48), new(-45, -30) })
            Stroke(point);

        Assert.Equal("behind round round behind", TakeCalls());
    }

    [Fact]
    public void TheDropComesBeforeTheDragEndEvenWhenItHidesTheSource()
    {
        Root.AddChild("target").At(300, 0).Sized(100, 100).Add(new Mover(Calls));
        Root.AddChild("slot").Sized(100, 100).Add(new Mover(Calls));
        // Five pixels are too short a way to begin a drag, so this stroke leaves no word.
        Stroke(new(0, 0), new(5, 0));
        Stroke(new(0, 0), new(100, 0), new(300, 0));
        Assert.Equal("begin target<slot end", TakeCalls());
    }

    [Fact]
    public void AScrollViewFollowsADragWithoutClickingAndSpringsBack()
    {
        var (scroll, _) = ScrollList();
        Step();

        // The drag counts from -130, where it is recognised, not from the press at -150: it covers
        // 300 of the 600 pixels that can scroll, hence .5.
        Stroke(new(0, -150), new(0, -130), new(0, 170));
        Assert.Equal(.5f, scroll.VerticalNormalizedPosition, .001);
        // With the content 300 up, this point is 50 below the view's top and so 350 down the
        // content, in row3. The next point is above the view, where the clip keeps rows from being
        // hit.
        Stroke(new Vector2(0, 150));
        Stroke(new Vector2(0, 250));
        Assert.Equal("row3", TakeCalls());

        scroll.VerticalNormalizedPosition = 1;
        Stroke(new(0, 150), new(0, 130), new(0, -100));
        // Pulling down at the top goes past the end, as this list is not clamped. The second that
        // follows gives it time to return before the wheel is turned.
        Assert.True(scroll.VerticalNormalizedPosition > 1);
        Run(1);
        World.Input.Move(Screen.Size / 2);
        World.Input.Wheel(-20);
        Run(1);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, .001);
    }

    [Fact]
    public void SliderDropdownAndFieldAnswerToPointerAndKeys()
    {
        var slider = Root.AddChild("slider").At(0, 300).Sized(400, 40).Add<Slider>();
        Stroke(new(-100, 300), new(100, 280));
        // The track runs from -200 to 200, so x = 100 gives 300 / 400 = .75.
        Assert.Equal(.75f, slider.Value, .001);

        var box = Root.AddChild("dropdown").Sized(200, 50);
        var list = box.AddChild("list", active: false).Anchored(Anchors.Bottom, Anchors.Top);
        list.Add(new StackLayout { Vertical = true, FitContent = true });
        var dropdown = box.Add(new Dropdown { Options = { "a", "b" }, List = list, Row = new("row", node => node.Sized(200, 50).Add<Button>()) });
        Stroke(Vector2.Zero);
        // The list hangs from the box's lower edge at -25 with rows 50 high, so -100 is the middle
        // of the second row, index 1.
        Stroke(new Vector2(0, -100));
        Assert.Equal((1, false), (dropdown.Value, list.IsActive));
        // The back key shuts an open list and is spent on it.
        Stroke(Vector2.Zero);
        Assert.True(list.IsActive);
        World.Input.Press(Key.Back);
        Step();
        Assert.Equal((false, false), (list.IsActive, Input.BackPressed));
        World.Input.Press(Key.Back);
        Step();
        Assert.True(Input.BackPressed);

        var field = Root.AddChild("field").At(500, 0).Sized(200, 50).Add(new InputField { CharacterLimit = 3 });
        Stroke(new Vector2(500, 0));
        // An emoji is two UTF-16 units. If the limit lets it in, Backspace must take it out whole,
        // as half of it left behind would not equal "ab".
        World.Input.Type("ab😀d");
        World.Input.Press(Key.Backspace);
        World.Input.Press(Key.Back);
        Step();
        // The field has the focus, so it uses up the back key just as the open list did.
        Assert.Equal(("ab", false), (field.Value, Input.BackPressed));
    }

    /// <summary>
    /// Window points count down from the top, screen points up from the bottom. In the first case
    /// 1920 by 1080 is halved to 960 by 540 in a window 1000 high, leaving bars of 230; the
    /// picture's lower edge is then at 770, which is screen y 0.
    /// </summary>
    [Theory]
    [InlineData(Orientation.LandscapeLeft, 960, 1000, 0, 770, 0, 0)]
    [InlineData(Orientation.LandscapeLeft, 3000, 540, 1980, 0, 1920, 1080)]
    [InlineData(Orientation.Portrait, 1280, 960, 370, 960, 0, 0)]
    public void WindowPointsFollowTheLetterbox(Orientation orientation, int width, int height, int x, int y, int screenX, int screenY)
    {
        Screen.Orientation = orientation;
        Near(new(screenX, screenY), Viewport.Fit(new(width, height)).ToScreen(new(x, y)));
    }

    [Fact]
    public void AClampedListStopsAtItsEndAndAFlickGlidesOnAndStops()
    {
        var (scroll, _) = ScrollList();
        scroll.Movement = ScrollMovement.Clamped;
        Step();
        Stroke(new(0, 150), new(0, 130), new(0, -100));
        Assert.Equal(1, scroll.VerticalNormalizedPosition, .0001);

        scroll.Inertia = true;
        Stroke(new(0, -150), new(0, -130), new(0, -90), new(0, -50));
        // Stroke has already run one frame after the release, so only the glide after that frame
        // is measured.
        var released = scroll.VerticalNormalizedPosition;
        Run(.3f);
        var glided = scroll.VerticalNormalizedPosition;
        Run(5);
        // The content must travel more than .05 of 600, or 30 pixels, further. The velocity must
        // then reach exactly zero, not just become small.
        Assert.True(glided < released - .05f, $"{released} then {glided}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AScrollViewToldOfADragFromCodeFollowsThePointerHoweverOftenItIsTold(int times)
    {
        var (scroll, rows) = ScrollList();
        // The relay sits on the rows, nearer to the pointer than the scroll view, so it receives
        // the drag instead and the list moves only by what it is told.
        foreach (var row in rows)
            row.Node.Add(new DragRelay(scroll, times));
        Step();

        Stroke(new(0, -150), new(0, -130), new(0, 170));
        // Being told twice must not move the list twice: adding up the steps would give 600 pixels
        // and a position of 0.
        Assert.Equal(.5f, scroll.VerticalNormalizedPosition, .001);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void ACollidersNodeIsPressedHeldAndReleasedThroughItsCameraUnlessUiLiesAbove()
    {
        var camera = Root.AddChild("camera").At(960, 0).Add<Camera>();
        var puzzle = Root.AddChild("puzzle");
        puzzle.Add(new Canvas { SortingOrder = 4, Camera = camera });
        var crate = puzzle.AddChild("crate").At(1060, 0).Sized(100, 100);
        crate.Add<BoxCollider>();
        crate.Add(new Presser(Calls));
        var touches = new List<int>();
        // The probe gets a list of its own, so its lifecycle words stay out of Calls.
        Root.Add(new Probe([]) { Updating = () => touches.Add(Input.TouchCount) });

        // The camera is centred on 960, so the crate at 1060 is seen at 100.
        Stroke(new Vector2(100, 0), new Vector2(110, 0));
        Step();
        Assert.Equal("press hold hold release", TakeCalls());
        // The frame that handles the release still counts the touch, and the count drops to 0 in
        // the frame after it.
        Assert.Equal([1, 1, 1, 0], touches[^4..]);

        var panel = Root.AddChild("panel").At(100, 0).Sized(300, 300);
        panel.Add(new Canvas { SortingOrder = 10 });
        panel.Add<HitArea>();
        Stroke(new Vector2(100, 0));
        Assert.Equal("", TakeCalls());
    }

    [Theory]
    [InlineData(Orientation.LandscapeLeft, true)]
    [InlineData(Orientation.LandscapeRight, true)]
    [InlineData(Orientation.Portrait, false)]
    public void TheBackKeyWorksOnlyInLandscape(Orientation orientation, bool seen)
    {
        Screen.Orientation = orientation;
        var pressed = false;
        Root.Add(new Probe([]) { Updating = () => pressed |= Input.BackPressed });
        World.Input.Press(Key.Back);
        Step();
        Assert.Equal(seen, pressed);
    }

    /// <summary>Ten rows of buttons, 100 high, in a list 400 high that does not glide.</summary>
    private (ScrollView Scroll, List<Button> Rows) ScrollList()
    {
        var view = Root.AddChild("view").Sized(200, 400);
        view.Add<Clip>();
        // The height starts at 0 because the layout sets it from the rows: ten of 100 make 1000,
        // which leaves 600 to scroll in a view of 400.
        var content = view.AddChild("content").Anchored(Anchors.Top, Anchors.Top).Sized(200, 0);
        content.Add(new StackLayout { Vertical = true, FitContent = true });
        var rows = Enumerable.Range(0, 10).Select(i => ButtonAt($"row{i}", default)).ToList();
        rows.ForEach(row => row.Node.SetParent(content, keepWorldPosition: false));
        return (view.Add(new ScrollView { Content = content, Inertia = false }), rows);
    }

    private Button ButtonAt(string name, Vector2 position)
    {
        var button = Root.AddChild(name).At(position).Sized(100, 100).Add<Button>();
        button.OnClick.Wire(() => Calls.Add(name));
        return button;
    }

    private sealed class Mover(List<string> calls) : Component, IDragHandler, IDropHandler
    {
        public void OnDragBegin(PointerEvent pointer) => calls.Add("begin");
        /// <summary>
        /// The dragged node stops taking hits, so it cannot be found under the pointer as its own
        /// drop target.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Node.TakesHits = false;
        public void OnDragEnd(PointerEvent pointer) => calls.Add("end");

        public void OnDrop(PointerEvent pointer)
        {
            calls.Add($"{Node.Name}<{pointer.Dragged!.Name}");
            // Hiding the source here, in the middle of the release, puts the promised OnDragEnd to
            // the test.
            pointer.Dragged.SetActive(false);
        }

        protected override void OnCreated() => Node.EnsureTakesHits();
    }

    private sealed class Presser(List<string> calls) : Component, IPressHandler, IHoldHandler, IReleaseHandler
    {
        public void OnPress(PointerEvent pointer) => calls.Add("press");
        public void OnHold(PointerEvent pointer) => calls.Add("hold");
        public void OnRelease(PointerEvent pointer) => calls.Add("release");
    }

    /// <summary>Takes a row's drags and passes each on to the list as often as it is told.</summary>
    private sealed class DragRelay(ScrollView scroll, int times) : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer) => Repeat(() => scroll.OnDragBegin(pointer));
        public void OnDrag(PointerEvent pointer) => Repeat(() => scroll.OnDrag(pointer));
        public void OnDragEnd(PointerEvent pointer) => Repeat(() => scroll.OnDragEnd(pointer));

        private void Repeat(Action send)
        {
            for (var i = 0; i < times; i++)
                send();
        }
    }
}
