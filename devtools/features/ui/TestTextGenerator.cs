namespace Brookmere.DevTools;

/// <summary>Several ways to fit a bubble around a text, which should all come to the same size.</summary>
public sealed class TestTextGenerator : Component
{
    private static readonly Vector2 MARGIN = new(24, 48);

    private Image m_bg = null!;
    private Label m_text = null!;

    protected override void OnCreate() => test4(getContentText());

    public static string getContentText() =>
        "파이팅 게이지 입니다.\n화면을 길게 누르면 파이팅 게이지가 상승합니다.\n화면을 누르지 않을 경우 파이팅 게이지가 하락합니다.\n";

    /// <summary>Measures a text without showing it.</summary>
    public void test(string contentText, Label text)
    {
        Vector2 size = text.MeasureText(contentText);
        setBgSize(size.X, size.Y);
    }

    /// <summary>Measures the shown text at once.</summary>
    public void test2()
    {
        m_text.Text = getContentText();
        Vector2 size = m_text.MeasureText(m_text.Text);
        setBgSize(size.X, size.Y);
    }

    /// <summary>Takes the size that the text was laid out at.</summary>
    public void test3()
    {
        m_text.Text = getContentText();
        StartRoutine(coSetLaidOutSize());
    }

    /// <summary>Asks the framework, as the game's bubbles do.</summary>
    public void test4(string contentText)
    {
        m_text.Text = contentText;
        m_bg.Rect.ExtraSize = ZarvHelper.getTextPreferredSize(m_text, contentText, new Vector3(MARGIN, 0));
    }

    public void setBgSize(float width, float height) =>
        m_bg.Rect.ExtraSize = Vector2.Min(new(width, height), m_text.Rect.ExtraSize) + MARGIN;

    private IEnumerator<Wait> coSetLaidOutSize()
    {
        yield return Wait.EndOfFrame;
        setBgSize(m_text.TextSize.X, m_text.TextSize.Y);
    }

    [Template("Scenes/TestTextGenerator")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestTextGenerator>(root);
        TestScene.dialog(root, "Text bubble", "However the text is measured, the bubble should keep its size.",
            Kit.box(840, 400,
                Kit.node("Bubble").skin(Skins.Card).bind(out self.m_bg),
                Kit.text("", 34).wrap().size(800, 340).bind(out self.m_text)),
            Kit.buttonRow(
                Kit.secondary("Measured", self.test2).small(),
                Kit.secondary("Laid out", self.test3).small(),
                Kit.secondary("Helper", () => self.test4(getContentText())).small()));
    }
}
