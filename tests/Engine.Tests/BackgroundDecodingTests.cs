using SkiaSharp;

namespace Zenu.Engine.Tests;

/// <summary>
/// Pictures asked for ahead are decoded on the background decoder and uploaded a few a frame by the thread that draws; a
/// view let go of before they come keeps nothing of them.
/// </summary>
public sealed class BackgroundDecodingTests : Stage
{
    private const int Width = 320, Height = 180;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_picture_asked_for_ahead_is_drawn_in_a_later_frame_and_decoded_once()
    {
        using var target = new OffscreenTarget();
        using var held = new ManualResetEventSlim();
        var picture = new Counted(held);
        var node = Show(picture.Sprite, Screen.Size);

        Pictures.DecodeInBackground(node);
        Pictures.DecodeInBackground(node);
        target.Draw(World);
        Assert.False(picture.Sprite.IsUploaded || picture.Sprite.IsDecoded, "drawn before the decoder gave it");
        Assert.False(IsRed(Middle()), $"the frame before it came shows {Middle()}");

        held.Set();
        Until(() => picture.Sprite.HasArrived);
        Assert.False(picture.Sprite.IsUploaded, "uploaded off the thread that draws");
        for (var frame = 0; frame < 3; frame++)
        {
            target.Draw(World);
            Assert.True(picture.Sprite.IsUploaded, $"frame {frame}: not uploaded");
            Assert.True(IsRed(Middle()), $"frame {frame}: the window shows {Middle()}");
        }

        // Asked for again once it is held, it is not decoded again.
        Pictures.DecodeInBackground(node);
        Until(() => !PictureDecoder.IsBusy);
        target.Draw(World);
        Assert.Equal(1, picture.Fetches);
        Assert.False(picture.Sprite.IsAwaited || picture.Sprite.HasArrived);
    }

    /// <summary>A frame that went without a picture on its way is drawn again until the picture shows, and then no more.</summary>
    [Fact]
    public void A_frame_that_waits_for_a_picture_is_drawn_again_until_it_shows()
    {
        using var target = new OffscreenTarget();
        using var held = new ManualResetEventSlim();
        var picture = new Counted(held);
        var node = Show(picture.Sprite, Screen.Size);
        node.SetActive(false);
        Step();
        target.Draw(World);
        Step();
        Assert.False(target.HasChanged(World), "nothing changed, yet the frame would be drawn again");

        node.SetActive(true);
        Pictures.DecodeInBackground(node);
        Step();
        target.Draw(World);
        Assert.False(picture.Sprite.IsUploaded, "drawn before the decoder gave it");
        Step();
        Assert.True(target.HasChanged(World), "the frame without its picture would stay");
        held.Set();
        Until(() => picture.Sprite.HasArrived);
        Assert.True(target.HasChanged(World), "the picture came, and the frame would stay without it");
        target.Draw(World);
        Assert.True(IsRed(Middle()), $"the window shows {Middle()}");
        Step();
        Assert.False(target.HasChanged(World), "drawn with its picture, the frame would be drawn again");
    }

    /// <summary>
    /// A view about to show, such as the background a change leads to, is hidden while its pictures are decoded: frames upload
    /// them as they come, and the first frame that shows it has them all.
    /// </summary>
    [Fact]
    public void Pictures_asked_for_ahead_under_a_hidden_node_are_uploaded_before_it_shows()
    {
        using var target = new OffscreenTarget();
        var picture = new Counted();
        var node = Show(picture.Sprite, Screen.Size);
        node.SetActive(false);
        Step();
        target.Draw(World);

        Pictures.DecodeInBackground(node);
        Until(() => picture.Sprite.HasArrived);
        Assert.True(target.HasChanged(World), "a picture came, and no frame would upload it");
        target.Draw(World);
        Assert.True(picture.Sprite.IsUploaded, "not uploaded while hidden");
        Assert.False(IsRed(Middle()), "drawn while hidden");
        Assert.False(target.HasChanged(World), "uploaded, and the frame would still be drawn again");

        node.SetActive(true);
        Pictures.NeedNow(node);
        Step();
        target.Draw(World);
        Assert.True(IsRed(Middle()), $"shown, the window has {Middle()}");
        Assert.Equal(1, picture.Fetches);
    }

    /// <summary>What the frames no longer draw is let go of, in memory and on the GPU, and comes back when it shows again.</summary>
    [Fact]
    public void A_picture_that_frames_no_longer_draw_is_let_go_of_and_comes_back_when_it_shows()
    {
        using var target = new OffscreenTarget();
        var (left, kept) = (new Counted(), new Counted());
        var leftNode = Show(left.Sprite, Screen.Size);
        Show(kept.Sprite, new Vector2(100, 100));
        target.Draw(World);
        Assert.True(left.Sprite.IsUploaded && kept.Sprite.IsUploaded);

        leftNode.SetActive(false);
        Step();
        target.Draw(World);
        target.LetGoOfUnused(milliseconds: 0);
        Assert.False(left.Sprite.IsUploaded || left.Sprite.IsDecoded, "a picture no frame draws is still held");
        Assert.True(kept.Sprite.IsUploaded, "a picture the last frame drew was let go of");

        leftNode.SetActive(true);
        Step();
        target.Draw(World);
        Assert.True(left.Sprite.IsUploaded && IsRed(OffscreenGl.PixelAt(10, 10)), "shown again, it was not drawn");
        Assert.Equal(2, left.Fetches);
    }

    /// <summary>
    /// Views left one after another in a moment keep only what the budget for them holds, the least lately drawn going at once;
    /// a picture uploaded ahead of its view is not one of them.
    /// </summary>
    [Fact]
    public void Pictures_of_views_left_beyond_their_budget_go_at_once_least_lately_drawn_first()
    {
        using var target = new OffscreenTarget { LeftBytes = 2 * Counted.Bytes };
        var views = Enumerable.Range(0, 5).Select(_ => new Counted()).ToArray();
        var nodes = views.Select(view => Show(view.Sprite, Screen.Size).Hidden()).ToArray();
        foreach (var node in nodes[..4])
        {
            node.SetActive(true);
            Step();
            target.Draw(World);
            node.SetActive(false);
        }
        Step();
        target.Draw(World);
        Assert.Equal([false, false, true, true], views[..4].Select(view => view.Sprite.IsUploaded));

        Pictures.DecodeInBackground(nodes[4]);
        Until(() => views[4].Sprite.HasArrived);
        target.Draw(World);
        target.Draw(World);
        Assert.Equal([false, false, true, true, true], views.Select(view => view.Sprite.IsUploaded));
    }

    /// <summary>Let go of while being decoded, or while still queued behind another picture.</summary>
    [Fact]
    public void A_picture_let_go_of_before_it_comes_is_dropped_and_decoded_anew_when_next_drawn()
    {
        using var target = new OffscreenTarget();
        using var held = new ManualResetEventSlim();
        var (decoding, queued) = (new Counted(held), new Counted());
        var node = Show(decoding.Sprite, Screen.Size);
        node.AddChild("queued").Add(new Image { Sprite = queued.Sprite });
        Step();

        Pictures.DecodeInBackground(node);
        Until(() => decoding.Fetches == 1);
        decoding.Sprite.Unload();
        queued.Sprite.Unload();
        held.Set();
        Until(() => !PictureDecoder.IsBusy);

        foreach (var (name, picture, fetches) in new[] { ("being decoded", decoding, 1), ("queued", queued, 0) })
        {
            Assert.False(picture.Sprite.HasArrived || picture.Sprite.IsDecoded || picture.Sprite.IsAwaited, $"{name}: still held");
            Assert.True(picture.Fetches == fetches, $"{name}: fetched {picture.Fetches} times, not {fetches}");
        }

        target.Draw(World);
        Assert.True(decoding.Sprite.IsUploaded && IsRed(Middle()), $"drawn again, the window shows {Middle()}");
        Assert.Equal(2, decoding.Fetches);
    }

    /// <summary>The decoder keeps only a few pictures waiting, and each frame uploads only a few of them.</summary>
    [Fact]
    public void Pictures_asked_for_together_wait_a_few_at_a_time_and_are_uploaded_within_each_frames_budget()
    {
        const int Count = 3 * PictureDecoder.MostKept + 1;
        using var target = new OffscreenTarget();
        var pictures = Enumerable.Range(0, Count).Select(_ => new Counted()).ToList();
        var row = Root.AddChild("row");
        foreach (var (index, picture) in pictures.Index())
        {
            var cell = row.AddChild($"cell {index}");
            (cell.Size, cell.LocalPosition) = (new Vector2(80), new Vector2(-700 + (index * 100), 0));
            cell.Add(new Image { Sprite = picture.Sprite });
        }
        Step();

        Pictures.DecodeInBackground(row);
        Until(() => pictures.Count(picture => picture.Sprite.HasArrived) == PictureDecoder.MostKept);
        var uploaded = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (uploaded < Count)
        {
            Assert.True(clock.Elapsed < Patience, $"{uploaded} of {Count} uploaded in {clock.Elapsed}");
            var waiting = pictures.Count(picture => picture.Sprite.HasArrived);
            Assert.InRange(waiting, 0, PictureDecoder.MostKept);
            target.Draw(World);
            var now = pictures.Count(picture => picture.Sprite.IsUploaded);
            Assert.InRange(now - uploaded, waiting > 0 ? 1 : 0, UploadBudget.MostPerFrame);
            uploaded = now;
        }
        Assert.All(pictures, picture => Assert.Equal(1, picture.Fetches));
    }

    /// <summary>A screenshot is drawn by the processor, and a view that has grown in needs its pictures: neither waits for the decoder.</summary>
    [Fact]
    public void A_screenshot_or_a_picture_needed_now_does_not_wait_for_the_decoder()
    {
        using var target = new OffscreenTarget();
        using var held = new ManualResetEventSlim();
        var picture = new Counted(held);
        var node = Show(picture.Sprite, Screen.Size);
        Pictures.DecodeInBackground(node);
        Until(() => picture.Fetches == 1);

        using (var shot = SKBitmap.Decode(Screen.CapturePng(160)))
            Assert.Equal(SKColors.Red, shot.GetPixel(shot.Width / 2, shot.Height / 2));
        held.Set();
        Until(() => !PictureDecoder.IsBusy);
        Assert.False(picture.Sprite.HasArrived, "the decoder's late copy was kept after the screenshot");
        Assert.Equal(2, picture.Fetches);

        held.Reset();
        picture.Sprite.Unload();
        Pictures.DecodeInBackground(node);
        Until(() => picture.Fetches == 3);
        Pictures.NeedNow(node);
        target.Draw(World);
        Assert.True(IsRed(Middle()), $"needed now, the window shows {Middle()}");
        held.Set();
        Until(() => !PictureDecoder.IsBusy);
        Assert.False(picture.Sprite.HasArrived, "the decoder's late copy was kept");
    }

    /// <summary>The decoder runs no world: a picture that cannot be fetched there is left for its next draw to fetch and report.</summary>
    [Fact]
    public void A_picture_that_fails_on_the_decoder_leaves_it_at_work_and_is_fetched_again_by_its_draw()
    {
        using var target = new OffscreenTarget();
        var failures = 0;
        var broken = new Sprite("broken", new Vector2(64, 36), () =>
        {
            Interlocked.Increment(ref failures);
            throw new InvalidDataException("no such picture");
        });
        var node = Show(broken, Screen.Size);
        Pictures.DecodeInBackground(node);
        Until(() => !PictureDecoder.IsBusy);
        Assert.Equal(1, Volatile.Read(ref failures));
        Assert.False(broken.IsAwaited, "a failed request still stands");

        var picture = new Counted();
        Pictures.DecodeInBackground(Show(picture.Sprite, Screen.Size));
        Until(() => picture.Sprite.HasArrived);
        target.Draw(World);
        Assert.True(Volatile.Read(ref failures) >= 2, "the broken picture's draw did not fetch it again");
        Assert.Contains(TakeFaults(), fault => fault.Message == "no such picture");
    }

    /// <summary>A view about to show, such as a level's first background, has the pictures it starts with decoded ahead.</summary>
    [Fact]
    public async Task An_artwork_decodes_ahead_the_pictures_that_show_when_it_is_placed_and_not_its_hidden_ones()
    {
        using var target = new OffscreenTarget();
        var folder = Directory.CreateTempSubdirectory("zenu-preload-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "assets"));
            File.WriteAllText(Path.Combine(folder.FullName, "assets", "yard.svg"), """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">
                <rect width="1920" height="1080" fill="#203040"/>
                <rect id="door" x="100" y="100" width="400" height="400" fill="#a05030"/>
                <rect id="open-door" x="100" y="100" width="400" height="400" fill="#302010" data-hidden="true"/>
                </svg>
                """);
            var art = new Artwork("yard", new Zenu.Baker.Bakery(Path.Combine(folder.FullName, "assets"), Path.Combine(folder.FullName, "cache")));

            await art.PreloadShown().WaitAsync(Patience);
            Assert.True(art.Backdrop!.IsDecoded && art["door"].Sprite!.IsDecoded, "a picture that shows was not decoded");
            Assert.False(art["open-door"].Sprite!.IsDecoded, "a hidden picture was decoded");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A view that grows in draws its pictures far smaller at first than once open; reduced copies would make a large picture's
    /// upload take a frame's time, so they wait until the view has opened and come only if it needs them then.
    /// </summary>
    [Fact]
    public void A_picture_uploaded_for_a_growing_view_gets_reduced_copies_only_once_the_view_is_open_and_needs_them()
    {
        using var target = new OffscreenTarget();
        var picture = new Counted();
        var node = Show(picture.Sprite, new Vector2(40, 22));

        Pictures.DecodeInBackground(node);
        Until(() => picture.Sprite.HasArrived);
        target.Draw(World);
        target.Draw(World);
        Assert.True(picture.Sprite.IsUploaded);
        Assert.False(picture.Sprite.Reducible, "uploaded with reduced copies while growing");
        Assert.Equal(1, picture.Fetches);

        // Open, and still shown much smaller than its pixels: now it is uploaded again with them.
        Pictures.NeedNow(node);
        target.Draw(World);
        Assert.True(picture.Sprite.IsUploaded && picture.Sprite.Reducible, "no reduced copies once open");
        Assert.True(IsRed(OffscreenGl.PixelAt(Width / 2, Height / 2)), $"the window shows {Middle()}");
    }

    /// <summary>A frame target on an OpenGL context of this thread, without a window.</summary>
    private sealed class OffscreenTarget : IDisposable
    {
        private readonly OffscreenGl _gl = OffscreenGl.Open(Width, Height);
        private readonly FrameTarget _target;

        public OffscreenTarget()
        {
            _target = FrameTarget.ForOpenGL(OffscreenGl.Function) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
            _target.Resize(Width, Height);
        }

        public void Draw(World world) => _target.Draw(world);

        public bool HasChanged(World world) => _target.HasChanged(world);

        public void LetGoOfUnused(long milliseconds) => _target.LetGoOfUnused(milliseconds);

        public long LeftBytes { init => _target.LeftBytes = value; }

        public void Dispose()
        {
            _target.Dispose();
            _gl.Dispose();
        }
    }

    private Node Show(Sprite sprite, Vector2 size)
    {
        var node = Root.AddChild(sprite.Name);
        node.Size = size;
        node.Add(new Image { Sprite = sprite });
        Step();
        return node;
    }

    private static Color Middle() => OffscreenGl.PixelAt(Width / 2, Height / 2);

    private static bool IsRed(Color color) => color.R > .9f && color.G < .1f && color.B < .1f;

    private static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), "The background decoder did not get there in time.");

    /// <summary>A red picture that counts its fetches and, when given a gate, holds the background decoder's until the gate opens.</summary>
    private sealed class Counted
    {
        public const long Bytes = 4 * 64 * 36;

        private static readonly byte[] Red = Encoded();
        private int _fetches;

        public Counted(ManualResetEventSlim? gate = null) => Sprite = new Sprite("red", new Vector2(64, 36), () =>
        {
            Interlocked.Increment(ref _fetches);
            if (Thread.CurrentThread.Name == "Picture decoder")
                gate?.Wait();
            return Red;
        });

        public Sprite Sprite { get; }

        public int Fetches => Volatile.Read(ref _fetches);

        private static byte[] Encoded()
        {
            using var bitmap = new SKBitmap(64, 36);
            bitmap.Erase(SKColors.Red);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }
}
