namespace TokenHall.Game.UI.Framework;

/// <summary>Takes templates from the packaged resources, where there are no bundles and nothing to unload.</summary>
public sealed class DefaultPanelLoader : IPanelLoader
{
    public static string PathOf(string panelName) => "UI/Prefab/" + panelName;

    public Template LoadPanelTemplate(string panelName) => App.Resources.Require<Template>(PathOf(panelName));

    public Template LoadPanelTemplate(string assetBundleName, string panelName) => LoadPanelTemplate(panelName);

    public void Unload()
    {
    }
}
