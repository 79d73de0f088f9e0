namespace PocketProps;

/// <summary>A list row of <see cref="GunRowView"/>s. No list uses it at present.</summary>
public sealed class GunCellView : ListRow
{
    public Template? cellItemTemplate;
    public required GunRowView[] rowViews;

    public void SetData(int startingIndex, List<SoundConfig> items)
    {
        for (int i = 0; i < rowViews.Length; i++)
            rowViews[i].SetData(items.ElementAtOrDefault(startingIndex + i));
    }
}
