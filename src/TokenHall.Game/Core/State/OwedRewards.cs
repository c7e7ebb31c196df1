using System.Text.Json;
using System.Text.Json.Serialization;

using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.State;

/// <summary>
/// The stored form of <see cref="Debts"/>: what the player has earned or paid for and not yet received. It is stored
/// beside the record, in the same write, so that a process that is killed loses none of it.
/// </summary>
internal sealed partial class OwedRewards
{
    /// <summary>The sources of draws, as the reports number them, and the most draws that one purchase owes.</summary>
    internal const int Single = 1;
    internal const int Ten = 2;
    internal const int MostDraws = 10;

    internal const int OfflineMinutesAlone = 120;

    private const int SecondsInAMinute = 60;

    /// <summary>The key of the level whose reward is unclaimed, or the empty text.</summary>
    public string levelUp = "";

    /// <summary>Card draws paid for and not yet drawn, and where they came from.</summary>
    public int draws;

    public int drawSource;

    /// <summary>The gems of a prize-wheel spin that has not come to rest.</summary>
    public int wheelGems;

    /// <summary>The plain gems of a basketball match whose result is not claimed.</summary>
    public int matchGems;

    /// <summary>Seconds of offline takings that were offered and not claimed.</summary>
    public int offlineSeconds;

    /// <summary>A digest of the stored record that this belongs to, so that it is never paid on top of another.</summary>
    public string record = "";

    internal bool IsEmpty => levelUp == "" && draws == 0 && wheelGems == 0 && matchGems == 0 && offlineSeconds == 0;

    internal string Write() => JsonSerializer.Serialize(this, OwedContext.Default.OwedRewards);

    /// <summary>Throws on a text that is not this, or that holds what no play can owe.</summary>
    internal static OwedRewards Read(string json)
    {
        var owed = JsonSerializer.Deserialize(json, OwedContext.Default.OwedRewards) ?? throw new JsonException("Nothing is owed.");
        if (owed is not { levelUp: not null, record: not null })
        {
            throw new JsonException("A text owed is missing.");
        }

        return owed.FindImpossible() is { } impossible ? throw new JsonException($"An amount owed is impossible: {impossible}.") : owed;
    }

    /// <summary>What no play can owe: a negative amount, more draws than a ten-draw, or gems that no prize gives.</summary>
    private string? FindImpossible()
    {
        var longestAbsence = (OfflineMinutesAlone + SecretaryLevelTemplate.Lis().Max(row => row.time)) * SecondsInAMinute;
        return draws is < 0 or > MostDraws ? $"{draws} draws"
            : draws > 0 && drawSource is not (Single or Ten) ? $"draws from source {drawSource}"
            : draws > 1 && drawSource != Ten ? $"{draws} single draws"
            : wheelGems != 0 && !GiftTemplate.Lis().Any(prize => prize.item_num == wheelGems) ? $"{wheelGems} gems of the wheel"
            : matchGems != 0 && !RewardTemplate.Lis().Any(grade => grade.ItemNum == matchGems) ? $"{matchGems} gems of a match"
            : offlineSeconds is < 0 || offlineSeconds > longestAbsence ? $"{offlineSeconds} seconds away"
            : null;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(OwedRewards))]
    private sealed partial class OwedContext : JsonSerializerContext;
}
