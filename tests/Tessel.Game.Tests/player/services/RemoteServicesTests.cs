/*
 * Checks the remote settings and push rewards that reach the game from outside. HeldClient lets a
 * test choose whether the settings arrive before or after the data tables, and the other tests put
 * a settings file or a message in the data folder. Results are read from RemoteServicesManager,
 * GameConfig and the stage table, and from the host's error log.
 */
using static Tessel.Game.E_REMOTE_CONFIG;
using static Tessel.Game.RemoteServicesManager;

namespace Tessel.Game.Tests;

public sealed class RemoteServicesTests : IDisposable
{
    readonly TemporaryFolder _data = new();
    readonly ContentCopy _content = new();

    /// <summary>
    /// Joins the edited content to this test's own data folder, so a test must make its edits
    /// before it starts the session.
    /// </summary>
    SessionOptions Install => _content.Options.In(_data.Path);

    public void Dispose()
    {
        _data.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Paying players get the value under the key ending in _B, 33 instead of 3, and the order of
    /// arrival must make no difference.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 33)]
    [InlineData(false, true, 33)]
    public void The_settings_come_out_the_same_whether_the_client_or_the_tables_are_first(bool isEarly, bool pays, int section)
    {
        const string Key = nameof(ads_interstitial_no_ads_section);
        // Renames the table's own key out of the way and puts two rows before the closing bracket.
        // Replace acts on each bracket it finds, so the table may hold only one.
        _content.EditData("jsontable", "common", json => json.Replace(Key, "unused").Replace("]", $$"""
            ,{"id":901,"key":"{{Key}}","value":3},{"id":902,"key":"{{Key}}_B","value":33}]
            """));
        var client = new HeldClient(pays);
        using var game = new Session(Install with { Language = "ko", Clients = local => local with { RemoteConfig = client } });

        // Fixed steps come before the routines of a frame, so one long frame lets the client overtake the tables.
        if (isEarly)
            client.Answer();
        game.Host.Step(isEarly ? 1 : null);
        // Proves that the intended order came about: an early client has finished while the tables
        // have not.
        Assert.Equal((isEarly, false), (isLoadComplete, QVDataManager.Instance.isLoadComplete));
        game.Host.RunUntil(() => Session.Global.isLoadComplete);
        // Stage row 5 changes to id 10005 for a paying player, here only if the answer came early;
        // a late answer has to change the loaded table afterwards.
        Assert.Equal(isEarly && pays ? 10005 : 5, QVDataManager.Instance.GetstageNormalRow(5)!.id);
        client.Answer();
        game.Host.Run(1);

        Assert.Equal(section, GetRemoteConfig(ads_interstitial_no_ads_section));
        Assert.Equal(section, GameConfig.ads_interstitial_no_ads_section);
        Assert.Equal(pays ? 10005 : 5, QVDataManager.Instance.GetstageNormalRow(5)!.id);
        Assert.Empty(game.Host.Errors);

        game.Host.Now += TimeSpan.FromDays(1);
        string comeBack = QVDataManager.Instance.GetstringtableRow(Strings.ComeBackTitle)!.kor;
        // Needs no assert, since the run goes on until the label turns up.
        game.Host.RunUntil(() => Scene.FindAll<Label>().Any(label => label.Text.StartsWith(comeBack)));
    }

    /// <summary>
    /// A quoted 7 is as good as a plain one; 1.5 and a number too large for an int are logged and
    /// read as 0.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 0)]
    [InlineData("\"7\"", 7, 0)]
    [InlineData("\"\"", 1, 1)]
    [InlineData("true", 0, 1)]
    [InlineData("1.5", 0, 1)]
    [InlineData("99999999999", 0, 1)]
    public void A_remote_value_that_is_no_integer_is_logged(string json, int value, int errors)
    {
        File.WriteAllText(_data["remote-config.json"], $$"""{"is_shop_bonus_flag":{{json}}}""");
        using var game = Session.OnTitle(Install);

        // is_hint_ad is not in the file, so it shows that a bad value leaves its neighbour at 1.
        Assert.Equal((value, 1), (GetRemoteConfig(is_shop_bonus_flag), GetRemoteConfig(is_hint_ad)));

        Assert.Equal(errors, game.Host.Errors.Count(error => error.Contains(nameof(is_shop_bonus_flag))));
    }

    /// <summary>
    /// Of two coin entries the last one counts, 50 and not 100. A word for a number is logged and
    /// costs only its own reward, while zero and negative amounts are dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("""{"heart":2,"coin":"100","coin":"50","gift":"x"}""", 2, 50, 0)]
    [InlineData("""{"heart":"two","coin":5}""", QVDataManager.EMPTY, 5, 1)]
    [InlineData("""{"heart":0,"coin":-5}""", QVDataManager.EMPTY, QVDataManager.EMPTY, 0)]
    public void A_push_message_leaves_only_positive_whole_rewards(string message, int hearts, int coins, int errors)
    {
        using var game = Session.OnTitle(Install);
        // The message comes after the game has started, so the run below has to find it while
        // playing.
        Directory.CreateDirectory(_data["inbox"]);
        File.WriteAllText(_data["inbox/gift.json"], message);

        game.Host.Run(3);

        Assert.Equal((hearts, coins, coins > 0), (heart_value, coin_value, CheckPushReward));
        Assert.Equal(errors, game.Host.Errors.Count());
    }

    /// <summary>Ends its fetch when the test says so.</summary>
    sealed class HeldClient(bool pays) : IRemoteConfigClient
    {
        IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
        Action? _fetch;
        bool _mayAnswer;

        public string Name => nameof(HeldClient);

        /// <summary>
        /// Works before or after Fetch: with no fetch waiting it only leaves permission, and Fetch
        /// then answers at once. A second call finds nothing left to finish.
        /// </summary>
        public void Answer()
        {
            _mayAnswer = true;
            OneShot.Take(ref _fetch)?.Invoke();
        }

        public void Fetch(TimeSpan cacheAge, Action done)
        {
            _fetch = done;
            if (_mayAnswer)
                Answer();
        }

        public void CheckDependencies(Action<string?> answer) => answer(null);

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

        public void Activate() { }

        /// <summary>
        /// Only the paying flag differs from the defaults. A key without a default throws, so
        /// SetDefaults has to come before the first read.
        /// </summary>
        public string GetValue(string key) => pays && key == nameof(is_iapuser_flag) ? "1" : _defaults[key];
    }
}
