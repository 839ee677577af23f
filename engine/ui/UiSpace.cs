namespace Brookmere.Engine;

/// <summary>Maps widgets to the screen. A root canvas always covers it, so no camera is involved.</summary>
public static class UiSpace
{
    public static Matrix4x4 ToParent(SceneObject o)
    {
        var matrix = Matrix4x4.CreateScale(o.LocalScale);
        if (!o.LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(o.LocalRotation);
        matrix.Translation = o.LocalPosition;
        return matrix;
    }

    /// <summary>From the object's own units to screen pixels.</summary>
    public static Matrix4x4 ToScreen(SceneObject start)
    {
        var root = Canvas.RootAbove(start);
        var matrix = Matrix4x4.Identity;
        for (var o = start; o is not null && o != root?.Object; o = o.Parent)
            matrix *= ToParent(o);
        return matrix * Matrix4x4.CreateScale(root?.PixelsPerUnit ?? 1)
            * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
    }

    /// <summary>Drops depth, as an orthographic view does: a card turned about y just gets narrower.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>False when the matrix has squeezed its object to nothing.</summary>
    public static bool TryToLocal(in Matrix4x4 toScreen, Vector2 screen, out Vector2 local)
    {
        bool solid = Matrix3x2.Invert(Flatten(toScreen), out var inverse);
        local = solid ? Vector2.Transform(screen, inverse) : Vector2.Zero;
        return solid;
    }
}
