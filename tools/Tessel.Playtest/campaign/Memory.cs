namespace Tessel.Playtest;

static class Memory
{
    /// <summary>What the process holds once all garbage has been collected and handed back.</summary>
    public static string Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        long managed = GC.GetTotalMemory(forceFullCollection: false);
        return $"memory {Environment.WorkingSet / 1e6:0} MB, of which {managed / 1e6:0.0} MB managed";
    }
}
