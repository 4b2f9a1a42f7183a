namespace Tessel.Game.Tests;

static class Setups
{
    /// <summary>With a data folder that outlives the session, so that another can start on it.</summary>
    public static SessionOptions In(this SessionOptions options, string dataFolder) =>
        options with { Host = options.Host with { DataFolder = dataFolder } };

    public static SessionOptions AllowingErrors(this SessionOptions options) => options with { AllowsErrors = true };
}
