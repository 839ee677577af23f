/*
 * Tests the window manager: its stack, message boxes, delayed closing, naming and the queue. The
 * constructor tags the root as the main canvas, initializes the manager and registers templates
 * that build windows in code. Tests open windows by path, close them by tapping buttons or calling
 * them directly, and log callbacks to one shared list, so its order tells what happened when.
 * Closing a box plays an animation first, so those tests let time run before they expect it to be
 * gone.
 */
using Morv;

namespace Brookmere.Tests;

public class WindowTests : WidgetTest
{
    private readonly List<string> _heard = [];

    public WindowTests()
    {
        // The manager is only given the tag, so the root has to carry it before initialize is
        // called.
        Root.Tag = "MainCanvas";
        Windows.initialize("MainCanvas");
        Windows.createWindowQueue<Queue>();
        foreach (string name in new[] { "Window1", "Window2" })
            Assets.Register("Test/" + name, () => new Template(name, BuildWindow));
        Assets.Register("Test/Box", () => new Template("Box", BuildBox));
    }

    private static Manager Windows => Manager.instance;

    [Fact]
    public void TheStackHidesTheWindowBelowAndBringsItBackBeforeTheCallback()
    {
        var below = Open("Window1");
        Windows.openWindow<AnimatedBox>("Test/Box", new UIMessageBoxCreateData
        {
            type = UIMessageBox.eType.OkCancel,
            body = "Sell it?",
            okCallback = () => _heard.Add("ok"),
            cancelCallback = () => _heard.Add($"cancel {below.Object.Active} {below.Resumes}"),
        });
        Assert.False(below.Object.Active);
        Assert.True(Driver.Shows("Sell it?"));
        // The OkCancel type uses the two side buttons, so the centred one must not be found.
        Assert.Null(Driver.Find("OkCenter"));

        Driver.Tap("Cancel");

        Assert.Equal(["cancel True 1"], _heard);
        Assert.Same(below, Windows.getLastWindow<UIWindow>());
    }

    [Fact]
    public void AClosingBoxAnswersNothingAndLetsNothingThroughEvenWhileTheGameIsPaused()
    {
        var below = Open("Window1");
        var box = OpenBox();
        Clock.Scale = 0;
        var ok = Driver.CenterOf(box.m_okCenter!);

        // Only this first tap counts. The second one, the extra button and the direct calls all
        // meet a box that is already closing.
        Driver.TapAt(ok);
        Driver.TapAt(ok);
        Driver.TapAt(Driver.CenterOf(box.Object.Child("Extra")!));
        box.onOk();
        box.onClose();
        // The box still exists because its disposal waits for the animation, which has to run
        // although the game clock stands still.
        Assert.True(box.Exists());
        Driver.Run(0.5f);

        Assert.False(box.Exists());
        Assert.Equal(["ok", "disposed"], _heard);
        Assert.Equal((1, 1), (Windows.windowCount, below.Resumes));
    }

    [Fact]
    public void AMissingTemplateLeavesTheStackAsItWas()
    {
        var below = Open("Window1");

        Assert.Null(Windows.openWindow<UIWindow>("Test/Nothing", new UIWindowCreateData()));

        ExpectError("Test/Nothing is not found");
        Assert.Same(below, Windows.getLastWindow<UIWindow>());
        // A failed open must not hide or deactivate the window below, so its button can still be
        // tapped.
        Driver.Tap("Close");
        Assert.Equal(0, Windows.windowCount);
    }

    [Fact]
    public void AForcedNameThatIsTakenGetsTheNextFreeSuffix()
    {
        var (first, second) = (OpenBox(), OpenBox());
        first.onClose();

        // The closed first box is still on screen for its animation and keeps the name Box, so the
        // third one gets Box_2 rather than a free earlier name.
        Assert.Equal(["Box_1", "Box_2"], [second.Object.Name, OpenBox().Object.Name]);
    }

    [Fact]
    public void AWindowStackedTwiceClosesTheSecondTime()
    {
        var window = Open("Window1");
        Open("Window2");
        // Reopening returns the same object and adds a second entry, making the stack Window1,
        // Window2, Window1.
        Assert.Same(window, Open("Window1"));

        // Removes only the top entry; the window lives on underneath and is disposed at its second
        // close.
        window.onClose();
        Driver.Tap("Close");
        Assert.Equal(["disposed Window2"], _heard);
        Driver.Tap("Close");

        Assert.Equal(["disposed Window2", "disposed Window1"], _heard);
    }

    [Theory]
    [InlineData(false, "disposed Window1")]
    [InlineData(true, "disposed Window2")]
    public void AWindowOpenedAgainIsShownOnTopWithoutASecondStart(bool isCovered, string firstGone)
    {
        var window = Open("Window1");
        if (isCovered)
            Open("Window2");
        Assert.Same(window, Open("Window1"));
        Assert.Equal(1, window.Opens);

        // The first close takes one of its two entries, and shows what is on top then.
        Driver.Tap("Close");
        Driver.Tap("Close");

        // Uncovered, the two taps use up both entries of Window1. Covered, the second tap reaches
        // Window2, while Window1 keeps its lower entry.
        Assert.Equal([firstGone], _heard);
    }

    [Theory]
    [InlineData(false, "disposed Window1,first")]
    [InlineData(true, "disposed Window1")]
    public void ADelayedCloseIgnoresInputAndLaterDelaysAndGivesWayToANewWindow(bool isCovered, string expected)
    {
        var window = Open("Window1");
        window.onClose(() => _heard.Add("first"), 0.5f);
        window.onClose(() => _heard.Add("second"), 0.1f);
        Driver.TapAt(At(0, 0));
        Driver.Run(0.2f);
        // The second delay of 0.1 s has passed by now, so silence shows that neither it nor the
        // tap closed the window early.
        Assert.Empty(_heard);

        if (isCovered)
            Open("Window2");
        Driver.Run(1);

        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Fact]
    public void QueuedWindowsOpenInTurnPastOneThatFails()
    {
        // No template exists for 9, so the queue has to report it and go on to 2.
        foreach (int id in new[] { 1, 9, 2 })
            Windows.enqueueWindow(id, new UIWindowCreateData());
        Driver.Run(1);
        // Window2 waits for as long as Window1 is open, even after a full second.
        Assert.Equal((true, false), (Windows.existWindow("Window1"), Windows.existWindow("Window2")));

        Driver.Tap("Close");
        Driver.Run(0.3f);

        Assert.True(Windows.existWindow("Window2"));
        ExpectError("Window9 is not found");
    }

    [Fact]
    public void ClosingAllSurvivesADisposeCallbackThatOpensAWindow()
    {
        // This callback opens another window while the manager is closing them all, so the new one
        // must be closed too. It logs nothing itself, which is why Window1 is missing from the
        // expected list.
        Windows.openWindow<Window>("Test/Window1", new UIWindowCreateData { disposeCallback = () => Open("Window2") });
        OpenBox();

        Windows.closeAllWindow();
        Driver.Run(0.5f);

        // Window2 goes at once, while the box is logged later, after its closing animation.
        Assert.Equal(["disposed Window2", "disposed"], _heard);
        Assert.Empty(Root.Children);
        Assert.Null(Windows.getLastWindow<UIWindow>());
    }

    private Window Open(string name) =>
        Windows.openWindow<Window>("Test/" + name, new UIWindowCreateData { disposeCallback = () => _heard.Add("disposed " + name) })!;

    /// <summary>
    /// Forces a new object per call and leaves the window below active, so several boxes can exist
    /// side by side.
    /// </summary>
    private AnimatedBox OpenBox() => Windows.openWindow<AnimatedBox>("Test/Box", new UIMessageBoxCreateData
    {
        forceInstantiate = true,
        lastWindowDeactive = false,
        okCallback = () => _heard.Add("ok"),
        disposeCallback = () => _heard.Add("disposed"),
    })!;

    private void BuildWindow(SceneObject root) => AddButton("Close", 0, root, root.Add<Window>().onClose);

    private void BuildBox(SceneObject root)
    {
        var box = root.Add<AnimatedBox>();
        box.m_bg = Box("Backdrop", 1, 1, parent: root);
        box.m_bg.Rect.TakesHits = true;
        box.m_body = Box("Body", 600, 100, y: 200, parent: root).Add<Label>();
        box.m_okCenter = AddButton("OkCenter", 0, root, box.onOk);
        box.m_ok = AddButton("Ok", 200, root, box.onOk);
        box.m_cancel = AddButton("Cancel", -200, root, box.onCancel);
        // Exists only to log a click that gets past a closing box.
        AddButton("Extra", 400, root, () => _heard.Add("extra"));
    }

    private SceneObject AddButton(string name, float x, SceneObject parent, Action clicked) =>
        Box(name, 150, 150, x, parent: parent).Add<Button>(button => button.Clicked = clicked).Object;

    private sealed class Manager : UIManager<Manager>;

    private sealed class Queue : UIWindowQueue
    {
        protected override void openWindow(QueueData data) =>
            Windows.openWindow<UIWindow>("Test/Window" + data.resourceId, data.createData);

        /// <summary>
        /// Must use the same Window plus id name as the template path above, since the queue asks
        /// here whether its window is still open.
        /// </summary>
        protected override bool existWindow(int resourceId) => Windows.existWindow("Window" + resourceId);
    }

    private sealed class Window : UIWindow
    {
        public int Opens { get; private set; }

        public int Resumes { get; private set; }

        public override void open() => Opens++;

        public override void resume() => Resumes++;
    }

    /// <summary>Stays on screen for its close animation, as the game's boxes do.</summary>
    private sealed class AnimatedBox : UIMessageBox
    {
        protected override void initializeEvent() => addEvent("Close", new UICloseScaleEvent(), 0.1f, 0.1f, 1.2f);

        /// <summary>
        /// The base disposal runs only when the closing event ends, so until then the object stays
        /// in the scene and keeps its name.
        /// </summary>
        protected override void Dispose(bool disposing) => runEvent("Close", Object, () => base.Dispose(disposing));
    }
}
