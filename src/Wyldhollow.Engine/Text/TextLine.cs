namespace Wyldhollow.Engine.Text;

/// <summary>A range of glyphs on one line, with its width in ems and the scale of its largest glyph.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
