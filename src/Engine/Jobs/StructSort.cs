/*
 * Sorts a span in place. Sort hands the span and a depth budget to IntroSort, which partitions it,
 * recurses into the right part and loops on the left, passing short runs to InsertionSort and runs
 * that have used up the budget to HeapSort. Each helper works on a slice of the same memory, and
 * the comparer travels by reference, so one instance serves the whole sort.
 */
using System.Numerics;

namespace Ramparts.Engine.Jobs;

/// <summary>
/// An introspective sort generic over its comparer, so a struct comparer is called directly: nothing is
/// boxed and no delegate is made. Insertion sort for short runs, quicksort with a median-of-three pivot,
/// and heapsort once the quicksort goes too deep. Unstable.
/// </summary>
static class StructSort
{
    const int InsertionLimit = 16;

    public static void Sort<T, TComparer>(Span<T> keys, ref TComparer comparer) where TComparer : IComparer<T>
    {
        // The budget is twice the bit length of the count: 1000 items have Log2 9, so 20 levels of
        // partitioning are allowed before heapsort takes over.
        if (keys.Length > 1) IntroSort(keys, 2 * (BitOperations.Log2((uint)keys.Length) + 1), ref comparer);
    }

    static void IntroSort<T, TComparer>(Span<T> keys, int depthLimit, ref TComparer comparer) where TComparer : IComparer<T>
    {
        var size = keys.Length;
        while (size > 1)
        {
            if (size <= InsertionLimit)
            {
                InsertionSort(keys[..size], ref comparer);
                return;
            }
            if (depthLimit == 0)
            {
                HeapSort(keys[..size], ref comparer);
                return;
            }
            depthLimit--;
            var p = PickPivotAndPartition(keys[..size], ref comparer);
            // The pivot at p is already in its final place, so both parts leave it out. Slices end
            // at size because what lies beyond it was sorted in earlier rounds.
            IntroSort(keys[(p + 1)..size], depthLimit, ref comparer);
            size = p;
        }
    }

    static void SwapIfGreater<T, TComparer>(Span<T> keys, int i, int j, ref TComparer comparer) where TComparer : IComparer<T>
    {
        if (comparer.Compare(keys[i], keys[j]) > 0) (keys[i], keys[j]) = (keys[j], keys[i]);
    }

    /// <summary>
    /// Needs at least three keys; IntroSort calls it only with more than InsertionLimit.
    /// </summary>
    static int PickPivotAndPartition<T, TComparer>(Span<T> keys, ref TComparer comparer) where TComparer : IComparer<T>
    {
        var hi = keys.Length - 1;
        var middle = hi >> 1;
        SwapIfGreater(keys, 0, middle, ref comparer);
        SwapIfGreater(keys, 0, hi, ref comparer);
        SwapIfGreater(keys, middle, hi, ref comparer);
        // The swaps above leave first <= middle <= last. The pivot is then parked at hi - 1, so
        // the left scan stops there at the latest and the right scan stops at key 0, without
        // bounds checks of their own.
        var pivot = keys[middle];
        (keys[middle], keys[hi - 1]) = (keys[hi - 1], keys[middle]);
        int left = 0, right = hi - 1;
        while (left < right)
        {
            // Both scans stop on keys equal to the pivot, which keeps the split balanced when many
            // keys are equal.
            while (comparer.Compare(keys[++left], pivot) < 0) { }
            while (comparer.Compare(pivot, keys[--right]) < 0) { }
            if (left >= right) break;
            (keys[left], keys[right]) = (keys[right], keys[left]);
        }
        if (left != hi - 1) (keys[left], keys[hi - 1]) = (keys[hi - 1], keys[left]);
        return left;
    }

    static void HeapSort<T, TComparer>(Span<T> keys, ref TComparer comparer) where TComparer : IComparer<T>
    {
        var n = keys.Length;
        // Heap positions count from 1, with node i stored at keys[i - 1] and its children at 2i
        // and 2i + 1. Nodes above n / 2 are leaves, so building starts at the last parent.
        for (var i = n >> 1; i >= 1; i--) DownHeap(keys, i, n, ref comparer);
        for (var i = n; i > 1; i--)
        {
            (keys[0], keys[i - 1]) = (keys[i - 1], keys[0]);
            DownHeap(keys, 1, i - 1, ref comparer);
        }
    }

    static void DownHeap<T, TComparer>(Span<T> keys, int i, int n, ref TComparer comparer) where TComparer : IComparer<T>
    {
        var d = keys[i - 1];
        while (i <= n >> 1)
        {
            var child = 2 * i;
            // The test child < n guards a last parent with one child: with n = 4, node 2 has only
            // node 4.
            if (child < n && comparer.Compare(keys[child - 1], keys[child]) < 0) child++;
            if (comparer.Compare(d, keys[child - 1]) >= 0) break;
            keys[i - 1] = keys[child - 1];
            i = child;
        }
        keys[i - 1] = d;
    }

    static void InsertionSort<T, TComparer>(Span<T> keys, ref TComparer comparer) where TComparer : IComparer<T>
    {
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var t = keys[i + 1];
            var j = i;
            while (j >= 0 && comparer.Compare(t, keys[j]) < 0)
            {
                keys[j + 1] = keys[j];
                j--;
            }
            // When t is smaller than all keys before it, j ends at -1 and t lands at index 0.
            keys[j + 1] = t;
        }
    }
}
