namespace Tessel.Playtest;

/// <summary>What the tables have promised the player so far, kept apart from the game's own account.</summary>
sealed class Ledger
{
    int _coins = GameConfig.default_coin, _hearts = GameConfig.MAX_HEART, _hints;

    public void Add(QVData_goodsRow? goods, int count)
    {
        if (goods?.Type == E_Goods_Type.Heart)
            _hearts += count;
        else if (goods?.Type == E_Goods_Type.Hint)
            _hints += count;
        else if (goods is not null)
            _coins = Math.Min(_coins + count, GameConfig.max_coin);
    }

    public void Add(GiftRow box)
    {
        foreach (var (goods, count) in box.Slots)
            Add(goods, count);
    }

    /// <summary>A first clear pays the stage's gift, and gives back the heart that it cost.</summary>
    public void AddClear(StageRow stage) => Add(stage.clear_gift_id_ref, stage.clear_gift_count);

    public void Check(string when)
    {
        var held = (MyInfo.Account.coin, MyInfo.Account.AllHearts, MyInfo.Account.hint);
        Expect.Equal((_coins, _hearts, _hints), held, $"coins, hearts and hints {when}");
    }
}
