using System.Text.Json;
using System.Text.Json.Serialization;

namespace TokenHall.Game.Core.State;

/// <summary>
/// What the player has earned or paid for and not yet received. It is stored beside the record, in the same write, so
/// that a process that is killed loses none of it: the next start pays it or offers it again.
/// </summary>
public sealed partial class OwedRewards
{
    /// <summary>The key of the level whose reward is unclaimed, or the empty text.</summary>
    public string levelUp = "";

    /// <summary>Card draws paid for and not yet drawn, and where they came from.</summary>
    public int draws;

    public int drawSource;

    /// <summary>The gems of a prize-wheel spin that has not come to rest.</summary>
    public int wheelGems;

    /// <summary>Seconds of offline takings that were offered and not claimed.</summary>
    public int offlineSeconds;

    /// <summary>A digest of the stored record that this belongs to, so that it is never paid on top of another.</summary>
    public string record = "";

    internal bool IsEmpty => levelUp == "" && draws == 0 && wheelGems == 0 && offlineSeconds == 0;

    internal string Write() => JsonSerializer.Serialize(this, OwedContext.Default.OwedRewards);

    /// <summary>Throws on a text that is not this, or that holds what no play can owe.</summary>
    internal static OwedRewards Read(string json)
    {
        var owed = JsonSerializer.Deserialize(json, OwedContext.Default.OwedRewards) ?? throw new JsonException("Nothing is owed.");
        return owed is { draws: >= 0, wheelGems: >= 0, offlineSeconds: >= 0, levelUp: not null, record: not null }
            ? owed
            : throw new JsonException("An amount owed is impossible.");
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(OwedRewards))]
    private sealed partial class OwedContext : JsonSerializerContext;
}
