using System.Text.Json.Serialization;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Game.Data;

/// <summary>The videos watched towards one skin.</summary>
public sealed class CountAdsSkin(int count, int id)
{
    public int count = count;
    public int id = id;

    /// <summary>The server time from which the next video may be watched.</summary>
    public TimeInGame timeCountSave = new(UtilityGame.CurrentTimeServerNowTimeZoneZero);

    [JsonConstructor]
    private CountAdsSkin()
        : this(0, 0) { }
}
