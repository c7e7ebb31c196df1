/*
 * Lists named numbers, one row a name, so that settings of different kinds share one table. Rows
 * makes each pair through Row; the unit of a number is not stored, so only its name tells whether
 * it is a level, a price or a time.
 */
namespace TokenHall.Game.Tables;

/// <summary>The named constants: unlock levels, gem prices, and cool-downs and periods in seconds.</summary>
public sealed class GlobalTemplate : DesignTable<GlobalTemplate>, ITableRows<GlobalTemplate>
{
    /// <summary>
    /// A float keeps whole numbers exact up to 16,777,216, well above the largest here, 720000.
    /// </summary>
    public float goobal_num { get; private init; }

    /// <summary>
    /// Ten draws at once cost 900, against 10 × 100 = 1000 for single ones.
    /// </summary>
    static IEnumerable<GlobalTemplate> ITableRows<GlobalTemplate>.Rows() =>
    [
        Row("lannes_lock_level", 5),
        Row("extra_speed_lock_level", 10),
        Row("extra_price_lock_level", 15),
        Row("card_lock_level", 5),
        Row("store_lock_level", 5),
        Row("task_lock_level", 1),
        Row("bar_lock_level", 5),
        Row("mission_lock_level", 6),
        Row("babygame_lock_level", 6),
        Row("lannes_time_max", 720000),
        Row("investor_value", 300000),
        Row("lannes_time_min", 10),
        Row("welfare_lock_level", 5),
        Row("Draw_once", 100),
        Row("Draw_ten_times", 900),
        Row("upgrade_max_level", 30),
        Row("game001_cd", 600),
        Row("investor_cd_first", 10),
        Row("cola_cd_first", 25),
        Row("investor_cd", 30),
        Row("cola_cd", 60),
        Row("publicity_cd", 120),
        Row("star_reward", 100),
    ];

    private static GlobalTemplate Row(string name, float number) => new() { key = name, goobal_num = number };
}
