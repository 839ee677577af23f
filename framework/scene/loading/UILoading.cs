namespace Morv;

/// <summary>A loading screen: it shows itself, runs a container's steps one after another, hides and goes away.</summary>
public class UILoading : UIPanel
{
    /// <summary>The canvas with this tag survives scene loads, so the screen outlives a step that changes the scene.</summary>
    public const string LOADING_CANVAS_TAG = "LoadingCanvas";

    protected LoadingContainer? m_loadingContainer;

    public virtual void start(LoadingContainer loadingContainer)
    {
        Console.assert(loadingContainer != null, "loadingContainer is null");
        m_loadingContainer = loadingContainer;
        setParent();
        StartRoutine(coRun());
    }

    protected virtual void setProgress(int itemIndex, float progress)
    {
    }

    protected virtual IEnumerator<Wait> coShow()
    {
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> coHide()
    {
        yield return Wait.Frame;
    }

    private void setParent()
    {
        if (Stage.FindByTag(LOADING_CANVAS_TAG) is { } canvas)
            ZarvHelper.setParent(canvas, Object, isFullScreen: true);
        else
            Console.error("{0} 태그를 가진 Canvas(DontDestroyObject를 가진)를 찾을 수 없습니다.", LOADING_CANVAS_TAG);
    }

    private IEnumerator<Wait> coRun()
    {
        yield return Wait.For(coShow());
        for (int i = 0; i < m_loadingContainer?.itemCount; i++)
            yield return Wait.For(coRunItem(m_loadingContainer, i));
        yield return Wait.For(coHide());
        destroy(this);
    }

    private IEnumerator<Wait> coRunItem(LoadingContainer container, int itemIndex)
    {
        bool isDone = false;
        container.run(itemIndex, progress =>
        {
            setProgress(itemIndex, progress);
            isDone |= progress >= 1;
        });

        while (!isDone)
            yield return Wait.Frame;
    }
}
