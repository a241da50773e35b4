/*
 * Plays one trial from start to verdict. Play writes a mid-game save, launches the game on it,
 * leaves it, and only then has Inflict damage what the next start will read. A monkey plays on for
 * a short while, after which the game quits and the faults that its watch gathered are returned
 * with the list of what was damaged. The game's dice drive the damage, so the seed decides what is
 * hit. Limits works differently: it fills the save's numbers to the top and then checks that the
 * lifetime counts have not fallen.
 */
using System.Text;
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.Services;
using Wyldhollow.Game.Services.Ads;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Damages one of the things that a mid-game start reads, and has the monkey play on from there.</summary>
public static class DamageTrial
{
    private const double MinutesAfter = 1;
    private const int TablesPerTrial = 8;
    private const string TableFolder = "Config/";
    private const string StackLine = "   at ";

    // Long enough for every building to make something while the game is closed.
    private static readonly TimeSpan TimeForCatchUp = TimeSpan.FromHours(1);

    private static readonly string[] RemoteDocuments =
    [
        FirebaseServiceController.PlayerClassifyKey,
        FirebaseServiceController.PacksKey,
        FirebaseServiceController.MarketKey,
    ];

    private static readonly string[] ServiceFolders = ["credentials", "reminders", "adinhouse", "cloud"];

    /// <summary>What went wrong: exceptions, and a game that could not be played.</summary>
    public static IReadOnlyCollection<string> Play(Casualty casualty, int seed)
    {
        using var game = new MonkeyGame(seed);
        // The save has to be in place before Launch, which starts the game from it.
        SafeFile.Write(DataFolder.PathOf(DataManager.fileName), MidGameSave.Bytes);
        game.Launch();
        var fillsToTheLimits = casualty == Casualty.Limits;
        if (fillsToTheLimits)
            OpenEveryStock();
        game.Leave(fillsToTheLimits ? TimeForCatchUp : default);
        var vandal = new Vandal(game.Dice);
        Inflict(casualty, game, vandal);
        // Read after Inflict, so the counts to compare with are the raised ones. For the other
        // casualties it stays empty, and Lowered then reports nothing.
        var lifetime = fillsToTheLimits ? Tallies.ThatOnlyGrow(SavedRecord()) : [];

        var monkey = new Monkey(game);

        // Only errors that carry a stack trace count. A plain logged complaint about a damaged
        // file is no fault here.
        monkey.Watch.Minds = error => error.Contains(StackLine);
        // Damage to the save or the remote tables can change the very numbers that the record is
        // judged by, so it is not trusted in those two cases.
        monkey.Watch.TrustsRecord = casualty is not (Casualty.Save or Casualty.RemoteValues);
        monkey.Play(monkey.Minutes + MinutesAfter);
        monkey.Watch.CheckWayOut();
        // Lowered reads the save from disk, so the game must have quit before the counts are
        // compared.
        game.Run.Quit();
        monkey.Watch.CollectErrors();
        foreach (var fault in Lowered(lifetime))
            monkey.Watch.Report(fault);
        return [.. monkey.Watch.Faults.Select(fault => $"{casualty} ({string.Join(", ", vandal.Wounds)})\n{fault}")];
    }

    private static void Inflict(Casualty casualty, MonkeyGame game, Vandal vandal)
    {
        switch (casualty)
        {
            case Casualty.Save:
                Rewrite(DataManager.fileName, bytes => vandal.DamageSealed(bytes, Utils.XOROperator));
                break;
            case Casualty.Preferences:
                Rewrite("preferences.json", vandal.Damage);
                break;
            case Casualty.AdCounters:
                // The ledger's text needs no conversion, unlike that of the save, so the function
                // passed here returns its input.
                Rewrite(AdsLedger.FileName, bytes => vandal.DamageSealed(bytes, json => json));
                break;
            case Casualty.RemoteValues:
                SafeFile.WriteText(DataFolder.PathOf("remote-config.json"), DamagedRemoteValues(game.Dice, vandal));
                break;
            case Casualty.BackendReplies:
                // No file is touched: from here on the line garbles replies while the monkey
                // plays.
                game.Line.State = LineState.Garbling;
                break;
            case Casualty.Limits:
                Rewrite(DataManager.fileName, bytes => vandal.MaximiseSealed(bytes, Utils.XOROperator));
                break;
            case Casualty.ServiceFiles:
                // Folders that do not exist are passed over, and in each of the others the dice
                // pick one file.
                foreach (var folder in ServiceFolders.Select(DataFolder.PathOf).Where(Directory.Exists))
                    Rewrite(game.Dice.Pick(Directory.GetFiles(folder)), vandal.Damage);
                break;
        }
    }

    /// <summary>Lists each producing building's product and ingredient in its stock, for Limits to fill.</summary>
    private static void OpenEveryStock()
    {
        foreach (var row in ConfigWrapperBuilding.GetAllBuilding())
        {
            // Reading an item that an inventory lacks lists it there, at 0.
            foreach (var item in new[] { row.produce.id, row.produce.ingredient }.Where(item => item.Length > 0))
                DataWrapperItem.GetItem(row.id, item);
        }

        // The new entries must reach the save file, because Inflict raises the numbers found there
        // and not those in memory.
        DataManager.RequestSave();
    }

    /// <summary>The counts that only ever grow, yet are lower at the end: they wrapped round or were cut off.</summary>
    private static IEnumerable<string> Lowered(Dictionary<string, int> before) => before.Count == 0
        ? []
        : Tallies.ThatOnlyGrow(SavedRecord()).Where(after => after.Value < before.GetValueOrDefault(after.Key, int.MinValue))
            .Select(after => $"{after.Key} went down from {before[after.Key]} to {after.Value}");

    private static GameData SavedRecord() =>
        SaveFile.Decode(File.ReadAllBytes(DataFolder.PathOf(DataManager.fileName)));

    /// <summary>
    /// Reads the whole file, passes its bytes through the damage and writes the result in its
    /// place, so the file must already exist.
    /// </summary>
    private static void Rewrite(string name, Func<byte[], byte[]> damage)
    {
        var path = DataFolder.PathOf(name);
        SafeFile.Write(path, damage(File.ReadAllBytes(path)));
    }

    /// <summary>A few shipped tables and one of the other documents, each of them damaged or short of a row.</summary>
    private static string DamagedRemoteValues(Random dice, Vandal vandal)
    {
        var folder = Path.Combine(Run.Current.Settings.ContentFolder, TableFolder);
        // Sorted because the file system promises no order, and the dice pick by position: the
        // same seed must find the same tables. A file a/b.json in the folder becomes the name
        // Config/a/b.
        var tables = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order()
            .Select(path => TableFolder + Path.ChangeExtension(Path.GetRelativePath(folder, path), null))
            .ToArray();

        var values = new JsonObject();
        // GetItems may draw the same table more than once. The later draw then replaces the
        // earlier value, so there can be fewer than nine entries.
        foreach (var name in dice.GetItems(tables, TablesPerTrial).Append(dice.Pick(RemoteDocuments)))
        {
            vandal.Wounds.Add(name);
            var shipped = Encoding.UTF8.GetBytes(ContentFolder.ReadText(name)!);
            var damaged = dice.OneIn(2) ? vandal.DropRow(shipped) : vandal.Damage(shipped);
            // The key drops the folder and joins what is left with underscores, so Config/a/b is
            // stored as a_b.
            values[name.Replace(TableFolder, "").Replace('/', '_')] = Encoding.UTF8.GetString(damaged);
        }

        return values.ToJsonString();
    }
}
