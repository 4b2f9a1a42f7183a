namespace Tessel.Game;

/// <summary>A marker: the ring of a find, the cross of a miss, or a hint. Positions are in the world.</summary>
public sealed class CheckItem : Component
{
    const float MissSeconds = 1, MissDepth = -10;

    /// <summary>The running hint that was asked for; the answers shown for free do not count as one.</summary>
    Routine? _hintAni;

    public bool isPlay => _hintAni is { IsDone: false };

    /// <summary>How long the ring takes to draw itself.</summary>
    public float GetCheckAniTime => _ani.LengthOf("check_O_show");

    Animator _ani => field ??= Node.Get<Animator>("AnimationRoot");
    Animator _hint_ani => field ??= Node.Get<Animator>("ingame_hint");

    public void InitState()
    {
        StopAllRoutines();
        _ani.Node.SetActive(false);
        _hint_ani.Node.SetActive(false);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>The ring stays until the marker is reset or used again.</summary>
    public void CheckOAni(Vector2 position)
    {
        Sounds.Play(SoundFileName._16_se18_collect_04);
        Show(_ani, "o", position);
    }

    /// <summary>Shows the cross where the player missed, then gives the marker back.</summary>
    public void ClickWrongPos(Vector2 position)
    {
        Sounds.Play(SoundFileName._17_se19_wrong_01);
        Show(_ani, "x", position);
        Node.Depth = MissDepth;
        ReleaseAfter(MissSeconds);
    }

    /// <summary>
    /// For a marker that was borrowed from the pool, after so many seconds of the stage's play. It goes back even when the
    /// stage is left meanwhile.
    /// </summary>
    public void ReleaseAfter(float seconds) =>
        QVUtility.SetStartRoutine(QVUtility.After(seconds, Node.Time,
            () => IngameManager.Instance.ReleaseCheckItemPool(this, isPositionReset: true)));

    public void UseHintItem(Vector2 position)
    {
        if (isPlay)
            return;
        Sounds.Play(SoundFileName._20_se22_use_item_01);
        _hintAni = ShowHint("hint", position, GameConfig.HINT_ANI_TIME);
    }

    public void GameOverHint(Vector2 position) => ShowHint("gameover", position, GameConfig.HINT_ANI_TIME_GAMEOVER);

    public void SpeedModeHint(Vector2 position) => ShowHint("speed", position, GameConfig.HINT_ANI_TIME_SPEED);

    Routine ShowHint(string trigger, Vector2 position, float seconds)
    {
        StopAllRoutines();
        Show(_hint_ani, trigger, position);
        return StartRoutine(QVUtility.After(seconds, () =>
        {
            _hint_ani.Node.SetActive(false);
            IngameManager.Instance.isHintAni = false;
        }));
    }

    void Show(Animator look, string trigger, Vector2 position)
    {
        // In the order of their use, so that two rings that overlap do so alike on both boards.
        Node.SetAsLastSibling();
        Node.WorldPosition = position;
        look.Node.SetActive(true);
        look.SetTrigger(trigger);
    }
}
