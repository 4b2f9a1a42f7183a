/*
 * Puts a proxy in front of the adverts, game services and remote config clients, so that their
 * callbacks reach the game late or as failures. A call goes through Wrapper to the real client
 * with its callbacks swapped by Meddle; when the client answers, the answer waits in _held until
 * Step lets it go. Step has to run again and again, or held answers never arrive. After Sleep no
 * new delay or failure is drawn.
 */
using System.Reflection;

namespace Tessel.Playtest;

/// <summary>Holds the clients' answers back, turns some into failures, and now and then pulls the network's plug.</summary>
/// <param name="onRewardEarned">Hears of every advert that pays.</param>
sealed class Gremlin(Random random, Action onRewardEarned)
{
    public const float LongestDelay = 3;
    const int FailsOneIn = 8, LateOneIn = 4;

    /// <summary>Answers keep their order, as a real client's do.</summary>
    readonly Queue<(double Due, Action Answer)> _held = [];

    string _probeAddress = "";
    bool _isAsleep;

    /// <summary>
    /// While awake, reading this draws a number, so an extra read changes what a seed plays.
    /// </summary>
    bool Fails => !_isAsleep && random.Next(FailsOneIn) == 0;

    public Clients Infest(Clients local)
    {
        _probeAddress = Settings.Current.ProbeAddress;
        return local with
        {
            Ads = Wrap(local.Ads),
            GameServices = Wrap(local.GameServices),
            RemoteConfig = Wrap(local.RemoteConfig),
        };
    }

    /// <summary>From now on everything works.</summary>
    public void Sleep() => _isAsleep = true;

    public void Step()
    {
        Settings.Current.ProbeAddress = Fails ? $"{_probeAddress}.unplugged" : _probeAddress;
        while (_held.TryPeek(out var next) && next.Due <= Clock.Time)
            App.RunInBackground(_held.Dequeue().Answer);
    }

    /// <returns>The callback that the client gets in place of the game's. Any other argument stays as it is.</returns>
    object? Meddle(object? argument) => argument switch
    {
        Action done => () => Hold(done),
        Action<bool> answer => Late(answer, failure: false),
        Action<ScreenStatus> answer => Late(answer, random.Pick([ScreenStatus.Timeout, ScreenStatus.NotAuthorized])),
        Action<SavedGameStatus> answer => Late(answer, SavedGameStatus.StorageError),
        Action<SavedGameStatus, SavedGame?> answer => Late(answer, SavedGameStatus.Timeout),
        Action<SavedGameStatus, byte[]> answer => Late(answer, SavedGameStatus.InternalError),
        Action<AdEvent> report => (Action<AdEvent>)(happening => Report(report, happening)),
        _ => argument,
    };

    /// <summary>
    /// Fails is read when the answer is let go and not when it comes in, so one that is still held
    /// at Sleep arrives unspoilt.
    /// </summary>
    Action<T> Late<T>(Action<T> answer, T failure) => outcome => Hold(() => answer(Fails ? failure : outcome));

    Action<SavedGameStatus, T> Late<T>(Action<SavedGameStatus, T> answer, SavedGameStatus failure) =>
        (status, value) => Hold(() => answer(Fails ? failure : status, value));

    void Report(Action<AdEvent> report, AdEvent happening)
    {
        // Told at once, ahead of the held report, so that the reward is allowed before the game
        // can offer it.
        if (happening == AdEvent.Rewarded)
            onRewardEarned();
        Hold(() => report(happening == AdEvent.Loaded && Fails ? AdEvent.FailedToLoad : happening));
    }

    void Hold(Action answer)
    {
        bool isLate = !_isAsleep && random.Next(LateOneIn) == 0;
        // Step looks only at the head of the queue, so an answer due at 11.0 s behind one due at
        // 12.5 s waits until 12.5 s.
        _held.Enqueue((Clock.Time + (isLate ? random.NextSingle() * LongestDelay : 0), answer));
    }

    T Wrap<T>(T client) where T : class
    {
        var wrapper = DispatchProxy.Create<T, Wrapper>();
        ((Wrapper)(object)wrapper).Call = (method, arguments) => method.Invoke(client, Array.ConvertAll(arguments, Meddle));
        return wrapper;
    }

    /// <summary>
    /// DispatchProxy derives the proxy's class from this one, so it cannot be sealed, and Call can
    /// only be set once the proxy exists.
    /// </summary>
    internal class Wrapper : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Call { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Call(targetMethod!, args ?? []);
    }
}
