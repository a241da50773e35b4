/*
 * Turns content files into rows that know where they were written. RowsOf walks an array one
 * element at a time and Parse reads each element strictly, so that one bad row costs a finding and
 * not the whole table. Problems with a file or its JSON go to the findings, and the caller gets
 * whatever could be read.
 */
using System.Text;
using System.Text.Json;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Reads content more strictly than the game does, and remembers the line of every row.</summary>
public sealed class TableReader(Findings findings)
{
    public static string FileOf(string key) => $"Config/{key}.json";

    public List<Row<T>> Table<T>(string key) => RowsOf<T>(FileOf(key));

    public List<Row<T>> RowsOf<T>(string file)
    {
        var rows = new List<Row<T>>();
        // TextOf has already reported a missing file, so an empty array stands in for it and
        // yields no rows and no second finding.
        var bytes = Encoding.UTF8.GetBytes(TextOf(file) ?? "[]");
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException("the table is not an array");

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var line = bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
                if (Parse<T>(JsonElement.ParseValue(ref reader).GetRawText(), $"{file}:{line}") is { } row)
                    rows.Add(row);
            }
        }
        catch (JsonException failure)
        {
            findings.Add($"{file}:{failure.LineNumber.GetValueOrDefault() + 1}", failure.Message);
        }

        return rows;
    }

    /// <summary>
    /// A missing or unreadable file gives a record with its default values, so callers need no null
    /// check.
    /// </summary>
    public Row<T> Record<T>(string key)
        where T : new() =>
        (TextOf(FileOf(key)) is { } text ? Parse<T>(text, FileOf(key)) : null) ?? new Row<T>(new T(), FileOf(key));

    public MapLayout? Map(Row<string> id)
    {
        try
        {
            return MapReader.Read(id.Value);
        }
        catch (Exception failure) when (failure is InvalidDataException or FileNotFoundException)
        {
            findings.Add(id.Where, failure.Message);
            return null;
        }
    }

    private string? TextOf(string file)
    {
        var text = ContentFolder.ReadText(file);
        findings.Require(text is not null, file, "the file is missing");
        return text;
    }

    private Row<T>? Parse<T>(string json, string where)
    {
        try
        {
            return new Row<T>(RecordJson.ReadStrictly<T>(json), where);
        }
        catch (JsonException failure)
        {
            findings.Add(where, failure.Message);
            return null;
        }
    }
}
