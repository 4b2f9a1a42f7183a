/*
 * Tests which node a touch reaches and when it counts as a click, on a set of overlapping buttons
 * and on a recycling list. A Recorder on each button or cell notes the node's name when clicked,
 * and reading screen.Story returns and empties those notes.
 */
namespace Tessel.Engine.Tests;

public class TouchTests
{
    const string Buttons = """
        part button size=100 +Image +Button +Recorder
        template Test
          lifted :button at=200,0 order=1
          under :button size=600,100
            inner size=40 at=-100,0 +Image takesTouches
          window size=50 +Mask
            masked :button
          cover at=-200,0 size=100 +Image color=#000/0 takesTouches
          decoration size=600,100 +Image
        """;

    const string List = """
        template Test size=200,300 +Image +Mask +RecyclingScrollView cell=@cell
          content
          cell size=200,100 off +Image +Button +NumberedCell +Recorder
        """;

    [Theory]
    [InlineData(0, "masked")]
    [InlineData(40, "under")]
    [InlineData(-100, "under")]
    [InlineData(-200, "")]
    [InlineData(200, "lifted")]
    public void A_tap_goes_to_the_front_most_graphic_that_takes_touches(float x, string clicked)
    {
        using var screen = new TestScreen(Buttons);
        // The window cuts the masked button to x from -25 to 25, so 40 falls through to "under".
        // At -100 the inner image takes the touch and its parent button gets the click. At -200
        // the fully transparent cover swallows it. At 200 order=1 lifts the button above a later
        // sibling, and the decoration takes no touches at all.
        screen.Host.Tap(new Vector2(x, 0));
        Assert.Equal(clicked, screen.Story);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_button_however_fast_they_come()
    {
        using var screen = new TestScreen(Buttons);
        screen.Host.Drag(new(0, 0), new(200, 0));
        Assert.Equal("", screen.Story);

        // No frame passes between these presses and releases, so both clicks must be kept in order
        // until the host runs.
        foreach (float x in new[] { 0, 200 })
        {
            screen.Host.Runtime.Input.Press(Camera.WorldToScreen(new(x, 0)));
            screen.Host.Runtime.Input.Release(Camera.WorldToScreen(new(x, 0)));
        }
        screen.Host.Run(0.2f);
        Assert.Equal("masked lifted", screen.Story);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_with_a_few_cells_and_a_drag_is_no_click()
    {
        using var screen = new TestScreen(List);
        var list = screen.Root.Get<RecyclingScrollView>();
        list.SetUp(1000);
        list.CurrentIndex = 10;
        // Three cells of 100 fill the height of 300. With index 10 at the top, the middle of the
        // view shows item11.
        screen.Host.Tap(Vector2.Zero);
        Assert.Equal("item11", screen.Story);

        screen.Host.Drag(new(0, -100), new(0, 100));
        float released = list.Distance;
        screen.Host.Run(3);
        Assert.Equal("", screen.Story);
        // The list stood at 1000 and the drag covers 200, so about 1200 is expected, with some
        // slack.
        Assert.InRange(released, 1150, 1250);
        Assert.True(list.Distance > released + 100, "It glides on.");

        // A hundred notches reach the start. The drag then pulls beyond it, and the list must come
        // back to 0 with item0 around y = 100.
        screen.Host.TurnWheel(Vector2.Zero, 100);
        screen.Host.Run(2);
        screen.Host.Drag(new(0, 100), new(0, -100));
        screen.Host.Run(2);
        screen.Host.Tap(new Vector2(0, 100));
        Assert.Equal(("item0", 0, 1), (screen.Story, list.Distance, list.NormalizedPosition.Y));
        Assert.InRange(list.Content.Children.Count, 3, 5);
    }
}

sealed class NumberedCell : RecyclingCell
{
    /// <summary>
    /// The recycled node is renamed for its current index, so a recorded click tells which item was
    /// shown.
    /// </summary>
    public override void Reload(RecyclingScrollView list, int index) => Node.Name = $"item{index}";
}
