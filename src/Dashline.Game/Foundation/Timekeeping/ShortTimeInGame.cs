namespace Dashline.Game.Foundation.Timekeeping;

/// <summary>A <see cref="TimeInGame"/> with short member names, for a shorter saved text.</summary>
public sealed class ShortTimeInGame
{
    public int d;
    public int mo;
    public int y;
    public int mi;
    public int h;
    public int s;

    public ShortTimeInGame() { }

    public ShortTimeInGame(TimeInGame? time)
    {
        if (time is not null)
            (d, mo, y, mi, h, s) = (time.Day, time.Month, time.Year, time.Minutes, time.Hours, time.Second);
    }
}
