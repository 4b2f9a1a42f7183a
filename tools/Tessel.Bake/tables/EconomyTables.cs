/*
 * Turns the rows of the economy sources into the JSON tables that the game reads. Property names
 * and dictionary keys become field names, so renaming one changes the format. Settings and coin
 * packs are written twice, the second time with ids raised by TableFile.SecondSet, so that one set
 * can stand in for the other.
 */
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>The tables of settings, goods, rewards and shop packs.</summary>
static class EconomyTables
{
    /// <summary>
    /// One slot for each kind of gift that Gift.AllIn can return; WithSlots would silently cut off
    /// any more.
    /// </summary>
    const int GiftSlots = 3;
    const int BonusPercent = 150;

    public static IEnumerable<BakedFile> Bake(TableSources sources) =>
    [
        TableFile.Of("ads", sources.DailyCards.Select(card => new
        {
            id = card.Number("id"),
            goods_id = card.Choice<E_Goods_Type>("goods"),
            count = card.Number("count"),
            rate = card.Number("weight"),
        })),
        TableFile.Of("common", Settings(sources)),
        TableFile.Of("giftBox", sources.GiftBoxes.Select(Box)),
        TableFile.Of("giftChest", sources.StarChests.Select(Chest)),
        TableFile.Of("goods", sources.Goods.Select(row => new
        {
            id = row.Choice<E_Goods_Type>("goods"),
            name = sources.Texts.Ids[row["name"]],
        })),
        TableFile.Of("share", sources.Share.Select(row => new
        {
            id = row.Number("id"),
            store_address_aos = row["android"],
            store_address_ios = row["ios"],
        })),
        TableFile.Of("shop", [
            .. sources.Shop.Select(pack => Pack(pack, bonus: false)),
            .. sources.Shop.Where(pack => pack.Choice<E_Shop_type>("kind") == E_Shop_type.Coin)
                .Select(pack => Pack(pack, bonus: true)),
        ]),
    ];

    /// <summary>
    /// Ids count from 1 in row order, with last_stage after the rows of the source. With 40 rows it
    /// gets id 41, and the second set repeats all 41 values under keys that end in _B.
    /// </summary>
    static IEnumerable<object> Settings(TableSources sources)
    {
        var settings = sources.Common
            .Select(row => (key: row["key"], value: row.Number("value")))
            .Append((key: nameof(GameConfig.last_stage), value: sources.Campaign.Story.Count))
            .Select((setting, index) => new { id = index + 1, setting.key, setting.value })
            .ToList();
        return settings.Concat(settings.Select(row => row with { id = row.id + TableFile.SecondSet, key = $"{row.key}_B" }));
    }

    /// <summary>
    /// Gifts fill the slots from the left, and both series keep the same order: 2 hearts and 1 hint
    /// give the numbers of Heart and Hint, then Empty, with the counts 2, 1, Empty.
    /// </summary>
    static Dictionary<string, object> Box(CsvRow box)
    {
        var gifts = Gift.AllIn(box);
        return new Dictionary<string, object> { ["id"] = box.Number("id") }
            .WithSlots("gift", GiftSlots, gifts.Select(gift => (int)gift.Goods), TableFile.Empty)
            .WithSlots("gift_count", GiftSlots, gifts.Select(gift => gift.Count), TableFile.Empty);
    }

    static Dictionary<string, object> Chest(CsvRow chest) => new(Box(chest)) { ["max_star"] = chest.Number("stars") };

    /// <summary>
    /// Only the coins grow in a bonus pack. Multiplying comes before the whole-number division,
    /// which rounds down: 25 coins become 3750 / 100 = 37.
    /// </summary>
    static object Pack(CsvRow pack, bool bonus) => new
    {
        id = pack.Number("id") + (bonus ? TableFile.SecondSet : 0),
        shop_type = pack.Choice<E_Shop_type>("kind"),
        sell_coin_count = pack.Number("coins", whenEmpty: 0) * (bonus ? BonusPercent : 100) / 100,
        sell_hints_count = pack.Number("hints", whenEmpty: 0),
        sell_heart_count = pack.Number("hearts", whenEmpty: 0),
        price_coin = pack.Number("price", whenEmpty: 0),
    };
}
