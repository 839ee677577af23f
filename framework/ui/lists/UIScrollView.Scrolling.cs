namespace Morv;

// Every move begins at the end of the frame, when the items just added have been laid out.
public partial class UIScrollView
{
    private const float TOP = 1;
    private const float BOTTOM = 0;

    private ScrollArea scrollArea => Object.Get<ScrollArea>()!;

    /// <summary>Brings an item to the top. Unless immediate, it moves the content on by that many rows from where it is.</summary>
    public void snapToVertical(int itemIndex, bool isImmediately)
    {
        bool isListed = itemIndex >= 0 && itemIndex < itemCount;
        Console.assert(isListed, "Invalid item index {0}", itemIndex);
        if (isListed)
            StartRoutine(coSnapToVertical(m_items[itemIndex], itemIndex, isImmediately));
    }

    public void snapToTop() => StartRoutine(coScrollTo(TOP, 0));

    public void snapToBottom() => StartRoutine(coScrollTo(BOTTOM, 0));

    public void scrollToTop(float scrollTime) => scrollTo(TOP, scrollTime);

    public void scrollToBottom(float scrollTime) => scrollTo(BOTTOM, scrollTime);

    private void scrollTo(float dest, float scrollTime)
    {
        Console.assert(scrollTime > 0, "invalid scroll time {0}", scrollTime);
        StartRoutine(coScrollTo(dest, scrollTime));
    }

    private IEnumerator<Wait> coSnapToVertical(UIScrollItem item, int itemIndex, bool isImmediately)
    {
        yield return Wait.EndOfFrame;
        if ((m_content.Get<StackLayout>()?.Spacing ?? m_content.Get<GridLayout>()?.Spacing.Y) is not { } spacing)
            yield break;

        float distance = (spacing + item.Object.Rect.Height) * itemIndex;
        if (isImmediately)
            scrollArea.Offset = MathF.Min(MathF.Abs(distance), scrollArea.Range);
        else
            contentLocalPosition = new Vector3(contentLocalPosition.X, contentLocalPosition.Y + distance, 0);
    }

    private IEnumerator<Wait> coScrollTo(float dest, float scrollTime)
    {
        yield return Wait.EndOfFrame;

        // The position is kept here and not read back, so the scroll ends even when there is nothing to scroll.
        float position = scrollArea.NormalizedPosition;
        float speed = MathF.Abs(dest - position) / scrollTime;
        while (scrollTime > 0 && position != dest)
        {
            position = MathEx.MoveTowards(position, dest, Clock.SmoothDelta * speed);
            scrollArea.NormalizedPosition = position;
            yield return Wait.Frame;
        }

        scrollArea.NormalizedPosition = dest;
    }
}
