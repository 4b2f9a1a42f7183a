/*
 * Tests that BackgroundQueue keeps its order, passes on the caller's runtime, and lets later work
 * overtake a slow piece.
 */
namespace Tessel.Desktop.Tests;

public class BackgroundQueueTests
{
    static readonly TimeSpan Long = TimeSpan.FromMinutes(1);

    [Fact]
    public void Work_runs_in_the_order_asked_for_and_in_the_runtime_of_whoever_asked()
    {
        // Made before the host, so the runtime must be taken when a piece is added.
        var queue = new BackgroundQueue(patience: Long);
        using var host = new HeadlessHost();
        var done = new List<(int, Runtime)>();
        foreach (int piece in Enumerable.Range(0, 500))
            queue.Add(() => done.Add((piece, Runtime.Current)));
        queue.Finish(Long);
        Assert.Equal(Enumerable.Range(0, 500).Select(piece => (piece, host.Runtime)), done);
    }

    [Fact]
    public void A_slow_piece_is_overtaken_and_still_waited_for_at_the_end()
    {
        var queue = new BackgroundQueue(patience: TimeSpan.FromMilliseconds(10));
        using var overtaken = new ManualResetEventSlim();
        bool wasOvertaken = false;
        // Waits half as long as Finish may, so a queue that never overtakes fails at the
        // assertion.
        queue.Add(() => wasOvertaken = overtaken.Wait(Long / 2));
        queue.Add(overtaken.Set);
        queue.Finish(Long);
        Assert.True(wasOvertaken);
    }
}
