namespace Brookmere.Game;

/// <summary>Films the fish that got away, for the fail result window.</summary>
public sealed partial class FailFishCamera : DisposableBehaviour
{
    private SceneObject m_fishPosition = null!;
    private SceneObject m_scaleDummy = null!;
    private FishModel? m_fishModel;

    /// <summary>The live picture, 8 wide to 5 high.</summary>
    public Texture view { get; } = new(536, 335);

    public void initialize(int fishModelId) => GameObjectPoolManager.instance.popFish(fishModelId, (model, scale) =>
    {
        if (model == null)
        {
            Console.error("Failed fail fish pop, fish model id {0}", fishModelId);
            return;
        }

        // The window may have closed while the model loaded.
        if (!this.Exists())
        {
            model.Dispose();
            return;
        }

        model.initialize(null, scale);
        KarnHelper.setParent(m_fishPosition, model.Object);
        KarnHelper.setLayer(model.Object, (int)eKarnLayer.ResultFail);
        setFishScale(model);
        model.playMotion(eFishMotion.move);
        m_fishModel = model;
    });

    /// <summary>Makes every species fill the same width. The fish must lie along x, wholly on one side of 0.</summary>
    public void setFishScale(FishModel fishModel)
    {
        float middle = MathF.Abs(fishModel.Object.Position.X);
        float wanted = MathF.Abs(m_scaleDummy.Position.X) - middle;
        fishModel.setLocalScale(MathF.Abs(wanted / (MathF.Abs(fishModel.sizeDummyPosition.X) - middle)));
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing || m_fishModel == null)
            return;

        KarnHelper.setLayer(m_fishModel.Object, (int)eKarnLayer.Default);
        m_fishModel.Dispose();
        m_fishModel = null;
    }
}
