/*
 * Reads the tables, maps and dialogues through a TableReader in its constructor and keeps them in
 * memory for the checks. Each Row pairs a value with its place, which the checks use to say where
 * a mistake is. The order of the constructor matters: mapIds comes before the tables that are kept
 * per map, and Ids comes last. The lookups at the end return the first match, or null, which
 * callers take to mean that the id is not of that kind.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Every table, dialogue and map as it is written, without starting the game.</summary>
public sealed class GameContent
{
    private readonly TableReader reader;
    private readonly List<Row<string>> mapIds;

    public GameContent(TableReader reader)
    {
        this.reader = reader;
        mapIds = reader.Table<string>("MapCollection");
        // OfType drops a map for which the reader returns null, so Layouts can be shorter than
        // mapIds.
        Layouts = [.. mapIds.Select(reader.Map).OfType<MapLayout>()];
        Goods =
        [
            .. AsGoods(OfAllMaps<MaterialData>(TableKeys.Materials)),
            .. AsGoods(OfAllMaps<ProductData>(TableKeys.Products)),
            .. AsGoods(reader.Table<SpecialItemData>(TableKeys.Specials)),
            .. AsGoods(reader.Table<CurrencyData>(TableKeys.Currencies)),
        ];
        Maps = reader.Table<MapData>(TableKeys.Maps);
        Tools = reader.Table<ToolData>(TableKeys.Tools);
        Nodes = OfAllMaps<ResourceData>(TableKeys.Resources);
        Buildings = OfAllMaps<BuildingData>(TableKeys.Buildings);
        Animals = OfAllMaps<AnimalData>(TableKeys.Animals);
        Zones = OfAllMaps<ZoneData>(TableKeys.Zones);
        // A map id that is listed twice would throw here, as the ids are the keys.
        Research =
            mapIds.ToDictionary(map => map.Value, map => reader.Table<string>($"{map.Value}/{TableKeys.Research}"));
        Objects = reader.Table<AdObjectData>(TableKeys.Objects);
        Upgrades = reader.Table<UpgradeData>(TableKeys.Upgrades);
        Dependencies = reader.Table<UpgradeDependency>(TableKeys.UpgradeDependencies);
        IslandLevels = reader.Table<LevelData>(TableKeys.IslandLevels);
        CombatLevels = reader.Table<LevelData>(TableKeys.CombatLevels);
        DailyRewards = reader.Table<DailyRewardConfig>("daily_reward");
        Tutorial = reader.Record<TutorialData>(TableKeys.Tutorial);
        RateQuests = reader.Table<string>("RateConfig");
        MainQuests = reader.Table<QuestData>(TableKeys.MainQuests);
        AutoQuests = reader.Table<QuestData>(TableKeys.AutoQuests);
        // The side quests lie in numbered tables, read from 1 up to the first missing file: with
        // files 1, 2 and 4, those of 4 are not read. TakeWhile is also what ends the infinite
        // sequence.
        SideQuests =
        [
            .. Enumerable.InfiniteSequence(1, 1).Select(TableKeys.SideQuests)
                .TakeWhile(key => ContentFolder.ReadText(TableReader.FileOf(key)) is not null)
                .SelectMany(reader.Table<QuestData>),
        ];
        // The reader is given paths relative to the content root, so the found paths are cut back
        // to that.
        Dialogs =
        [
            .. ContentFolder.FilesUnder(ConfigWrapperTutorial.DialogFolder, "*.json")
                .SelectMany(file => reader.RowsOf<DialogWrapper>(Path.GetRelativePath(ContentFolder.Root, file))),
        ];
        Combat = new CombatContent(reader);
        // ContentIds reads Combat and the lists above while it is built, and they would still be
        // null if this ran earlier.
        Ids = new ContentIds(this);
    }

    public List<MapLayout> Layouts { get; }

    public List<Row<MapData>> Maps { get; }

    public List<Row<BaseItem>> Goods { get; }

    public List<Row<ToolData>> Tools { get; }

    public List<Row<ResourceData>> Nodes { get; }

    public List<Row<BuildingData>> Buildings { get; }

    public List<Row<AnimalData>> Animals { get; }

    public List<Row<ZoneData>> Zones { get; }

    public Dictionary<string, List<Row<string>>> Research { get; }

    public List<Row<AdObjectData>> Objects { get; }

    public List<Row<UpgradeData>> Upgrades { get; }

    public List<Row<UpgradeDependency>> Dependencies { get; }

    public List<Row<LevelData>> IslandLevels { get; }

    public List<Row<LevelData>> CombatLevels { get; }

    public List<Row<DailyRewardConfig>> DailyRewards { get; }

    public Row<TutorialData> Tutorial { get; }

    public List<Row<string>> RateQuests { get; }

    public List<Row<QuestData>> MainQuests { get; }

    public List<Row<QuestData>> SideQuests { get; }

    public List<Row<QuestData>> AutoQuests { get; }

    public List<Row<DialogWrapper>> Dialogs { get; }

    public CombatContent Combat { get; }

    public ContentIds Ids { get; }

    /// <summary>
    /// Joined anew on each access, so every call of Quest builds the whole list again.
    /// </summary>
    public IEnumerable<Row<QuestData>> Quests => [.. MainQuests, .. SideQuests, .. AutoQuests];

    /// <summary>
    /// Returns the row and not just the quest, since CampaignCheck needs the place for its
    /// findings.
    /// </summary>
    public Row<QuestData>? Quest(string id) => Quests.FirstOrDefault(row => row.Value.id == id);

    public BuildingData? Building(string id) => Buildings.Find(row => row.Value.id == id)?.Value;

    public ResourceData? Node(string id) => Nodes.Find(row => row.Value.id == id)?.Value;

    public UpgradeData? Upgrade(string id) => Upgrades.Find(row => row.Value.id == id)?.Value;

    /// <summary>
    /// Only the row is new: the value stays the same object, so a later test for MaterialData still
    /// works.
    /// </summary>
    private static IEnumerable<Row<BaseItem>> AsGoods<T>(List<Row<T>> rows)
        where T : BaseItem => rows.Select(row => new Row<BaseItem>(row.Value, row.Where));

    private List<Row<T>> OfAllMaps<T>(string key) =>
        [.. mapIds.SelectMany(map => reader.Table<T>($"{map.Value}/{key}"))];
}
