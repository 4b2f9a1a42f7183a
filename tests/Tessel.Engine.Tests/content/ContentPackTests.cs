/*
 * Writes one pack with a text, a template, a manifest and a sound, and loads it whole, cut short
 * and damaged. The bytes are built once and shared by the tests, which write them to the host's
 * data folder or hand them to FromBytes. Loading in the background needs the host to step, so
 * those tests run it until the request has what they wait for.
 */
using System.Text;
using CsCheck;

namespace Tessel.Engine.Tests;

public class ContentPackTests
{
    static readonly byte[] Pack = PackFile.Write(
    [
        ("greeting.json", "안녕"u8.ToArray()),
        ($"panel{Template.Extension}", TestScreen.Compile("template Test size=10\n  child +Image").Bytes),
        ($"manifest{PackManifest.Extension}", Encoding.UTF8.GetBytes("""{"packs":[{"name":"a","dependencies":["b"]}]}""")),
        ("beep.wav", MixerTests.Wav(new short[4])),
    ]);

    [Fact]
    public void Assets_load_by_name_and_kind_at_once_or_in_a_later_frame()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.DataFolder, "pack");
        File.WriteAllBytes(path, Pack);
        var pack = ContentPack.Open(path)!;

        var request = pack.LoadAsync<TextAsset>("greeting");
        Assert.False(request.IsDone);
        host.RunUntil(() => request.IsDone);
        Assert.Equal("안녕", request.Asset!.Text);
        // Both ways of loading give the same object, so a later Load does not decode the text
        // again.
        Assert.Same(request.Asset, pack.Load<TextAsset>("greeting"));
        Assert.Equal(["b"], pack.Load<PackManifest>("manifest")!.packs.Single().dependencies);
        Assert.Null(pack.Load<TextAsset>("absent"));
        // A name that exists under another kind counts as not found and gives null.
        Assert.Null(pack.Load<AudioClip>("greeting"));

        var template = pack.Load<Node>("panel")!;
        var clone = template.Clone();
        // Unloading with objects takes the template along, but a clone made from it lives on.
        pack.Unload(withObjects: true);
        host.Step();
        Assert.Equal((false, true), (template.IsAlive, clone.IsAlive));
    }

    [Fact]
    public void A_template_is_decoded_in_one_frame_and_handed_on_in_the_next()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.DataFolder, "pack");
        File.WriteAllBytes(path, Pack);
        var request = ContentPack.Open(path)!.LoadAsync<Node>("panel");

        host.RunUntil(() => request.Asset is not null);
        // Asset is set a frame before IsDone, so code that waits for IsDone gets the template one
        // step later.
        Assert.False(request.IsDone);
        host.Step();
        Assert.True(request.IsDone);
    }

    [Fact]
    public void A_pack_that_is_missing_or_cut_short_anywhere_is_refused_with_an_error()
    {
        using var host = new HeadlessHost();
        Assert.Null(ContentPack.Open(Path.Combine(host.DataFolder, "absent")));
        Assert.All(Enumerable.Range(0, Pack.Length), length => Assert.Null(ContentPack.FromBytes("cut", Pack[..length])));
        // One error for the missing file and one for each length from 0 to Pack.Length - 1.
        Assert.Equal(Pack.Length + 1, host.Errors.Count());
    }

    [Fact]
    public void Garbage_anywhere_in_a_pack_never_throws() =>
        Gen.Select(Gen.Int[0, Pack.Length - 8], Gen.Byte.Array[1, 8]).Sample(iter: 3000, threads: 1, assert: (at, garbage) =>
        {
            using var host = new HeadlessHost(new() { DataFolder = "unused" });
            byte[] bytes = [.. Pack];
            garbage.CopyTo(bytes, at);
            var pack = ContentPack.FromBytes("garbage", bytes);
            foreach (string name in new[] { "greeting", "panel", "manifest", "beep" })
                pack?.Load<object>(name);
        });
}
