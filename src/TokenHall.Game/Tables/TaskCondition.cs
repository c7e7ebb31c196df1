/*
 * Names the measures that TaskTemplate writes into execute_condition. The words from PlayerLevel
 * to ExtraIncomeLevel serve the chains of single maps; those for the secretary, videos, maps and
 * cards serve the shared chains.
 */
namespace TokenHall.Game.Tables;

/// <summary>The words by which a task says what it measures.</summary>
public static class TaskCondition
{
    public const string PlayerLevel = "dengji";
    public const string PriceLevel = "jiage";
    public const string SpeedLevel = "sudu";
    public const string MachineLevel = "shebei";
    public const string QueueLevel = "renshu";
    public const string VisitorRateLevel = "pinlv";
    public const string BeverageLevel = "ewaishouru";
    public const string ExtraSpeedLevel = "ewaisudu";
    public const string ExtraIncomeLevel = "zengjiaewaishouru";
    public const string SignIns = "qiandao";
    public const string SecretaryLevel = "lixian";
    /// <summary>
    /// Separate from SecretaryLevel because hiring her only brings level 0.
    /// </summary>
    public const string SecretaryHired = "lixianFirst";
    public const string VideosWatched = "shipin";
    public const string MapReached = "guanqia";
    public const string CardOwned = "kapai";
}
