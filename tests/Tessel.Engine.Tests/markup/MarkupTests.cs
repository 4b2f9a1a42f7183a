/*
 * Compiles short markup templates and checks either the nodes they produce or the file, line and
 * reason carried by the MarkupException. The mistakes range from unknown components and values to
 * animator clips that name missing nodes, methods or states.
 */
namespace Tessel.Engine.Tests;

public class MarkupTests
{
    [Fact]
    public void Parts_loops_and_sums_are_written_out_and_amended()
    {
        using var screen = new TestScreen("""
            let gap 30
            part card(title tint=#f00) +Image color=$tint
              frame
                text +Label text=$title fontSize=10
            template Test
              for i|name in 0|"a b" 1|c  // a comment
                card_$i :card title=$name at={$i*($gap+10)-5},0
                  radius=4
                  frame/text fontSize={20+$i}
            """);
        var cards = from card in screen.Root.Children
                    let label = card.Get<Label>("frame/text")
                    select (card.Name, card.LocalPosition.X, card.Get<Image>().Radius, label.Text, label.FontSize);
        // With gap 30 the step is 40, so the cards stand at 0*40-5 = -5 and 1*40-5 = 35. The font
        // sizes 20 and 21 replace the part's own 10, and the quoted "a b" stays one value.
        Assert.Equal([("card_0", -5, 4, "a b", 20), ("card_1", 35, 4, "c", 21)], cards);
    }

    [Theory]
    [InlineData("a +Imag", 2, "no component Imag")]
    [InlineData("a +Image colour=#fff", 2, "a setting colour")]
    [InlineData("a +Image\n    color=#ff", 3, "not a colour")]
    [InlineData("a +Image sprite=lost", 2, "no such drawing")]
    [InlineData("a :card", 2, "no part :card")]
    [InlineData("a at=$x", 2, "$x is not defined")]
    [InlineData("a\n  a", 3, "twice")]
    [InlineData("a +Recorder friend=@b", 2, "has no \"b\"")]
    [InlineData("animator\n    state s\n      ghost alpha 0:1", 4, "has no \"ghost\"")]
    [InlineData("animator\n    state s\n      event 0 Pong", 4, "has that method")]
    [InlineData("animator\n    state s\n      -> t", 4, "no state t")]
    public void A_mistake_is_reported_with_its_line(string body, int line, string reason)
    {
        var mistake = Assert.Throws<MarkupException>(() => TestScreen.Compile($"template Test\n  {body}"));
        Assert.Equal(("test.screen", line), (mistake.File, mistake.Line));
        Assert.Contains(reason, mistake.Reason);
    }
}
