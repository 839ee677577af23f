using System.Globalization;

namespace Brookmere.DevTools;

/// <summary>The rod's cast and fight poses, against a fish that swims from side to side.</summary>
public sealed class TestRodScene : Component
{
    private const double SWING_SPEED = 0.1;

    private Animator m_rodAnimator = null!;
    private Slider m_blendSlider = null!;
    private Label m_blendValue = null!;
    private SceneObject m_fish = null!;
    private SceneObject m_fishLeftBound = null!;
    private SceneObject m_fishRightBound = null!;

    // The animator goes live after the creation hooks, and would then begin with its default state.
    protected override void OnStart()
    {
        setMotion(eRodMotion.idle01);
        m_rodAnimator.Play(nameof(eRodMotion.casting));
        m_blendSlider.Value = 0.5f;
        moveFish();
    }

    protected override void OnUpdate() => updateForward();

    public void onFightDown() => setFightOn(true);

    public void onFightUp() => setFightOn(false);

    public void onSliderValueChanged(float value)
    {
        m_blendValue.Text = value.ToString(CultureInfo.InvariantCulture);
        m_rodAnimator.SetFloat(Rod.BlendParameter, value);
    }

    private void setFightOn(bool on)
    {
        Log.Info($"on {on}");
        setMotion(on ? eRodMotion.fight_def : eRodMotion.fight_reverse);
    }

    private void setMotion(eRodMotion motion) => m_rodAnimator.SetInt(Rod.MotionParameter, (int)motion);

    private void moveFish()
    {
        float previous = 0;
        CoroutineHelper.pingPongValue(this, 0, 1, SWING_SPEED, isLoop: true, (value, _) =>
        {
            float x = (float)value;
            m_fish.Position = MathEx.Lerp(m_fishLeftBound.Position, m_fishRightBound.Position, x);
            m_fish.Rotation = Rotations.Look(x < previous ? Vector3.UnitX : -Vector3.UnitX);
            m_blendSlider.Value = x;
            previous = x;
        });
    }

    private void updateForward()
    {
        var rod = m_rodAnimator.Object;
        Vector3 direction = (m_fish.Position - rod.Position).Normalized();
        rod.Rotation = Rotations.Look(direction);
        Console.trace("dot {0}, y {1}", Vector3.Dot(direction, Vector3.UnitZ), Vector3.Cross(direction, Vector3.UnitZ).Y);
    }

    [Template("Scenes/TestRodScene")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestRodScene>(root);
        GameObjectPoolManager.instance.createPool(eResource.CastingEffect, GameSettings.instance.pool.castingEffect, isUi: false);
        var resources = GameResourceManager.instance;
        var rod = resources.loadRod(new SceneObject("Hands", root) { LocalPosition = new(0, 1.2f, -1) }, rodId: 3, rodLevel: 1)!;
        resources.loadReel(resources.loadGrip(rod, rodId: 3)!, reelId: 3, reelLevel: 1);
        self.m_rodAnimator = rod.Object.need<Animator>();

        self.m_fish = new SceneObject("Fish", root);
        TestProps.fish(self.m_fish, "Pike").initialize(null, scale: 1.6f);

        // Left and right are the fish's, who faces the angler: the rod's blend is 0 at the right edge of the view.
        self.m_fishLeftBound = TestProps.ball(root, "LeftBound", Palette.Amber, new(2.2f, 0, 7), 0.1f);
        self.m_fishRightBound = TestProps.ball(root, "RightBound", Palette.Amber, new(-2.2f, 0, 7), 0.1f);
        TestProps.camera(root, new(0, 2.3f, -3.6f), new(0, 0.2f, 4));
        TestProps.floor(root, -0.5f);

        TestScene.overlay(root, "Rod", "The rod casts, and then fights as you hold and let go.",
            Kit.line("fight_blend", Kit.heading("", 40).bind(out self.m_blendValue)),
            Kit.slider(0, 1, self.onSliderValueChanged).bind(out self.m_blendSlider),
            Kit.primary("Hold to reel", null).named("Reel").with<PointerRelay>(relay =>
                (relay.Down, relay.Up) = (_ => self.onFightDown(), _ => self.onFightUp())));
    }
}
