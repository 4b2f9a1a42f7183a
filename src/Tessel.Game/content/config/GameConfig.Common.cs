/*
 * Holds the common table's settings in memory. LoadJson copies one row per name in CommonKeys into
 * a dictionary and then calls OnComplete; each static property looks itself up there through the
 * singleton instance. The property's name is thus the table key as well, and both sides must agree
 * on it.
 */
using System.Runtime.CompilerServices;

namespace Tessel.Game;

// The settings of the common table, each under the key of its own name; assets/tables/common.csv says what they mean.
public sealed partial class GameConfig
{
    /// <summary>
    /// A new property must be listed here too, or it is never loaded and reads 0. Since nameof
    /// follows a rename, the table's key has to be renamed along with the property.
    /// </summary>
    public static IReadOnlyList<string> CommonKeys { get; } =
    [
        nameof(default_coin), nameof(max_coin), nameof(ads_card_price_coin), nameof(ads_clear_price_coin),
        nameof(evaluation_popup_stage_1), nameof(last_stage), nameof(ads_interstitial_no_ads_section),
        nameof(ads_interstitial_interval_1to30), nameof(ads_interstitial_interval_31to70),
        nameof(ads_interstitial_interval_71to100), nameof(ads_interstitial_interval_100over), nameof(hint_rotation_piece),
        nameof(hint_pair_piece), nameof(continue_add_time), nameof(hint_timer), nameof(caution_timer),
        nameof(continue_price_1), nameof(continue_price_2), nameof(continue_price_3), nameof(continue_price_4),
        nameof(hint_item_price), nameof(ads_ingame_price_coin),
    ];

    readonly Dictionary<string, int> _common = [];

    public static int default_coin => Common();
    public static int max_coin => Common();
    public static int ads_card_price_coin => Common();
    public static int ads_clear_price_coin => Common();
    public static int evaluation_popup_stage_1 => Common();
    public static int last_stage => Common();
    public static int ads_interstitial_no_ads_section => Common();
    public static int ads_interstitial_interval_1to30 => Common();
    public static int ads_interstitial_interval_31to70 => Common();
    public static int ads_interstitial_interval_71to100 => Common();
    public static int ads_interstitial_interval_100over => Common();
    public static int hint_rotation_piece => Common();
    public static int hint_pair_piece => Common();
    public static int continue_add_time => Common();
    /// <summary>
    /// The table's value is an int widened to float, so only whole numbers arrive here.
    /// </summary>
    public static float hint_timer => Common();
    public static float caution_timer => Common();
    public static int continue_price_1 => Common();
    public static int continue_price_2 => Common();
    public static int continue_price_3 => Common();
    public static int continue_price_4 => Common();
    public static int hint_item_price => Common();
    public static int ads_ingame_price_coin => Common();

    /// <summary>Reads the settings, then calls back. A missing key ends the game with a line that names it.</summary>
    public void LoadJson()
    {
        foreach (string key in CommonKeys)
        {
            // The pattern fails on null, which is how an absent row is told from one whose value
            // is 0.
            if (QVDataManager.Instance.GetcommonDatabase().GetCommon(key) is not { } row)
            {
                TesselGame.Fail($"The common table has no key \"{key}\".");
                // Leaves before OnComplete, so whoever waits for the load is not called back; the
                // keys read so far stay in the dictionary.
                return;
            }
            // Assigning through the indexer lets a second load replace the values, where Add would
            // throw on the repeated key.
            _common[key] = row.value;
        }
        OnComplete();
    }

    /// <summary>
    /// The compiler fills in the calling property's name: max_coin calls Common("max_coin"). Before
    /// a load, or for an unlisted key, the result is 0 and nothing is thrown.
    /// </summary>
    static int Common([CallerMemberName] string key = "") => Instance._common.GetValueOrDefault(key);
}
