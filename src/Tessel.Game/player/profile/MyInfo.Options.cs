/*
 * Holds the player's switches and "new" marks in plain fields and copies them to and from the
 * preference store. LoadData fills the fields and SaveData writes them back together, while the
 * two toggles flip one switch, apply it to its sound channel and save at once. A change made
 * straight to a field stays in memory until SaveData runs.
 */
namespace Tessel.Game;

public sealed partial class MyInfo
{
    /// <summary>Whoever changes one saves them.</summary>
    public sealed class OptionProperties
    {
        public bool isBGM, isEffect, isAutoSave, isPush;

        /// <summary>The "new" marks on the lobby's challenge and album buttons.</summary>
        public bool isNewSpecialMode, isNewAlbumMode;

        public void LoadData()
        {
            // The field's own name is the stored key, so renaming a field loses what players have
            // saved under it.
            isBGM = AccountProperties.StoredFlag(nameof(isBGM), absent: true);
            isEffect = AccountProperties.StoredFlag(nameof(isEffect), absent: true);
            isAutoSave = AccountProperties.StoredFlag(nameof(isAutoSave), absent: true);
            isPush = AccountProperties.StoredFlag(nameof(isPush), absent: true);
            isNewSpecialMode = AccountProperties.StoredFlag(nameof(isNewSpecialMode));
            isNewAlbumMode = AccountProperties.StoredFlag(nameof(isNewAlbumMode));
        }

        public void SaveData()
        {
            PreferenceStore.SetFlag(nameof(isBGM), isBGM);
            PreferenceStore.SetFlag(nameof(isEffect), isEffect);
            PreferenceStore.SetFlag(nameof(isAutoSave), isAutoSave);
            PreferenceStore.SetFlag(nameof(isPush), isPush);
            PreferenceStore.SetFlag(nameof(isNewSpecialMode), isNewSpecialMode);
            PreferenceStore.SetFlag(nameof(isNewAlbumMode), isNewAlbumMode);
            PreferenceStore.Save();
        }

        public void ToggleMusic()
        {
            isBGM = !isBGM;
            // Switching off only mutes the channel; switching on unmutes it first and then starts
            // the main music.
            QVSound.Instance.bgm.mute = !isBGM;
            if (isBGM)
                Sounds.PlayMainMusic();
            SaveData();
        }

        public void ToggleEffects()
        {
            isEffect = !isEffect;
            QVSound.Instance.effect.mute = !isEffect;
            SaveData();
        }
    }
}
