namespace Gorvax;

/// <summary>What the player chose in the main menu. The map clears both flags once it has read them.</summary>
public sealed class LoadMapData : Asset
{
    public string NewGameScene = "ForestMap";
    public string SceneToLoad = "";
    public bool NewGame;
    public bool ContinueGame;
}
