/*
 * Builds the campaign command and turns a run of it into an exit code. The options become a stage
 * limit and a host setup, which Run hands to Play; Play puts a CampaignPlayer on a new session and
 * reports a fault as null. Without a stage limit, a second, shorter pass follows under other
 * remote flags, and both must succeed for exit code 0.
 */
using System.CommandLine;
using static Tessel.Game.E_REMOTE_CONFIG;

namespace Tessel.Playtest;

static class CampaignCommand
{
    const int FirstChapterEnd = 10;

    public static Command Create()
    {
        var to = new Option<int?>("--to") { Description = "Play only the story, and stop after this stage.", HelpName = "STAGE" };
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the pictures' order and their differences.",
            DefaultValueFactory = _ => 1,
        };
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "An empty folder in which to leave the profile.",
            HelpName = "DIR",
        };
        folder.Validators.Add(given =>
        {
            // An option left out gives null and a folder that does not exist yet fails the
            // pattern, so both pass; only an existing folder with at least one entry is refused.
            if (given.GetValueOrDefault<DirectoryInfo>() is { Exists: true } used && used.EnumerateFileSystemInfos().Any())
                given.AddError($"{used} is not empty, and the campaign starts from a fresh profile.");
        });

        var command = new Command("campaign", "Plays every stage from a fresh profile, as a player does.") { to, seed, folder };
        command.SetAction(given =>
            Run(given.GetValue(to), new() { Seed = given.GetValue(seed), DataFolder = given.GetValue(folder)?.FullName }));
        return command;
    }

    static int Run(int? lastStage, HeadlessOptions host)
    {
        if (Play(new() { Host = host }, lastStage) is not { } stages)
            return 1;
        if (lastStage is null)
        {
            Console.WriteLine("Chapter 1 again, with every remote flag turned over.");
            // The first pass has left its profile in the data folder, so this one gets none and
            // starts fresh. Passing a last stage also limits it to the story, up to stage 10.
            if (Play(WithFlagsTurnedOver(new() { Host = host with { DataFolder = null } }), FirstChapterEnd) is null)
                return 1;
        }
        Console.WriteLine($"Stages cleared: {stages}. Faults: 0.");
        return 0;
    }

    /// <returns>How many stages were cleared, or none after a fault.</returns>
    static int? Play(SessionOptions options, int? lastStage)
    {
        using var game = Session.OnTitle(options);
        var player = new CampaignPlayer(game, Console.Out);
        try
        {
            player.Play(lastStage);
            return player.StagesCleared;
        }
        catch (Exception failure) when (Expect.IsFault(failure))
        {
            // The session is disposed only when the method returns, so the evidence is still taken
            // from the live game here.
            Console.WriteLine($"{failure}\nThe campaign with seed {options.Host.Seed} failed; see {game.SaveEvidence()}.");
            return null;
        }
    }

    /// <summary>
    /// Flags not named here keep the value that the given options hold, so a new flag is covered
    /// only once it is added to this chain.
    /// </summary>
    static SessionOptions WithFlagsTurnedOver(SessionOptions options) => options
        .With(is_hint_ad, 0).With(is_continue_ad, 0).With(is_challenge_start_ad, 0).With(is_challenge_end_ad, 0)
        .With(is_iapuser_flag, 1).With(is_shop_bonus_flag, 1).With(ads_interstitial_no_ads_section, 0);
}
