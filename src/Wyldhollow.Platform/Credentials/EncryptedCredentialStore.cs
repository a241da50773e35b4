/*
 * Keeps a dictionary of secrets in memory and mirrors it to one encrypted file, with the key in a
 * second file beside it. The first Get or Set decrypts the file, and later calls use the
 * dictionary. A Set that changes something encrypts and writes the whole dictionary again. One
 * lock covers both public methods, and the private ones that touch the dictionary or the files
 * rely on being called under it.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.Credentials;

/// <summary>
/// Secrets encrypted under a random key of this installation, in files that only their owner can read.
/// </summary>
public sealed class EncryptedCredentialStore(string folder) : ICredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// A box is the nonce in bytes 0 to 11, the tag in 12 to 27 and the ciphertext from 28 on, so
    /// 10 bytes of plain text make a box of 38. Changing a size makes stored files unreadable.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    private readonly Lock gate = new();
    private readonly FolderGate folderGate = DataFolder.Gate;
    /// <summary>
    /// The outcome of the last write. A Set that changes nothing returns this rather than true, so
    /// a secret held only in memory is not reported as stored.
    /// </summary>
    private bool isKept = true;

    private string KeyPath => Path.Combine(folder, "key.bin");
    private string SecretsPath => Path.Combine(folder, "secrets.bin");
    private Dictionary<string, string> Secrets => field ??= Read();

    public string Get(string key)
    {
        lock (gate)
            return Secrets.GetValueOrDefault(key, "");
    }

    public bool Set(string key, string secret)
    {
        lock (gate)
        {
            // A missing key reads as empty, so removing one that is not there counts as no change
            // and writes nothing.
            if (Secrets.GetValueOrDefault(key, "") == secret)
                return isKept;
            if (secret.Length == 0)
                Secrets.Remove(key);
            else
                Secrets[key] = secret;
            // A failed write does not undo the change in memory; the next Set that changes
            // something tries again with every secret.
            return isKept = TryWrite();
        }
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(SecretsPath))
            return [];
        try
        {
            // A box shorter than its header fails in AsSpan with an ArgumentException, and a wrong
            // key or altered bytes fail the tag check with a CryptographicException.
            var plain = Decrypt(File.ReadAllBytes(SecretsPath), File.ReadAllBytes(KeyPath));
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
        }
        catch (Exception failure)
            when (failure is CryptographicException or ArgumentException || SafeFile.IsFileFailure(failure))
        {
            // Everything kept here can be had again by signing in.
            Log.Warning($"The stored credentials are unreadable and were dropped: {failure.Message}");
            return [];
        }
    }

    private bool TryWrite()
    {
        // Kept in memory for the rest of the run, as the folder's new owner may keep credentials of its own; but not
        // on disk, so not for the next start.
        if (!folderGate.IsHeld)
            return false;

        try
        {
            var box = Encrypt(JsonSerializer.SerializeToUtf8Bytes(Secrets), ReadOrMakeKey());
            SafeFile.Write(SecretsPath, box, ownerOnly: true);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Cannot store credentials: {failure.Message}");
            return false;
        }
    }

    private byte[] ReadOrMakeKey()
    {
        // A key of any other length is replaced. The secrets in memory survive that, since
        // TryWrite encrypts all of them again under the new key.
        if (File.Exists(KeyPath) && File.ReadAllBytes(KeyPath) is { Length: KeySize } stored)
            return stored;
        var key = RandomNumberGenerator.GetBytes(KeySize);
        SafeFile.Write(KeyPath, key, ownerOnly: true);
        return key;
    }

    private static byte[] Encrypt(byte[] plain, byte[] key)
    {
        var box = new byte[HeaderSize + plain.Length];
        // GCM must not use a nonce twice under one key, and the key is reused for each write, so
        // the nonce is drawn afresh.
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    private static byte[] Decrypt(byte[] box, byte[] key)
    {
        var encrypted = box.AsSpan(HeaderSize);
        var plain = new byte[encrypted.Length];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(box.AsSpan(0, NonceSize), encrypted, box.AsSpan(NonceSize, TagSize), plain);
        return plain;
    }
}
