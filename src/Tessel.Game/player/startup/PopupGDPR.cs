namespace Tessel.Game;

/// <summary>Asks for consent to storing the progress. Refusing it ends the game.</summary>
public sealed class PopupGDPR : AbstractPopup
{
    public const string AgreedKey = "gdprAgree";

    public QVText text_title = null!, text_sub_dec = null!;
    public Button btnLearnMore = null!, btnClose = null!;

    /// <summary>The three sets of buttons: at the title, from the settings, and after a refusal there.</summary>
    public Node inTitleObj = null!, inOptionObj = null!, noticeObj = null!;

    public Button btnAgree = null!, btnAgreeOption = null!, btnDisagreeOption = null!, btnAgreeNotice = null!, btnQuit = null!;

    bool _isAgree;

    /// <param name="isMainTitle">There, closing is a refusal; in the settings it leaves the consent as it is.</param>
    public void Set(bool isMainTitle)
    {
        _ePopupShowType = isMainTitle ? E_PopupShowType.FULL_HIDE : E_PopupShowType.SEMI_HIDE;
        _isAgree = !isMainTitle;
        ShowButtons(isMainTitle ? inTitleObj : inOptionObj);
        btnClose.OnClick(() => Answer(agrees: !isMainTitle));
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        btnLearnMore.OnClick(() => App.OpenAddress(Settings.Current.ConsentPage));
        foreach (var button in new[] { btnAgree, btnAgreeOption, btnAgreeNotice })
            button.OnClick(() => Answer(agrees: true));
        btnQuit.OnClick(() => Answer(agrees: false));
        btnDisagreeOption.OnClick(() =>
        {
            ShowTexts(Strings.ConsentRefusedTitle, Strings.ConsentRefusedBody);
            ShowButtons(noticeObj);
        });
        ShowTexts(Strings.ConsentTitle, Strings.ConsentBody);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.FULL_HIDE;

    protected override void OnHide()
    {
        if (_isAgree)
            base.OnHide();
        else
            App.Quit();
    }

    void Answer(bool agrees)
    {
        _isAgree = agrees;
        PreferenceStore.SetFlag(AgreedKey, agrees);
        Consent.Settle(agrees);

        // Nothing else is saved after a refusal, and a consent that was withdrawn must not be there at the next launch.
        if (!agrees && !inTitleObj.IsActiveSelf)
            PreferenceStore.Save();
        Hide();
    }

    void ShowTexts(int titleId, int bodyId) =>
        (text_title.text, text_sub_dec.text) = (Localized.Text(titleId), Localized.Text(bodyId));

    void ShowButtons(Node shown)
    {
        foreach (var buttons in new[] { inTitleObj, inOptionObj, noticeObj })
            buttons.SetActive(buttons == shown);
    }
}
