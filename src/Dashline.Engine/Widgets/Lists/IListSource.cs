namespace Dashline.Engine.Widgets.Lists;

/// <summary>Tells a <see cref="ListView"/> what to show.</summary>
public interface IListSource
{
    int RowCount { get; }

    float RowSize(int dataIndex);

    /// <summary>Binds a view from <see cref="ListView.TakeRow"/> to a row, which is number <paramref name="cellIndex"/> of those in sight.</summary>
    ListRow RowView(int dataIndex, int cellIndex);
}

/// <summary>On the root of a row's template.</summary>
public abstract class ListRow : Component
{
    internal Template? Template { get; set; }

    internal int Index { get; set; }
}
