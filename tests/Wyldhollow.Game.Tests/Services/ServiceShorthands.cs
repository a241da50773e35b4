/*
 * Gives tests short ways to drive ads, accounts and remote settings in a TestGame, and to read
 * back what the game reported. The ad and account actions look up live views and controllers, so
 * they need a launched game; LaunchWithRemote does its own launch. The readers share DataOf, which
 * turns journal lines into compact JSON that a test can match as text.
 */
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.HouseAds;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform;
using Wyldhollow.Platform.Attribution;
using Wyldhollow.Platform.MobileBackend;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Tests.Services;

/// <summary>The stand-ins behind a test's game, and what a player does with ads and accounts.</summary>
public static class ServiceShorthands
{
    extension(TestGame game)
    {
        public LocalMobileBackend Cloud => (LocalMobileBackend)OutsideServices.Current.Backend;

        public HouseAdView? Ad => SceneDirector.FindFirst<HouseAdView>();

        public bool AsksWhichSave => !ChangeDataUI.IsNull && ChangeDataUI.Instance.animator.IsOpen;

        public void LaunchWithRemote(string key, JsonNode value)
        {
            // Written before Launch so that the game finds it while starting. The file holds just
            // this key, and a second call replaces it.
            SafeFile.WriteText(
                DataFolder.PathOf("remote-config.json"), new JsonObject { [key] = value }.ToJsonString());
            game.Launch();
        }

        /// <summary>The data of each analytics event or user property of that name, as JSON.</summary>
        public List<string> Analytics(string name) => DataOf(game.Cloud.Analytics.Journal, name);

        public List<string> Attributed(string name) =>
            DataOf(((LocalAttribution)OutsideServices.Current.Attribution).Journal, name);

        public void CloseAd(float afterSeconds)
        {
            game.Wait(afterSeconds);
            game.Tap(game.Ad!.closeButton);
            game.Wait(0.5f);
        }

        public void Minimise()
        {
            game.Run.SetPaused(true);
            game.Step();
            game.Run.SetPaused(false);
            game.Step(2);
        }

        public void Pick(LocalAccount? account)
        {
            // The picker needs these steps to appear; without one on screen the next line throws.
            game.Step(2);
            SceneDirector.FindFirst<AccountPickerPopup>()!.Answer(account);
            game.Wait(1);
        }

        public void SignIn(Action? onSuccess = null)
        {
            AccountTransactionController.Instance!.LogIn(onSuccess);
            game.Pick(LocalAccount.All[0]);
        }

        /// <summary>Where the first account's cloud copy is kept.</summary>
        public string BackupPath => game.Cloud.Documents.PathOf("Main", LocalAccount.All[0].Id);

        /// <summary>The first account's cloud copy; null when it has none.</summary>
        public GameData? ReadBackup()
        {
            game.Step();
            var path = game.BackupPath;
            return File.Exists(path)
                ? RecordJson.Read<GameData>((string)JsonNode.Parse(File.ReadAllText(path))!["data"]!)
                : null;
        }
    }

    /// <summary>
    /// Parses each line, keeps those of the given name and squeezes the indented JSON of ToString
    /// onto one line: an object holding value 1.5 comes out as {"value":1.5}. Double spaces inside
    /// a text value are lost too.
    /// </summary>
    private static List<string> DataOf(Journal journal, string name) =>
    [
        .. journal.ReadLines()
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name)
            .Select(entry => entry["data"]!.ToString().ReplaceLineEndings("").Replace("  ", "").Replace("\": ", "\":")),
    ];
}
