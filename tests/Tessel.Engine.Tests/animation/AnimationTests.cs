/*
 * Plays a small door animator, tweens and easing curves, and reads back states, positions and the
 * story that Recorder keeps. The animator tests share the Door markup and enter its clip by a
 * trigger or by Play, while the tween tests move bare nodes. Animators and tweens advance as the
 * host is stepped, so each test sets its values first and then calls Step or Run.
 */
namespace Tessel.Engine.Tests;

public class AnimationTests
{
    const string Door = """
        template Test +Recorder
          leaf
          animator
            state shut
              -> opening on knock !locked
            state opening clip=swing
              leaf x 0:0 1:100:linear
              event 0.5 Ping
              -> open
            state open 1 loop
              event 1 Ping
            any -> shut on floor=2
        """;

    [Fact]
    public void A_trigger_is_held_until_a_transition_takes_it()
    {
        using var screen = new TestScreen(Door);
        var door = screen.Root.Get<Animator>();
        door.SetFlag("locked", true);
        door.SetTrigger("knock");
        screen.Host.Run(1);
        Assert.Equal("shut", door.CurrentState);

        // The knock from before is still waiting. The Step that takes the transition adds no time
        // to the clip, so the 0.25 seconds after it put the leaf at exactly 25.
        door.SetFlag("locked", false);
        screen.Host.Step();
        screen.Host.Step(0.25f);
        Assert.Equal(("swing", 1, 25), (door.CurrentClip.Name, door.CurrentClip.Length, screen.Root["leaf"].LocalPosition.X));

        door.SetInteger("floor", 2);
        screen.Host.Step();
        // The floor is 2 for one Step, so the transition from any state must be taken in it. The
        // shut state has no clip, yet the leaf is expected at 100, the last key of the clip that
        // was left.
        door.SetInteger("floor", 0);
        screen.Host.Run(1);
        Assert.Equal(("shut", 100), (door.CurrentState, screen.Root["leaf"].LocalPosition.X));
    }

    /// <summary>
    /// Both cases cover 3.5 seconds. Opening pings at 0.5 and ends at 1, then the passes of open
    /// ping as they end, at 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 350)]
    [InlineData(3.5f, 1)]
    public void An_event_fires_once_a_pass_however_long_the_frames(float frame, int frames)
    {
        using var screen = new TestScreen(Door);
        screen.Root.Get<Animator>().Play("opening");
        for (int i = 0; i < frames; i++)
            screen.Host.Step(frame);
        Assert.Equal("ping ping ping", screen.Story);
    }

    [Fact]
    public void Deactivating_returns_to_the_first_state_and_the_first_look()
    {
        using var screen = new TestScreen(Door);
        var door = screen.Root.Get<Animator>();
        door.Play("opening");
        screen.Host.Run(2);
        screen.Root.SetActive(false);
        screen.Root.SetActive(true);
        Assert.Equal(("shut", 0), (door.CurrentState, screen.Root["leaf"].LocalPosition.X));
    }

    [Fact]
    public void A_tween_waits_runs_and_completes_unless_its_node_goes_or_it_is_cancelled()
    {
        using var screen = new TestScreen("template Test\n  kept\n  cancelled\n  destroyed");
        foreach (var node in screen.Root.Children)
            Tween.Move(node, new(100, 0), 1).After(1).Then(() => Recorder.Note(node.Name));
        // One step crosses the second of waiting and half of the move.
        screen.Host.Step(1.5f);
        Assert.Equal(50, screen.Root["kept"].WorldPosition.X);

        Tween.Cancel(screen.Root["cancelled"]);
        screen.Root["destroyed"].Destroy();
        screen.Host.Run(1);
        Assert.Equal("kept", screen.Story);
    }

    [Fact]
    public void A_curve_is_flown_at_an_even_speed()
    {
        using var screen = new TestScreen("template Test");
        // With three points in one place, a plain cubic Bézier would be at 12.5 halfway through
        // its parameter, not at 50.
        Tween.AlongCurve(screen.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 0), 1);
        screen.Host.Step(0.5f);
        Assert.Equal(50, screen.Root.WorldPosition.X, tolerance: 0.1);
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        // Step is left out because it jumps. For the others, neighbours a thousandth apart may
        // differ by 0.04.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), tolerance: 0.04);
        }
    }
}
