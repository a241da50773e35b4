namespace Wyldhollow.Playtest.Mischief;

/// <summary>A save that version 1.0.0 wrote after quest 70. Every later one must load it: never rewrite it.</summary>
public static class MidGameSave
{
    public static byte[] Bytes
    {
        get
        {
            using var stream = typeof(MidGameSave).Assembly.GetManifestResourceStream("mid-game.dat")!;
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
