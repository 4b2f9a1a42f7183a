/*
 * Follows one tap through the whole engine: scrolling, masking, a button's callback, an animator
 * clip, an erasing stamp and the rendered picture. The same row is tapped before and after
 * scrolling, so the first tap serves as the counter-check.
 */
namespace Tessel.Engine.Tests;

public class WholeScreenTests
{
    const string Menu = """
        template Test +Recorder
          list size=200,300 +Image +Mask +ScrollView
            content +StackLayout fits
              for name|text in en|Go ko|가자 ja|行こう
                $name size=200 +Image +Button +Label text=$text color=#000 fontSize=90
          spotlit at=0,400 +SpriteMask shape=@spot sprite=ui/glow
            spot size=100
            scratched size=200 +EraseMask
              sheet stretch +Image color=#f00
              stamp size=40 off +EraseStamp
          animator
            state idle
            state rubbing
              spotlit/scratched/stamp on 0:0 0.5:1
              event 0.5 Ping
        """;

    [Fact]
    public void A_row_that_is_scrolled_into_view_and_tapped_plays_a_clip_that_changes_the_picture()
    {
        using var screen = new TestScreen(Menu);
        var (host, last) = (screen.Host, screen.Root["list/content/ja"]);
        last.Get<Button>().Clicked = () => screen.Root.Get<Animator>().Play("rubbing");
        bool ShowsSheet() => host.Capture().At(new(0, 400)).R > 0.5f;
        host.Step();

        // Three rows of 200 stand in a view of 300, so the last one lies outside the mask and the
        // tap must do nothing.
        host.Tap(last);
        host.Run(1);
        Assert.Equal(("", true), (screen.Story, ShowsSheet()));

        host.Drag(new(0, -140), new(0, 140));
        host.Run(2);
        host.Tap(last);
        host.Run(1);
        // Half a second into the clip the stamp switches on and rubs out the red sheet at the
        // spot's centre, and the event notes "ping".
        Assert.Equal(("ping", false), (screen.Story, ShowsSheet()));
    }
}
