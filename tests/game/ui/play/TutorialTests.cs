/*
 * Plays the tutorial from its start window through its steps, skips it at different points and
 * checks that the guide's picture hides nothing. Begin accepts the tutorial, PlayUntil ends steps
 * until the wanted one is up, and WaitForStep and EndStep handle a single step. A step counts as
 * ready when its element hangs under the object "Lifted". Most routes finish in
 * AssertTheIdleScreenWorks, which proves that the ordinary game is usable afterwards.
 */
using Brookmere.Game;
using Brookmere.Platform;
using static Brookmere.Game.eTutorialId;

namespace Brookmere.Tests;

public sealed class TutorialTests() : GameTest(skipTutorial: false)
{
    /// <summary>
    /// None is no step, and at CardReward the back key closes the rewards instead of asking whether
    /// to skip.
    /// </summary>
    public static TheoryData<eTutorialId> SkippableSteps => [.. Enum.GetValues<eTutorialId>().Except([None, CardReward])];

    /// <summary>
    /// Falls back to None when the manager is gone, as it is once the tutorial has been completed
    /// and the game relaunched.
    /// </summary>
    private static eTutorialId Step => UITutorialManager.instance?.curId ?? None;

    private static int StoredFish => User.instance.aquarium.slots.getNotEmptyCount();

    /// <summary>
    /// Null between two steps, which is what WaitForStep waits on.
    /// </summary>
    private UITutorial? Lifted => Driver.Find("Lifted")?.GetInChildren<UITutorial>();

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepAndNeverAgain()
    {
        Begin();
        // Drops the first enum value; the remaining steps must come up in the order of their
        // values.
        foreach (var step in Enum.GetValues<eTutorialId>().Skip(1))
        {
            var element = WaitForStep();
            Assert.Equal(step, element.m_id);
            Assert.Empty(Driver.TextFaults());

            // Nothing but the way on and the way out answers a press.
            string[] ways = [WayOn(element).Name, .. step == End ? [] : new[] { "onSkip" }];
            // Both lists are sorted, since only the set of tappable names matters. Steps that hide
            // the interface are left out of this check.
            if (!element.m_isHideUI)
                Assert.Equal(ways.Order(), Driver.Tappable().Select(o => o.Name).Order());
            EndStep(element);
        }

        Assert.Equal((1, 2), (StoredFish, User.instance.getEquipItem(eItem.Rod)!.level));
        AssertTheIdleScreenWorks();
        // A launch without a tutorial manager shows that the completion was stored.
        Relaunch();
        Assert.Null(UITutorialManager.instance);
    }

    [Theory]
    [MemberData(nameof(SkippableSteps))]
    public void SkippingAtAnyStepEndsOnAWorkingIdleScreen(eTutorialId step)
    {
        GoTo(step);
        // The last step has no skip button, so Back has to bring up the question that onOk
        // confirms.
        if (step == End)
            Driver.Escape();
        else
            Driver.Tap("onSkip");
        Driver.Tap("onOk");

        // The comparison relies on the order of the enum: skipping later than PutInAquarium keeps
        // the stored fish, skipping at it or before leaves the tank empty.
        Assert.Equal(step > PutInAquarium ? 1 : 0, StoredFish);
        AssertTheIdleScreenWorks();
    }

    [Fact]
    public void TheTutorialsFishIsInTheTankAndNotLeftWaitingToBePutIn()
    {
        GoTo(eTutorialId.Aquarium);
        Assert.NotNull(Driver.Find<UIAquariumWindow>());
        Assert.Null(Driver.Find<UIAquariumPutInWaiting>());
        Assert.Equal(1, StoredFish);
    }

    [Theory]
    [InlineData(eFishingState.Fight)]
    [InlineData(eFishingState.Landing)]
    public void TheBackKeySkipsBetweenStepsToo(eFishingState state)
    {
        GoTo(FeverGauge);
        Driver.Tap("NextStep");
        // The finger holds until the wanted state is reached, a stretch in which no step is being
        // ended, and Back must offer to skip there as well.
        Driver.PressAt(Screen.Size / 2);
        Driver.WaitUntil(() => MainScene.fishingState == state, 60);
        Driver.Release();
        Driver.Escape();
        Driver.Tap("onOk");
        AssertTheIdleScreenWorks();
    }

    [Fact]
    public void DecliningAtTheStartLeavesAnOrdinaryFight()
    {
        Driver.WaitUntil(() => Driver.Find<UITutorialStartWindow>() != null);
        Driver.Tap("onSkip");
        Driver.Run(0.5f);
        Assert.Null(Driver.Find<UITutorialTouchToFight>());

        // The tension is live now, so a fish that nobody reels is lost.
        Driver.WaitUntil(() => MainScene.fishingState == eFishingState.FailResult);
        Driver.Tap("onGiveUp");
        AssertTheIdleScreenWorks();
    }

    [Fact]
    public void TheBackKeyTogglesTheSkipWindowAndClosesTheCardRewards()
    {
        bool AsksAfterBack()
        {
            Driver.Escape();
            // Leaves time for the skip window to finish opening or closing before it is looked
            // for.
            Driver.Run(0.6f);
            return Driver.Find<UITutorialSkipWindow>() != null;
        }

        GoTo(TensionGauge);
        Assert.True(AsksAfterBack());
        Assert.False(AsksAfterBack());
        // With the advertisement debugger in front, Back must neither open the skip window nor
        // move the tutorial on.
        Phone.Ads.ShowDebugger();
        Driver.Step();
        Assert.False(AsksAfterBack());
        Assert.Equal(TensionGauge, Step);

        PlayUntil(CardReward);
        // Here Back closes the card rewards, and that counts as finishing the step: the next one,
        // PutInAquarium, is lifted.
        Assert.False(AsksAfterBack());
        Assert.Null(Driver.Find<UICardGenealogyRewardWindow>());
        Assert.Equal(PutInAquarium, Lifted?.m_id);
    }

    private static readonly string[] s_locales = ["en-US", "de-DE", "ko-KR", "ja-JP", "zh-CN", "zh-TW", "vi-VN", "th-TH", "ru-RU",
        "id-ID", "es-ES", "pt-PT", "tr-TR"];

    /// <summary>The first catch's words in every language; the steps after it, which keep the box at one height, in two.</summary>
    public static TheoryData<string, eTutorialId> StepsOfTheFirstCatch()
    {
        var steps = new TheoryData<string, eTutorialId>();
        // Thirteen languages for the first step and two for each of the other two give 17 cases.
        foreach (string locale in s_locales)
            steps.Add(locale, FirstFishing);
        foreach (eTutorialId step in new[] { CardSystem, PutInAquarium })
            foreach (string locale in s_locales[..2])
                steps.Add(locale, step);
        return steps;
    }

    /// <summary>Only the guide's head and shoulders show above the text box. A toast may pass beneath the guide.</summary>
    [Theory]
    [MemberData(nameof(StepsOfTheFirstCatch))]
    public void TheGuideOfTheFirstCatchCoversNoButtonOrLabel(string locale, eTutorialId step)
    {
        Driver.StartOver();
        // Set between the reset and the boot, so that the game starts up in this language.
        Host.Locale = locale;
        Driver.Boot(skipTutorial: false);
        GoTo(step);

        var box = Stage.Find<UITutorialManager>()!.Object.FindChild("TextBox")!;
        var guide = Driver.Visible<Image>().Single(image => image.Object.Name == "Picture" && Within(image.Object, box)).Object;
        Rect bounds = Driver.BoundsOf(guide), under = Driver.BoundsOf(box);
        // The part of the picture above the text box. With a picture from 100 to 500 and a box
        // that ends at 300, it starts at 300 and is 200 high; a height of zero or less means that
        // the box hides the guide.
        var shown = new Rect(bounds.X, under.Max.Y, bounds.Width, bounds.Max.Y - under.Max.Y);
        var toasts = UIInstanceMessageManager.instance!.Object;

        // A button without a visible graphic shows the player nothing that could be covered, so it
        // is left out.
        bool IsPainted(SceneObject o) => o.GetAllInChildren<Graphic>(includeInactive: false).Any(g => Driver.IsVisible(g.Object));
        var covered = Driver.Visible<Label>().Where(label => label.PlainText.Trim() != "").Select(label => (label.Object, Written(label)))
            .Concat(Driver.Visible<Button>().Where(button => IsPainted(button.Object)).Select(b => (b.Object, Driver.BoundsOf(b.Object))))
            .Where(o => !Within(o.Object, box) && !Within(o.Object, toasts) && o.Item2.Overlaps(shown))
            .Select(o => $"{o.Object} at {o.Item2}").ToList();
        Assert.True(shown.Height > 0, "The guide does not show.");
        Assert.True(covered.Count == 0, $"The guide at {shown} covers:\n{string.Join('\n', covered)}");
    }

    private static bool Within(SceneObject o, SceneObject ancestor)
    {
        // Starts at the object itself, so an object counts as lying within itself.
        for (var above = o; above != null; above = above.Parent)
            if (above == ancestor)
                return true;
        return false;
    }

    /// <summary>Where the label's text is on the screen, which may be less than its rectangle.</summary>
    private static Rect Written(Label label)
    {
        var rect = label.Object.Rect;
        // The alignment shares out the free space: text 80 wide in a rectangle of 200, aligned at
        // 0.5, starts 60 from the left edge.
        var min = rect.Min + (rect.Size - label.TextSize) * label.Align.Point();
        return Rect.FromCorners(rect.LocalToScreen(min), rect.LocalToScreen(min + label.TextSize));
    }

    private void Begin()
    {
        Driver.WaitUntil(() => Driver.Find<UITutorialStartWindow>() != null);
        Driver.Tap("onStart");
        Driver.Tap("TouchToFight");
    }

    private void GoTo(eTutorialId step)
    {
        Begin();
        PlayUntil(step);
    }

    /// <summary>
    /// Leaves the wanted step lifted and not yet ended. A step that has already passed never comes
    /// up again, so the calls must follow the tutorial's order.
    /// </summary>
    private void PlayUntil(eTutorialId step)
    {
        for (var element = WaitForStep(); element.m_id != step; element = WaitForStep())
            EndStep(element);
    }

    private UITutorial WaitForStep()
    {
        // All that a beginner has to do for the first fish is to hold on.
        if (Step == FirstFishing && MainScene.fishingState == eFishingState.Fight)
        {
            Driver.PressAt(Screen.Size / 2);
            Driver.WaitUntil(() => MainScene.fishingState != eFishingState.Fight, 60);
            Driver.Release();
        }

        Driver.WaitUntil(() => Lifted != null);
        // Lets the step settle; the element is then looked up afresh for the caller.
        Driver.Run(0.5f);
        return Lifted!;
    }

    /// <summary>
    /// A step that closes itself is ended by the button inside its own element, the others by the
    /// shared NextStep.
    /// </summary>
    private SceneObject WayOn(UITutorial element) =>
        element.m_isSelfClose ? element.Object.GetInChildren<Button>()!.Object : Driver.Find("NextStep")!;

    private void EndStep(UITutorial element) => Driver.Tap(WayOn(element));

    private void AssertTheIdleScreenWorks()
    {
        // The daily bonus window marks the return to the ordinary game. It is closed with any
        // others before the buttons are tried, as it would cover them.
        Driver.WaitUntil(() => Driver.Find<UIDailyBonusWindow>() != null);
        Driver.Run(3);
        Assert.Equal(eFishingState.Idle, MainScene.fishingState);
        CloseWindows();
        foreach (var button in new[] { "UIUpgradeButton", "onClickAquarium", "onClickMap" })
        {
            Driver.Tap(button);
            Driver.Tap("Close");
        }

        // Last of all a cast is started, since that leaves the idle screen.
        Driver.Tap("onStart");
        Driver.WaitUntil(() => MainScene.fishingState == eFishingState.CastingGaugePlay, 1);
    }
}
