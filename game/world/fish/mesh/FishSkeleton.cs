namespace Brookmere.Game.World;

/// <summary>The bones of one model: a spine from head to tail, the lower jaw and the two pectoral fins.</summary>
sealed class FishSkeleton
{
    public const int SpineCount = 8, JawBone = SpineCount, RightFinBone = SpineCount + 1, LeftFinBone = SpineCount + 2;

    const float LastJoint = 88;

    public FishSkeleton(SceneObject root, FishDescription fish)
    {
        Matrix4x4 toModel = modelSpace(fish);
        SceneObject bone(string name, SceneObject parent, Vector3 at) =>
            new(name, parent) { Position = root.TransformPoint(Vector3.Transform(at, toModel)) };

        body = new SceneObject("Body", root);
        // The head turns about a point near the mouth, so that a hooked fish thrashes around its line.
        spine[0] = bone("Head", body, new(fish.head.gill * 0.4f, 0, 0));
        for (int i = 1; i < SpineCount; i++)
            spine[i] = bone($"Spine{i}", spine[i - 1], new(fish.head.gill + jointSpacing(fish) * (i - 1), 0, 0));

        Mouth lips = fish.head.mouth;
        jaw = bone("Jaw", spine[0], new(lips.x, lips.y, 0));
        mouth = bone("Mouth", spine[0], new(1, lips.heightAt(1, fish.body) + lips.drop * 0.8f, 0));

        PairedFin fin = pectoral(fish);
        Vector3 shoulder = fish.body.surfaceAt(fin.x, fish.body.flank(fin.x, fin.down).Y);
        rightFin = bone("RightFin", spine[0], shoulder);
        leftFin = bone("LeftFin", spine[0], shoulder with { Z = -shoulder.Z });
    }

    /// <summary>Carries the whole fish through a jump while the model's root stays where it is.</summary>
    public SceneObject body { get; }
    public SceneObject[] spine { get; } = new SceneObject[SpineCount];
    public SceneObject jaw { get; }
    public SceneObject mouth { get; }
    public SceneObject rightFin { get; }
    public SceneObject leftFin { get; }

    public IEnumerable<SceneObject> bones => [.. spine, jaw, rightFin, leftFin];

    /// <summary>From fish units to the model's space, where the fish is 1 long, centred, and faces -z.</summary>
    public static Matrix4x4 modelSpace(FishDescription fish) =>
        Matrix4x4.CreateTranslation(-(fish.front + 100) / 2, 0, 0)
        * new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1)
        * Matrix4x4.CreateScale(1 / (100 - fish.front));

    /// <summary>The paired fin that is rooted highest on the flank.</summary>
    public static PairedFin pectoral(FishDescription fish) => fish.fins.OfType<PairedFin>().MinBy(fin => fin.down)!;

    public static BoneWeight spineWeight(FishDescription fish, float x) =>
        BoneWeight.Along((x - fish.head.gill) / jointSpacing(fish) + 0.5f, SpineCount);

    static float jointSpacing(FishDescription fish) => (LastJoint - fish.head.gill) / (SpineCount - 2);
}
