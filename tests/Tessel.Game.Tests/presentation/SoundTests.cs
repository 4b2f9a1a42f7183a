/*
 * Listens to effects and music through the host's list of started sounds and the state of the
 * music's audio source. The constructor lets the title's own music start and then clears the list,
 * so a test sees only what it caused. Fades and loading need frames to pass, so most checks come
 * after a stretch of time is run on the host.
 */
using static Tessel.Game.BGMFileName;
using static Tessel.Game.SoundFileName;

namespace Tessel.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Session _game = Session.OnTitle();

    public SoundTests()
    {
        _game.Host.Run(1);
        Started.Clear();
    }

    static QVSoundPlayerBase Music => QVSound.Instance.bgm;
    static AudioSource MusicSource => QVSound.Instance.Node.Get<AudioSource>();

    /// <summary>
    /// The host's own list, so clearing it in the constructor clears what the host has recorded.
    /// </summary>
    List<string> Started => _game.Host.Sounds;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_starts_once_in_a_frame_and_never_while_muted()
    {
        // The second timer falls in the same frame and is dropped, and the unknown name starts
        // nothing. After 0.2 seconds the timer may start again, which gives the third entry.
        Array.ForEach([timer, timer, booster, "no such effect"], Sounds.Play);
        _game.Host.Run(0.2f);
        Array.ForEach([timer, timer], Sounds.Play);
        _game.Host.Run(0.2f);
        QVSound.Instance.effect.mute = true;
        Sounds.Play(timer);

        Assert.Equal([timer, booster, timer], Started);
    }

    [Fact]
    public void A_change_of_music_fades_the_old_piece_out_and_the_new_one_in()
    {
        var heard = new List<string>();

        // This piece is already playing, so asking for it again must not restart it; only the next
        // call adds to the list.
        Music.Play(_bgm_Worldmap_01);
        Music.Play(_bgm_sad);
        // Each sample joins the sixth letter of the clip's name to the volume, so W0.4 is the
        // world map piece on its way out. Distinct then leaves one entry for each stage of the
        // fade.
        for (int frame = 0; frame < 80; frame++, _game.Host.Step())
            heard.Add($"{MusicSource.Clip!.Name[5]}{MusicSource.Volume:0.0}");

        Assert.Equal(["W1.0", "W0.4", "W0.0", "s0.6", "s1.0"], heard.Distinct());
        Assert.Equal([_bgm_sad], Started);
    }

    [Fact]
    public void Music_that_arrives_after_another_was_asked_for_does_not_start()
    {
        // The second request comes before any frame has run, so the first piece is still on its
        // way when it is overruled.
        Music.Play(_bgm_sad);
        Music.Play(_bgm_Worldmap_01);
        _game.Host.Run(3);

        Assert.DoesNotContain(_bgm_sad, Started);
        Assert.Equal((_bgm_Worldmap_01, true), (MusicSource.Clip!.Name, MusicSource.IsPlaying));
    }

    [Fact]
    public void Muting_in_the_middle_of_a_change_stays_silent_and_unmuting_plays_the_newer_piece()
    {
        Music.Play(_bgm_sad);
        // Long enough to be inside the change, but too short for the new piece to have started, as
        // the count of 0 below confirms.
        _game.Host.Run(0.3f);

        Music.mute = true;
        _game.Host.Run(2);
        Assert.Equal((false, 0), (MusicSource.IsPlaying, Started.Count));

        Music.mute = false;
        _game.Host.Run(2);
        Assert.Equal((_bgm_sad, 1), (Assert.Single(Started), MusicSource.Volume));
    }

    [Fact]
    public void Stopped_music_can_be_played_again()
    {
        Music.Stop();
        _game.Host.Run(1);
        Assert.False(MusicSource.IsPlaying);

        // Checked without running a frame, so the music has to start within the call.
        Sounds.PlayMainMusic();
        Assert.Equal([_bgm_Worldmap_01], Started);
    }
}
