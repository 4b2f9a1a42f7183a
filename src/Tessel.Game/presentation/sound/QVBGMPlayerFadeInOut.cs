/*
 * Sends both a new clip and the silence asked for by Stop through ChangeTo, which drops the fade
 * under way and starts Change. The next fade-out therefore begins at the volume the dropped one
 * had reached. FadeTo moves the volume, one tick at a time.
 */
namespace Tessel.Game;

/// <summary>The game's music player: a change of music fades the old piece out and the new one in.</summary>
public sealed class QVBGMPlayerFadeInOut : QVBGMPlayer
{
    static GameConfig Config => GameConfig.Instance;

    public override void Stop()
    {
        nowBGMName = "";
        ChangeTo(null);
    }

    protected override void PlaySound(BGMItem item)
    {
        if (!mute)
            ChangeTo(item.audioClip);
    }

    void ChangeTo(AudioClip? clipNextBgm)
    {
        StopAllRoutines();
        StartRoutine(Change(clipNextBgm));
    }

    IEnumerator Change(AudioClip? clipNextBgm)
    {
        if (audioSource.IsPlaying)
            yield return FadeTo(0, Config.bgmFadeOutTime);
        audioSource.Stop();
        // Muting does not end this routine, so mute is read again after the fade-out.
        if (clipNextBgm is null || mute)
            yield break;
        (audioSource.Clip, audioSource.Volume) = (clipNextBgm, 0);
        audioSource.Play();
        yield return FadeTo(Math.Min(Config.bgmVolume, 1), Config.bgmFadeInTime);
    }

    IEnumerator FadeTo(float volume, float seconds)
    {
        // At volume 0.8, a tick of 0.1 s and 2 s to fade, a step is 0.04. The clamp below lands
        // exactly on the target, which ends the loop.
        float step = Config.bgmVolume * Config.bgmFadeTickTime / seconds;
        while (audioSource.Volume != volume)
        {
            audioSource.Volume = Math.Clamp(volume, audioSource.Volume - step, audioSource.Volume + step);
            yield return WaitCache.WaitSeconds(Config.bgmFadeTickTime);
        }
    }
}
