using System.Globalization;

namespace OrmitGames.Framework;

/// <summary>Compares dotted version texts piece by piece. A missing or unreadable piece counts as 0.</summary>
public static class OrmitVersionUtils
{
    /// <summary>-1 when <paramref name="a"/> is older, 1 when it is newer, 0 when they are equal or either is empty.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return 0;
        var (left, right) = (VersionStringToInts(a), VersionStringToInts(b));
        return Enumerable.Range(0, Math.Max(left.Length, right.Length))
            .Select(i => VersionPiece(left, i).CompareTo(VersionPiece(right, i)))
            .FirstOrDefault(order => order != 0);
    }

    public static int[] VersionStringToInts(string version) => Array.ConvertAll(
        version.Replace("_internal", "").Split('.'),
        piece => int.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0);

    public static int VersionPiece(IList<int> versionInts, int pieceIndex) => versionInts.ElementAtOrDefault(pieceIndex);

    public static bool IsEqualVersion(string? a, string? b) => a == b;
}
