using System.Threading;
using TokenHall.Game.Core.State;
using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>The same game inside the tests' process, of which only one can run at a time.</summary>
internal static class Rehearsal
{
    private static readonly Lock Turn = new();

    public static T Run<T>(Func<TestGame, T> scene)
    {
        lock (Turn)
        {
            using var game = new TestGame();
            return scene(game);
        }
    }

    /// <summary>The preferences of a game that was left a moment ago, or as long ago as the save is away.</summary>
    public static IReadOnlyDictionary<string, object> Write(PreparedSave save) => Run(game =>
    {
        game.Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        game.Clock.AdjustTime(DateTimeOffset.UtcNow - save.Away);
        return game.Prepare(save).Storage.Load();
    });

    /// <summary>The record in some preferences, which must be undamaged.</summary>
    public static UserData Read(IReadOnlyDictionary<string, object> preferences) => Run(game =>
    {
        game.Storage.Store(preferences);
        game.StartProcess();
        UserDataManager.instance.Start();
        Assert.Empty(game.Log.Warnings);
        return UserDataManager.instance.MyUserData;
    });
}
