/*
 * Copies arrays through spreads, slices and LINQ, so callers must use the returned value. Moving a
 * block is a removal followed by an insertion: Shl and Shr go through Shift, which calls RemoveAt
 * and InsertAt. Shuffle, CreateRandom and Sow draw from Dice, so their results vary between calls.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>Array helpers that leave their input as it is and answer a new array. Ranges include both ends.</summary>
public static class ArrayTools
{
    public static T[] Shuffle<T>(T[] array) => Shuffle(array, 0, array.Length - 1);

    public static T[] Shuffle<T>(T[] array, int start, int end)
    {
        T[] shuffled = [.. array];
        // Swaps each place, from the end down, with one drawn from start up to and including
        // itself, so an element may stay where it is. Elements outside the range keep their
        // places. An empty array gives end = -1 and no swap.
        for (var last = end; last > start; last--)
        {
            var other = Dice.Range(start, last + 1);
            (shuffled[last], shuffled[other]) = (shuffled[other], shuffled[last]);
        }

        return shuffled;
    }

    /// <summary>Numbers from min up to, and not including, max.</summary>
    public static int[] CreateRandom(int count, int min, int max) => Create(count, () => Dice.Range(min, max));

    public static T[] Create<T>(int count, Func<T> make) => Create(count, _ => make());

    public static T[] Create<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static T[] CreateRepeat<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    public static T[] Concat<T>(params T[][] arrays) => [.. arrays.SelectMany(array => array)];

    /// <summary>
    /// Start 1 and end 2 give two elements; a range that leaves the array throws.
    /// </summary>
    public static T[] SubArray<T>(T[] source, int start, int end) => source[start..(end + 1)];

    public static T[] InsertAt<T>(T[] array, T value, int index) => [.. array[..index], value, .. array[index..]];

    public static T[] InsertAt<T>(T[] array, T[] values, int index) => [.. array[..index], .. values, .. array[index..]];

    public static T[] Push<T>(T[] array, T value) => [value, .. array];

    public static T[] PushLast<T>(T[] array, T value) => [.. array, value];

    /// <summary>
    /// Take and Skip accept a block that runs past the end and remove only what exists.
    /// </summary>
    public static T[] RemoveAt<T>(T[] array, int start, int count = 1) => [.. array.Take(start), .. array.Skip(start + count)];

    public static T[] RemoveRange<T>(T[] array, int start, int end) => RemoveAt(array, start, end - start + 1);

    public static T[] Pop<T>(T[] array, int count = 1) => [.. array.Skip(count)];

    public static T[] PopLast<T>(T[] array, int count = 1) => [.. array.SkipLast(count)];

    /// <summary>
    /// Drops the first match only. With no match the caller gets the same array back, not a copy.
    /// </summary>
    public static T[] Remove<T>(T[] array, T value) => Array.IndexOf(array, value) is var index and >= 0 ? RemoveAt(array, index) : array;

    public static T[] RemoveAll<T>(T[] array, T value) => [.. array.Where(element => !Equals(element, value))];

    /// <summary>Moves a block by "decalage" places, as far as the array allows.</summary>
    public static T[] Shift<T>(T[] array, int indice, int count, int decalage)
    {
        var others = RemoveAt(array, indice, count);
        // The target index counts among the remaining elements: moving two from index 1 of [a, b,
        // c, d] by 1 leaves [a, d] and inserts at 2, giving [a, d, b, c].
        return InsertAt(others, array.Skip(indice).Take(count).ToArray(), Math.Clamp(indice + decalage, 0, others.Length));
    }

    public static T[] Shl<T>(T[] array, int indice) => Shift(array, indice, 1, -1);

    public static T[] Shr<T>(T[] array, int indice) => Shift(array, indice, 1, 1);

    public static T[] Sow<T>(T[] array, T value, int count) => Sow(array, value, count, 0, array.Length, includeBounds: true);

    /// <summary>Inserts copies of a value at random places between two bounds.</summary>
    public static T[] Sow<T>(T[] array, T value, int count, int lower, int upper, bool includeBounds)
    {
        var margin = includeBounds ? 0 : 1;
        var sown = array.ToList();
        for (var added = 0; added < count; added++)
        {
            // The upper limit grows with each insertion: for three elements with bounds included,
            // the first draw is 0 to 3 and the second 0 to 4.
            sown.Insert(Math.Clamp(Dice.Range(lower + margin, upper + added - margin + 1), 0, sown.Count), value);
        }

        return [.. sown];
    }

    public static T[] Update<T>(T[] array, Func<T, T> change, int start = 0, int end = int.MaxValue) =>
        Update(array, (element, _) => change(element), start, end);

    public static T[] Update<T>(T[] array, Func<T, int, T> change, int start = 0, int end = int.MaxValue) =>
        [.. array.Select((element, index) => index >= start && index <= end ? change(element, index) : element)];
}
