/*
 * Puts single widgets on bare scene nodes and checks what they show: a label tied to a string row,
 * a number made of sprites, and animated dots. xUnit makes a new instance for each test, so each
 * gets its own session on the title screen, disposed afterwards. The dots test moves time by
 * running that session's host.
 */
using static Tessel.Game.MyInfo.LocalizationProperties;

namespace Tessel.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Session _game = Session.OnTitle(Profiles.New.AllowingErrors());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_label_with_a_string_id_follows_the_language_and_refuses_other_text()
    {
        var row = QVDataManager.Instance.GetstringtableRow(Strings.Cancel)!;
        var label = Scene.Create("label").Add(new QVText { stringTableId = row.id });

        label.text = "other";
        Assert.Equal((row.en, "label set stringTableId"), (label.text, Assert.Single(_game.Host.Errors)));

        // The language changes while the node is off, so switching it on again has to bring the
        // Korean text.
        label.Node.SetActive(false);
        currentLanguage = E_LanguageIndex.KOR;
        label.Node.SetActive(true);
        Assert.Equal(row.kor, label.text);
    }

    /// <summary>
    /// With seven digit images, 123456789 loses its two highest digits, and a negative value reads
    /// as 0. The shift is half the span: seven digits 10 apart span 60 and move by 30.
    /// </summary>
    [Theory]
    [InlineData(1234567, "7654321", 2, 30)]
    [InlineData(999, "999", 0, 10)]
    [InlineData(-5, "0", 0, 0)]
    [InlineData(123456789, "9876543", 2, 30)]
    public void A_number_of_sprites_starts_at_the_units_and_is_centred(int value, string digits, int commas, float x)
    {
        var art = Resources.LoadArt("title/icon");
        Image[] Row(int count) => [.. Enumerable.Range(0, count).Select(_ => Scene.Create("image").Add<Image>())];
        var number = Scene.Create("number").Add(new ImageCommaNumber { arrImageNumber = Row(7), arrImageComma = Row(2) });
        number.trsAlignParent = number.Node;
        number.arrSpriteNumber = [.. Enumerable.Range(0, 10).Select(digit => new Sprite(art.Texture, art.Rect, $"{digit}"))];
        // The units stay at 0 and each higher place sits 10 further left.
        foreach (var (place, image) in number.arrImageNumber.Index())
            image.Node.LocalPosition = new(-10 * place, 0);

        number.SetNumber(value);

        var shown = number.arrImageNumber.Where(image => image.Node.IsActiveSelf);
        Assert.Equal(digits, string.Concat(shown.Select(image => image.Sprite!.Name)));
        Assert.Equal((commas, x), (number.arrImageComma.Count(comma => comma.Node.IsActiveSelf), number.Node.LocalPosition.X));
    }

    [Fact]
    public void The_dots_count_to_three_and_start_again()
    {
        var dots = Scene.Create("dots").Add<Label>();
        dots.Node.Add<UIDotDotDotText>();
        _game.Host.Run(0.15f);

        // The looks fall at about 0.15, 0.49, 0.83, 1.17 and 1.51 seconds, so the fifth sees the
        // cycle begin again.
        var seen = new List<string>();
        for (int look = 0; look < 5; look++, _game.Host.Run(0.34f))
            seen.Add(dots.Text);

        Assert.Equal(["", ".", "..", "...", ""], seen);
    }
}
