namespace OrmitGames;

/// <summary>Picks and shuffles on the host's one random generator. Where there is nothing to pick, nothing is drawn.</summary>
public static class IEnumerableExtensions
{
    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, bool>? predicate = null)
    {
        T[] candidates = [.. predicate is null ? list : list.Where(predicate)];
        return candidates.Length == 0 ? default : candidates[Chance.Range(0, candidates.Length)];
    }

    /// <summary>Still one of <paramref name="selectedList"/> when every trial hit it.</summary>
    public static T? GetRandomDistinct<T>(this IEnumerable<T> list, IEnumerable<T> selectedList, int trials = 50)
    {
        T? pick = default;
        for (int trial = 0; trial < trials; trial++)
        {
            pick = list.GetRandom();
            if (!selectedList.Contains(pick)) break;
        }
        return pick;
    }

    /// <summary>The index of the first element equal to a random one that fits, or -1.</summary>
    public static int GetRandomIndex<T>(this IEnumerable<T>? list, Func<T, bool> predicate) =>
        list is not null && list.Any(predicate) ? list.ToList().IndexOf(list.GetRandom(predicate)!) : -1;

    /// <summary>A weighted draw from 0 to the sum inclusive, so the first index has one chance more than its weight.</summary>
    public static int GetPriorityRandomIndex(this IEnumerable<int>? args)
    {
        List<int> weights = [.. args ?? []];
        if (weights.Count == 0) return -1;
        int draw = Chance.Range(0, weights.Sum() + 1), total = 0;
        return weights.FindIndex(weight => (total += weight) >= draw);
    }

    public static T? GetRandomPriority<T>(this IEnumerable<T> list, Func<T, int> priorityPredicate) =>
        list.ElementAtOrDefault(list.Select(priorityPredicate).GetPriorityRandomIndex());

    public static T? GetRandomPriority<T>(this IEnumerable<T> list, Func<T, bool> selectPredicate, Func<T, int> priorityPredicate) =>
        list.Where(selectPredicate).GetRandomPriority(priorityPredicate);

    public static float[] RandomFloatIEnumerable(int length, float minVal, float maxVal) =>
        [.. Enumerable.Range(0, length).Select(_ => Chance.Range(minVal, maxVal))];

    public static int[] RandomIntIEnumerable(int length, int minVal, int maxVal) =>
        [.. Enumerable.Range(0, length).Select(_ => Chance.Range(minVal, maxVal))];

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Chance.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static T? GetNext<T>(this IEnumerable<T> source, T current, bool loop = false)
    {
        List<T> list = [.. source];
        int index = list.IndexOf(current);
        return index < 0 ? default : list.ElementAtOrDefault(loop ? (index + 1) % list.Count : index + 1);
    }

    /// <summary>The last element when <paramref name="current"/> does not occur.</summary>
    public static T? GetPrevious<T>(this IEnumerable<T> source, T current, bool loop = false)
    {
        List<T> list = [.. source];
        int index = list.IndexOf(current);
        return index < 0 || index == 0 && loop ? list.LastOrDefault() : list.ElementAtOrDefault(index - 1);
    }

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> list) => [.. list.Distinct()];

    /// <summary>0 for no numbers.</summary>
    public static float Average(this IEnumerable<int> numbers) => Average(numbers.Select(number => (float)number));

    /// <inheritdoc cref="Average(IEnumerable{int})"/>
    public static float Average(this IEnumerable<float> numbers) => numbers.Aggregate(0f, (sum, number) => sum + number) / Math.Max(1, numbers.Count());
}
