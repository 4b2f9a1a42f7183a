/*
 * Posts actions to MainThreadDispatcher and steps a headless host to run them. An action is posted
 * either plain or with a Hashtable that is handed back to it; one of each kind may run in a fixed
 * step.
 */
using System.Collections;

namespace Tessel.Game.Tests;

public class DispatcherTests
{
    [Fact]
    public void Each_fixed_step_runs_the_oldest_action_of_either_kind()
    {
        using var host = new HeadlessHost();
        var dispatcher = MainThreadDispatcher.Instance;
        string ran = "";
        dispatcher.AddThread(new Hashtable { ["name"] = "X" }, parameters => ran += parameters["name"]);
        dispatcher.AddThread(() => ran += "a");
        dispatcher.AddThread(null);
        dispatcher.AddThread(() => dispatcher.AddThread(new Hashtable { ["name"] = "Y" }, late => ran += late["name"]));

        // Step 1 runs both kinds, the plain one first. The null action uses up step 2, step 3 only
        // posts Y, and Y runs in step 4.
        for (int step = 0; step < 4; step++, ran += "|")
            host.Step(Clock.FixedStep);

        Assert.Equal("aX|||Y|", ran);
    }

    [Fact]
    public void Nothing_that_other_threads_post_is_lost_or_run_twice()
    {
        using var host = new HeadlessHost();
        var dispatcher = MainThreadDispatcher.Instance;
        var ran = new List<int>();

        // The list needs no lock: many threads post, but the actions that add to it run inside
        // host.Step on the test's own thread.
        var posting = Task.Run(() => Parallel.For(0, 2000, number => dispatcher.AddThread(() => ran.Add(number))));
        while (!posting.IsCompleted)
            host.Step(Clock.FixedStep);

        // One step to spare, because the product can round to just under the last one.
        host.Step(2001 * Clock.FixedStep);

        Assert.Equal(Enumerable.Range(0, 2000), ran.Order());
    }
}
