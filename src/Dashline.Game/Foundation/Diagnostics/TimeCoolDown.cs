namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>A countdown that is stepped by hand. It never shows a second of 0: after 1 comes the next minute's 59.</summary>
public sealed class TimeCoolDown(int hours, int minute, int second)
{
    public int minute = minute;
    public int second = second;
    public int hours = hours;

    public bool isFinishCount => hours < 0 || minute < 0 || second < 0;

    public void CoolDownSec()
    {
        if (--second < 1)
            (minute, second) = (minute - 1, 59);
        if (minute <= 0 && hours >= 1)
            (hours, minute) = (hours - 1, 59);
    }

    public int GetSecondTime() => hours * 3600 + minute * 60 + second;
}
