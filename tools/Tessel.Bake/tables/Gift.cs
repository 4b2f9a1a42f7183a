namespace Tessel.Bake;

enum Goods { Coin = 91000, Heart = 92000, Hint = 93000 }

enum PackKind { Mix = 1, Coin = 2, Heart = 3 }

sealed record Gift(Goods Goods, int Count)
{
    /// <summary>What a gift box or a star chest holds.</summary>
    public static List<Gift> AllIn(CsvRow box)
    {
        Gift Of(Goods goods, string column) => new(goods, box.Number(column, whenEmpty: 0));
        Gift[] gifts = [Of(Goods.Coin, "coins"), Of(Goods.Heart, "hearts"), Of(Goods.Hint, "hints")];
        return [.. gifts.Where(gift => gift.Count > 0)];
    }
}
