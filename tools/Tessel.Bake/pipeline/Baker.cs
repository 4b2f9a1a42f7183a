/*
 * Each step plans its jobs, the due ones store their files in a cache folder per job, and the
 * result is then read back from the folders of all planned jobs, so a job that was skipped still
 * gives its files.
 */
namespace Tessel.Bake;

sealed record BakeResult(
    IReadOnlyList<BakedFile> Files, IReadOnlyList<SourceError> Errors, IReadOnlyList<string> JobsRun, int JobCount);

/// <summary>Runs, in parallel, the jobs whose inputs have changed, and gathers the files of all of them.</summary>
sealed class Baker(Workspace workspace, IEnumerable<IBakeStep> steps, TextWriter progress)
{
    /// <param name="everything">Runs every job, changed or not.</param>
    public BakeResult Run(bool everything = false)
    {
        var cache = new JobCache(workspace);
        cache.DropUnused();

        var mistakes = new Mistakes();
        var jobs = new List<BakeJob>();
        foreach (var step in steps)
            mistakes.Collect(() => jobs.AddRange(step.Plan(workspace)));

        // Touch stands before the "or" so that it is called for each job even when everything is
        // set.
        var due = jobs.Where(job => !JobCache.Touch(cache.FolderOf(job)) || everything).ToList();
        int done = 0;
        mistakes.CollectFromEach(due, job =>
        {
            // The spread runs the job to its end before Store is called, so one that throws midway
            // stores nothing.
            JobCache.Store(cache.FolderOf(job), [.. job.Run()]);
            progress.WriteLine($"[{Interlocked.Increment(ref done)}/{due.Count}] {job.Name}");
        });

        var files = jobs.Select(cache.FolderOf).SelectMany(Read);
        return new BakeResult([.. files], mistakes.InOrder, [.. due.Select(job => job.Name)], jobs.Count);
    }

    /// <summary>
    /// BakedFile.Kind splits at '/', so Windows separators are replaced.
    /// </summary>
    static IEnumerable<BakedFile> Read(string folder) => Workspace.Files(folder)
        .Select(path => new BakedFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path)));
}
