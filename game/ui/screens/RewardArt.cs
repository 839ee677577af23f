namespace Brookmere.Game;

/// <summary>What the windows that hand out a prize have in common.</summary>
public static class RewardArt
{
    public const float STAGE_WIDTH = 840, STAGE_HEIGHT = 520;

    /// <summary>A lit patch of deep water with a prize floating in it, over its <paramref name="scenery"/>.</summary>
    public static SceneObject stage(SceneObject prize, params SceneObject[] scenery) => Kit.box(STAGE_WIDTH, STAGE_HEIGHT,
        Kit.group(
            Kit.picture("Rewards/Seabed", STAGE_WIDTH, STAGE_HEIGHT),
            Kit.rays(Palette.White.WithAlpha(0.4f), 960).at(0, 70),
            Kit.glow(Palette.Amber.Lighter(0.5f), 560).at(0, 70)).clipped(40),
        Kit.border(40).fill(-2),
        Kit.group(scenery),
        Kit.box(240, 240, prize.bobbing()).at(0, 96).popping(0.15f),
        sparkle(-210, 160, 64), sparkle(200, 190, 48), sparkle(250, 50, 72), sparkle(-270, 10, 44));

    /// <summary>The countdown that replaces an offer's caption, on a dark pill so that digits stay readable.</summary>
    public static SceneObject offerTimer() =>
        Kit.row(Kit.outlined("", 34)).skin(Skins.chip(Palette.Teal)).pad(8, 0).fitWidth(min: 144).height(50)
            .at(Align.Bottom, 0, -2);

    /// <summary>An offer on the idle screen, whose caption can give way to a timer.</summary>
    public static SceneObject offer(string iconName, Words caption, Action onClick, out SceneObject captionObject)
    {
        var button = Kit.menuButton(iconName, caption, onClick, IdleLayout.OFFER_SIZE.X);
        captionObject = button.need<Label>().Object;
        return button;
    }

    private static SceneObject sparkle(float x, float y, float size) =>
        Kit.picture("Kit/Sparkle", size, size).at(x, y).pulsing(0.4f);
}
