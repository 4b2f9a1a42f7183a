/*
 * Pins the life cycle of nodes and components, the timing of routines, error handling in
 * callbacks, layout and ray casts. Recorder components write notes into screen.Story, and reading
 * it empties it, so each assertion covers only what happened since the previous one. The order of
 * the notes is part of what is tested.
 */
using System.Collections;

namespace Tessel.Engine.Tests;

public class SceneTests
{
    const string Family = """
        template Test
          a +Recorder tellsLife friend=@b
            b off +Recorder tellsLife
        """;

    [Fact]
    public void A_component_wakes_once_and_is_destroyed_at_the_end_of_the_frame()
    {
        using var screen = new TestScreen(Family);
        // Node b is off and has not woken. Even a has not started yet, because start waits for the
        // first step.
        Assert.Equal("a.wake a.enable", screen.Story);

        screen.Root["a/b"].SetActive(true);
        screen.Host.Step();
        Assert.Equal("b.wake b.enable a.start b.start", screen.Story);

        screen.Root.SetActive(false);
        screen.Root.SetActive(true);
        Assert.Equal("a.disable b.disable a.enable b.enable", screen.Story);

        var b = screen.Root["a/b"];
        screen.Root["a"].Destroy();
        // Destroy disables the whole subtree and ends IsAlive at once, but the destroy callbacks
        // and the removal from Children come with the next step.
        Assert.Equal(("a.disable b.disable", false), (screen.Story, b.IsAlive));
        screen.Host.Step();
        Assert.Equal(("a.destroy b.destroy", 0), (screen.Story, screen.Root.Children.Count));
    }

    [Fact]
    public void A_clone_points_into_itself()
    {
        using var screen = new TestScreen(Family);
        var copy = screen.Root["a"].Clone();
        Assert.Same(copy["b"], copy.Get<Recorder>().friend);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_told_and_stops_for_good_with_its_node()
    {
        using var screen = new TestScreen("template Test +Recorder");
        static IEnumerator Pause(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
        static IEnumerator Steps()
        {
            Recorder.Note("first");
            yield return null;
            Recorder.Note("frame");
            yield return Pause(1);
            Recorder.Note("second");
            yield return Pause(1);
            Recorder.Note("never");
        }

        screen.Root.Get<Recorder>().StartRoutine(Steps());
        Assert.Equal("first", screen.Story);
        // The first step only resumes the routine after its null and begins the pause. The other
        // 39 add up to 0.975 seconds, so it takes the 41st step to complete the second.
        for (int frame = 0; frame < 40; frame++)
            screen.Host.Step(0.025f);
        Assert.Equal("frame", screen.Story);
        screen.Host.Step(0.025f);
        Assert.Equal("second", screen.Story);

        // Switching the node off during the second pause ends the routine, and switching it on
        // again does not revive it, so "never" is not noted.
        screen.Root.SetActive(false);
        screen.Root.SetActive(true);
        screen.Host.Run(2);
        Assert.Equal("", screen.Story);
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_fails_the_headless_run()
    {
        using var screen = new TestScreen("template Test");
        App.Post(() => throw new DivideByZeroException());
        App.Post(() => Recorder.Note("next"));
        // The step runs both posted callbacks before it throws, with the first one's exception
        // inside; the note "next" proves that the second still ran.
        Assert.IsType<DivideByZeroException>(Assert.Throws<InvalidOperationException>(() => screen.Host.Step()).InnerException);
        Assert.Equal("next", screen.Story);
    }

    [Fact]
    public void Anchors_pivots_and_stacks_place_nodes()
    {
        using var screen = new TestScreen("""
            template Test stretch
              corner anchor=top-left pivot=top-left at=10,-20 size=100,50
              inset stretch=10,20,30,40
              list +StackLayout spacing=10 fits padding=5
                one size=40
                gone size=40 off
                two size=20
            """);
        screen.Host.Step();
        // The root spans -320 to 320 and -568 to 568, and a Rect starts at its lower left corner.
        // The stretch insets read left, top, right, bottom: 640-10-30 = 600 wide and 1136-20-40 =
        // 1076 high.
        Assert.Equal(new Rect(-310, 498, 100, 50), screen.Root["corner"].WorldRect);
        Assert.Equal(new Rect(-310, -528, 600, 1076), screen.Root["inset"].WorldRect);
        var list = screen.Root["list"];
        // The node that is off takes no room: 40+20 plus one spacing of 10 and two paddings of 5
        // make 80. From the top at 40, the centres lie at 40-5-20 = 15 and 40-5-40-10-10 = -25.
        Assert.Equal((80, 15, -25), (list.Size.Y, list["one"].WorldCentre.Y, list["two"].WorldCentre.Y));
    }

    [Fact]
    public void A_ray_hits_the_front_most_collider()
    {
        using var screen = new TestScreen("""
            template Test
              back size=200 +BoxCollider tag=background
              front +BoxCollider BoxCollider.size=40 offset=50,0 tag=scratch
            """);
        static string? TagAt(float x) => BoxCollider.Raycast(Camera.WorldToScreen(new(x, 0)))?.Node.Tag;
        // The front collider covers x from 30 to 70 and the back one from -100 to 100, so 60 lies
        // in both and 120 in neither.
        Assert.Equal(("background", "scratch", null), (TagAt(0), TagAt(60), TagAt(120)));
    }
}
