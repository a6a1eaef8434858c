using System.Globalization;
using Dashline.Engine.Storage;
using Dashline.Game.Foundation;

namespace Dashline.Game.Flow;

// These are kept beside the record, each under its property's name, and reach storage with the next save.
public sealed partial class GameManager
{
    public int spinCount;

    private DateTime lastSpinTime;

    /// <summary>When the lucky wheel last paid, by the device's local clock.</summary>
    public DateTime LastSpinTime
    {
        get => lastSpinTime;
        set
        {
            lastSpinTime = value;
            Preferences.SetText("LastSpinTime", value.ToString(CultureInfo.CurrentCulture));
        }
    }

    public int SpinCount
    {
        get => spinCount;
        set
        {
            spinCount = value;
            Preferences.SetWhole("SpinCount", value);
        }
    }

    /// <summary>The first level has ended, won or lost.</summary>
    public bool IsPassTutorial
    {
        get => Preferences.GetWhole("IsPassTutorial") == 1;
        set => Preferences.SetWhole("IsPassTutorial", value ? 1 : 0);
    }

    /// <summary>A level above 17 has ended.</summary>
    public bool IsPassInstruction
    {
        get => Preferences.GetWhole("IsPassInstruction") == 1;
        set => Preferences.SetWhole("IsPassInstruction", value ? 1 : 0);
    }

    private void LoadWheelState()
    {
        lastSpinTime = StoredSpinTime() ?? GameHelper.StartOfDay(Clock.LocalNow.AddDays(-1));
        spinCount = Preferences.GetWhole("SpinCount");
    }

    private static DateTime? StoredSpinTime()
    {
        var text = Preferences.GetText("LastSpinTime");
        try
        {
            return text.Length == 0 ? null : GameHelper.ConvertStringToDateTime(text);
        }
        catch (FormatException)
        {
            // Most likely it was written while the device was set to another culture.
            EngineLog.Warning("\"LastSpinTime\" is not a date and time, and counts as absent.");
            return null;
        }
    }
}
