/*
 * Runs the benchmark scenes, prints a line of figures for each and compares them with budgets,
 * some of them multiples of the floor, the cost of a minimal, fully drawn frame. Missed budgets
 * are collected in _shortfalls, so one does not stop the scenes after it, and the exit code is 1
 * if there are any.
 */
using System.CommandLine;

namespace Tessel.Playtest;

/// <summary>Holds the frames of <see cref="BenchScenes"/> to their budgets.</summary>
sealed class BenchCommand
{
    const double SteadyMilliseconds = FrameMeter.FrameMilliseconds / 3, SteadyBytes = 1024, Noise = 0.1;

    /// <summary>The worst frame of an opening, in floors: where the floor takes a third of a frame, none is dropped.</summary>
    const double OpeningFloors = 3;

    readonly List<string> _shortfalls = [];
    double _floor;

    public static Command Create()
    {
        var command = new Command("bench", "Times frames, drawn on the CPU at 640 x 1136, against their budgets.");
        command.SetAction(_ => new BenchCommand().Run());
        return command;
    }

    int Run()
    {
        Console.WriteLine($"{"",-28}{"frames",7}{"median",9}{"99 %",9}{"worst",9}{"bytes",9}{"median",9}{"worst",7}"
            + $"{"drawn",8}{"gc",4}");
        Console.WriteLine($"{"",-28}{"(milliseconds; bytes a frame; times the floor's median; the worst frame's drawing, collections)",95}");
        var floor = BenchScenes.Floor();
        // Must be set before the first Print, which divides by it; the floor's own median then
        // prints as 1.00.
        _floor = floor.Median;
        Print("floor", floor);

        // The scenes come from an iterator, so each is played when the loop reaches it and printed
        // before the next starts.
        foreach (var (name, frames) in BenchScenes.Steady())
            HoldSteady(name, frames);

        foreach (var (name, frames) in BenchScenes.Openings())
            HoldWorst(name, Print(name, frames));

        // A picture change is held to the usual and the worst frame, but not to the allocation
        // budget.
        var change = Print("a picture change", BenchScenes.PictureChange());
        HoldUsual("a picture change", change);
        HoldWorst("a picture change", change);

        var (early, late, stamps) = BenchScenes.Scratching();
        HoldSteady("rubbing, at first", early);
        HoldSteady($"rubbing, {stamps} stamps on", late);
        double growth = late.Median / early.Median;
        Console.WriteLine($"{"rubbing, later to at first",-28}{growth,16:0.00}   (the ratio of the medians)");
        // With medians of 2.0 ms at first and 2.3 ms later the growth is 1.15, over the 1.10
        // allowed.
        Hold(growth <= 1 + Noise, $"rubbing: the median grows by more than {Noise:P0} with the stamps");

        _shortfalls.ForEach(Console.WriteLine);
        Console.WriteLine($"Budgets missed: {_shortfalls.Count}.");
        return _shortfalls.Count == 0 ? 0 : 1;
    }

    void HoldSteady(string name, Frames frames)
    {
        HoldUsual(name, Print(name, frames));
        Hold(frames.BytesEach < SteadyBytes, $"{name}: allocates {SteadyBytes} bytes a frame or more");
    }

    /// <summary>
    /// With a floor of 3 ms the median may reach 6 ms, while the 99th percentile has a fixed limit,
    /// a third of the 25 ms frame or about 8.3 ms, whatever the floor.
    /// </summary>
    void HoldUsual(string name, Frames frames)
    {
        Hold(frames.Median <= 2 * _floor, $"{name}: the median is over twice the floor");
        Hold(frames.Percentile(99) <= SteadyMilliseconds, $"{name}: the 99th percentile is over {SteadyMilliseconds:0.0} ms");
    }

    void HoldWorst(string name, Frames frames) =>
        Hold(frames.Worst.Milliseconds <= OpeningFloors * _floor, $"{name}: a frame is over {OpeningFloors} times the floor");

    void Hold(bool holds, string shortfall)
    {
        if (!holds)
            _shortfalls.Add(shortfall);
    }

    /// <summary>
    /// Returns the frames it was given, so that a call can be passed straight to a Hold method.
    /// </summary>
    Frames Print(string name, Frames frames)
    {
        var worst = frames.Worst;
        string times = $"{frames.Median,9:0.00}{frames.Percentile(99),9:0.00}{worst.Milliseconds,9:0.00}";
        string floors = $"{frames.Median / _floor,9:0.00}{worst.Milliseconds / _floor,7:0.00}";
        Console.WriteLine($"{name,-28}{frames.Count,7}{times}{frames.BytesEach,9:0}{floors}{worst.Drawing,8:0.00}{worst.Collections,4}");
        return frames;
    }
}
