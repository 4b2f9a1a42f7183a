using System.Diagnostics;

namespace Tessel.Playtest;

/// <summary>Draws every frame of a session, as the window does, and can time them.</summary>
sealed class FrameMeter
{
    public const double FrameMilliseconds = 25;

    readonly HeadlessHost _host;
    Frames? _recording;
    long _startTime, _startBytes;

    public FrameMeter(HeadlessHost host)
    {
        _host = host;
        host.FrameSeconds = BeginFrame;
        host.Stepped += EndFrame;
    }

    /// <summary>The frames of the play keep to the real clock, so that other threads get the time that they would.</summary>
    public Frames Record(Action play)
    {
        var frames = _recording = new Frames();
        play();
        _recording = null;
        return frames;
    }

    float BeginFrame()
    {
        (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        return (float)FrameMilliseconds / 1000;
    }

    void EndFrame()
    {
        _host.Draw();
        if (_recording is null)
            return;
        double cost = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        _recording.Add(cost, GC.GetAllocatedBytesForCurrentThread() - _startBytes);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(FrameMilliseconds - cost, 0)));
    }
}

sealed class Frames
{
    readonly List<double> _milliseconds = [];
    long _bytes;

    public int Count => _milliseconds.Count;
    public double Median => Percentile(50);
    public double Worst => _milliseconds.Max();
    public double BytesEach => (double)_bytes / Count;

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    public void Add(double milliseconds, long bytes)
    {
        _milliseconds.Add(milliseconds);
        _bytes += bytes;
    }
}
