/*
 * Gives each coin upgrade an explicit number, so reordering the members changes no value.
 */
namespace TokenHall.Game.Core.Economy;

/// <summary>The upgrades that coins buy.</summary>
public enum UseCoinType
{
    main_income = 1,
    main_speed = 2,
    main_carrierNum = 3,
    minor_lineCount = 4,
    minor_lineRate = 5,
    minor_beverage = 6,
    minor_speed = 7,
    minor_income = 8,
}
