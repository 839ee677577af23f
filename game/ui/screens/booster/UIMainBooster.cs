/*
 * Fills the row with booster tiles, one for each loadBooster call that succeeds; loadBoosters asks
 * for Gold alone. initialize starts the loading once the base class is ready.
 */
namespace Brookmere.Game;

/// <summary>The row of booster buttons on the main screen.</summary>
public class UIMainBooster : UIPanel
{
    public static UIMainBooster build(SceneObject region) => region.Add<UIMainBooster>();

    public override void initialize()
    {
        base.initialize();
        loadBoosters();
    }

    public void loadBoosters()
    {
        int index = 0;
        loadBooster(eBooster.Gold, ref index);
    }

    private void loadBooster(eBooster type, ref int index)
    {
        if (GameResourceManager.instance.instantate<UIBooster>(eResource.UIBooster, Object, isUi: true) is not { } booster)
            return;

        booster.Object.Name = type.ToString();
        booster.initialize(type);
        // The index moves on only here, so a tile that could not be created leaves no gap.
        booster.Object.LocalPosition = new Vector3(booster.Object.Rect.Width * index++, 0, 0);
    }
}
