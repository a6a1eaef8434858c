namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Where the authored files lie, from the root of the project.</summary>
public static class AssetFolderPath
{
    public const string FOLDER_RESOURCE_CONFIG = "content/tables/";
    public const string FOLDER_TEXT = "content/text/";
}
