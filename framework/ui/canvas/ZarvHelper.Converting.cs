namespace Morv;

/// <summary>Placing widgets, and converting positions to a canvas.</summary>
public static partial class ZarvHelper
{
    /// <summary>The anchored position at which a child of the canvas covers a point of the world.</summary>
    public static Vector2 worldToCanvasPosition(Camera camera, UiRect canvasRect, Vector3 worldPosition)
    {
        Console.assert(camera != null, "camera is null");
        Console.assert(canvasRect != null, "canvasRect is null");

        var viewport = camera!.WorldToViewport(worldPosition);
        return (new Vector2(viewport.X, viewport.Y) - canvasRect!.Pivot) * canvasRect.ExtraSize;
    }

    public static void worldToCanvasPosition(Camera camera, UiRect canvasRect, Vector3 worldPosition, UiRect setObject)
    {
        Console.assert(setObject != null, "setObject is null");
        setObject?.AnchorOffset = worldToCanvasPosition(camera, canvasRect, worldPosition);
    }

    public static Vector3 ScreenToCanvasPosition(UiRect canvasRect, Vector2 screenPosition) =>
        viewportToCanvasPosition(canvasRect, screenPosition / Screen.Size);

    /// <summary>In coordinates centred on the middle of the canvas.</summary>
    public static Vector3 viewportToCanvasPosition(UiRect canvasRect, Vector2 viewportPosition)
    {
        Console.assert(canvasRect != null, "canvasRect is null");
        return new Vector3((viewportPosition - new Vector2(0.5f)) * canvasRect!.ExtraSize, 0);
    }

    public static Vector3 mouseToScreenSpacePosition(Canvas canvas)
    {
        Console.assert(canvas != null);
        return canvas!.ScreenToWorld(Input.PointerPosition);
    }

    public static void setGrayScale(Image image, float value) => image.Grey = value;

    /// <summary>The room that a string would take in the label, at most the label's own size, plus the margin.</summary>
    public static Vector2 getTextPreferredSize(Label text, string str, Vector3 margin) =>
        Vector2.Min(text.MeasureText(str), text.Rect.Size) + new Vector2(margin.X, margin.Y);
}
