using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>What deleting the account does to this device.</summary>
public static class LocalWipe
{
    private const string DataFileMark = ".dat";

    public static void StartOver()
    {
        SceneController.HaltActiveScene();
        Preferences.DeleteAll();
        Preferences.Save();
        DataManager.Current.FinishWriting();
        DeleteDataFiles();
        DataManager.Current.ResetData();
        DataManager.Current.SaveData();

        // The counters are still in memory, and the next watched ad would write them back.
        AdsController.Instance!.ResetData();
        SceneController.Instance!.LoadScene(Constants.SceneName.RESET);
    }

    private static void DeleteDataFiles()
    {
        // What has the folder's name now is not this device's to wipe.
        if (!DataFolder.IsHeld)
            return;

        foreach (var path in Directory.GetFiles(DataFolder.Root))
        {
            try
            {
                if (Path.GetFileName(path).Contains(DataFileMark))
                    File.Delete(path);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                Log.Exception(failure);
            }
        }
    }
}
