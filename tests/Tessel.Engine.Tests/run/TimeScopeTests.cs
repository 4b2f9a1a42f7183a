/*
 * Checks how time scopes stop and resume what runs under them: tweens, routines, animator clips
 * and lifetimes. One test runs a held side next to a free twin, the other follows the counters of
 * a scope and its child frame by frame. Reading screen.Story also empties it, so each assertion
 * sees only the notes made since the last one.
 */
using System.Collections;

namespace Tessel.Engine.Tests;

public class TimeScopeTests
{
    /// <summary>Two alike sides, each with a slide of its own; the first carries a scope, and a scope within it lower down.</summary>
    const string Sides = """
        template Test
          for side in held free
            $side +Recorder
              leaf
              inner +Recorder
                spark +Lifetime seconds=1.5
              animator
                state slide
                  leaf x 0:0 2:100:linear
        """;

    const float Frame = 0.025f;

    [Fact]
    public void What_follows_a_held_scope_stands_still_and_then_goes_on_from_where_it_stood()
    {
        using var screen = new TestScreen(Sides);
        // A fixed frame of 1/40 second makes half a second 20 frames, so the expected values can
        // be worked out exactly.
        screen.Host.FrameSeconds = () => Frame;
        var (held, free) = (screen.Root["held"], screen.Root["free"]);
        var outer = held.TimeScope = new TimeScope();
        // The inner scope is built on the outer one, so holding the outer must stop the routine
        // and the spark below it too.
        held["inner"].TimeScope = new TimeScope(outer);
        var (heldSpark, freeSpark) = (held["inner/spark"], free["inner/spark"]);
        var tweened = new Dictionary<string, float>();
        static IEnumerator Wait(string name)
        {
            yield return Engine.Wait.Seconds(1);
            Recorder.Note(name);
        }
        foreach (var side in new[] { held, free })
        {
            Tween.Value(side, 0, 100, 2, value => tweened[side.Name] = value);
            side.Get<Recorder>().StartRoutine(Wait(side.Name));
            side.Get<Recorder>("inner").StartRoutine(Wait($"{side.Name} inner"));
        }

        screen.Host.Run(0.5f);
        // Half a second of the two-second slide has run, so the held side stays at 25. The free
        // side reaches 3.5 seconds, past its slide, its wait of 1 and its spark's 1.5.
        outer.Hold();
        screen.Host.Run(3);
        Assert.Equal("free free inner", screen.Story);
        Assert.Equal((25, 25, true), (tweened["held"], held["leaf"].LocalPosition.X, heldSpark.IsAlive));
        Assert.Equal((100, 100, false), (tweened["free"], free["leaf"].LocalPosition.X, freeSpark.IsAlive));
        Assert.Equal((0.5f, 0f), ((float)outer.Time, outer.DeltaTime));

        outer.Release();
        // One frame short of the half second still owed: the held waits stand at 0.975 of 1
        // second. The next step completes them and brings the slide to 50.
        screen.Host.Run(0.5f - Frame);
        Assert.Equal("", screen.Story);
        screen.Host.Step();
        Assert.Equal("held held inner", screen.Story);
        Assert.Equal(50, tweened["held"], tolerance: 1e-3);
        Assert.Equal(50, held["leaf"].LocalPosition.X, tolerance: 1e-3);
        // This takes the held side to 1.45 seconds, just under the spark's 1.5; the next 0.1
        // passes it.
        screen.Host.Run(0.45f);
        Assert.True(heldSpark.IsAlive);
        screen.Host.Run(0.1f);
        Assert.False(heldSpark.IsAlive);
    }

    [Fact]
    public void A_hold_counts_from_the_next_frame_and_holds_until_each_is_let_go()
    {
        using var screen = new TestScreen("template Test");
        var scope = new TimeScope();
        var within = new TimeScope(scope);
        screen.Host.Step(Frame);

        scope.Hold();
        scope.Hold();
        // The hold shows in IsHeld at once, even in the child, but the delta of the frame already
        // begun stays as it was.
        Assert.Equal((Frame, true), (within.DeltaTime, within.IsHeld));
        screen.Host.Step(Frame);
        scope.Release();
        screen.Host.Step(Frame);
        // One of two holds is still open, so the second and third steps add neither time nor a
        // frame.
        Assert.Equal((Frame, 0f, 1L), ((float)within.Time, within.DeltaTime, within.Frame));

        scope.Release();
        screen.Host.Step(Frame);
        Assert.Equal((2 * Frame, Frame, 2L), ((float)within.Time, within.DeltaTime, within.Frame));
        // Both holds are already let go, so a further release has nothing to match and throws.
        Assert.Throws<InvalidOperationException>(scope.Release);
    }
}
