/*
 * Serves numbers from a shared list that begins with 0 and 1 and grows only as far as the highest
 * index asked for.
 */
namespace QuorvelSDK.Utilities;

/// <summary>The Fibonacci numbers that fit an int, starting 0, 1, 1, 2.</summary>
public static class Fibonacci
{
    /// <summary>
    /// Index 46 gives 1836311903; index 47 would be 2971215073, which is beyond int.MaxValue.
    /// </summary>
    private const int Count = 47;

    private static readonly List<int> m_Numbers = [0, 1];

    public static int GetNumber(int index)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Fibonacci index must be positive");
        }

        if (index >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"MAX_INT only supports Fibonacci indexes below {Count}");
        }

        GenerateUpTo(index);
        return m_Numbers[index];
    }

    private static void GenerateUpTo(int index)
    {
        while (m_Numbers.Count <= index)
        {
            m_Numbers.Add(m_Numbers[^2] + m_Numbers[^1]);
        }
    }
}
