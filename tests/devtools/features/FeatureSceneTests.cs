/*
 * Opens the small feature scenes and checks each by its visible outcome, after a general pass that
 * opens every named scene and presses its buttons. Most tests open a scene by its component type,
 * run the clock and then inspect objects. The name-list and flip-book tests need no scene: one
 * writes its own text files, the other builds a screen object by hand.
 */
using Brookmere.DevTools;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public sealed class FeatureSceneTests : SceneTest
{
    public static TheoryData<string> Scenes => [.. TestScene.names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneOpensAndTakesAllItsButtons(string scene)
    {
        Open(scene);
        Driver.Run(1.5f);
        Assert.Equal(scene, Stage.SceneName);

        foreach (var control in Driver.Tappable())
        {
            Driver.Tap(control);
            Driver.Run(0.5f);
        }
        Driver.Run(3);
        Assert.DoesNotContain(Driver.TextFaults(), fault => fault.EndsWith("is clipped"));
    }

    [Fact]
    public void TheFishRestsForTheOneFrameInWhichItsTargetChanges()
    {
        var fish = Open<TestFishMove>();
        List<float> changes = [];
        while (Clock.Time < 9.5f)
        {
            var (place, target) = (fish.Object.Position, fish.targetPosition);
            Driver.Step();
            // Within one step exactly one thing happens: the fish moves or its target changes.
            Assert.Equal(target != fish.targetPosition, place == fish.Object.Position);
            Assert.InRange(fish.targetPosition.Length(), 0, 2);
            if (target != fish.targetPosition)
                changes.Add(MathF.Round(Clock.Time));
        }
        // Stopping at 9.5 leaves room for three changes, one every three seconds.
        Assert.Equal([3, 6, 9], changes);
    }

    [Fact]
    public void TheRodFollowsTheFishOutAndBackAndFightsWhileHeld()
    {
        Open<TestRodScene>();
        var rod = Stage.Find<Rod>()!.Object.Get<Animator>()!;
        var fish = Stage.Find<FishModel>()!.Object.Parent!;

        // The durations add up, so the second row is checked 12 seconds in, when the fish has
        // turned round.
        foreach (var (seconds, blend, heading) in new[] { (7, 0.7f, -1), (5, 0.8f, 1) })
        {
            Driver.Run(seconds);
            Assert.Equal(blend, rod.GetFloat(Rod.BlendParameter), 0.02f);
            Assert.Equal(heading, fish.Forward.X, 0.001f);
            Assert.InRange(MathEx.Angle(rod.Object.Forward, fish.Position - rod.Object.Position), 0, 0.5f);
        }

        Driver.Press("Reel");
        Assert.Equal(4, rod.GetFloat(Rod.MotionParameter));
        Driver.Release();
        Assert.Equal(5, rod.GetFloat(Rod.MotionParameter));
    }

    [Fact]
    public void TheBubbleIsOneSizeHoweverItIsMeasuredAndNeverOutgrowsItsTextBox()
    {
        var scene = Open<TestTextGenerator>();
        Driver.Step();
        var bubble = Driver.Find("Bubble")!.Rect;
        var fitted = bubble.ExtraSize;

        foreach (string way in new[] { "Measured", "Laid out", "Helper" })
        {
            // Spoils the fitted size first, so each way has to restore it by itself. The height of
            // 500 is held to 340, and the box adds 24 to the width and 48 to the height.
            scene.setBgSize(100, 500);
            Assert.Equal(new Vector2(124, 340 + 48), bubble.ExtraSize);
            Driver.Tap(way);
            Assert.Equal(fitted, bubble.ExtraSize);
        }
    }

    [Fact]
    public void NameListsEndAtAnEmptyLineAndReportWhatIsMissing()
    {
        // Points the content folder at the test's data folder, so the lists below are written
        // there.
        Assets.ContentDir = Driver.DataDir;
        string folder = Directory.CreateDirectory(Assets.ContentFile("_Test/CompareTxt")).FullName;
        void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name + ".txt"), text);
        // The empty line ends this list before c. In the new list b is at index 1 and gives 7301,
        // c is not found, and a gives 7300 from its first place.
        Write("dbFishLineName", "a\r\nb\r\na\r\n\r\nc\r\n");
        Write("new_dbFishLineName", "b\nc\na");
        // The repeated x counts once, giving 2, and z and w are the names this list lacks.
        Write("dbPrefab", "x\ny\nx");
        Write("cPrefab", "z\ny\nw");

        CompareTxt.checkIndex();
        CompareTxt.checkExist();

        ExpectError("not found c");
        Assert.Equal(["not found c", "7301\n7300\n", "db count 2", "c count 3", "z", "w"], Logged);
    }

    /// <summary>
    /// Samples fall at 0.25, 0.75, 1.25 seconds and so on. With a delay of 0.5 the first sees no
    /// page (-1), the next three see pages 0 to 2, and the fifth is back at 0. No delay or no pages
    /// means no texture is ever set.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, new[] { -1, 0, 1, 2, 0 })]
    [InlineData(3, 0, new[] { -1, -1 })]
    [InlineData(0, 0.5f, new[] { -1, -1 })]
    public void AFlipBookTurnsAPageAfterEachDelay(int pageCount, float delay, int[] pagesSeen)
    {
        var screen = new SceneObject("Screen").Add<MeshRenderer>();
        List<Texture> pages = [.. Enumerable.Range(0, pageCount).Select(_ => new Texture(1, 1))];
        screen.Object.Add<TextureSequenceAnimation>(book =>
            (book.m_textures, book.m_delay, book.m_meshRenderer) = (pages, delay, screen));

        Driver.Run(0.25f);
        foreach (int page in pagesSeen)
        {
            Assert.Equal(page, pages.IndexOf(screen.Material.Texture!));
            Driver.Run(0.5f);
        }
    }

    [Fact]
    public void TheReelLandsOnACopyOfTheChosenItem()
    {
        Open<TestSlotSelector>();
        var reel = Stage.Find<UISlotSelector>()!;
        Driver.Tap("onSpin");
        // The chosen node is read only once the reel has stopped.
        Driver.WaitUntil(() => !reel.isRunning);

        Assert.Equal("7", ((UIGameSelectorNodeItem)reel.selectNode!.nodeItem!).text);
    }
}
