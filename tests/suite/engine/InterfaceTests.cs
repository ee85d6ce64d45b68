namespace Spirel.Tests;

public sealed class InterfaceTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void AnchorsAndLayoutsPlaceElements()
    {
        Element first = new("First", 100, 50);
        Element last = new("Last", 200, 50);
        Element inset = new Element("Inset").Stretched(10, 20, 30, 40);
        Show(inset.Holding(Row(20, first, new Element("Off", 500).Inactive(), last).FromTop(0, -100)));
        Driver.Step();
        // The insets are left, top, right and bottom: the right edge is 1080 - 30 = 1050 and the
        // top edge 1920 - 20 = 1900.
        Assert.Equal(new Rect(new(10, 40), new(1050, 1900)), inset.ScreenRect);
        // The inactive element takes neither width nor spacing, so the row is 100 + 20 + 200 = 320
        // wide. Centred on the inset's middle at 530, it starts at 370. Its own middle lies 100
        // below the top edge, at 1800.
        Assert.Equal(new Rect(new(370, 1775), new(470, 1825)), first.ScreenRect);
        Assert.Equal(new Rect(new(490, 1775), new(690, 1825)), last.ScreenRect);
    }

    /// <summary>
    /// A button that is not interactable but still blocks swallows the tap, so neither counter
    /// moves. Only when it stops blocking does the tap reach the world.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 1)]
    public void ATapGoesToTheTopmostThingThatTakesIt(bool interactable, bool blocks, int onButton, int inWorld)
    {
        (int button, int world) = (0, 0);
        Spawn(new Camera());
        // The sphere stands straight ahead of the camera, so the middle of the screen hits both it
        // and the button drawn over it.
        new SceneObject("Island").Placed(0, 0, 10).With(new SphereCollider(1), new Button().Calls(() => world++)).Spawn();
        Show(ActionButton("Go", "GO", Tone.Go).Calls(() => button++).With(
            new FadeGroup { Interactable = interactable, BlocksPointer = blocks }));
        Driver.Tap(Middle);
        // This drag starts on the same spot and must add no click to either counter.
        Driver.Drag(Middle, Vector2.Zero, 0.1f);
        Assert.Equal((onButton, inWorld), (button, world));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(12, false, 1)]
    [InlineData(300, false, 0)]
    [InlineData(300, true, 0)]
    public void APressThatTravelsLikeASwipeIsNoTapOfTheButtonUnderIt(float travel, bool comesBack, int clicks)
    {
        int clicked = 0;
        Show(ActionButton("Wide", "WATCH", Tone.Video, width: 1000).Calls(() => clicked++));
        // A button ignores presses until it has been shown for ReactionSeconds. Without this wait,
        // the cases that expect a click would fail for the wrong reason.
        Driver.Wait(Button.ReactionSeconds);
        // The path is centred on the button. Even 300 pixels reach only 150 to each side of the
        // middle, well inside the width of 1000, so it is the distance travelled that cancels the
        // tap and not leaving the button.
        Vector2 start = Middle - new Vector2(travel / 2, 0);
        for (int frame = 1; frame <= 10; frame++)
        {
            Driver.Touch(start + new Vector2(travel * frame / 10, 0));
        }

        // Returning to the start brings the release close to the press, yet the swipe must still
        // not count: the way travelled matters, not just the end point.
        Driver.Lift(comesBack ? start : null);
        Assert.Equal(clicks, clicked);
    }

    /// <summary>
    /// The two times fall on either side of the delay during which a new button ignores presses.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(Button.ReactionSeconds + 0.1f, 1)]
    public void AButtonThatHasJustComeLetsATapMeantForTheScreenBeforeItBy(float shownFor, int clicks)
    {
        int clicked = 0;
        Show(ActionButton("Next", "PLAY", Tone.Go).Calls(() => clicked++));
        Driver.Wait(shownFor);
        Driver.Touch(Middle);
        Driver.Lift();
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void AButtonThatOpensUnderAHeldFingerTakesOnlyTheNextPress()
    {
        int clicked = 0;
        // The finger goes down before the button exists. Its release over the button must not
        // click, since the press was not made there.
        Driver.Touch(Middle);
        Show(ActionButton("Opened", "WATCH", Tone.Video).Calls(() => clicked++));
        Driver.Wait(0.5f);
        Driver.Lift();
        Driver.Step();
        Assert.Equal(0, clicked);
        Driver.Tap(Middle);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItsMaskHidesTheRest()
    {
        int clicks = 0;
        // Nine rows do not fit into a height of 400, so Row8 starts outside the mask and cannot be
        // found by sight.
        ScrollView list = ScrollList(600, 400, Enumerable.Range(0, 9).Select(i => TextButton($"Row{i}", "row").Calls(() => clicks++)));
        Show(list);
        Driver.Step();
        Assert.Null(Sight.Button("Row8"));
        Driver.Drag(Middle, Middle + new Vector2(0, 900), 0.2f);
        // The list may go on moving after the finger lifts, so it is given time to settle. A
        // vertical position of 0 is the bottom end.
        Driver.Wait(2);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
        Driver.Tap("Row8");
        // The single click comes from the tap on Row8, which proves that the drag across the rows
        // clicked none.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ControlsAreWorkedByPointerAndKeyboard()
    {
        Driver.Options = Driver.Options with { Dev = true };
        Relaunch();
        // The three pages make a strip 2400 wide behind a window of 800, with its left end at the
        // window's left edge.
        Element pages = Row(0, new Element("1", 800, 200), new Element("2", 800, 200), new Element("3", 800, 200)).Pivoted(0, 0.5f)
            .FromLeft(0);
        Show(
            SliderBar("Slider", 0, 10, 0, 400).Keep(out Slider slider),
            Switch("Switch").At(0, 200).Keep(out Toggle toggle),
            Choice("Choice", ["A", "B"]).At(0, 400).Keep(out Dropdown choice),
            Field("Field").At(0, 600).Keep(out TextField field),
            Blocker().At(0, -400).Sized(800, 200).Holding(pages).Object.Add(new PagedView { Content = pages }).Keep(out PagedView paged));

        // The slider is 400 wide and centred, so 100 right of the middle is (200 + 100) / 400 =
        // 0.75 of its range of 0 to 10, which gives 7.5.
        Driver.Drag(Middle, Middle + new Vector2(100, 0), 0.1f);
        // The pager is 400 below the middle, at 960 - 400 = 560. Pulling it 300 to the left turns
        // one page.
        Driver.Drag(new Vector2(800, 560), new Vector2(500, 560), 0.1f);
        Array.ForEach(["Switch", "Choice", "B", "Field"], Driver.Tap);
        // The backspace takes the y off "hey", and the line break ends the entry, so the x that
        // follows must not arrive.
        Driver.Type("hey\b\nx");
        Driver.Wait(0.5f);
        // CurrentPage counts from one: page 2 of 3 is halfway along the strip, which is the
        // position of 0.5 checked next.
        Assert.Equal((7.5f, true, "B", "he", 2), (slider.Value, toggle.IsOn, choice.Selected, field.Value, paged.CurrentPage));
        Assert.Equal(0.5f, paged.NormalizedPosition.X, 0.001f);
    }

    [Theory]
    [InlineData("short", false, false)]
    [InlineData("some <color=#FF0000>words</color> that wrap", false, false)]
    [InlineData("ここには空白がないけれども", false, false)]
    [InlineData("Unbreakablelongword", true, false)]
    [InlineData("Unbreakableandfartoolongforthebox", true, true)]
    public void TextWrapsAndShrinksToFit(string content, bool shrinks, bool overflows)
    {
        Text text = Paragraph(content, TextStyle.Body, 120, 400);
        // Text that can wrap keeps its size, including Japanese without spaces. A long unbroken
        // word shrinks first, and overflows only if shrinking is not enough.
        Assert.Equal((shrinks, overflows), (text.FittedSize < text.FontSize, text.Overflows));
        // Plain must hold the text without its colour tags.
        Assert.DoesNotContain('<', text.Plain);
    }

    [Theory]
    [InlineData("0123456789")]
    [InlineData("LEVEL BEST %&@")]
    public void AnOutlineLeavesNoSpecksOfTheBackgroundInsideTheLetters(string content)
    {
        Text text = Label(content, TextStyle.Giant, 2000);
        var recorder = new Recorder();
        text.Draw(recorder);
        // Outline quads are recognised by their colour. Several may share a sprite, so duplicates
        // are dropped before the slow pixel check.
        List<Sprite> outlines = [.. recorder.Drawn.Where(drawn => drawn.Color == text.OutlineColor).Select(drawn => drawn.Sprite!).Distinct()];
        Assert.NotEmpty(outlines);
        Assert.All(outlines, outline => Assert.Equal(0, EnclosedGaps(outline)));
    }

    [Theory]
    [InlineData("Callout", true)]
    [InlineData("Giant", true)]
    [InlineData("OnButton", false)]
    public void LetteringOverTheLevelHasALightGlowRoundItsOutlineThatDarkGroundCannotSwallow(string style, bool hasHalo)
    {
        Text text = Label("LEVEL 3", style switch
        {
            "Callout" => TextStyle.Callout,
            "Giant" => TextStyle.Giant,
            _ => TextStyle.Callout.On(Tone.Go),
        });
        var recorder = new Recorder();
        text.Draw(recorder);
        (Sprite? outermost, Color edge) = recorder.Drawn[0];
        // The first quad drawn lies behind all the others, so a halo has to be there. It must be
        // bright and fairly opaque, and the next line requires it to be wider than the outline.
        // Lettering on a button must fail both.
        Assert.Equal(hasHalo, edge.Brightness > 0.5f && edge.A > 0.3f);
        Assert.Equal(hasHalo, outermost!.Size.X > recorder.Drawn.First(drawn => drawn.Color == text.OutlineColor).Sprite!.Size.X);
    }

    [Fact]
    public void AHollowFrameIsClearInItsMiddleAndAnImageOfItLeavesTheMiddleUndrawn()
    {
        const int Density = 4;
        Sprite[] frames = [Frames.Rounded, Frames.Outline, Frames.Shadow];
        // At least one frame has to be hollow, or the loop would never test the hollow case.
        Assert.Contains(frames, frame => frame.IsHollow);
        foreach (Sprite frame in frames)
        {
            (int size, int border) = ((int)frame.Size.X * Density, (int)frame.Border.X * Density);
            // Each unit is rasterised as 4 by 4 pixels of four bytes, the last being alpha.
            byte[] pixels = frame.Rasterise(size, size);

            // The middle, and a little round it that a filtered lookup at its edges reads.
            (int from, int to) = (border - Density, size - border + Density);
            bool isClear = Enumerable.Range(from, to - from)
                .All(y => Enumerable.Range(from, to - from).All(x => pixels[(y * size + x) * 4 + 3] == 0));
            Assert.Equal(frame.IsHollow, isClear);

            var image = new Image(frame);
            new Element(frame.Name, 600, 400).With(image);
            var recorder = new Recorder();
            image.Draw(recorder);
            // A bordered image is drawn as a grid of three by three quads, and a hollow one leaves
            // out the centre: 9 - 1 = 8.
            Assert.Equal(frame.IsHollow ? 8 : 9, recorder.Drawn.Count);
        }
    }

    /// <summary>The pixels that the sprite leaves uncovered and that cannot be reached from its edge.</summary>
    private static int EnclosedGaps(Sprite sprite)
    {
        (int width, int height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        byte[] pixels = sprite.Rasterise(width, height);
        bool[] reached = new bool[width * height];
        // The flood starts from every pixel on the four edges.
        Stack<int> open = new(Enumerable.Range(0, width * height).Where(i => i % width is 0 || i % width == width - 1 || i < width || i >= width * (height - 1)));
        while (open.TryPop(out int i))
        {
            // Alpha of 128 or more counts as covered and stops the flood. A pixel can be pushed by
            // several neighbours, so those already reached are skipped, which also makes the loop
            // end.
            if (reached[i] || pixels[i * 4 + 3] >= 128)
            {
                continue;
            }

            reached[i] = true;
            (int x, int y) = (i % width, i / width);
            // Only the four direct neighbours are followed, so a gap that touches the outside just
            // at a corner still counts as enclosed.
            foreach ((int nx, int ny) in new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) })
            {
                if (nx >= 0 && nx < width && ny >= 0 && ny < height)
                {
                    open.Push(ny * width + nx);
                }
            }
        }

        return Enumerable.Range(0, width * height).Count(i => !reached[i] && pixels[i * 4 + 3] < 128);
    }

    /// <summary>
    /// Keeps the sprite and colour of each quad in drawing order and ignores meshes, so that a test
    /// can inspect what would be drawn.
    /// </summary>
    private sealed class Recorder : IDrawing
    {
        private Sprite? sprite;

        public List<(Sprite? Sprite, Color Color)> Drawn { get; } = [];

        public Vector3 Right => Vector3.UnitX;

        public Vector3 Up => Vector3.UnitY;

        public void Mesh(Mesh mesh, Material material, in ColorSet colors, in Matrix4x4 toWorld)
        {
        }

        /// <summary>
        /// The sprite stays in force for all quads until the next call, so it is remembered here
        /// and paired with each quad as it comes.
        /// </summary>
        public void Use(Sprite? sprite, float zoom = 1, bool additive = false) => this.sprite = sprite;

        /// <summary>
        /// Only the first corner's colour is kept, so a gradient across a quad would not show in
        /// the record.
        /// </summary>
        public void Quad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) => Drawn.Add((sprite, a.Color));
    }
}
