namespace OrmitGames.Framework.Import;

/// <summary>One row of the key sheet: which service, what the value is, for which platform, and the value.</summary>
public readonly record struct GameKeysData(string Type, string Data, StorePlatform Platform, string Value);

/// <summary>Reads the sheet of service keys. Cells are never quoted, so a comma always separates.</summary>
public static class OrmitCsvParser
{
    const int KeyColumns = 4;

    /// <summary>The sheet's rows, each as wide as the first. Blank rows are skipped; short ones are reported and skipped.</summary>
    public static List<string[]> CreateCsvMatrix(string? sheet)
    {
        List<string[]> matrix = [];
        if (sheet is null)
        {
            Log.Error("CSV File is null.");
            return matrix;
        }

        foreach (var (index, line) in sheet.Split('\n').Index().Where(row => !string.IsNullOrWhiteSpace(row.Item)))
        {
            var cells = line.Split(',');
            var width = matrix.Count > 0 ? matrix[0].Length : Math.Max(cells.Length, KeyColumns);
            if (cells.Length < width)
                Log.Warning($"Row {index + 1} of the key sheet has {cells.Length} of {width} cells, and is skipped.");
            else
                matrix.Add(cells[..width]);
        }
        return matrix;
    }

    public static List<GameKeysData> Parse(string? sheet) => [.. CreateCsvMatrix(sheet).Skip(1).Select(ReadRow)];

    static GameKeysData ReadRow(string[] cells) =>
        new(cells[0], cells[1], cells[2].Contains("Android") ? StorePlatform.Android : StorePlatform.iPhone, cells[3].Trim('\r'));
}
