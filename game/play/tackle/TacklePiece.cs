/*
 * Gives the tackle pieces their shared loading, checking and flashing. Skins and hands come from
 * the resource manager and may be null, which callers have to allow for.
 */
namespace Brookmere.Game;

/// <summary>What rod, grip and reel have in common: a skin from the resource table, a flash, and perhaps a hand.</summary>
public abstract class TacklePiece : DisposableBehaviour
{
    private const float FLASH_TIME = 0.1f;

    protected static Texture? loadSkin(int textureId) => GameResourceManager.instance.load<Texture>(textureId);

    protected static void checkValues(float damage, int textureId)
    {
        // Zero fails both checks, as negative values do.
        Console.assert(damage > 0, "Invalid damage {0}", damage);
        Console.assert(textureId > 0, "Invalid textureId {0}", textureId);
    }

    protected static SceneObject? loadHand(eResource hand, SceneObject parent)
    {
        SceneObject? loaded = GameResourceManager.instance.instantate<MeshRenderer>(hand, parent)?.Object;
        // Covers the hand's children too, so that the whole hand is on the rod's layer.
        loaded?.SetLayerDeep((int)eKarnLayer.FishingRod);
        return loaded;
    }

    protected void flash(Renderer renderer) => StartRoutine(coFlash(renderer.Material));

    private static IEnumerator<Wait> coFlash(Material material)
    {
        // Far above the usual range of 0 to 1, so the piece glows whatever its skin.
        material.Emission = new Color(5, 5, 5, 5);
        yield return Wait.Seconds(FLASH_TIME);
        // Goes back to black and not to the earlier value, so a material with a glow of its own
        // would lose it.
        material.Emission = Color.Black;
    }
}
