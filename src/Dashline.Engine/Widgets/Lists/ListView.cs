using Dashline.Engine.Input;

namespace Dashline.Engine.Widgets.Lists;

/// <summary>
/// A column of rows that scrolls inside the clipping widget on the same object, by a drag that glides on or by the mouse
/// wheel. Only the rows in sight have views; one that leaves is handed out again.
/// </summary>
public sealed class ListView : Control
{
    private const float NotchLength = 170;
    private const float Friction = 4;
    private const float SpringStiffness = 16;
    private const float LongestStretch = 160;
    private const float FlickMemory = 0.05f;
    private const float RestingSpeed = 8;

    /// <summary>Above this speed a touch only catches the list: nobody aims at a button that is flying past.</summary>
    private const float CatchingSpeed = 500;

    private readonly List<float> edges = [0];
    private readonly List<ListRow> shown = [];
    private readonly List<ListRow> spare = [];
    private Fader? content;
    private float speed;

    public IListSource? Source { get; set; }

    /// <summary>Empty space above the first row and below the last.</summary>
    public float Margin { get; init; }

    /// <summary>How far it has scrolled from its start.</summary>
    public float Position { get; private set; }

    protected internal override bool TakesDrags => true;

    private Widget Box => Object.Get<Widget>();

    private Fader Content => content ??= Object.AddGroup("Rows", size: Box.Size).Add<Fader>();

    private float End => Math.Max(edges[^1] + Margin - Box.Size.Y, 0);

    private float Stretch => Position - Math.Clamp(Position, 0, End);

    /// <summary>Asks the source for everything afresh.</summary>
    public void Reload(float position = 0)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        edges.Clear();
        edges.Add(Margin);
        for (var i = 0; i < Source?.RowCount; i++)
            edges.Add(edges[^1] + Source.RowSize(i));
        (Position, speed) = (Math.Clamp(position, 0, End), 0);
        Arrange();
    }

    /// <summary>For the source to bind: a spare view of that template, or else a new one.</summary>
    public ListRow TakeRow(Template template)
    {
        if (spare.FindLast(row => row.Template == template) is not { } row)
            (row = template.Create(Content.Object).Get<ListRow>()).Template = template;
        spare.Remove(row);
        return row;
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var step = (to.Y - from.Y) / Object.Scale.Y;
        if (step * Stretch > 0)
            step *= Math.Max(1 - Math.Abs(Stretch) / LongestStretch, 0) / 2;
        Position = Math.Clamp(Position + step, -LongestStretch, End + LongestStretch);
        if (Clock.UnscaledDelta > 0)
            speed = float.Lerp(step / Clock.UnscaledDelta, speed, Decay(1 / FlickMemory));
    }

    protected override void OnFrame()
    {
        if (PlayerInput.Finger.Phase == FingerPhase.Began)
            speed = 0;
        if (!IsPressed)
            Glide();
        Content.TakesInput = Math.Abs(speed) < CatchingSpeed;
        Arrange();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    private void Glide()
    {
        // The wheel has no position of its own, so it turns whichever list nothing lies over.
        if (PlayerInput.Wheel != 0 && WidgetInput.TargetAt(Box.Centre)?.Object.FindInParents<ListView>() == this)
        {
            var heading = Position + speed / Friction - PlayerInput.Wheel * NotchLength;
            speed = (Math.Clamp(heading, 0, End) - Position) * Friction;
        }

        var friction = Stretch == 0 ? Friction : 2 * SpringStiffness;
        var slowed = speed * Decay(friction);
        Position = Math.Clamp(Position + (speed - slowed) / friction, -LongestStretch, End + LongestStretch);
        speed = Math.Abs(slowed) < RestingSpeed ? 0 : slowed;
        Position -= Math.Abs(Stretch) < 0.5f ? Stretch : Stretch * (1 - Decay(SpringStiffness));
    }

    private void Arrange()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInSight(shown[i].Index))
                Recycle(i);
        }
        for (int index = 0, cell = 0; index < edges.Count - 1; index++)
        {
            if (!IsInSight(index))
                continue;
            if (cell == shown.Count || shown[cell].Index != index)
            {
                shown.Insert(cell, Source!.RowView(index, cell));
                shown[cell].Index = index;
                shown[cell].Object.SetActive(true);
            }
            var middle = (edges[index] + edges[index + 1]) / 2;
            shown[cell++].Object.LocalPosition = new Vector3(0, MathF.Round(Box.Size.Y / 2 + Position - middle), 0);
        }
    }

    private bool IsInSight(int index) => edges[index + 1] > Position && edges[index] < Position + Box.Size.Y;

    private void Recycle(int cell)
    {
        shown[cell].Object.SetActive(false);
        spare.Add(shown[cell]);
        shown.RemoveAt(cell);
    }
}
