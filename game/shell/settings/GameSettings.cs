/*
 * Gathers the tuning sections into one object that SettingsAsset loads from JSON on first use and
 * shares through instance. The section classes are nested types declared in the other parts of
 * this partial class; here each gets a private field and a property that returns it. A new section
 * needs all three: the class, the field and the property.
 */
namespace Brookmere.Game;

/// <summary>Tuning values. Times are seconds, distances scene units, fractions run from 0 to 1.</summary>
public partial class GameSettings : SettingsAsset<GameSettings>
{
    /// <summary>
    /// Creating each section here means that one the settings file leaves out still exists with its
    /// own defaults, so readers need no null check for it.
    /// </summary>
    private App m_app = new();
    private Ads m_ads = new();
    private Cloud m_cloud = new();
    private Msg m_msg = new();
    private FishLine m_fishLine = new();
    private Tension m_tension = new();
    private Fever m_fever = new();
    private ScreenEffect m_screenEffect = new();
    private Fishing m_fishing = new();
    private CameraShake m_cameraShake = new();
    private FishState m_fishState = new();
    private PutInOnCamera m_putInOnCamera = new();
    private Pool m_pool = new();
    private Aquarium m_aquarium = new();
    private Shop m_shop = new();
    private Colors m_colors = new();
    private UI m_ui = new();
    private CurrencyGainEvent m_currencyGainEvent = new();
    private VersionCheck m_versionCheck = new();
    private WanderFish m_wanderFish = new();
    private Card m_card = new();
    private Sweep m_sweep = new();

    /// <summary>
    /// Without setters a section cannot be swapped, but values inside it can still be changed, and
    /// each reader of the same instance then sees the change.
    /// </summary>
    public App app => m_app;
    public Ads ads => m_ads;
    public Cloud cloud => m_cloud;
    public Msg msg => m_msg;
    public FishLine fishLine => m_fishLine;
    public Tension tension => m_tension;
    public Fever fever => m_fever;
    public ScreenEffect screenEffect => m_screenEffect;
    public Fishing fishing => m_fishing;
    public CameraShake cameraShake => m_cameraShake;
    public FishState fishState => m_fishState;
    public PutInOnCamera putInOnCamera => m_putInOnCamera;
    public Pool pool => m_pool;
    public Aquarium aquarium => m_aquarium;
    public Shop shop => m_shop;
    public Colors colors => m_colors;
    public UI ui => m_ui;
    public CurrencyGainEvent currencyGainEvent => m_currencyGainEvent;
    public VersionCheck versionCheck => m_versionCheck;
    /// <summary>
    /// This is the WanderFish nested in GameSettings, a different type from the one in
    /// DebugSettings.
    /// </summary>
    public WanderFish wanderFish => m_wanderFish;
    public Card card => m_card;
    public Sweep sweep => m_sweep;
}
