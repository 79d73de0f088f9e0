namespace PocketProps;

/// <summary>One background of the play screen.</summary>
public sealed class BackgroundConfig
{
    public int id;

    /// <summary>Unlocked from the first launch.</summary>
    public bool isUnlock;

    /// <summary>The thumbnail in the picker.</summary>
    public Picture? visual;

    /// <summary>What lies behind the thumbnail.</summary>
    public Picture? bgImage;

    public Picture? bgGame;
}

/// <summary>The background catalogue, in display order.</summary>
public sealed class BackgroundDatabase
{
    public List<BackgroundConfig> data = [];

    /// <summary>Reads the shipped catalogue; none, after one error line, when it is missing or breaks a rule.</summary>
    public static BackgroundDatabase? Load() => CatalogueEntry.ReadFile("catalogues/backgrounds.json", root => new BackgroundDatabase
    {
        data = root.Entries(nameof(data), entry => new BackgroundConfig
        {
            id = entry.Integer("id"),
            isUnlock = entry.Flag("isUnlock"),
            visual = entry.Picture("visual"),
            bgImage = entry.Picture("bgImage"),
            bgGame = entry.Picture("bgGame"),
        }),
    });
}
