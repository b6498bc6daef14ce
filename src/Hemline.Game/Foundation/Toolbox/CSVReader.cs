/*
 * Turns semicolon-separated text into one dictionary per line, keyed by the header's cells, or
 * into a single key-value dictionary. The public methods differ in their source, line separator
 * and cell cleaner; Rows or Pairs does the work, and both get their lines from Split. Cells are
 * cut before quotes are trimmed, so quotes do not protect a semicolon.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hemline.Game.Foundation.Toolbox;

/// <summary>Reads semicolon-separated tables whose first line is the header. Every read sets the thread's culture to en-us.</summary>
public static class CSVReader
{
    public const string SPLIT_RE = ";";
    public const string LINE_SPLIT_RE = "\n|\r";
    public const char TRIM_CHARS = '"';

    /// <summary>Stands for a space inside a cell.</summary>
    public const string space = "|";

    /// <summary>
    /// Here a space ends a line too, so a cell must spell its own spaces as |, which Unescape turns
    /// back.
    /// </summary>
    private const string WordSplit = " |" + LINE_SPLIT_RE;

    public static List<Dictionary<string, string>> Read(TextReader? asset) => Rows(asset?.ReadToEnd(), LINE_SPLIT_RE, Unquote);

    /// <summary>Reads a file of the content folder; a missing one has no rows.</summary>
    public static List<Dictionary<string, string>> Read(string path)
    {
        var content = World.Current.Platform.Content;
        return Read(content.Exists(path) ? new StringReader(content.ReadText(path)) : null);
    }

    public static List<Dictionary<string, string>> ReadStringData(string? text) => Rows(text, WordSplit, Unescape);

    public static List<Dictionary<string, string>> ReadStringDataType(string? text) => Rows(text, LINE_SPLIT_RE, Unescape);

    public static Dictionary<string, string> ReadKeyValue(string? text) => Pairs(text, LINE_SPLIT_RE);

    public static Dictionary<string, string> ReadKeyValueType(string? text) => Pairs(text, WordSplit);

    private static List<Dictionary<string, string>> Rows(string? text, string lineSeparator, Func<string, string> clean)
    {
        var (header, lines) = Split(text, lineSeparator);
        return [.. lines.Select(cells => LastWins(header.Zip(cells.Select(clean))))];
    }

    /// <summary>
    /// Split has already taken off the first line, so a key-value text needs a header line too.
    /// </summary>
    private static Dictionary<string, string> Pairs(string? text, string lineSeparator) => LastWins(
        Split(text, lineSeparator).Lines.Where(cells => cells.Length > 1).Select(cells => (Unescape(cells[0]), Unescape(cells[1]))));

    private static (string[] Header, IEnumerable<string[]> Lines) Split(string? text, string lineSeparator)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-us");
        var lines = Array.ConvertAll(Regex.Split(text ?? "", lineSeparator), line => line.Split(SPLIT_RE));
        // Even a null text gives one line, so lines[0] exists. Dropping lines with an empty first
        // cell also removes the blank line that \r\n leaves between its two separators.
        return (lines[0], lines.Skip(1).Where(cells => cells[0].Length > 0));
    }

    private static Dictionary<string, string> LastWins(IEnumerable<(string Key, string Value)> pairs)
    {
        Dictionary<string, string> table = [];
        foreach (var (key, value) in pairs) table[key] = value;
        return table;
    }

    private static string Unquote(string cell) => cell.Trim(TRIM_CHARS);

    private static string Unescape(string cell) => Unquote(cell).Replace(space, " ");
}
