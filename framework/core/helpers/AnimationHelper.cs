/*
 * Scans the animator's clip list in order and returns the first match, so list order decides
 * between several. The length getters build on the two finders and turn a missing clip into 0.
 */
namespace Morv;

/// <summary>Finds an animator's clips by name.</summary>
public static class AnimationHelper
{
    public static AnimationClip? findClip(Animator animator, string clipName) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == clipName);

    /// <summary>
    /// Matches any part of the name, case included: "Run" finds both "RunFast" and "PreRun".
    /// </summary>
    public static AnimationClip? findClipContainClipName(Animator animator, string clipName) =>
        animator.Clips.FirstOrDefault(clip => clip.Name.Contains(clipName));

    /// <summary>Seconds, or 0 when there is no such clip.</summary>
    public static float getLength(Animator animator, string clipName) => findClip(animator, clipName)?.Length ?? 0;

    public static float getLengthContainClipName(Animator animator, string clipName) =>
        findClipContainClipName(animator, clipName)?.Length ?? 0;
}
