/*
 * Finds store addresses by their row in the share table; a missing row or address gives an empty
 * text, never null.
 */
namespace Tessel.Game;

/// <summary>The addresses of the share table.</summary>
public static class StorePages
{
    const int ThisGameRow = 1, MoreGamesRow = 2;

    public static string ThisGame => AddressOf(ThisGameRow);

    public static void OpenMoreGames() => App.OpenAddress(AddressOf(MoreGamesRow));

    static string AddressOf(int row) => QVDataManager.Instance.GetshareRow(row)?.store_address_aos ?? "";
}
