namespace Morv;

/// <summary>The row of dots that shows which page is open.</summary>
public class UIPageNavigation
{
    public Color onColor = Color.White;
    public Color offColor = Color.White;
    public UiRect pointParent = null!;

    /// <summary>The first dot, which the others are copied from.</summary>
    public Image instancePoint = null!;

    public List<Image> points = [];

    public void createPoints(int pageCount)
    {
        float width = pointParent.Width;
        float step = width / (pageCount + 1);
        for (int i = 0; i < Math.Max(pageCount, 1); i++)
        {
            var point = instancePoint.Object;
            if (i > 0)
                ZarvHelper.setParent(pointParent.Object, point = point.Copy(pointParent.Object), false);
            point.LocalPosition = new Vector3(step * (i + 1) - width * 0.5f, 0, 0);
            points.Add(point.Get<Image>()!);
        }
    }

    public void setActivePoint(int index)
    {
        Console.assert(index >= 0 && index < points.Count, "Invalid point index {0}", index);
        for (int i = 0; i < points.Count; i++)
            points[i].Color = i == index ? onColor : offColor;
    }
}
