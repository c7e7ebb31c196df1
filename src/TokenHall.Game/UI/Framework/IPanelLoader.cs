namespace TokenHall.Game.UI.Framework;

/// <summary>Finds the template of a screen.</summary>
public interface IPanelLoader
{
    Template LoadPanelTemplate(string panelName);

    Template LoadPanelTemplate(string assetBundleName, string panelName);

    void Unload();
}
