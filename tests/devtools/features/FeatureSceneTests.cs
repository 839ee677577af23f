using Brookmere.DevTools;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public sealed class FeatureSceneTests : SceneTest
{
    public static TheoryData<string> Scenes => [.. TestScene.names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_and_takes_all_its_buttons(string scene)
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
    public void The_fish_rests_for_the_one_frame_in_which_its_target_changes()
    {
        var fish = Open<TestFishMove>();
        List<float> changes = [];
        while (Clock.Time < 9.5f)
        {
            var (place, target) = (fish.Object.Position, fish.targetPosition);
            Driver.Step();
            Assert.Equal(target != fish.targetPosition, place == fish.Object.Position);
            Assert.InRange(fish.targetPosition.Length(), 0, 2);
            if (target != fish.targetPosition)
                changes.Add(MathF.Round(Clock.Time));
        }
        Assert.Equal([3, 6, 9], changes);
    }

    [Fact]
    public void The_rod_follows_the_fish_out_and_back_and_fights_while_held()
    {
        Open<TestRodScene>();
        var rod = Stage.Find<Rod>()!.Object.Get<Animator>()!;
        var fish = Stage.Find<FishModel>()!.Object.Parent!;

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
    public void The_bubble_is_one_size_however_it_is_measured_and_never_outgrows_its_text_box()
    {
        var scene = Open<TestTextGenerator>();
        Driver.Step();
        var bubble = Driver.Find("Bubble")!.Rect;
        var fitted = bubble.SizeDelta;

        foreach (string way in new[] { "Measured", "Laid out", "Helper" })
        {
            scene.setBgSize(100, 500);
            Assert.Equal(new Vector2(124, 340 + 48), bubble.SizeDelta);
            Driver.Tap(way);
            Assert.Equal(fitted, bubble.SizeDelta);
        }
    }

    [Fact]
    public void Name_lists_end_at_an_empty_line_and_report_what_is_missing()
    {
        Assets.ContentDir = Driver.DataDir;
        string folder = Directory.CreateDirectory(Assets.ContentFile("_Test/CompareTxt")).FullName;
        void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name + ".txt"), text);
        Write("dbFishLineName", "a\r\nb\r\na\r\n\r\nc\r\n");
        Write("new_dbFishLineName", "b\nc\na");
        Write("dbPrefab", "x\ny\nx");
        Write("cPrefab", "z\ny\nw");

        CompareTxt.checkIndex();
        CompareTxt.checkExist();

        ExpectError("not found c");
        Assert.Equal(["not found c", "7301\n7300\n", "db count 2", "c count 3", "z", "w"], Logged);
    }

    [Theory]
    [InlineData(3, 0.5f, new[] { -1, 0, 1, 2, 0 })]
    [InlineData(3, 0, new[] { -1, -1 })]
    [InlineData(0, 0.5f, new[] { -1, -1 })]
    public void A_flip_book_turns_a_page_after_each_delay(int pageCount, float delay, int[] pagesSeen)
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
    public void The_reel_lands_on_a_copy_of_the_chosen_item()
    {
        Open<TestSlotSelector>();
        var reel = Stage.Find<UISlotSelector>()!;
        Driver.Tap("onSpin");
        Driver.WaitUntil(() => !reel.isRunning);

        Assert.Equal("7", ((UIGameSelectorNodeItem)reel.selectNode!.nodeItem!).text);
    }
}
