namespace Tessel.Services.Tests;

public sealed class RemoteTests : IDisposable
{
    readonly Machine _machine = new();
    readonly List<string> _messages = [];

    public void Dispose() => _machine.Dispose();

    [Theory]
    [InlineData(null, "default", 0)]
    [InlineData("""{"other":1}""", "default", 0)]
    [InlineData("\uFEFF{\"key\":7}", "7", 0)]
    [InlineData("""{"key":7""", "default", 1)]
    [InlineData("[7]", "default", 1)]
    [InlineData("""{"key":"\ud800"}""", "default", 1)]
    public void A_remote_value_holds_from_its_activation_and_otherwise_the_default(string? document, string value, int errors)
    {
        var client = _machine.Clients.RemoteConfig;
        client.SetDefaults(new Dictionary<string, string> { ["key"] = "default" });
        if (document is not null)
            File.WriteAllText(Settings.Current.RemoteConfigAddress, document);

        _machine.Ask<bool>(answer => client.Fetch(TimeSpan.Zero, () => answer(true)));
        Assert.Equal("default", client.GetValue("key"));
        client.Activate();

        Assert.Equal((value, "", errors), (client.GetValue("key"), client.GetValue("unknown"), _machine.Host.Errors.Count()));
    }

    [Fact]
    public void Each_message_of_the_inbox_comes_once_and_a_damaged_one_holds_none_up()
    {
        Drop("2.json", """{"coin":5,"hint":"x"}""");
        Drop("1.json", """{"coin":""");
        Drop("note.txt", """{"coin":6}""");
        Listen(_machine);
        Drop("2.json", """{"heart":1}""");
        _machine.Host.Run(10);

        using var nextLaunch = new Machine(_machine.Host.DataFolder);
        Listen(nextLaunch);

        Assert.Equal(["[coin, 5] [hint, x]", "[heart, 1]"], _messages);
        Assert.Contains("1.json", Assert.Single(_machine.Host.Errors));
    }

    [Fact]
    public void A_message_that_cannot_be_marked_as_taken_is_reported_once_and_never_pays()
    {
        Drop("gift.json", """{"coin":5}""");
        Directory.CreateDirectory(_machine["inbox/gift.json.taken"]);

        Listen(_machine);

        Assert.Empty(_messages);
        Assert.Contains("gift.json", Assert.Single(_machine.Host.Errors));
    }

    void Drop(string name, string message)
    {
        Directory.CreateDirectory(_machine["inbox"]);
        File.WriteAllText(_machine[$"inbox/{name}"], message);
    }

    void Listen(Machine machine)
    {
        machine.Clients.Push.Listen(pairs => _messages.Add(string.Join(' ', pairs)));
        machine.Host.Run(10);
    }
}
