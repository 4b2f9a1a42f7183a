namespace Tessel.Game;

/// <summary>Short ways to what every screen asks of the sound manager.</summary>
public static class Sounds
{
    public static void Play(string effect) => QVSound.Instance.effect.Play(effect);

    /// <summary>The sound of most buttons.</summary>
    public static void Click() => Play(SoundFileName.menu_select);

    public static void PlayMainMusic() => QVSound.Instance.bgm.Play(BGMFileName._bgm_Worldmap_01);

    /// <summary>Binds a button that makes the usual sound before it acts.</summary>
    public static void OnClick(this Button button, Action action) => button.Clicked = Click + action;
}
