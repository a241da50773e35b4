using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Data.Saving;

/// <summary>The save on disk, with the copy before it and whatever had to be set aside.</summary>
public sealed class SaveFile(string path)
{
    public const string BackupSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    public static byte[] Encode(GameData data) => SaveEnvelope.Wrap(Utils.XOROperator(RecordJson.Write(data)));

    public static GameData Decode(byte[] bytes)
    {
        var json = Utils.XOROperator(SaveEnvelope.Unwrap(bytes));
        if (!HoldsRecord(json))
            throw new InvalidDataException("The file holds no record.");

        var data = RecordJson.Read<GameData>(json);
        return SaveCheck.FindFault(data) is { } fault
            ? throw new InvalidDataException($"Unsound record: {fault}.")
            : data;
    }

    /// <summary>Always answers with a playable record, and never destroys a file to get one.</summary>
    public (GameData Data, SaveOrigin Origin) Load(Action<string> onError)
    {
        if (!Path.Exists(path))
            return FromBackupOfMissing();

        try
        {
            return (Decode(File.ReadAllBytes(path)), SaveOrigin.SaveFile);
        }
        catch (Exception error) when (IsDamage(error) || SafeFile.IsFileFailure(error))
        {
            onError(error.Message);
            var backup = ReadBackup();
            if (!IsDamage(error) || !TrySetAside(promotesBackup: backup is not null))
                return (backup ?? new GameData(), SaveOrigin.Blocked);
            return backup is null ? (new GameData(), SaveOrigin.StartedOver) : (backup, SaveOrigin.Backup);
        }
    }

    public void Write(GameData data) => SafeFile.Write(path, Encode(data), path + BackupSuffix);

    /// <summary>A way to write the encoded record that need not hold up the frame.</summary>
    public BackgroundFile OpenWriter(Action<Exception?> report) => new(path, report, path + BackupSuffix);

    // Something outside the game took the save away; the backup beside it is the player's latest progress.
    private (GameData Data, SaveOrigin Origin) FromBackupOfMissing()
    {
        if (ReadBackup() is not { } backup)
            return (new GameData(), SaveOrigin.NewGame);

        Log.Warning($"{path} is missing, so the game goes on from its backup.");
        return (backup, SaveOrigin.BackupOfMissing);
    }

    private static bool IsDamage(Exception error) => error is InvalidDataException or JsonException;

    // Every field has a default, so any other object would read as a new game and push the backup out.
    private static bool HoldsRecord(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement is { ValueKind: JsonValueKind.Object } root
            && root.EnumerateObject().Any(member => typeof(GameData).GetField(member.Name) is not null);
    }

    private GameData? ReadBackup()
    {
        try
        {
            return Decode(File.ReadAllBytes(path + BackupSuffix));
        }
        catch (Exception error) when (IsDamage(error) || SafeFile.IsFileFailure(error))
        {
            return null;
        }
    }

    private bool TrySetAside(bool promotesBackup)
    {
        // Once the folder is lost, the file is another copy's: it is left alone, as one that cannot be moved is.
        if (!DataFolder.IsHeld)
            return false;

        var name = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}{DamagedSuffix}{n}")
            .First(p => !Path.Exists(p));
        try
        {
            // One swap and no writing: a kill or a full disk must not leave the next start without a save.
            if (promotesBackup)
                File.Replace(path + BackupSuffix, path, name);
            else
                File.Move(path, name);
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            return false;
        }
    }
}
