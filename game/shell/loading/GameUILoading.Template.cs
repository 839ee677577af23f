namespace Brookmere.Game;

public partial class GameUILoading
{
    [Template("UI/UILoading")]
    private static void template(GameUILoading self)
    {
        var root = self.Object;
        root.Rect.TakesHits = true;
        self.m_canvasGroup = root.Add<UiGroup>();
        SceneRig.titleBackdrop(root);

        self.m_logoCanvasGroup = SceneRig.picture(root, "Title/Logo", new Vector2(1000, 760), y: 430).Add<UiGroup>();
        self.m_loadingIcon = SceneRig.picture(root, "Icons/LoadingCircle", new Vector2(132), y: -600);

        var caption = new SceneObject("Caption", root).Add<Label>();
        caption.Text = StringHelper.get(eString.LoadingText);
        caption.Style = new() { Size = 48, Bold = true, Outline = 6, Drop = 4, OutlineColor = Color.Hex("0F3B4A") };
        caption.Object.Rect.SizeDelta = new Vector2(600, 72);
        caption.Object.Rect.AnchoredPosition = new Vector2(0, -730);
    }
}
