namespace Brookmere.Engine;

/// <summary>Draws a smooth unlit line through points in world space, at least a pixel wide, in its material's tint.</summary>
public sealed class LineRenderer : Renderer
{
    private List<Vector3> _points = [];

    public float StartWidth { get; set; } = 0.01f;
    public float EndWidth { get; set; } = 0.01f;

    /// <summary>Growing the line adds points at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            if (value < _points.Count)
                _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value)
                _points.Add(Vector3.Zero);
        }
    }

    public Vector3 this[int index]
    {
        get => _points[index];
        set => _points[index] = value;
    }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }
}
