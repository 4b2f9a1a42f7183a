namespace Tessel.Services.Local;

/// <summary>Kept by id in a file, so that one which falls due while the game is closed shows at the next start.</summary>
sealed class Notifications
{
    /// <summary>One toast has gone by the time that the next can come.</summary>
    const float LookSeconds = 5;

    readonly JsonFile<Pending> _file = new(Path.Combine(App.DataFolder, "notifications.json"));
    readonly Pending _pending;

    public Notifications(Action<Notification> show)
    {
        _pending = _file.Read();
        Ticker.Every(LookSeconds, nameof(Notifications), () =>
        {
            if (_pending.all.Find(notification => notification.dueTicks <= Clock.Now.Ticks) is not { } due)
                return;
            _pending.all.Remove(due);
            _file.TryWrite(_pending);
            show(due);
        });
    }

    public void Schedule(Notification notification)
    {
        _pending.all.RemoveAll(old => old.id == notification.id);
        _pending.all.Add(notification);
        _file.TryWrite(_pending);
    }

    public sealed class Notification
    {
        public int id;
        public long dueTicks;
        public string title = "", text = "";
    }

    sealed class Pending
    {
        public List<Notification> all = [];
    }
}
