namespace Tessel.Game;

/// <summary>
/// The root component of every dialog, overlay and result screen. Open one through <see cref="PopupSingleton"/>.
/// </summary>
public abstract partial class AbstractPopup : Component
{
    public enum E_PopupShowType
    {
        NONE,
        NONE_HIDE,
        SEMI_HIDE,
        FULL_HIDE,
    }

    public delegate void DelegateOnShowComplete();

    public delegate void DelegateOnHideComplete();

    /// <summary>Fired once, when the next show ends.</summary>
    public DelegateOnShowComplete? delegateOnShowComplete;

    /// <summary>Fired once, when the next hide ends.</summary>
    public DelegateOnHideComplete? delegateOnHideComplete;

    protected bool bNowShow;
    protected bool _bApplyAndroidBackButton = true;
    protected E_PopupShowType _ePopupShowType;
    protected Vector2 _localPosition;
    bool _bSilent;

    /// <summary>Otherwise the popup stays in the registry, inactive, for its next show.</summary>
    public bool destroyAfterUse { get; set; } = true;

    /// <summary>The popup that this one replaced, and that comes back when this one hides.</summary>
    public string prePopupName { get; set; } = "";

    public string contentPackName { get; set; } = "";

    /// <summary>The class name: the key in the registry and the name of the template.</summary>
    public string assetName { get; set; } = "";

    /// <summary>Whether the back key may hide it.</summary>
    public bool isApplyAndroidBackButton => _bApplyAndroidBackButton;

    public bool IsHide() => !bNowShow || !Node.IsActiveInScene;

    public virtual void Show()
    {
        ShowState();
        OnShow();
    }

    public virtual void Hide()
    {
        if (IsHide())
            return;
        TouchBlocker.Raise();
        HideImmediately();
    }

    public virtual void HideImmediately()
    {
        if (IsHide())
            return;
        HideState();
        OnHide();
    }

    /// <summary>The back key, while this is the popup in front. One that it may not hide can give it another meaning.</summary>
    public virtual void TakeBackKey()
    {
        if (isApplyAndroidBackButton)
            Hide();
    }

    public void SetAsLastSibling() => Node.SetAsLastSibling();

    public void SetAsFirstSibling() => Node.SetAsFirstSibling();

    /// <summary>One-time set-up. A popup that is not reusable is cloned, and so set up, at every opening.</summary>
    protected virtual void QuarvAwake() => TouchBlocker.Raise();

    protected virtual void SetPopupShowType() =>
        QVDebug.LogError($"{Node.Name}] SetPopupShowType()를 상속받아 E_PopupShowType 값을 넣어주세요.");

    protected void SetSilent() => _bSilent = true;

    /// <summary>The first half of every show.</summary>
    protected void ShowState()
    {
        bNowShow = true;
        Node.SetActive(true);
        if (!_bSilent)
            Sounds.Play(SoundFileName.popup_open);
        BlackBgCrossFadeAlpha(show: true, tween: true);
    }

    protected void HideState() => bNowShow = false;

    protected virtual void OnShow()
    {
        TouchBlocker.Lower();
        OneShot.Take(ref delegateOnShowComplete)?.Invoke();
    }

    protected virtual void OnHide()
    {
        TouchBlocker.Lower();
        OneShot.Take(ref delegateOnHideComplete)?.Invoke();

        // The callback may have opened this very popup again.
        if (bNowShow)
            return;
        if (prePopupName == "")
            Node.SetActive(false);
        else
            PopupSingleton.Instance.Show(prePopupName, () => Node.SetActive(false));
    }

    protected virtual void QuarvOnDisable()
    {
        if (!destroyAfterUse)
            return;
        if (assetName != "")
        {
            PopupSingleton.Instance.Remove(assetName);
            ResourceManager.Instance.contentPackLoaderResource?.UnloadAsset(assetName);
        }
        Node.Destroy();
    }

    protected virtual void QuarvOnDestroy() => (delegateOnShowComplete, delegateOnHideComplete) = (null, null);

    protected sealed override void OnWake()
    {
        _localPosition = Node.LocalPosition;
        _nTargetAlphaAtShow = GameConfig.Instance.blackCoverDefaultAlpha;
        QuarvAwake();
        SetPopupShowType();
    }

    protected sealed override void OnDisable() => QuarvOnDisable();

    protected sealed override void OnDestroy() => QuarvOnDestroy();
}
