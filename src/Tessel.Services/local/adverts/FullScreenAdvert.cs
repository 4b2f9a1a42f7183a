namespace Tessel.Services.Local;

/// <summary>It can be closed at any time. One with a countdown pays, as it closes, only when that has run out.</summary>
sealed class FullScreenAdvert : Component
{
    Action<AdEvent>? _report;
    float _watched;

    public Button CloseButton { get; set; } = null!;
    public float RewardSeconds { get; set; }
    public Image? Countdown { get; set; }
    public Label? SecondsLeft { get; set; }

    /// <summary>Takes the place of the countdown's parent when the reward is earned.</summary>
    public Node? Earned { get; set; }

    bool HasEarned => RewardSeconds > 0 && _watched >= RewardSeconds;

    public void Open(Action<AdEvent> report)
    {
        _report = report;
        report(AdEvent.Opening);
        CloseButton.Clicked = Close;
        Earned?.Get<Button>().Clicked = Close;
    }

    protected override void OnUpdate()
    {
        _watched += Clock.DeltaTime;
        Countdown?.Fill = 1 - _watched / RewardSeconds;
        Countdown?.Node.Parent!.SetActive(!HasEarned);
        SecondsLeft?.Text = $"{Math.Max(MathF.Ceiling(RewardSeconds - _watched), 1)}";
        Earned?.SetActive(HasEarned);
    }

    void Close()
    {
        if (HasEarned)
            _report!(AdEvent.Rewarded);
        _report!(AdEvent.Closed);
        Node.Destroy();
    }
}
