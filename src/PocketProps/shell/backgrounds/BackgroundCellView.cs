/*
 * Hands each cell of a row the background at its own index, or null past the end of the list,
 * which clears its pictures and hides its lock.
 */
namespace PocketProps;

/// <summary>A row of the background picker.</summary>
public sealed class BackgroundCellView : ListRow
{
    public Template? cellItemTemplate;
    public required BackgroundCellItem[] rowViews;

    public void SetData(int startingIndex, List<BackgroundConfig> data)
    {
        for (int i = 0; i < rowViews.Length; i++)
            rowViews[i].SetData(startingIndex + i, data.ElementAtOrDefault(startingIndex + i));
    }
}
