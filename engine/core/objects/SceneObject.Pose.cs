/*
 * Stores the pose relative to the parent and derives world values from it. The local setters go
 * through Change, which marks the cached matrix stale here and below; WorldMatrix rebuilds it on
 * the next read, asking the parent for its matrix first. World setters convert their value into
 * the parent's space and assign the local property, so nothing but the local pose is ever stored
 * as truth.
 */
namespace Brookmere.Engine;

// Left-handed: x right, y up, z away from the player.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    /// <summary>
    /// A fresh object has only fresh ancestors, because rebuilding a matrix reads the parent's
    /// first. InvalidatePose relies on this to stop early, so nothing may clear the flag without
    /// going through the parent.
    /// </summary>
    private bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        // The conjugate undoes a rotation only if the quaternion has unit length, hence the
        // normalizing of what gets stored.
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? _localScale : Parent.WorldScale * _localScale;
        // A parent scale of zero cannot be divided out, so that axis keeps its local scale: a
        // value of (2, 2, 2) under a parent of (4, 0, 1) gives (0.5, unchanged, 2).
        private set => LocalScale = Parent == null ? value : Divide(value, Parent.WorldScale, whenZero: _localScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Local to world, for row vectors as in <see cref="System.Numerics"/>.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Written after scale and rotation are multiplied, so that the object's own scale
                // and rotation do not affect its position.
                local.Translation = _localPosition;
                _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                _worldIsStale = false;
            }
            return _worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes the poses from the root down, each in reverse order: position, rotation, scale.
        // Without parent or rotation, position (1, 0, 0) and scale 2 turn world (5, 0, 0) into (2,
        // 0, 0). An axis scaled to zero gives 0.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var unrotated = Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation));
        return Divide(unrotated, _localScale, whenZero: Vector3.Zero);
    }

    /// <summary>Turns <see cref="Forward"/> toward a world point; does nothing when standing on it.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = (target - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction, up);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whenZero) =>
        new(b.X == 0 ? whenZero.X : a.X / b.X, b.Y == 0 ? whenZero.Y : a.Y / b.Y, b.Z == 0 ? whenZero.Z : a.Z / b.Z);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
