/*
 * Drives a list of 50 rows with simulated touches and wheel turns in a headless host, and checks
 * where it comes to rest and which rows count as pressed. The class is itself the list's source:
 * the list asks it for the row count, sizes and views, and the views come from one shared
 * template. A row's button notes its number in the pressed list, which the tests compare with the
 * scroll position.
 */
using Dashline.Engine.Input;
using Dashline.Engine.Widgets;
using Dashline.Engine.Widgets.Lists;
using Dashline.Playtest.Driver;

namespace Dashline.Tests.Engine;

public sealed class ListViewTests : IDisposable, IListSource
{
    private const float RowHeight = 200;
    private const float ListHeight = 800;

    private static readonly Vector2 middle = Display.Size / 2;

    private readonly HeadlessHost host = new();
    private readonly List<int> pressed = [];
    private readonly SceneObject canvas;
    private readonly Template template;
    private readonly ListView list;

    public ListViewTests()
    {
        template = new Template(
            "Row",
            root =>
            {
                var row = root.Add<NumberedRow>();
                root.Add(new Widget { Size = new Vector2(600, RowHeight), IsInputTarget = true });
                // The handler reads the number at the moment of the click, so a recycled row
                // reports the index it shows now, not the one it was first made for.
                root.Add<Button>().Clicked += () => pressed.Add(row.Number);
            }
        );
        canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        var box = new Widget
        {
            Size = new Vector2(600, ListHeight),
            Clips = true,
            IsInputTarget = true,
        };
        list = canvas.AddWidget("List", Place.Centre(), box).Object.Add(new ListView { Source = this });
        // RowView uses both the template and the list field, so loading has to wait until both are
        // set.
        list.Reload();
    }

    int IListSource.RowCount => 50;

    float IListSource.RowSize(int dataIndex) => RowHeight;

    ListRow IListSource.RowView(int dataIndex, int cellIndex)
    {
        var row = (NumberedRow)list.TakeRow(template);
        // A recycled row still carries its former index, so the number is set on each request.
        row.Number = dataIndex;
        return row;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flick_glides_on_over_recycled_rows_and_presses_nothing()
    {
        Drag(stepUp: 60, frames: 6);
        var atRelease = list.Position;
        host.Run(seconds: 3);

        Assert.Empty(pressed);
        Assert.True(list.Position > atRelease + 2 * RowHeight);
        // Four rows of 200 fill the list's 800, and a fifth shows when the position lies between
        // two rows.
        Assert.Equal(5, list.Object.FindInChildren<NumberedRow>().Count());

        host.Tap(middle);
        // The tap lands 400 below the list's top edge: at position 1000 that is 1400 / 200, so row
        // 7.
        Assert.Equal([(int)((list.Position + ListHeight / 2) / RowHeight)], pressed);
    }

    [Fact]
    public void A_touch_catches_a_gliding_list_without_pressing_a_row()
    {
        Drag(stepUp: 60, frames: 6);
        host.Tap(middle);
        var caughtAt = list.Position;
        host.Run(seconds: 1);

        Assert.Equal(caughtAt, list.Position);
        Assert.Empty(pressed);
    }

    [Fact]
    public void A_list_pulled_past_its_start_springs_back()
    {
        Drag(stepUp: -50, frames: 7);
        // The finger goes 350 the wrong way, but the list may follow by 160 at most.
        Assert.InRange(list.Position, -160, -40);

        host.Run(seconds: 1);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_last_row_unless_the_list_is_covered()
    {
        PlayerInput.TurnWheel(-100);
        host.Run(seconds: 3);
        // The content is 50 * 200 = 10000 high, so the last row sits at the bottom edge at
        // position 9200.
        Assert.Equal(50 * RowHeight - ListHeight, list.Position, tolerance: 3);

        var before = list.Position;
        canvas.AddWidget("Dialog", Place.Centre(), new Widget { Size = Display.Size, IsInputTarget = true });
        PlayerInput.TurnWheel(3);
        host.Run(seconds: 1);
        Assert.Equal(before, list.Position);
    }

    private void Drag(float stepUp, int frames)
    {
        host.Press(middle);
        for (var frame = 1; frame <= frames; frame++)
            host.MoveTo(middle + Vector2.UnitY * stepUp * frame);
        host.Release(middle + Vector2.UnitY * stepUp * frames);
    }

    private sealed class NumberedRow : ListRow
    {
        public int Number { get; set; }
    }
}
