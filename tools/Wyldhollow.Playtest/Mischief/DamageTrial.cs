using System.Text;
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Services.Ads;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Damages one of the things that a mid-game start reads, and has the monkey play on from there.</summary>
public static class DamageTrial
{
    private const double MinutesAfter = 0.6;
    private const string StackLine = "   at ";

    private static readonly string[] RemoteDocuments = ["player_classify_data", "iap_packs", "daily_market_item_config"];
    private static readonly string[] ServiceFolders = ["credentials", "reminders", "adinhouse", "cloud"];

    /// <summary>What went wrong: exceptions, and a game that could not be played.</summary>
    public static IReadOnlyCollection<string> Play(Casualty casualty, int seed)
    {
        using var game = new MonkeyGame(seed);
        SafeFile.Write(DataFolder.PathOf(DataManager.fileName), MidGameSave.Bytes);
        game.Launch();
        game.Leave();
        var vandal = new Vandal(game.Dice);
        Inflict(casualty, game, vandal);

        var monkey = new Monkey(game);
        monkey.Watch.Minds = error => error.Contains(StackLine);
        monkey.Watch.TrustsRecord = casualty is not (Casualty.Save or Casualty.RemoteValues);
        monkey.Play(monkey.Minutes + MinutesAfter);
        monkey.Watch.CheckWayOut();
        game.Run.Quit();
        monkey.Watch.CollectErrors();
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
                Rewrite(AdsLedger.FileName, bytes => vandal.DamageSealed(bytes, json => json));
                break;
            case Casualty.RemoteValues:
                var values = Encoding.UTF8.GetBytes(ShippedAsRemote(game.Dice));
                SafeFile.Write(DataFolder.PathOf("remote-config.json"), vandal.Damage(values));
                break;
            case Casualty.BackendReplies:
                game.Line.State = LineState.Garbling;
                break;
            case Casualty.ServiceFiles:
                foreach (var folder in ServiceFolders.Select(DataFolder.PathOf).Where(Directory.Exists))
                    Rewrite(game.Dice.Pick(Directory.GetFiles(folder)), vandal.Damage);
                break;
        }
    }

    private static void Rewrite(string name, Func<byte[], byte[]> damage)
    {
        var path = DataFolder.PathOf(name);
        SafeFile.Write(path, damage(File.ReadAllBytes(path)));
    }

    /// <summary>Remote values that repeat one shipped document or table.</summary>
    private static string ShippedAsRemote(Random dice)
    {
        var tables = Path.Combine(Run.Current.Settings.ContentFolder, "Config");
        var table = Path.GetRelativePath(tables, dice.Pick(Directory.GetFiles(tables, "*.json", SearchOption.AllDirectories)));
        var (key, path) = dice.OneIn(2) && dice.Pick(RemoteDocuments) is var document
            ? (document, document)
            : (Path.ChangeExtension(table, null).Replace('/', '_'), "Config/" + Path.ChangeExtension(table, null));
        return new JsonObject { [key] = JsonNode.Parse(ContentFolder.ReadText(path)!) }.ToJsonString();
    }
}
