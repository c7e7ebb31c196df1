using System.Globalization;
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Support;

/// <summary>The base of the tests that play through the screens of a booted game.</summary>
public abstract class ScreenTest : IDisposable
{
    protected TestGame Game { get; } = new();

    protected static UserDataManager Player => UserDataManager.instance;

    protected static UIMainPanel Main => Screen<UIMainPanel>();

    protected static UITopSubPanel TopBar => Screen<UITopSubPanel>();

    protected static decimal Coins => decimal.Parse(Player.TotalCoin.GetValue(), CultureInfo.InvariantCulture);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Screen<T>()
        where T : UIPanel => UIMgr.GetPanel<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    protected static bool IsOpen<T>()
        where T : UIPanel => UIMgr.GetPanel<T>() is not null;

    /// <summary>Clicks a button, and answers the screen that it leads to once that has popped in.</summary>
    protected T Open<T>(Button button)
        where T : UIPanel
    {
        Game.Click(button);
        Game.RunSeconds(0.3f);
        return Screen<T>();
    }
}
