/*
 * Checks the economy tables against each other and against what the game expects, and returns the
 * mistakes as a list. Check runs the shared row rules first, then its own on settings, promises
 * and links between tables. Broken rules are yielded, so one run can report many; a cell that
 * cannot be read throws from CsvRow instead and ends the check.
 */
using Tessel.Game;

namespace Tessel.Bake;

static class EconomyRules
{
    /// <summary>
    /// Cards must carry the ids 81000, 81001 and so on in row order; Promises reports the rows past
    /// the tenth.
    /// </summary>
    const int FirstDailyCard = 81000, DailyCardCount = 10;
    const int HeartPackCount = 2;

    /// <summary>The packs that the shops ask for by id.</summary>
    static readonly int[] ShopPacks = [101, 102, 201, 202, 203];

    public static IEnumerable<SourceError> Check(TableSources sources) =>
    [
        .. RowRules.Unique(sources.Common, "key"),
        .. RowRules.Unique(sources.GiftBoxes, "id"),
        .. RowRules.Unique(sources.Goods, "goods"),
        .. RowRules.Unique(sources.Shop, "id"),
        .. RowRules.Numbered(sources.DailyCards, "id", FirstDailyCard),
        .. RowRules.Numbered(sources.Share, "id"),
        .. RowRules.Numbered(sources.StarChests, "id"),
        .. MissingSettings(sources.Common),
        .. Promises(sources),
        .. Links(sources),
    ];

    /// <summary>The game does not start without any one of its settings. The last stage is derived.</summary>
    static IEnumerable<SourceError> MissingSettings(List<CsvRow> common) =>
        from key in GameConfig.CommonKeys.Except([nameof(GameConfig.last_stage), .. common.Select(row => row["key"])])
        select common[^1].Error($"The setting '{key}' is missing.");

    static IEnumerable<SourceError> Promises(TableSources sources)
    {
        var label = sources.Setting("ads_clear_price_coin");
        if (label.Number("value") != sources.Setting("ads_card_price_coin").Number("value"))
            yield return label.Error("The label must promise what ads_card_price_coin grants.");

        // Gift.AllIn drops counts of zero, so a box whose cells are all empty or zero is caught
        // here.
        foreach (var box in sources.GiftBoxes.Concat(sources.StarChests).Where(box => Gift.AllIn(box).Count == 0))
            yield return box.Error("There is nothing in this box.");

        foreach (var card in sources.DailyCards.Skip(DailyCardCount))
            yield return card.Error($"Only the first {DailyCardCount} cards are ever drawn.");

        // A hard stage counts as one star, and the chests add up: chests of 10, 20 and 30 need 60
        // hard stages. Without chests the sum is 0, so the last row is not asked for.
        int stars = sources.StarChests.Sum(chest => chest.Number("stars")), earnable = sources.Campaign.Hard.Count;
        if (stars > earnable)
            yield return sources.StarChests[^1].Error($"The chests take {stars} stars, but the hard stages give {earnable}.");
    }

    static IEnumerable<SourceError> Links(TableSources sources)
    {
        // EconomyTables looks the name up in Ids directly, which throws for a name that is not
        // there.
        foreach (var row in sources.Goods.Where(row => !sources.Texts.Ids.ContainsKey(row["name"])))
            yield return row.Error($"No text is named {row["name"]}.");
        var listed = sources.Goods.Select(row => row.Choice<E_Goods_Type>("goods"));
        foreach (var goods in Enum.GetValues<E_Goods_Type>().Except(listed))
            yield return sources.Goods[^1].Error($"The row for {goods} is missing.");

        foreach (int id in ShopPacks.Except(sources.Shop.Select(pack => pack.Number("id"))))
            yield return sources.Shop[^1].Error($"Pack {id} is missing, and the shops offer it.");
        if (sources.Shop.Count(pack => pack.Choice<E_Shop_type>("kind") == E_Shop_type.Heart) != HeartPackCount)
            yield return sources.Shop[^1].Error($"The heart shop shows exactly {HeartPackCount} packs of the kind Heart.");
    }
}
