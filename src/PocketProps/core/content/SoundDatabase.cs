/*
 * Turns the item catalogue file into three lists, one for each tool. Load runs ReadItems once per
 * list, and an item's tool comes from the list it stands in, not from its entry. One broken rule
 * rejects the whole catalogue, not just the item. SoundDataController builds its item keys from
 * GetAllSoundData and relies on the id rules checked here.
 */
namespace PocketProps;

/// <summary>The item catalogue: each tool's items in display order.</summary>
public sealed class SoundDatabase
{
    public List<SoundConfig> vapeData = [];
    public List<SoundConfig> taserData = [];
    public List<SoundConfig> gunData = [];

    /// <summary>Reads the shipped catalogue; none, after one error line, when it is missing or breaks a rule.</summary>
    public static SoundDatabase? Load() => CatalogueEntry.ReadFile("catalogues/items.json", root => new SoundDatabase
    {
        vapeData = ReadItems(root, nameof(vapeData), SoundType.VAPE),
        taserData = ReadItems(root, nameof(taserData), SoundType.TASER),
        gunData = ReadItems(root, nameof(gunData), SoundType.GUN),
    });

    public List<SoundConfig> GetAllSoundData() => [.. vapeData, .. taserData, .. gunData];

    /// <summary>An authoring aid: replaces the lists by ten bare items for each tool.</summary>
    public void CreateDatabase()
    {
        (vapeData, taserData, gunData) = (Bare("Vape ", SoundType.VAPE), Bare("Taser ", SoundType.TASER), Bare("Gun ", SoundType.GUN));

        // Ids 1 to 10 stay below IdsPerTool, so the tasers get the keys 21 to 30. Pictures, sounds
        // and vfx stay null.
        static List<SoundConfig> Bare(string prefix, SoundType type) => [.. Enumerable.Range(1, 10)
            .Select(id =>
                new SoundConfig { id = id, type = type, name = prefix + id.ToDigits(), unlock = true, enegy = 25, fireRate = 10 })];
    }

    private static List<SoundConfig> ReadItems(CatalogueEntry root, string list, SoundType type) => root.ListWithIds(list, entry =>
    {
        var item = new SoundConfig
        {
            id = entry.Integer("id"),
            type = type,
            name = entry.Text("name"),
            unlock = entry.Flag("unlock"),
            gamePlay = entry.Picture("gamePlay"),
            iconBtn = entry.Picture("iconBtn"),
            imageBG = entry.Picture("imageBG"),
            soundEffect = Host.Sounds[entry.Text("soundEffect")],
            soundReload = Host.Sounds[entry.Text("soundReload")],
            enegy = entry.Integer("enegy"),
            fireRate = entry.Number("fireRate"),
            vfx = entry.Has("vfx") ? Host.Resources.Load(entry.Text("vfx")) as Template : null,
            isNew = entry.Flag("isNew"),
        };
        // An item's key is its id plus 20 times its tool's number. A vape with id 20 would share
        // key 20 with taser 0, and the controller's dictionary would throw on the second.
        entry.Require(item.id is >= 0 and < SoundConfig.IdsPerTool, $"its id must be from 0 to {SoundConfig.IdsPerTool - 1}");
        entry.Require(item.enegy > 0, "its enegy must be above 0");
        // A vape's rate may be 0 but must still be present, since Number faults on an absent
        // member.
        entry.Require(type == SoundType.VAPE || item.fireRate > 0, "its fireRate must be above 0");
        // A path that loads something other than a Template also ends up null, and so is refused
        // here.
        entry.Require(type == SoundType.VAPE || item.vfx != null, "its vfx must name an effect");
        return item;
    });
}
