namespace PocketProps.Bake.Sounds;

/// <summary>The two sounds of one item, and how often a held item starts the first.</summary>
internal sealed record Item(int Id, Func<Studio, Sound> Use, Func<Studio, Sound> Reload, double UsesPerSecond = 10);
