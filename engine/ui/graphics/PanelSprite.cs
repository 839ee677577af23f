/*
 * Paints a rounded panel in layers from back to front: shadow, outline, lip, face gradient, gloss
 * and rim. Later layers cover parts of earlier ones, so their order shapes the result. Equal
 * styles share one cached instance through Of, and painting works only from the style and local
 * objects, as PaintsOnAnyThread requires.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>Paints a <see cref="PanelStyle"/>.</summary>
internal sealed class PanelSprite(PanelStyle style) : Sprite
{
    private static readonly ConcurrentDictionary<PanelStyle, PanelSprite> Made = new();

    public static PanelSprite Of(PanelStyle style) => Made.GetOrAdd(style, static s => new PanelSprite(s) { PaintsOnAnyThread = true });

    public override Vector2 Size => new(100);
    /// <summary>
    /// The shadow falls by its own value and blurs with a sigma of half that, fading out at about
    /// three sigmas: a shadow of 8 reaches 8 + 12 = 20.
    /// </summary>
    public override float Bleed => style.Shadow * 2.5f;
    /// <summary>
    /// Corners, outline and lip keep their thickness at any panel size, so scaling a finished
    /// picture would distort them.
    /// </summary>
    public override bool HasFixedBorders => true;

    protected override void Draw(SKCanvas canvas) => Paint(canvas, Size);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A radius of 50 on a 200 by 40 panel becomes 20.
        float radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2);
        using var outer = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        using var inner = new SKRoundRect(outer);
        inner.Deflate(style.Outline, style.Outline);
        using var face =
            new SKRoundRect(inner.Rect with { Bottom = inner.Rect.Bottom - style.Lip }, MathF.Max(0, radius - style.Outline));
        using var paint = new SKPaint { IsAntialias = true };

        if (style.Shadow > 0)
            PaintShadow(canvas, outer);
        if (style.Outline > 0)
        {
            // An opaque face hides the middle, and filling it avoids a seam where two soft edges meet.
            paint.Color = style.OutlineColor.ToSkia();
            if (style.Fill.A >= 1)
                canvas.DrawRoundRect(outer, paint);
            else
                canvas.DrawRoundRectDifference(outer, inner, paint);
        }
        if (style.Lip > 0)
        {
            paint.Color = style.LipColor.ToSkia();
            // Fills the whole inner shape; the face, shorter by the lip, then covers all but a
            // strip at the bottom.
            canvas.DrawRoundRect(inner, paint);
        }
        PaintGradient(canvas, face, style.Fill, style.FillBottom ?? style.Fill);
        if (style.Gloss > 0)
            PaintGloss(canvas, face, radius);
        if (style.Rim > 0)
        {
            canvas.Save();
            canvas.ClipRoundRect(face, antialias: true);
            // Cutting the lowered face out of the clip leaves a band along the top edge. This
            // moves the face itself, so any layer that needs it must be painted earlier.
            face.Offset(0, style.Rim);
            canvas.ClipRoundRect(face, SKClipOperation.Difference, antialias: true);
            paint.Color = style.RimColor.ToSkia();
            canvas.DrawPaint(paint);
            canvas.Restore();
        }
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect outer)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = style.ShadowColor.ToSkia(), MaskFilter = blur };
        canvas.Save();
        canvas.Translate(0, style.Shadow);
        canvas.DrawRoundRect(outer, paint);
        canvas.Restore();
    }

    private void PaintGloss(SKCanvas canvas, SKRoundRect face, float radius)
    {
        float inset = MathF.Min(8, face.Height / 8);
        // The added inset cancels the one taken off the bottom below: a face 40 high has an inset
        // of 5, and its shine runs from 5 to 20.
        var area = SKRect.Create(face.Rect.Left, face.Rect.Top, face.Width, MathF.Min(face.Height / 2, 80) + inset);
        area.Inflate(-inset, -inset);
        using var shine = new SKRoundRect(area, MathF.Max(0, radius - style.Outline - inset));
        canvas.Save();
        canvas.ClipRoundRect(face, antialias: true);
        PaintGradient(canvas, shine, new Color(1, 1, 1, style.Gloss), new Color(1, 1, 1, style.Gloss / 5));
        canvas.Restore();
    }

    private static void PaintGradient(SKCanvas canvas, SKRoundRect shape, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom), [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, paint);
    }
}
