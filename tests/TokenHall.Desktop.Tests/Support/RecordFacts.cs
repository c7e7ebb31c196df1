using System.Globalization;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>What the tests work out from a stored record.</summary>
internal static class RecordFacts
{
    extension(UserData record)
    {
        public decimal Coins => decimal.Parse(record.totalCoin, CultureInfo.InvariantCulture);

        /// <summary>The coins for having reached the record's level.</summary>
        public decimal LevelReward =>
            Rehearsal.Run(_ => MissionLevelTemplate.Require(MapScale.Key(record.curMissionId, record.level)).levelreward);
    }
}
