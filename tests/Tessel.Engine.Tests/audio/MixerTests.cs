/*
 * Checks what the mixer puts out, sample by sample, for clips built in memory or read from a pack.
 * Wav makes the bytes, Clip and Steady wrap them as an AudioClip, and Hear pulls frames from the
 * mixer of the host's runtime. Hearing moves the sound on but not game time, which passes only
 * when the host runs, so the two can be tested apart.
 */
using System.Runtime.InteropServices;

namespace Tessel.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    const short Quiet = 2000;
    const int Second = Mixer.Rate;

    /// <summary>
    /// Field initialisers run in order, so the host exists before the source's node is created.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly AudioSource _source = Scene.Create("source").Add<AudioSource>();

    /// <summary>
    /// Builds a 44-byte header that is zero except for the RIFF mark, the channel count at byte 22
    /// and the sample rate at byte 24, with the 16-bit samples straight after it.
    /// </summary>
    public static byte[] Wav(short[] samples, byte channels = 1)
    {
        byte[] wav = [.. "RIFF"u8, .. new byte[40], .. MemoryMarshal.AsBytes(samples.AsSpan())];
        wav[22] = channels;
        BitConverter.TryWriteBytes(wav.AsSpan(24), Mixer.Rate);
        return wav;
    }

    [Fact]
    public void A_loop_goes_round_without_a_gap_and_keeps_its_sides_apart()
    {
        // Odd places are the left side and hold values from 0 up, even ones the right side and
        // hold values from 0 down, so swapped sides or a lost sample would show. The first sample
        // is 1, so dividing by heard[0] undoes the mixer's scaling.
        short[] samples = [.. Enumerable.Range(1, 5 * Second).Select(i => (short)(i % 2 == 1 ? i % 997 : -(i % 991)))];
        (_source.Clip, _source.Loops) = (Clip("loop", Wav(samples, channels: 2)), true);
        _source.Play();
        float[] heard = [.. Hear(100), .. Hear(5 * Second - 100)];
        Assert.Equal([.. samples, .. samples], heard.Select(sample => (short)MathF.Round(sample / heard[0])));
    }

    [Fact]
    public void Music_whose_file_goes_away_falls_silent()
    {
        string path = Path.Combine(_host.DataFolder, "pack");
        File.WriteAllBytes(path, PackFile.Write([("music.wav", Wav([.. Enumerable.Repeat(Quiet, 3 * Second)]))]));
        _source.PlayOneShot(ContentPack.Open(path)!.Load<AudioClip>("music")!);
        File.Delete(path);
        // The clip lasts three seconds and two are heard, so the silence at the end is not the
        // clip running out.
        float[] heard = Hear(2 * Second);
        Assert.Equal((true, 0), (heard[0] > 0, heard[^1]));
    }

    [Fact]
    public void One_shots_add_up_at_the_volume_of_their_source_and_end()
    {
        var clip = Steady(Quiet, frames: 2);
        _source.PlayOneShot(clip);
        float alone = Hear(1)[0];
        _source.PlayOneShot(clip);
        // The first shot has one frame left and the second has two, which gives a doubled frame, a
        // single one and silence, each with two channels.
        Assert.Equal([2 * alone, 2 * alone, alone, alone, 0, 0], Hear(3));

        _source.Volume = 0.5f;
        _source.PlayOneShot(clip);
        Assert.Equal(alone / 2, Hear(1)[0]);
        Assert.Equal(["steady", "steady", "steady"], _host.Sounds);
    }

    [Fact]
    public void A_pile_up_does_not_clip()
    {
        for (int i = 0; i < 20; i++)
            _source.PlayOneShot(Steady(short.MinValue, frames: 2));
        // Twenty shots at full negative level must be squeezed to just short of -1.
        Assert.InRange(Hear(1)[0], -0.995f, -0.9f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("deactivate")]
    public void Sound_falls_silent_without_a_click(string how)
    {
        (_source.Clip, _source.Loops) = (Steady(Quiet, Second), true);
        _source.Play();
        float level = Hear(1)[0];
        Action silence = how switch
        {
            "mute" => () => _source.Muted = true,
            "stop" => _source.Stop,
            "pause" => () => _host.Runtime.SetPaused(true),
            _ => () => _source.Node.SetActive(false),
        };
        silence();

        // The level from before goes in front, so that a jump at the moment of silencing is
        // measured too. No step may exceed a hundredth of the level, which calls for a fade.
        float[] heard = [level, .. Hear(Second / 4)];
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, level / 100);
    }

    [Fact]
    public void A_paused_clip_waits_and_a_clip_ends_in_game_time_even_if_nobody_listens()
    {
        _source.Clip = Steady(Quiet, Second);
        _source.Play();
        _host.Runtime.SetPaused(true);
        Hear(2 * Second);
        _host.Runtime.SetPaused(false);
        // Half a second into a clip of one second there is still sound, so the two seconds heard
        // during the pause used none of it up.
        Assert.NotEqual(0, Hear(Second / 2)[^1]);

        // The mixer has taken only half the clip, but IsPlaying follows game time: it holds at 0.9
        // seconds and has ended by 1.1.
        _host.Run(0.9f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);
        Assert.False(_source.IsPlaying);
    }

    public void Dispose() => _host.Dispose();

    static AudioClip Steady(short level, int frames) => Clip("steady", Wav([.. Enumerable.Repeat(level, frames)]));

    static AudioClip Clip(string name, byte[] wav) => new(name, () => new MemoryStream(wav), 0, wav.Length);

    float[] Hear(int frames)
    {
        float[] output = new float[frames * Mixer.Channels];
        _host.Runtime.Mixer.Mix(output);
        return output;
    }
}
