using Tessel.Services.Local;

namespace Tessel.Services.Tests;

/// <summary>An install with its local clients, but without the game.</summary>
sealed class Machine : IDisposable
{
    public Machine(string? dataFolder = null, string id = "me")
    {
        Host = new HeadlessHost(new() { DataFolder = dataFolder, Device = new() { Id = id } }) { AllowsErrors = true };
        Clients = LocalClients.Create();
    }

    public HeadlessHost Host { get; }
    public Clients Clients { get; }

    /// <summary>A path in the data folder.</summary>
    public string this[string file] => Path.Combine(Host.DataFolder, file);

    /// <summary>Makes a request, and runs until the client has answered, which it must do from a thread of its own.</summary>
    public T Ask<T>(Action<Action<T>> request)
    {
        Host.Runtime.MakeCurrent();
        var answers = new List<(T Value, Thread From)>();
        request(value => answers.Add((value, Thread.CurrentThread)));
        Host.RunUntil(() => answers.Count > 0);
        Assert.NotSame(Thread.CurrentThread, Assert.Single(answers).From);
        return answers[0].Value;
    }

    public void Dispose() => Host.Dispose();
}
