/*
 * Plays a range of seeds in parallel and sums up how they went. Create builds the command and its
 * options; Run gives each seed a Monkey of its own, prints failures as they come, and ends with
 * the screens reached and the number of failed seeds. The counters and the sights are shared
 * between threads, so they change only through Interlocked and the concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tessel.Playtest;

static class MonkeyCommand
{
    const int ProgressEvery = 50;

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "The first and the last seed, or just one.",
            HelpName = "A..B",
            Required = true,
        };
        seeds.CustomParser = given =>
        {
            // "1..100" gives a hundred seeds, both ends included; "7" has a single part, which
            // serves as both ends; "9..3" is refused.
            string[] ends = given.Tokens[0].Value.Split("..", 2);
            if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first <= last)
                return [.. Enumerable.Sequence(first, last, 1)];
            given.AddError("Give the seeds like 1..100.");
            return [];
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time for each seed.",
            HelpName = "M",
            DefaultValueFactory = _ => 5,
        };

        var command = new Command("monkey", "Plays at random, and checks that nothing is ever stuck or lost.") { seeds, minutes };
        command.SetAction(given => Run(given.GetRequiredValue(seeds), given.GetValue(minutes)));
        return command;
    }

    static int Run(int[] seeds, float minutes)
    {
        var sights = new ConcurrentDictionary<string, int>();
        int done = 0, failed = 0;
        var oneForEachCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Load balancing hands out seeds as threads come free, since a seed that fails early is
        // done long before the others.
        Parallel.ForEach(Partitioner.Create(seeds, loadBalance: true), oneForEachCore, seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(minutes);
            }
            catch (Exception failure) when (Expect.IsFault(failure))
            {
                Interlocked.Increment(ref failed);
                if (seeds.Length == 1)
                    Console.WriteLine($"{string.Join('\n', monkey.Diary)}\n{failure}\nSee {monkey.Game.SaveEvidence()}.");
                Console.WriteLine($"Seed {seed} failed: {failure.Message}");
            }

            foreach (string sight in monkey.Sights)
                sights.AddOrUpdate(sight, 1, (_, count) => count + 1);
            // The returned number is used and not a fresh read of done, so two threads cannot
            // report the same count.
            if (Interlocked.Increment(ref done) is var count && count % ProgressEvery == 0)
                Console.WriteLine($"{count} of {seeds.Length} seeds");
        });

        // Rarest first. A seed counts once for a screen, however often it came there, and failed
        // seeds count too.
        var counts = sights.OrderBy(sight => sight.Value).Select(sight => $"{sight.Key} {sight.Value}");
        Console.WriteLine($"Seeds that came to each screen: {string.Join(", ", counts)}.");
        if (failed > 0 && seeds.Length > 1)
            Console.WriteLine("Give one seed alone to replay it in detail.");
        Console.WriteLine($"Seeds: {seeds.Length}. Failed: {failed}.");
        return failed == 0 ? 0 : 1;
    }
}
