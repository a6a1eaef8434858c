namespace Dashline.Desktop.Graphics;

internal static class DrawOrder
{
    /// <summary>Inserts an item behind all those of the same or a lower order, so that equals never swap places.</summary>
    public static void InsertInOrder<T>(this List<T> list, T item, Func<T, int> order)
    {
        var index = list.Count;
        while (index > 0 && order(list[index - 1]) > order(item))
            index--;
        list.Insert(index, item);
    }
}
