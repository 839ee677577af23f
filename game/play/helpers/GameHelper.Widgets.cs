namespace Brookmere.Game;

public static partial class GameHelper
{
    /// <summary>The distance between two grade stars, in star widths: they overlap a little.</summary>
    private const float STAR_SPACING = 0.9f;

    /// <summary>Shows one star per grade step, in a row centred on the parent of <paramref name="originalStar"/>.</summary>
    /// <param name="stars">The list of an earlier call, or null on the first. It grows when it is too short.</param>
    public static List<T> setFishGradeStar<T>(eFishGrade fishGrade, T? originalStar, List<T>? stars) where T : Component
    {
        Console.assert(originalStar is not null, "Failed setFishGradeStar, originalStar is null");
        stars ??= [];
        if (originalStar is null)
            return stars;

        var (template, count) = (originalStar.Object, (int)fishGrade);
        if (stars.Count == 0)
            stars.Add(originalStar);
        while (stars.Count < count)
        {
            var copy = template.Copy(template.Parent);
            KarnHelper.setParent(template.Parent, copy, true, true, true);
            stars.Add(copy.Get<T>()!);
        }

        var step = template.Rect.Width * template.LocalScale.X * STAR_SPACING;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Object.Active = i < count;
            stars[i].Object.LocalPosition = new Vector3(step * (i - (count - 1) * 0.5f), 0, 0);
        }

        return stars;
    }

    /// <param name="value">From 0, in colour, to 1, all grey.</param>
    public static void setGrayScale(Image image, float value) => image.Grey = value;
}
