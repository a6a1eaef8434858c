/*
 * Holds one text constant, compiled into the code that uses it.
 */
namespace Dashline.Game.Foundation.Diagnostics;

public static class CardTags
{
    public const string Name = "IconSkill";
}
