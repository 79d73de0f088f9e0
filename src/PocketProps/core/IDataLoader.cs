namespace PocketProps;

/// <summary>A service whose data the loading screen loads.</summary>
public interface IDataLoader
{
    /// <summary>The load routine.</summary>
    IEnumerator<Wait> Start();

    void Destroy();
}
