namespace Wyldhollow.Engine.Text;

/// <summary>A shaped glyph, measured in ems. Its cluster is the index of its first character in the text.</summary>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, int Cluster, float Advance, Vector2 Offset, TextSpan Style);
