namespace Brookmere.Game;

public partial class UISimpleLoading
{
    [Template("UI/UISimpleLoading")]
    private static void template(UISimpleLoading self)
    {
        self.Object.Rect.TakesHits = true;
        self.Object.Add<Image>(image => image.Color = Color.Hex("0F3B4A").WithAlpha(0.6f));
        self.m_progress = SceneRig.picture(self.Object, "Icons/LoadingCircle", new Vector2(168));
    }
}
