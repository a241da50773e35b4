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
        if (!json.StartsWith('{'))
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
            return (new GameData(), SaveOrigin.NewGame);

        try
        {
            return (Decode(File.ReadAllBytes(path)), SaveOrigin.SaveFile);
        }
        catch (Exception error) when (IsDamage(error) || SafeFile.IsFileFailure(error))
        {
            onError(error.Message);
            var backup = ReadBackup();
            var origin = backup is null ? SaveOrigin.StartedOver : SaveOrigin.Backup;
            return (backup ?? new GameData(), IsDamage(error) && TrySetAside() ? origin : SaveOrigin.Blocked);
        }
    }

    public void Write(GameData data) => SafeFile.Write(path, Encode(data), path + BackupSuffix);

    private static bool IsDamage(Exception error) => error is InvalidDataException or JsonException;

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

    private bool TrySetAside()
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}{DamagedSuffix}{n}")
            .First(p => !Path.Exists(p));
        try
        {
            File.Move(path, name);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            return false;
        }
    }
}
