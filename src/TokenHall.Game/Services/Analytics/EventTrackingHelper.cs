/*
 * Passes events on to the AppsFlyer and Facebook helpers, which decide for themselves whether to
 * send them. The AppsFlyer calls take the store route, so nothing from here is sent in the
 * publisher's edition.
 */
namespace TokenHall.Game.Services.Analytics;

/// <summary>Reports an event to both analytics SDKs.</summary>
public static class EventTrackingHelper
{
    public static void TrackEvent(string name, Dictionary<string, string>? parameters = null)
    {
        AppsFlyerEventHelper.TrackBrantleEvent(name, parameters);
        // A dictionary of strings can't be passed as one of objects, so the entries are copied;
        // null stays null and the helper replaces it.
        FacebookEventHelper.TrackEvent(name, parameters?.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    public static void TrackLevelAchievedEvent(int level)
    {
        AppsFlyerEventHelper.TrackLevelAchievedEvent(level);
        FacebookEventHelper.TrackLevelAchievedEvent(level);
    }

    public static void TrackTutorialCompleteEvent(string id, string name)
    {
        AppsFlyerEventHelper.TrackTutorialCompleteEvent(id, name);
        FacebookEventHelper.TrackTutorialCompleteEvent(id, name);
    }

    /// <summary>
    /// Purchases go to the Facebook helper alone.
    /// </summary>
    public static void TrackPuchaseEvent(float revenue, string currency, string skuId, string skuName) =>
        FacebookEventHelper.TrackPurchaseEvent(revenue, currency, skuId, skuName);

    /// <summary>Neither SDK takes ad views.</summary>
    public static void TrackAdView(string adType)
    {
    }
}
