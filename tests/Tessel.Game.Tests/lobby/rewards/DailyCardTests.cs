/*
 * Plays the daily card table, where a player turns one card, may earn a second through an advert,
 * and is paid what the cards show. AtTheTable starts on the title with the daily bonus unclaimed,
 * waits for the popup and hands out its nine cards. Turn taps a card and lets it finish, Face
 * reads it, and the sum of the faces is compared with the saved goods. Goods read before the first
 * turn serve as the baseline.
 */
namespace Tessel.Game.Tests;

public class DailyCardTests
{
    const string Advert = "AnimationRoot/button/button_ad", Ok = "AnimationRoot/button/button_close";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void One_card_turns_and_pays_what_it_shows(int seed)
    {
        // The seed sets the deal and also picks the card, 1 to 4, so it never coincides with card
        // 0, which is used for the refused second turn.
        using var game = AtTheTable(out var cards, seed);
        var before = Goods.Saved;

        // Before a card is turned, the back key must not close the table and cost the player the
        // bonus; the turns below would fail if it did. After the turn the same key does leave.
        game.Host.PressBackKey();
        Turn(game, cards[seed]);
        Turn(game, cards[0]);

        Assert.NotEqual(default, Face(cards[seed]));
        Assert.Equal(default, Face(cards[0]));
        Assert.Equal(before + Face(cards[seed]), Goods.Saved);
        game.Host.PressBackKey();
        game.WaitForLobby();
    }

    [Fact]
    public void No_card_turns_while_they_are_being_dealt()
    {
        // The tap comes at 0.7 seconds, during the deal, instead of the usual 1.5.
        using var game = AtTheTable(out var cards, afterSeconds: 0.7f);

        Turn(game, cards[0]);

        Assert.Equal(default, Face(cards[0]));
    }

    [Fact]
    public void The_advert_earns_one_more_card_which_must_be_face_down()
    {
        using var game = AtTheTable(out var cards);
        var (popup, before) = (Session.FrontPopup!, Goods.Saved);
        Turn(game, cards[4]);
        game.Tap<PopupCard>(Advert);
        game.WatchAdvert();
        game.WaitFor<PopupCard>();

        game.Host.PressBackKey();
        // The extra turn is tried on the card that is already open. It must neither pay again nor
        // be used up, as card 8 still has to turn afterwards.
        Turn(game, cards[4]);
        Assert.Equal(before + Face(cards[4]), Goods.Saved);

        Turn(game, cards[8]);
        // One advert is worth one card, so a third must stay down; the total below counts cards 4
        // and 8 alone.
        Turn(game, cards[0]);
        Assert.NotEqual(default, Face(cards[8]));
        Assert.Equal(before + Face(cards[4]) + Face(cards[8]), Goods.Saved);
        Assert.False(popup.Node[Advert].IsActiveInScene);
        // With the advert button gone, the remaining button has to sit in the middle, at X 0.
        Assert.Equal(0, popup.Node[Ok].WorldCentre.X, tolerance: 0.5);
        game.Tap<PopupCard>(Ok);
        game.WaitForLobby();
    }

    [Fact]
    public void An_advert_that_is_cut_short_earns_nothing_and_is_still_on_offer()
    {
        using var game = AtTheTable(out var cards);
        Turn(game, cards[0]);
        game.Tap<PopupCard>(Advert);
        // Four seconds are too short for the advert to count, so no second card turns and the
        // button must remain tappable.
        game.WatchAdvert(seconds: 4);
        var popup = game.WaitFor<PopupCard>();

        Turn(game, cards[1]);

        Assert.Equal(default, Face(cards[1]));
        Assert.True(Session.CanTap(popup.Node[Advert]));
    }

    [Fact]
    public void The_turned_cards_glow_only_over_the_table()
    {
        using var game = AtTheTable(out var cards);
        var popup = Session.FrontPopup!;
        // Half a unit of slack keeps rounding at the table's edge from failing the check.
        var table = popup.Node["AnimationRoot/table"].WorldRect.Inflate(0.5f);
        Turn(game, cards[2]);
        game.Tap<PopupCard>(Advert);
        game.WatchAdvert();
        game.WaitFor<PopupCard>();
        Turn(game, cards[6]);

        // Glows of unturned cards are inactive and would blur the count, so they are dropped. Two
        // turned cards must leave two.
        var glows = popup.Node.GetInSubtree<Sunburst>().Where(glow => glow.Node.IsActiveInScene).ToList();
        Assert.Equal(2, glows.Count);
        Assert.All(glows, glow => Assert.True(table.Contains(Seen(glow.Node)), $"{glow.Node} shows at {Seen(glow.Node)}"));
    }

    static Session AtTheTable(out Node[] cards, int seed = 1, float afterSeconds = 1.5f)
    {
        // The bonus is still to be claimed in this profile, so leaving the title brings up the
        // cards.
        var game = Session.OnTitle(Profiles.At(1).With("DailyBonus", 0) with { Host = new() { Seed = seed } });
        game.Tap(Session.Global.PopupTitle["background"]);
        var table = game.WaitFor<PopupCard>().Node["AnimationRoot"];
        // Rows and columns in the node names count from 1: index 5 becomes card_2_3. Index 0 is
        // the top of the order and 8 its end.
        cards = [.. Enumerable.Range(0, 9).Select(i => table[$"card_{i / 3 + 1}_{i % 3 + 1}/Root"])];
        game.Host.Run(afterSeconds);
        return game;
    }

    static void Turn(Session game, Node card)
    {
        game.Host.Tap(card);
        // The card needs this second to open; read earlier, its face could still be hidden.
        game.Host.Run(1);
    }

    /// <summary>What the masks above the node let be seen of it.</summary>
    static Rect Seen(Node node)
    {
        var seen = node.WorldRect;
        // Climbs to the root and narrows the area at every mask, since nested masks cut one after
        // another and the nearest one alone would not be enough.
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Mask>() is not null)
                seen = seen.Intersect(above.WorldRect);
        }
        return seen;
    }

    /// <summary>What can be read on the card: nothing while it is face down.</summary>
    static Goods Face(Node card)
    {
        var face = card["card/item"];
        // The three goods share one number label, so the active icon decides which of them "x2"
        // counts for. Face down, no icon is active, the label is not parsed and the result is the
        // default Goods.
        int Count(string goods) => face[goods].IsActiveInScene ? int.Parse(face.Get<Label>("num_text").Text.TrimStart('x')) : 0;
        return new(Count("coin"), Count("heart"), Count("hint"));
    }
}
