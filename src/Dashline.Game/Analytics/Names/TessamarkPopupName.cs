namespace Dashline.Game.Analytics.Names;

/// <summary>Short names for the main screens.</summary>
public static class TessamarkPopupName
{
    public const string GAME_PLAY = "gameplay";
    public const string SHOP = "shop";
    public const string END_GAME = "endgame";
}
