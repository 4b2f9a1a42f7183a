/*
 * Checks what a hint costs, what it does in the different play modes, and what happens when the
 * player cannot pay. Each test opens a stage from a chosen profile, taps the hint button and lets
 * the host run, then compares markers, counters, tile angles or the gauge. Payment goes in a fixed
 * order: a hint item, then 100 coins, then an advert, and the shop when no advert is on offer.
 */
namespace Tessel.Game.Tests;

public sealed class HintTests
{
    /// <summary>What the button says that the next hint takes.</summary>
    static string Offer => string.Join(' ', Stage.At("BottomUI/Hint_box").Children.Skip(2).Where(part => part.IsActiveSelf)
        .Select(part => part.TryGet<Label>()?.Text ?? part.Name));

    /// <summary>
    /// In the third row there is no item, so the 100 coins pay. That leaves 0, which is below the
    /// price, and the button turns to the advert.
    /// </summary>
    [Theory]
    [InlineData(2, 500, "2", 1, 500, "1", "힌트")]
    [InlineData(1, 500, "1", 0, 500, "coin_icon 100", "힌트")]
    [InlineData(0, 100, "coin_icon 100", 0, 0, "ad_icon", "코인")]
    public void An_item_pays_before_coins_and_a_running_hint_is_not_sold_again(
        int items, int coins, string offer, int itemsLeft, int coinsLeft, string nextOffer, string payment)
    {
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("hint", items).With("coin", coins));
        Assert.Equal(offer, Offer);

        game.TapInStage(Stage.Hint);
        game.Host.Run(3);
        // The first hint is still showing here. A second sale would change the goods, the button
        // and the number of events checked below.
        game.TapInStage(Stage.Hint);

        // Markers are listed from the top of the screen down, so the upper board's comes first.
        Assert.Equal([Stage.Upper[0].GetRotationImgPos, Stage.Lower[0].GetRotationImgPos], Stage.Hints);
        Assert.Equal((new Goods(coinsLeft, 4, itemsLeft), coinsLeft, nextOffer), (Goods.Saved, Stage.Coins, Offer));
        Assert.Single(game.Events(), $"use_hint name={payment}");
        game.Host.Run(1);
        Assert.Empty(Stage.Hints);
    }

    /// <summary>
    /// The 99 coins are one short of the price, so the tap leads to an advert. Leaving it after 2
    /// seconds gives no hint, and in both cases the coins stay untouched.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 2)]
    [InlineData(2, 0)]
    public void Short_of_coins_a_whole_advert_pays(float watched, int rings)
    {
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("coin", 99));

        game.TapInStage(Stage.Hint);
        game.WatchAdvert(watched);
        game.Player.WaitForPlay();
        game.Host.Run(2);

        Assert.Equal((rings, new Goods(99, 4)), (Stage.Hints.Count, Goods.Saved));
        // Of the 90 seconds only the two played after the advert are gone.
        Stage.AssertSeconds(88);
    }

    /// <summary>
    /// Either setting alone takes the advert away, so the button goes on asking for 100 coins that
    /// the player does not have.
    /// </summary>
    [Theory]
    [InlineData(E_REMOTE_CONFIG.is_hint_ad, 0)]
    [InlineData(E_REMOTE_CONFIG.is_iapuser_flag, 1)]
    public void With_no_advert_on_offer_the_shop_opens_and_no_hint_follows(E_REMOTE_CONFIG key, int value)
    {
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("coin", 99).With(key, value));
        Assert.Equal("coin_icon 100", Offer);

        game.TapInStage(Stage.Hint);
        game.Tap<PopupIngameShop>("AnimationRoot/mask/scrollview/viewport/content/double_package_base");
        game.Tap<PopupIngameShop>("AnimationRoot/btn_close");
        game.Player.WaitForPlay();
        game.Host.Run(1);

        // The package bought in the shop brings the hint items to 5, and none of them is spent on
        // the tap that opened the shop.
        Assert.Equal((0, "5"), (Stage.Hints.Count, Offer));
        Stage.AssertSeconds(89);
    }

    [Theory]
    [InlineData(Stage.Normal)]
    [InlineData(Stage.Speed)]
    [InlineData(Stage.Camera)]
    [InlineData(Stage.Scratch)]
    [InlineData(Stage.Focus)]
    [InlineData(Stage.Sameness)]
    public void A_tap_on_the_hint_is_a_find_and_makes_way_for_the_next_hint(int stage)
    {
        using var game = Stage.Start(stage);
        int goal = Stage.Left;

        foreach (int found in new[] { 1, 2 })
        {
            game.TapInStage(Stage.Hint);
            // The last marker is the lowest on the screen, the one on the lower board.
            game.Host.Tap(Stage.Hints[^1]);
            game.Host.Run(0.7f);
            // A find can end the picture, as it does in Camera, and the next hint needs the play
            // to be running again.
            game.Player.WaitForPlay();
            Assert.Equal((goal - found, 0), (Stage.Left, Stage.Hints.Count));
        }
        // Two hints at 100 coins each have been paid, and tapping their markers cost nothing more.
        Assert.Equal(100, Stage.Coins);
    }

    [Fact]
    public void A_rotation_hint_makes_six_quarter_turns()
    {
        using var game = Stage.StartChallenge(Profiles.Far.With("open_rotation_no", 30), E_GameMode.Rotation);
        float Turns() => Stage.Lower.Sum(Stage.AngleOf) / 90;
        foreach (var tile in Stage.Lower.Where(tile => tile.CheckRotationObj).ToList())
        {
            // A tap takes 90 degrees off, and this count brings a tile to 270, three turns short
            // of upright. From 180 it is (2 + 1) % 4 = 3 taps, by way of 90 and 0; from 270 it is
            // none.
            for (int taps = (int)(Stage.AngleOf(tile) / 90 + 1) % 4; taps > 0; taps--)
                game.Turn(tile);
        }
        float before = Turns();
        int left = Stage.Left;

        game.TapInStage(Stage.Hint);
        game.Host.Run(3);

        // The hint straightens two tiles of three turns each, which makes the six.
        Assert.Equal((before - 6, left - 2), (Turns(), Stage.Left));
    }

    [Fact]
    public void A_hint_during_a_turn_leaves_every_tile_on_a_quarter()
    {
        using var game = Stage.Start(9);
        // Tap does not wait for the turn to end, as Turn would, so the hint starts while this tile
        // is moving.
        game.Tap(Stage.Lower.First(tile => tile.CheckRotationObj));

        game.TapInStage(Stage.Hint);
        game.Host.RunUntil(() => !Stage.Manager.isHintAni);

        Assert.Equal(200, Stage.Coins);
        Assert.All(Stage.Lower, tile => Assert.Equal(0, Stage.AngleOf(tile) % 90));
    }

    [Fact]
    public void A_pair_hint_matches_three_pairs_other_than_one_that_is_already_going()
    {
        using var game = Stage.Start(33);
        game.Tap(Stage.Upper[0]);
        game.Tap(Stage.TwinOf(Stage.Upper[0]));

        game.TapInStage(Stage.Hint);
        game.Host.Run(2);

        // Four pairs are gone, the player's and the hint's three. Had the hint picked the pair
        // already going, fewer would be.
        Assert.Equal((20, 4, 4), (Stage.Left, Stage.Upper.Count, Stage.Lower.Count));
    }
}
