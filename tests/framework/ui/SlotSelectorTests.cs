/*
 * Spins a slot reel at several frame times and deceleration thresholds and checks that it stops
 * exactly on the chosen item. A click on the spin button goes through the sample component, which
 * hands the cell to the reel. Two rounds run on the same reel, so state left from the first would
 * show in the second.
 */
using Morv;

namespace Brookmere.Tests;

public class SlotSelectorTests : WidgetTest
{
    [Theory]
    [InlineData(1f / 60, 300)]
    [InlineData(0.1f, 100)]
    [InlineData(0.1f, 0)]
    public void TheReelLandsOnTheChosenItemWithEvenRowsAtAnyFrameRate(float frame, float threshold)
    {
        var reel = Box("Reel", 300, 300).Add<UISlotSelector>();
        (reel.m_initA, reel.m_maxV, reel.m_decelerationThrashHold, reel.m_bufferCount) = (7000, 2500, threshold, 8);
        for (int i = 0; i < 5; i++)
            reel.m_maskNodeList.Add(Box("Node", 300, 100, parent: reel.Object).Add<UISlotSelectorNode>());
        var cell = Box("Cell", 300, 100).Add<Cell>().Object;
        cell.Active = false;
        var spin = Box("Spin", 200, 100, y: -500).Add<Button>();
        spin.Clicked = Root.Add<UISlotSelectorSample>(s =>
            (s.m_selector, s.m_nodeItemPrefab, s.m_changeButton) = (reel, cell, spin)).onChange;

        for (int round = 0; round < 2; round++)
        {
            // The value differs per round, so an item kept from the first spin fails the check.
            cell.Get<Cell>()!.Value = 100 + round;
            Driver.Tap(spin);
            Assert.True(reel.isRunning && !spin.Interactable);
            // Steps through about six seconds whatever the frame length.
            Driver.Step((int)(6 / frame), frame);

            Assert.True(!reel.isRunning && spin.Interactable);
            Assert.Equal(100 + round, ((Cell)reel.selectNode!.nodeItem!).Value);
            Assert.Equal(0, reel.selectNode.Object.LocalPosition.Y, 0.01f);
            var rows = reel.m_maskNodeList.Select(node => node.Object.LocalPosition.Y).Order().ToList();
            // After sorting by height, neighbouring rows must be one node height, 100, apart.
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(100, pair.Second - pair.First, 0.1f));
        }
    }

    private sealed class Cell : UISlotSelectorNodeItem
    {
        public int Value { get; set; }

        /// <summary>
        /// The reel shows copies of the cell, so the value has to be carried over for the test to
        /// recognise the selected one.
        /// </summary>
        public override void copy(UISlotSelectorNodeItem item) => Value = ((Cell)item).Value;
    }
}
