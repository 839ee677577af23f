namespace Morv;

public class UIScrollItemCreateData
{
    /// <summary>Set by the view.</summary>
    public UIScrollView? parent;

    /// <summary>Which of the view's item templates to use.</summary>
    public int itemPrefabIndex;
}
