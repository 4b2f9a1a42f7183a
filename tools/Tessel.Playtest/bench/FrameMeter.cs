using System.Diagnostics;

namespace Tessel.Playtest;

/// <summary>
/// Draws every frame of a session, as the window does, and can time them. Timed or not, the frames keep to the real clock, so
/// that other threads, such as those that decode pictures, get the time that they would.
/// </summary>
sealed class FrameMeter
{
    public const double FrameMilliseconds = 25;

    readonly HeadlessHost _host;
    Frames? _recording;
    long _startTime, _startBytes;
    int _startCollections;

    public FrameMeter(HeadlessHost host)
    {
        _host = host;
        host.FrameSeconds = BeginFrame;
        host.Stepped += EndFrame;
    }

    /// <param name="into">Frames recorded before, to which these are added.</param>
    public Frames Record(Action play, Frames? into = null)
    {
        var frames = _recording = into ?? new Frames();
        play();
        _recording = null;
        return frames;
    }

    float BeginFrame()
    {
        (_startBytes, _startCollections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        _startTime = Stopwatch.GetTimestamp();
        return (float)FrameMilliseconds / 1000;
    }

    void EndFrame()
    {
        double stepped = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        _host.Draw();
        double cost = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        if (_recording is not null)
        {
            var frame = new Frame(cost, cost - stepped, GC.CollectionCount(0) - _startCollections);
            _recording.Add(frame, GC.GetAllocatedBytesForCurrentThread() - _startBytes);
        }
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(FrameMilliseconds - cost, 0)));
    }
}

/// <param name="Drawing">The milliseconds of the frame spent drawing, after the game's step.</param>
/// <param name="Collections">The garbage collections that ran during the frame.</param>
readonly record struct Frame(double Milliseconds, double Drawing, int Collections);

sealed class Frames
{
    readonly List<Frame> _frames = [];
    long _bytes;

    public int Count => _frames.Count;
    public double Median => Percentile(50);
    public Frame Worst => _frames.MaxBy(frame => frame.Milliseconds);
    public double BytesEach => (double)_bytes / Count;

    public double Percentile(int percent) =>
        _frames.Select(frame => frame.Milliseconds).Order().ElementAt((Count - 1) * percent / 100);

    public void Add(Frame frame, long bytes)
    {
        _frames.Add(frame);
        _bytes += bytes;
    }
}
