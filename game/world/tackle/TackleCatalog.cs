/*
 * Gives the asset registry a name and a factory for each tackle model, skin and shop picture. One
 * pass per tier reads the style tables at the same index, so the rod, grip skin, reel, line and
 * bait of a tier share the number in their names. The grip model, the hands and the floats do not
 * vary by tier and are registered once, after the loop.
 */
namespace Brookmere.Game.World;

/// <summary>Registers the models and skins under <c>Tackle/</c> and the shop's pictures of rods, reels, lines and baits.</summary>
static class TackleCatalog
{
    [AssetCatalog]
    static void register()
    {
        for (int i = 0; i < TackleStyle.TopTier; i++)
        {
            (TackleStyle rod, TackleStyle grip) = (TackleStyle.rods[i], TackleStyle.grips[i]);
            (TackleStyle reel, TackleStyle line) = (TackleStyle.reels[i], TackleStyle.lines[i]);
            // Declared inside the loop so that each lambda keeps its own value. The bait's lambda
            // reads it when it runs; a captured i would be 5 once the loop is over.
            int tier = i + 1;
            Assets.Register($"Tackle/Rod{tier}", () => Rod.template(rod));
            Assets.Register($"Tackle/Reel{tier}", () => Reel.template(reel));
            // Over 512 pixels, a grain of 64 makes steps of 8 pixels for the rod, 8 makes 64 for
            // the grip and 4 makes 128 for the reel.
            Assets.Register($"Tackle/Rod{tier}Skin", () => TackleSkin.paint(rod, grain: 64));
            Assets.Register($"Tackle/Grip{tier}Skin", () => TackleSkin.paint(grip, grain: 8));
            Assets.Register($"Tackle/Reel{tier}Skin", () => TackleSkin.paint(reel, grain: 4));
            Assets.Register($"Tackle/Line{tier}Skin", () => TackleSkin.paintWoundLine(line));
            Assets.Register($"Icons/Rod{tier}", () => Illustration.sprite(picture => RodIcon.draw(picture, rod, grip)));
            Assets.Register($"Icons/Reel{tier}", () => Illustration.sprite(picture => ReelIcon.draw(picture, reel)));
            Assets.Register($"Icons/Line{tier}", () => Illustration.sprite(picture => LineIcon.draw(picture, line)));
            Assets.Register($"Icons/Bait{tier}", () => Illustration.sprite(BaitIcons.all[tier - 1]));
        }

        Assets.Register("Tackle/Grip", Grip.template);
        Assets.Register("Tackle/RodLeftHand", () => hand("RodLeftHand", HandMesher.left()));
        Assets.Register("Tackle/RodRightHand", () => hand("RodRightHand", HandMesher.right()));
        Assets.Register("Tackle/CatchHand", () => hand("CatchHand", HandMesher.holdingLine()));
        Assets.Register("Tackle/Float01", () => Float.template("Float01", FloatMesher.bobber()));
        Assets.Register("Tackle/Float02", () => Float.template("Float02", FloatMesher.pear()));
        Assets.Register("Tackle/Float03", () => Float.template("Float03", FloatMesher.spindle()));
    }

    static Template hand(string name, Mesh mesh) =>
        new(name, root => root.AddMesh(mesh, new Material { Gloss = 0.12f, Rim = 0.25f }).CastsShadow = false);
}
