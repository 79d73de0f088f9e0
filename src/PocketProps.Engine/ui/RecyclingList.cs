namespace PocketProps.Engine;

/// <summary>What a <see cref="RecyclingList"/> asks about its rows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>A filled row, taken from <see cref="RecyclingList.TakeRow"/>.</summary>
    ListRow GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>The component on the root of a list's row.</summary>
public abstract class ListRow : Component;

/// <summary>A vertical list that keeps only the rows in view; the others are deactivated and used again.</summary>
public sealed partial class RecyclingList : Component, IUpdatable
{
    private readonly List<ListRow?> _rows = [];
    private readonly List<float> _rowTops = [0];
    private readonly Stack<ListRow> _spare = [];
    private bool _needsReload;

    /// <summary>Setting it reloads the list, from the top, on its next frame.</summary>
    public IListSource? Source
    {
        get;
        set => (field, _needsReload) = (value, true);
    }

    /// <summary>Empty room before the first row and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float ScrollPosition => Travel > 0 ? Math.Clamp(_offset / Travel, 0, 1) : 0;

    private float Travel => Math.Max(0, _rowTops[^1] + 2 * Padding - Node.Bounds.Size.Y);

    /// <summary>Puts every row away and asks the source afresh.</summary>
    public void Reload(float scrollPosition = 0)
    {
        _needsReload = false;

        // Last first, so that each row comes off the spare stack for the place it had.
        for (int i = _rows.Count - 1; i >= 0; i--)
            PutAway(i);
        _rows.Clear();
        _rowTops.RemoveRange(1, _rowTops.Count - 1);
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            _rows.Add(null);
            _rowTops.Add(_rowTops[i] + Source!.GetCellViewSize(this, i));
        }

        (_offset, _velocity) = (scrollPosition * Travel, 0);
        PlaceRows();
    }

    /// <summary>A spare row, or a new one of the template. All rows of one list share a template.</summary>
    public T TakeRow<T>(Template template) where T : ListRow
    {
        var row = _spare.TryPop(out var spare) ? (T)spare : template.Instantiate(Node).Get<T>();
        row.Node.SetActive(true);
        return row;
    }

    void IUpdatable.Update(float seconds)
    {
        if (_needsReload)
            Reload();
        Scroll(seconds);
        PlaceRows();
    }

    protected override void OnCreate() => Node.ClipsChildren = true;

    private void PlaceRows()
    {
        float top = _offset - Padding, bottom = top + Node.Bounds.Size.Y;
        for (int i = 0; i < _rows.Count; i++)
        {
            if (_rowTops[i + 1] <= top || _rowTops[i] >= bottom)
            {
                PutAway(i);
                continue;
            }

            var rect = (_rows[i] ??= Source!.GetCellView(this, i, i)).Node.UseRect();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
            rect.Size = new Vector2(0, _rowTops[i + 1] - _rowTops[i]);
            rect.AnchoredPosition = new Vector2(0, top - _rowTops[i]);
        }
    }

    private void PutAway(int index)
    {
        if (_rows[index] is not { } row)
            return;
        _rows[index] = null;
        row.Node.SetActive(false);
        _spare.Push(row);
    }
}
