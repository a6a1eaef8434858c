/*
 * Names the asset folders, each with its closing slash, because LoadResourcesController joins
 * folder and name without adding one.
 */
namespace Dashline.Game.Data;

public static class ResourcesFolderPath
{
    public const string FOLDER_CONFIGURATION = "Configuration/";
    public const string FOLDER_VFX = "Prefabs/VFX/";
    public const string FOLDER_SKIN = "Textures/Skins/";
    public const string FOLDER_WORLD_MAP = "Configuration/WorldMap/";
    public const string FOLDER_ICON_CARD = "Textures/IconCard/";
    public const string FOLDER_PLAYER = "Prefabs/Player/";
}
