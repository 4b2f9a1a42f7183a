namespace Tessel.Game;

/// <summary>
/// The label of every screen. One that has a string id shows that string in the current language, and no other text.
/// </summary>
public class QVText : Label
{
    public enum E_FontType
    {
        /// <summary>Takes the language's font, when one is loaded.</summary>
        NORMAL,

        /// <summary>Keeps the template's font.</summary>
        DESIGNATE,
    }

    public int stringTableId;
    public E_FontType fontType;

    public string text
    {
        get => Text;
        set
        {
            if (stringTableId == 0)
                Text = value;
            else
                QVDebug.LogError($"{Node.Name} set stringTableId");
        }
    }

    /// <summary>Sets the text even when the label has a string id.</summary>
    public string ChangeText
    {
        set => Text = value;
    }

    protected override void OnEnable()
    {
        if (fontType == E_FontType.NORMAL && GlobalManager.Instance.jpFont is { } languageFont)
            Font = languageFont;
        if (stringTableId != 0)
            Text = Localized.Text(stringTableId);
    }
}
