namespace PocketProps;

/// <summary>A row of the item list.</summary>
public sealed class SoundCellView : ListRow
{
    public required SoundCellItem[] rowViews;

    public void SetData(int startingIndex, List<SoundConfig> entries)
    {
        for (int i = 0; i < rowViews.Length; i++)
            rowViews[i].SetData(entries.ElementAtOrDefault(startingIndex + i));
    }
}

/// <summary>A cell component without behaviour, for layouts to carry.</summary>
public sealed class AnimalCellView : Component;
