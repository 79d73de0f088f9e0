/*
 * Fills its cells with consecutive items from startingIndex; cells past the end of the list get
 * null, which clears them.
 */
namespace PocketProps;

/// <summary>A row of the strip.</summary>
public sealed class SlotCellView : ListRow
{
    public Template? cellItemTemplate;
    public required SlotCellItem[] rowViews;

    public void SetData(int startingIndex, List<SoundConfig> items)
    {
        for (int i = 0; i < rowViews.Length; i++)
            rowViews[i].SetData(items.ElementAtOrDefault(startingIndex + i));
    }
}
