namespace PocketProps;

/// <summary>What the app's lists share: how entries are dealt into rows, and a reload that keeps the list in place.</summary>
public static class ListRows
{
    public static int Count<T>(List<T>? entries, int perRow) => ((entries?.Count ?? 0) + perRow - 1) / perRow;

    /// <summary>Takes a row from the list, names it after the entries it holds, and has it filled from the first of them.</summary>
    public static TRow Take<TRow>(RecyclingList scroller, Template template, int rowIndex, int perRow, Action<TRow, int> fill)
        where TRow : ListRow
    {
        int first = rowIndex * perRow;
        var row = scroller.TakeRow<TRow>(template);
        row.Node.Name = $"Cell {first} to {first + perRow - 1}";
        fill(row, first);
        return row;
    }

    public static void ReloadInPlace(this RecyclingList scroller) => scroller.Reload(scroller.ScrollPosition);
}
