/*
 * Checks that a game which no longer holds its data folder stops writing there, even though a
 * folder of the same name exists. The test plays normally, swaps the folder for another one, and
 * takes a snapshot of it. It then uses many services that store something, wipes and quits, and
 * compares the snapshot again.
 */
using System.Security.Cryptography;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform.Notifications;

namespace Wyldhollow.Game.Tests.Services;

public sealed class LostFolderTests
{
    [Fact]
    public void Once_the_data_folder_is_lost_nothing_more_is_written_under_its_name()
    {
        // The lambda below captures the variable, so setting it to false later changes the answer
        // the running game gets.
        var isHeld = true;
        using var game = new TestGame(usual => usual with
        {
            DataFolder = Path.Combine(usual.DataFolder, "data"),
            HoldsDataFolder = () => isHeld,
        });
        game.GoOnline();
        game.Launch();
        DataWrapperInfo.DungeonLoop = 1;
        DataManager.Current.CheckSaveData(true);
        var folder = game.DataFolder;

        // Another copy of the game plays from a folder of that name now, with a save and remote values of its own.
        Directory.Move(folder, folder + ".aside");
        Directory.CreateDirectory(folder);
        // The new folder holds a valid save, so looking for the file would not reveal the loss.
        File.Copy(Path.Combine(folder + ".aside", DataManager.fileName), Path.Combine(folder, DataManager.fileName));
        SafeFile.WriteText(Path.Combine(folder, "remote-config.json"), """{ "tut_boat": "false" }""");
        var theirs = Snapshot(folder);
        isHeld = false;

        var services = OutsideServices.Current;
        game.SignIn();
        services.Credentials.Set("probe", "kept for the run");
        AdsController.Instance!.ResetData();
        Assert.True(game.Cloud.RemoteValues.FetchAsync().IsCompletedSuccessfully);
        Assert.True(game.Cloud.RemoteValues.ActivateAsync().IsCompletedSuccessfully);
        services.Attribution.TrackEvent("probe", new Dictionary<string, string>());
        Preferences.SetString("probe", "kept for the run");
        DataWrapperInfo.DungeonLoop++;
        DataManager.RequestSave();
        game.Minimise();
        services.Notifications.Schedule(new Reminder(99, "Come back", "The hens miss you", DateTime.MaxValue));
        game.Wait(10);
        // Many writes are refused, yet the loss is reported just once.
        Assert.Contains("moved or replaced", Assert.Single(game.Log.TakeErrors()));
        // Values set after the loss can still be read back, although they do not reach the folder.
        Assert.Equal(
            ("kept for the run", "kept for the run"),
            (services.Credentials.Get("probe"), Preferences.GetString("probe")));
        Assert.Contains(((StoredSchedule)services.Notifications).Reminders, reminder => reminder.Id == 99);

        // Starting over deletes and quitting saves, so both must spare the other game's files as
        // well.
        LocalWipe.StartOver();
        game.Wait(10);
        game.Run.Quit();
        Assert.Equal(theirs, Snapshot(folder));
    }

    /// <summary>Each file under the folder with a digest of what it holds.</summary>
    private static string Snapshot(string folder) => string.Join(
        '\n',
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)} {Digest(path)}"));

    /// <summary>
    /// The digest reveals a file that was rewritten with other bytes under the same name.
    /// </summary>
    private static string Digest(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
