namespace Brookmere.Engine;

/// <summary>Draws a mesh whose vertices follow bones: scene objects that a vertex names in its <see cref="BoneWeight"/>.</summary>
public sealed class BentMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    private List<SceneObject> _bones = [];
    private Matrix4x4[] _meshToBone = [];

    public IReadOnlyList<SceneObject> Bones => _bones;

    /// <summary>Takes the bones' present poses as those in which the mesh looks as it was built.</summary>
    public void Bind(IEnumerable<SceneObject> bones)
    {
        _bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_bones.Count, MaxBones);
        _meshToBone = new Matrix4x4[_bones.Count];
        for (int i = 0; i < _bones.Count; i++)
        {
            Matrix4x4.Invert(_bones[i].WorldMatrix, out Matrix4x4 worldToBone);
            _meshToBone[i] = Object.WorldMatrix * worldToBone;
        }
    }

    /// <summary>The transform from the mesh's space to the world for a vertex that follows only this bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => _meshToBone[bone] * _bones[bone].WorldMatrix;
}
