/*
 * Draws an emitter's particles as tinted unit squares, each sized, turned and placed by a matrix
 * of its own. The picture of a shape is made when first drawn and kept until Dispose.
 */
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Paints the particles of an emitter that stands among widgets.</summary>
internal sealed class ParticlePainter(Brush brush) : IDisposable
{
    private readonly Dictionary<ParticleShape, SKImage> _pictures = [];

    public void Paint(SKCanvas target, ParticleEmitter emitter, in Placement placement, Shade shade)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Counted from straight up: a velocity of (1, 0) gives Atan2(-1, 0), -90 degrees,
            // which points the picture's top right.
            float angle = emitter.Facing == ParticleFacing.Velocity
                ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y)
                : float.DegreesToRadians(particle.Angle);
            // The leftmost matrix applies first, so the size acts before the turn. Negating Y
            // keeps the picture, whose rows run down, upright where y is up.
            var m = Matrix3x2.CreateScale(particle.Size.X, -particle.Size.Y) * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y) * placement.Matrix;
            // Replaces the canvas's own matrix, and the last particle's stays set afterwards.
            target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

            var paint = brush.Tinting(particle.Color, shade);
            paint.BlendMode = emitter.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            target.DrawImage(Picture(emitter.Shape), SKRect.Create(-0.5f, -0.5f, 1, 1), Brush.Smooth, paint);
        }
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Dispose();
    }

    /// <summary>A picture in main memory, which Skia uploads as it is first drawn.</summary>
    public static SKImage PictureOf(ParticleShape shape) =>
        new Texture(ParticlePictures.Size, ParticlePictures.Size, ParticlePictures.Paint(shape)).Image;

    private SKImage Picture(ParticleShape shape)
    {
        if (!_pictures.TryGetValue(shape, out var picture))
            _pictures[shape] = picture = PictureOf(shape);
        return picture;
    }
}
