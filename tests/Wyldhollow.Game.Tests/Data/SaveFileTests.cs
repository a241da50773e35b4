/*
 * Checks how the game's save survives quits, crashes, damage, refused writes and odd contents. A
 * save is JSON passed through XOROperator and then wrapped as one binary-formatted string. Tests
 * launch a game, put a known count of wood on disk with SaveWood, often tamper with the files in
 * the data folder, then restart and compare Wood, read from the running game, with WoodIn, read
 * from a file. The plain restart saves on the way out, so a test that tampers with the save file
 * restarts with crash set, or its changes would be written over before the next start reads them.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.LiveEvents;

namespace Wyldhollow.Game.Tests.Data;

public sealed class SaveFileTests
{
    private const string Bag = Constants.ID.PLAYER_ID;

    /// <summary>
    /// Looked up anew at each use, because a restart may put another manager in Current.
    /// </summary>
    private static DataManager Manager => DataManager.Current;

    private static string SavePath => DataFolder.PathOf(DataManager.fileName);

    private static int Wood => DataWrapperItem.GetItem(Bag, Items.Wood);

    /// <summary>
    /// Each name picks an arm of Damage, except "huge length", which falls to its default arm; a
    /// misspelt name would land there too and test the wrong damage.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["cut short", "empty", "noise", "not JSON", "other JSON", "no map", "loop past the last", "huge length"];

    [Fact]
    public void An_independent_reader_finds_the_record_in_the_file()
    {
        using var game = TestGame.Launched();
        DataManager.Current.gameData.playerInfo.name = "Vôdar 島";
        // Merely asking for an unknown zone adds a locked record under that id, which the JSON
        // below must contain.
        DataWrapperMap.GetZone("somewhere");
        SaveWood(12);

        using var stream = File.OpenRead(SavePath);
        // The framework's own decoder is used instead of SaveEnvelope, so a mistake shared by Wrap
        // and Unwrap can't hide. The stream stays open for the position check, which proves that
        // nothing trails the record.
        var root = (PrimitiveTypeRecord<string>)NrbfDecoder.Decode(stream, leaveOpen: true);
        var json = Utils.XOROperator(root.Value);

        Assert.Equal(stream.Length, stream.Position);
        // Names are compared in order, so adding, renaming or moving a saved field fails here.
        Assert.Equal(
            "liveopsDatas level combatLevel exp combatExp currentMap tools inventories ticketAdReward iapPackBought "
            + "dialogs questsCompleted achievements upgradeStates timeStamps totalPlayTime dayPlayed firstDayTimeStamp "
            + "dungeonLoop inventoryAdded dailyRewardClaimed IsRemoveAds maps adObjectState equipments "
            + "equippedEquipments currentMainQuest sideQuests customPacks playerInfo mailClaims giftCodesClaimed "
            + "marketItemsLeft marketSlots",
            string.Join(' ', JsonDocument.Parse(json).RootElement.EnumerateObject().Select(field => field.Name)));
        // Counts are stored as text, not as JSON numbers.
        Assert.Contains("""{"id":"m_1","count":"12"}""", json);
        Assert.Contains("""{"unlock":false,"unlockProgress":{"progress":[]},"id":"somewhere"}""", json);
        Assert.Contains("""[{"uniqueId":"e_first_sword","equipmentId":"e_0_1","tier":0,"level":1}]""", json);
        // Accented and CJK letters must come through both layers whole and unescaped.
        Assert.Contains("Vôdar 島", json);
    }

    [Fact]
    public void The_envelope_is_the_same_bytes_as_ever_and_may_be_followed_by_others()
    {
        var text = new string('a', 200);
        var bytes = SaveEnvelope.Wrap(text);

        // The last two of these 24 bytes, C8 01, are the text's length in groups of seven bits,
        // lowest first: 0x48 + 1 * 128 = 200. A text under 128 characters would need only one
        // length byte and leave the longer form untested.
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000C801", Convert.ToHexString(bytes[..24]));
        Assert.Equal(0x0B, bytes[^1]);
        Assert.Equal(text, SaveEnvelope.Unwrap([.. bytes, 1, 2, 3]));
    }

    [Fact]
    public void Quitting_keeps_even_what_asked_for_no_save_but_not_the_hen_under_the_arm()
    {
        // The hen is in the bag when SaveWood writes, yet the count after the restart is 7, not 8.
        // DungeonLoop changes after that write with no save asked for, so only the save made on
        // quitting can carry the 4.
        using var game = TestGame.Launched();
        DataWrapperItem.AddItem(Bag, AnimalIds.Hen, 1);
        SaveWood(7);
        DataWrapperInfo.DungeonLoop = 4;

        game.Restart();

        Assert.Equal((7, 7, 4), (Wood, DataWrapperItem.GetInventoryCount(Bag), DataWrapperInfo.DungeonLoop));
        Assert.False(DataWrapperItem.HasItem(Bag, AnimalIds.Hen));
    }

    [Fact]
    public void What_a_screen_grants_as_the_game_quits_is_saved_too()
    {
        using var game = TestGame.Launched();
        // The gift arrives during the quit itself, so the final save has to come after the
        // components' OnAppQuit.
        game.Spawn(new PartingGift());

        game.Restart();

        Assert.Equal(1, Wood);
    }

    [Fact]
    public void A_change_is_written_once_five_seconds_have_passed_since_the_last_write()
    {
        using var game = TestGame.Launched();
        SaveWood(1);
        DataWrapperItem.AddItem(Bag, Items.Wood, 1);

        // The added wood makes 2 in memory while the file still says 1 at 4.5 seconds; at 5.5 the
        // interval has passed and the file follows.
        game.Wait(4.5f);
        Assert.Equal(1, WoodIn(SavePath));
        game.Wait(1);
        Assert.Equal(2, WoodIn(SavePath));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_and_the_one_before_it_plays_on(string damage)
    {
        using var game = TestGame.Launched();
        // The second save pushes the first into the backup: 9 is in the save file and 5 in the
        // backup. Once the 9 is damaged, 5 is what can be recovered.
        SaveWood(5);
        SaveWood(9);
        var damaged = Damage(File.ReadAllBytes(SavePath), damage);
        File.WriteAllBytes(SavePath, damaged);

        game.Restart(crash: true);

        Assert.Single(game.Log.TakeErrors());
        // The last 5 is read from the save file itself, so the backup has been put back on disk
        // and not just loaded.
        Assert.Equal((SaveOrigin.Backup, 5, 5), (DataManager.Current.Origin, Wood, WoodIn(SavePath)));
        Assert.Equal(GameUtils.GetTranslateText("save_trouble_backup"), SystemNotificationUI.Instance!.messageTxt.Text);
        // The damaged bytes are kept unchanged under a numbered name, here ending in 1.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + SaveFile.DamagedSuffix + 1));
    }

    [Fact]
    public void A_missing_save_gives_way_to_its_backup_which_the_next_saves_keep()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        SaveWood(9);
        File.Delete(SavePath);

        game.Restart(crash: true);
        // A missing file has an origin and a message of its own, distinct from those of a damaged
        // one.
        Assert.Equal((SaveOrigin.BackupOfMissing, 5, 5), (Manager.Origin, Wood, WoodIn(SavePath)));
        Assert.Equal(
            GameUtils.GetTranslateText("save_trouble_missing"), SystemNotificationUI.Instance!.messageTxt.Text);
        Assert.True(Manager.IsRecovered);

        SaveWood(6);
        Assert.Equal((6, 5), (WoodIn(SavePath), WoodIn(SavePath + SaveFile.BackupSuffix)));
    }

    [Fact]
    public void The_backup_takes_a_damaged_saves_place_even_while_nothing_can_be_written()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        SaveWood(9);
        File.WriteAllBytes(SavePath, []);
        // A folder occupying the temporary file's name makes writes of the save fail.
        Directory.CreateDirectory(SavePath + ".tmp");

        // The first restart recovers the 5 while writing is blocked; the second shows that it can
        // still be loaded after a quit whose own save could not go through.
        game.Restart(crash: true);
        game.Restart();

        Assert.Equal(5, Wood);
        // The errors are taken without being counted, as their number is not part of what is
        // tested.
        game.Log.TakeErrors();
    }

    [Fact]
    public void Entries_that_stand_for_nothing_are_dropped_and_the_rest_of_the_save_plays_on()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        // Both entries go straight into the record: a null quest, and an equipped id that no owned
        // equipment has. The plain restart saves them, so it is loading that has to cope.
        DataManager.Current.gameData.sideQuests.Add(null!);
        DataManager.Current.gameData.equippedEquipments.Add("e_sold_long_ago");

        game.Restart();

        Assert.Equal(5, Wood);
        Assert.Empty(DataWrapperEquipment.GetAllEquippedEquipments());
    }

    [Fact]
    public void With_no_sound_copy_the_game_starts_over_and_leaves_the_cloud_alone_until_the_player_chooses()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        File.WriteAllText(SavePath, "junk");
        File.WriteAllText(SavePath + SaveFile.BackupSuffix, "junk");

        game.Restart(crash: true);
        Assert.Single(game.Log.TakeErrors());
        Assert.Equal((SaveOrigin.StartedOver, 0), (DataManager.Current.Origin, Wood));

        // IsRecovered must outlast a normal quit and start, so it can't live in memory alone.
        game.Restart();
        Assert.True(DataManager.Current.IsRecovered);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_never_written_over()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        // The exclusive handle blocks the file only during the restart. Afterwards it could be
        // written again, yet neither the save asked for below nor the one on quitting may replace
        // the 5.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Restart(crash: true);
        Assert.Single(game.Log.TakeErrors());

        SaveWood(1);
        game.Restart();

        Assert.Equal(5, Wood);
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_the_save_catches_up_afterwards()
    {
        using var game = TestGame.Launched();
        SaveWood(5);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        SaveWood(6);
        // Twenty seconds leave room for several of the five-second save intervals, but just one
        // error may be logged.
        game.Wait(20);
        Assert.Single(game.Log.TakeErrors());
        Assert.Equal(5, WoodIn(SavePath));
        Assert.Equal(GameUtils.GetTranslateText("save_trouble_write"), SystemNotificationUI.Instance!.messageTxt.Text);

        obstacle.Delete();
        // No further change is made, so the 6 that failed earlier must still be waiting to be
        // written.
        game.Wait(6);
        Assert.Equal(6, WoodIn(SavePath));
    }

    [Fact]
    public void A_data_folder_taken_from_the_game_is_written_no_more_and_the_player_is_told()
    {
        var isHeld = true;
        using var game = new TestGame(usual => usual with { HoldsDataFolder = () => isHeld });
        game.Launch();
        SaveWood(5);
        // Lets pending preferences reach the disk, so that the text read next is a settled one to
        // compare with.
        game.Wait(6);
        var preferences = File.ReadAllText(DataFolder.PathOf("preferences.json"));

        isHeld = false;
        SaveWood(6);
        Preferences.SetString("taken_folder", "written");
        game.Wait(20);
        Assert.Contains("moved or replaced", Assert.Single(game.Log.TakeErrors()));
        Assert.Equal(
            GameUtils.GetTranslateText("save_trouble_lost_folder"), SystemNotificationUI.Instance!.messageTxt.Text);

        // Quits without starting again, so the files can be examined as the quit left them.
        game.Run.Quit();
        Assert.Equal(5, WoodIn(SavePath));
        Assert.Empty(game.Log.TakeErrors());
        Assert.Equal(preferences, File.ReadAllText(DataFolder.PathOf("preferences.json")));
    }

    [Fact]
    public void An_unsound_cloud_record_is_refused_and_a_sound_one_takes_over()
    {
        using var game = TestGame.Launched();
        SaveWood(5);

        // Two inventories with the same id make the record unsound; the refusal must leave the
        // running data as it was.
        Assert.False(DataManager.Current.ReplaceData(new GameData { inventories = [new(Bag), new(Bag)] }));
        Assert.Contains("listed twice", Assert.Single(game.Log.TakeErrors()));
        Assert.Equal(5, Wood);

        Assert.True(DataManager.Current.ReplaceData(new GameData { level = 9 }));
        // The new record replaces the old one whole: wood falls to 0 instead of staying at 5.
        Assert.Equal((0, 9), (Wood, DataWrapperInfo.Level));
    }

    [Fact]
    public void A_save_whose_times_lie_past_2038_loads_with_them_whole()
    {
        const string Probe = "probe";
        // This is 4102444800, beyond the 2147483647 that a signed 32-bit number can hold and that
        // falls in January 2038.
        var in2100 = new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        using var game = TestGame.Launched();
        SaveWood(5);
        // XOROperator undoes itself, so the same call opens the text here and closes it again
        // before Wrap.
        var json = JsonNode.Parse(Utils.XOROperator(SaveEnvelope.Unwrap(File.ReadAllBytes(SavePath))))!;
        json["firstDayTimeStamp"] = in2100;
        json["timeStamps"] = new JsonArray(new JsonObject { ["id"] = Probe, ["count"] = $"{in2100}" });
        json["liveopsDatas"] = new JsonArray(
            new JsonObject { ["lineId"] = LiveopsConstants.LIVEOPS_ID, ["restartTime"] = in2100 });
        File.WriteAllBytes(SavePath, SaveEnvelope.Wrap(Utils.XOROperator(json.ToJsonString())));

        game.Restart(crash: true);

        // The origin proves that the edited file itself was accepted, not passed over for a
        // backup.
        Assert.Equal((SaveOrigin.SaveFile, 5), (Manager.Origin, Wood));
        Assert.Equal(
            (in2100, in2100, in2100),
            (game.Record.firstDayTimeStamp, DataWrapperTimestamp.GetTimestamp(Probe),
                DataWrapperLiveops.MainLine.restartTime));
        Assert.Empty(game.Log.TakeErrors());
    }

    /// <summary>
    /// Sets the count and forces a write at once, without waiting for the interval. The save that
    /// was there before becomes the backup, so two calls leave two different counts on disk.
    /// </summary>
    private static void SaveWood(int count)
    {
        DataWrapperItem.SetItem(Bag, Items.Wood, count);
        DataManager.Current.CheckSaveData(true);
    }

    /// <summary>
    /// Reads the first inventory, which must be the bag, and throws unless it lists wood exactly
    /// once.
    /// </summary>
    private static int WoodIn(string path) =>
        SaveFile.Decode(File.ReadAllBytes(path)).inventories[0].items.Single(item => item.id == Items.Wood).Count;

    /// <summary>
    /// Spoils a different layer in each arm: the raw bytes, the JSON inside a good envelope, or the
    /// values inside a readable record. The default arm keeps the 22 bytes before the length and
    /// claims 2147483647 bytes of text (four groups of seven set bits, then 7 in the fifth), so a
    /// reader that trusts the length would try to reserve about 2 GB.
    /// </summary>
    private static byte[] Damage(byte[] save, string how) => how switch
    {
        "cut short" => save[..^40],
        "empty" => [],
        "noise" => [.. save.Select((_, index) => (byte)(index * 37))],
        "not JSON" => SaveEnvelope.Wrap(Utils.XOROperator("{\"level\":")),
        "other JSON" => SaveEnvelope.Wrap(Utils.XOROperator("{\"score\":1}")),
        "no map" => SaveFile.Encode(new GameData { maps = [] }),
        "loop past the last" => SaveFile.Encode(new GameData { dungeonLoop = DataWrapperInfo.LastDungeonLoop + 1 }),
        _ => [.. save[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07],
    };

    private sealed class PartingGift : Component
    {
        protected override void OnAppQuit() => DataWrapperItem.AddItem(Bag, Items.Wood, 1);
    }
}
