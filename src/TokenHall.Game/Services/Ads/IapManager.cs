namespace TokenHall.Game.Services.Ads;

/// <summary>Marks the place of purchases in a scene. The game sells nothing, so it has no behaviour.</summary>
public sealed class IapManager : Component;
