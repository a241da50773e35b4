using System.Text;

namespace Wyldhollow.Game.Data.Saving;

/// <summary>The file format of the saves: an MS-NRBF stream that holds exactly one string.</summary>
public static class SaveEnvelope
{
    private const byte MessageEnd = 0x0B;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // The stream's header record, then the start of a string record with object id 1.
    private static ReadOnlySpan<byte> Header =>
        [0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x06, 1, 0, 0, 0];

    public static byte[] Wrap(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Utf8);
        writer.Write(Header);
        writer.Write(text);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Reads the string, ignoring whatever follows the stream's end.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static string Unwrap(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Header))
            throw new InvalidDataException("The file does not start like a save.");

        var (length, start) = ReadLength(bytes);
        if (length < 0 || length >= bytes.Length - start || bytes[start + length] != MessageEnd)
            throw new InvalidDataException("The file is cut short.");

        return Utf8.GetString(bytes, start, length);
    }

    private static (int Length, int Start) ReadLength(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length });
        try
        {
            return (reader.Read7BitEncodedInt(), (int)reader.BaseStream.Position);
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            throw new InvalidDataException("The file does not give its length.", error);
        }
    }
}
