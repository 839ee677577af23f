/*
 * Sets up the fishing scene, swaps its maps, loads the aquarium and the rain, and guards the
 * changes of fishing state. initialize prepares the rod and the wandering fish, then the state
 * machine with Login as its first state, then the map and the effects. State messages go through
 * setStateMachineCase, which drops those that no longer fit the turn. Map changes, aquarium
 * loading and camera shakes run as routines, so their callers return before they are done.
 */
namespace Brookmere.Game;

/// <summary>The fishing scene. This part sets it up and serves the screens; the steps of a turn are in MainScene.Turn.cs.</summary>
public sealed partial class MainScene : GameScene
{
    private const string UNDER_WATER_PATH = "Aquarium/UnderWater";

    private MainSceneCameraAnimator m_mainCameraAnimator = null!;
    private SceneObject m_aquariumCameraPosition = null!;
    private SceneObject m_failFishCameraPosition = null!;
    private SceneObject m_successCameraPosition = null!;
    private FishingRod m_fishingRod = null!;
    private SceneObject m_catchFishHandParent = null!;
    private DebugFish m_debugFish = null!;
    private SceneObject m_aquarium = null!;
    private readonly MainSceneBlur m_mainSceneBlur = new();
    private SceneObject m_mapParent = null!;
    private SceneObject m_rainDropParent = null!;
    private WanderFishManager m_wanderfishMgr = null!;

    private Routine? m_coCameraShake;
    private MapObject? m_map;
    private RainDropController? m_rainDropController;

    public MainSceneBlur blur => m_mainSceneBlur;
    public SceneObject aquariumCameraPosition => m_aquariumCameraPosition;
    public SceneObject failFishCameraPosition => m_failFishCameraPosition;
    public FishingRod fishingRod => m_fishingRod;
    public eFishingState fishingState => (eFishingState)getCurStateMachineCase();

    private static GameResourceManager resources => GameResourceManager.instance;

    public override void initialize()
    {
        base.initialize();
        m_mainSceneBlur.initialize();
        m_fishingRod.initialize();
        m_wanderfishMgr.initialize();
        // The rod and the wandering fish are ready by now, because the steps that the states call
        // use both.
        initStateMachine<MainSceneStateMachine>((int)eFishingState.Login, this);
        // The aquarium is hidden, but its water is still loaded into it below, so that it is there
        // when the aquarium is opened.
        setActiveAquarium(false);
        GameVibrationManager.instance.initialize();
        loadAquariumUnderWater();
        loadMap(User.instance.map.playMapId, isChangeMap: false, isImmediatelyStart: false);
        loadRainDrop();
        m_debugFish.setMaxFishLineLength(m_fishingRod.Object.Position);
    }

    public override void update()
    {
        base.update();
        m_fishingRod.update();
    }

    protected override void initGameUIManager()
    {
        GameUIManager.instance.initialize(SceneRig.MAIN_CANVAS_TAG, SceneRig.MESSAGE_BOX_CANVAS_TAG);

        var ads = GameAdsManager.instance;
        // The flag lives in the ads manager, not in the scene, so a scene that is set up again
        // doesn't repeat the first request.
        if (ads.isRequestFirst)
            return;

        ads.isRequestFirst = true;
        ads.CheckLoadRewardAds();
    }

    protected override void Dispose(bool disposing)
    {
        // These have borrowed the clock, the camera and the layers of pooled objects, which all outlive the scene.
        if (disposing)
        {
            destroyFishingHookJump();
            destroyFishingLanding();
            destroyCatchFisLine();
        }

        base.Dispose(disposing);
        if (!disposing)
            return;

        // The fish goes only after the rig and the effects that were working on it.
        destroyFish();
        m_fishingRod.Dispose();
    }

    /// <summary>Changes the state for a message, unless the turn has moved on while it waited on the bus.</summary>
    public void setStateMachineCase(eFishingState state, params object[]? args)
    {
        // Each arm names the states from which the wanted one may be entered. A Landing that
        // arrives when the turn is back in Idle is late and dropped, while the same message during
        // Fight passes. States without an arm, such as Idle or Casting, pass from anywhere.
        bool isLate = state switch
        {
            eFishingState.Landing or eFishingState.Fail => fishingState is not (eFishingState.HookJump or eFishingState.Fight),
            eFishingState.WaitingHook => fishingState is not (eFishingState.Casting or eFishingState.Retry),
            eFishingState.HookJump => fishingState != eFishingState.Hook,
            eFishingState.Fight => fishingState != eFishingState.HookJump,
            eFishingState.SuccessResult => fishingState != eFishingState.Landing,
            _ => false,
        };
        if (!isLate)
            setStateMachineCase((int)state, args ?? []);
    }

    public void loadMap(int mapId, bool isChangeMap, bool isImmediatelyStart)
    {
        Console.assert(mapId > 0, "Invalid map id {0}", mapId);
        // Only a change of map goes through the routine with its spinner. Otherwise the map is
        // made within this call, and isImmediatelyStart has no effect.
        if (isChangeMap)
            StartRoutine(coChangeMap(mapId, isImmediatelyStart));
        else if (replaceMap(mapId))
            m_wanderfishMgr.loadFishModels(mapId, () => { });
    }

    /// <summary>The rig is rebuilt as a whole, whichever piece changed.</summary>
    public void loadFishingItem(eItem itemType) => m_fishingRod.reload();

    public void flashing(eItem itemType) => m_fishingRod.flashing(itemType);

    public void setWaterQuality(WaterQuality waterQuality) => m_map?.setWaterQuality((int)waterQuality);

    public void setActiveAquarium(bool active) => m_aquarium.Active = active;

    public void loadAquariumUnderWater() => StartRoutine(coLoadAquariumUnderWater());

    /// <summary>A shake that is asked for while another runs is dropped.</summary>
    public void setCameraShake(GameSettings.CameraShake.Shake shake)
    {
        // The pattern fails for null as well as for a finished routine, and either lets a new
        // shake start. idle stops a running shake through the same field.
        if (m_coCameraShake is not { IsDone: false })
            m_coCameraShake = StartRoutine(CoroutineHelper.coCameraShake(shake.count, shake.weight, shake.speed, null));
    }

    private IEnumerator<Wait> coChangeMap(int mapId, bool isImmediatelyStart)
    {
        // Making a map holds up a frame for a second or so. The spinner has to be on screen before that.
        UISimpleLoading.create();
        yield return Wait.Frame;

        // The spinner goes away on both paths: in finishMapChange once the fish models are loaded,
        // or right here when no map could be made.
        if (replaceMap(mapId))
            m_wanderfishMgr.loadFishModels(mapId, () => finishMapChange(isImmediatelyStart));
        else
            UISimpleLoading.destroy();
    }

    private bool replaceMap(int mapId)
    {
        // The old map goes before the new one is looked up. If the row or the prefab is missing,
        // the scene has no map: m_map is null, the fish's distance limit is lifted, and the caller
        // gets false.
        m_map?.Object.Destroy();
        var row = GameTableManager.instance.getRow<MapRow>(eTable.Map, mapId);
        m_map = row == null ? null : resources.instantate<MapObject>(row.prefabId);
        m_map?.Object.SetParent(m_mapParent);
        m_map?.initialize();
        return m_map != null;
    }

    private void finishMapChange(bool isImmediatelyStart)
    {
        // The spinner and the map window are closed before the turn starts, so that neither covers
        // the first cast.
        UISimpleLoading.destroy();
        GameUIManager.instance.closeLastWindow(nameof(eResource.UIMapWindow), null);
        if (isImmediatelyStart)
            getUI<UIMainScene>()?.fishingController.onStart();
    }

    /// <summary>
    /// Made once and kept for the scene. The steps of a turn play it only if it exists, so a failed
    /// load costs just the rain.
    /// </summary>
    private void loadRainDrop() =>
        m_rainDropController ??= resources.instantate<RainDropController>(eResource.RainDrop, m_rainDropParent, true, true);

    private IEnumerator<Wait> coLoadAquariumUnderWater()
    {
        // Waiting frame by frame lets the scene run on while the template loads. If there is no
        // result, the aquarium stays without its water.
        var request = Assets.LoadAsync<Template>(UNDER_WATER_PATH);
        while (!request.IsDone)
            yield return Wait.Frame;

        if (request.Result is { } underWater)
            KarnHelper.setParent(m_aquarium, underWater.Instantiate(m_aquarium));
    }
}
