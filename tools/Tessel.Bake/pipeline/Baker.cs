using System.Collections.Concurrent;

namespace Tessel.Bake;

sealed record BakeResult(
    IReadOnlyList<BakedFile> Files, IReadOnlyList<SourceError> Errors, IReadOnlyList<string> JobsRun, int JobCount);

/// <summary>Runs, in parallel, the jobs whose inputs have changed, and gathers the files of all of them.</summary>
sealed class Baker(Workspace workspace, IEnumerable<IBakeStep> steps, TextWriter progress)
{
    readonly ConcurrentQueue<SourceError> _errors = [];

    /// <param name="everything">Runs every job, changed or not.</param>
    public BakeResult Run(bool everything = false)
    {
        var cache = new JobCache(workspace);
        cache.DropUnused();

        var jobs = new List<BakeJob>();
        foreach (var step in steps)
            Collecting(() => jobs.AddRange(step.Plan(workspace)));

        var due = jobs.Where(job => !JobCache.Touch(cache.FolderOf(job)) || everything).ToList();
        int done = 0;
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            Collecting(() => JobCache.Store(cache.FolderOf(job), [.. job.Run()]));
            progress.WriteLine($"[{Interlocked.Increment(ref done)}/{due.Count}] {job.Name}");
        });

        return new BakeResult(
            [.. jobs.Select(cache.FolderOf).SelectMany(Read)],
            [.. _errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)],
            [.. due.Select(job => job.Name)],
            jobs.Count);
    }

    static IEnumerable<BakedFile> Read(string folder) => Workspace.Files(folder)
        .Select(path => new BakedFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path)));

    void Collecting(Action work)
    {
        try
        {
            work();
        }
        catch (SourceException mistakes)
        {
            foreach (var error in mistakes.Errors)
                _errors.Enqueue(error);
        }
    }
}
