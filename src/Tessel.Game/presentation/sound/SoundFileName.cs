/*
 * Names the effects that screens pass to Sounds.Play, which the effect player looks up among its
 * configured names. Each value equals its identifier through nameof, so renaming a constant also
 * changes the string that is looked up, and the configuration and the score must follow.
 */
namespace Tessel.Game;

/// <summary>The sound effects. Each has a score of its name in <c>assets/sound/effects</c>.</summary>
public static class SoundFileName
{
    /// <summary>
    /// An identifier cannot start with a digit, so the leading underscore is needed, and it is part
    /// of the looked-up name.
    /// </summary>
    public const string _16_se18_collect_04 = nameof(_16_se18_collect_04);
    public const string _17_se19_wrong_01 = nameof(_17_se19_wrong_01);
    public const string _20_se22_use_item_01 = nameof(_20_se22_use_item_01);
    public const string adventure_button = nameof(adventure_button);
    /// <summary>
    /// Played by WarnOfHurry, once until the gauge is reset.
    /// </summary>
    public const string all_warning = nameof(all_warning);
    public const string wandreltreasure_move = nameof(wandreltreasure_move);
    public const string btn_pause = nameof(btn_pause);
    public const string item_select = nameof(item_select);
    /// <summary>
    /// The click of the buttons bound through OnClick in Sounds and Widgets.
    /// </summary>
    public const string menu_select = nameof(menu_select);
    public const string popup_open = nameof(popup_open);
    public const string se32_camera_01 = nameof(se32_camera_01);
    public const string sm_card_set = nameof(sm_card_set);
    public const string sm_continue = nameof(sm_continue);
    public const string sm_giftbox_appear = nameof(sm_giftbox_appear);
    public const string sm_giftbox_open = nameof(sm_giftbox_open);
    public const string stage_clear = nameof(stage_clear);
    public const string stage_fail = nameof(stage_fail);
    public const string timer = nameof(timer);
    public const string booster = nameof(booster);
    /// <summary>
    /// The lookup is case-sensitive, so the capitals must match the configuration.
    /// </summary>
    public const string Card_Card_turn = nameof(Card_Card_turn);
    public const string heart_move = nameof(heart_move);
    public const string in_get_con = nameof(in_get_con);
    public const string praise2 = nameof(praise2);
    public const string Shuffle_back = nameof(Shuffle_back);
    public const string sm_make_block_con = nameof(sm_make_block_con);
    public const string kestra_treasure_open = nameof(kestra_treasure_open);
    public const string missionpopup_in = nameof(missionpopup_in);
    public const string spring_ready = nameof(spring_ready);
    public const string con_used_remove = nameof(con_used_remove);
}
