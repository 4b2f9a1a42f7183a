/*
 * Reads the coins, hearts and hints of a box into gifts, in that order, leaving out those whose
 * cell is empty or zero.
 */
using Tessel.Game;

namespace Tessel.Bake;

sealed record Gift(E_Goods_Type Goods, int Count)
{
    /// <summary>What a gift box or a star chest holds.</summary>
    public static List<Gift> AllIn(CsvRow box)
    {
        Gift Of(E_Goods_Type goods, string column) => new(goods, box.Number(column, whenEmpty: 0));
        Gift[] gifts = [Of(E_Goods_Type.Coin, "coins"), Of(E_Goods_Type.Heart, "hearts"), Of(E_Goods_Type.Hint, "hints")];
        return [.. gifts.Where(gift => gift.Count > 0)];
    }
}
