using System.Collections.Concurrent;

namespace Tessel.Bake;

/// <summary>Gathers the mistakes that work on any thread runs into, so that one run reports them all.</summary>
sealed class Mistakes
{
    readonly ConcurrentQueue<SourceError> _errors = [];

    /// <summary>Each once, by file and line.</summary>
    public List<SourceError> InOrder =>
        [.. _errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)];

    public void Collect(Action work)
    {
        try
        {
            work();
        }
        catch (SourceException refusal)
        {
            foreach (var error in refusal.Errors)
                _errors.Enqueue(error);
        }
    }

    /// <summary>Works on as many items at once as there are cores.</summary>
    public void CollectFromEach<T>(IEnumerable<T> items, Action<T> work)
    {
        var oneAtATime = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, options, item => Collect(() => work(item)));
    }

    /// <summary>For a command: works on each file, prints the mistakes found in them, and gives the exit code.</summary>
    public static int Report(string[] paths, Action<string> work)
    {
        var mistakes = new Mistakes();
        mistakes.CollectFromEach(paths, work);
        var errors = mistakes.InOrder;
        errors.ForEach(Console.WriteLine);
        Console.WriteLine($"Files: {paths.Length}. Mistakes: {errors.Count}.");
        return errors.Count == 0 ? 0 : 1;
    }
}
