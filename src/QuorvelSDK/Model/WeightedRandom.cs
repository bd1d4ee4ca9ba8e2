namespace QuorvelSDK.Model;

/// <summary>Draws one of several options, each with a chance in proportion to its weight.</summary>
public class WeightedRandom<T>
{
    private readonly List<T> keys = [];
    private readonly List<float> values = [];
    private float total;
    private bool totalCalculated;

    public int optionCount => keys.Count;

    public void Add(T key, float value)
    {
        if (value <= 0)
        {
            return;
        }

        keys.Add(key);
        values.Add(value);
        totalCalculated = false;
    }

    /// <summary>The drawn option; the type's default, with an error line, when there are no options.</summary>
    public T? Result()
    {
        int index = GetRandomWeightedIndex([.. values]);
        if (index >= 0)
        {
            return keys[index];
        }

        Log.Error("WeightedRandom Result Error");
        return keys.FirstOrDefault();
    }

    public void CalculateTotal(float[] weights)
    {
        total = weights.Where(weight => float.IsFinite(weight) && weight >= 0).Aggregate(0f, (sum, weight) => sum + weight);
        totalCalculated = true;
    }

    /// <summary>The drawn position, or -1 when nothing can be drawn.</summary>
    public int GetRandomWeightedIndex(float[]? weights)
    {
        if (weights is null or [])
        {
            return -1;
        }

        if (!totalCalculated)
        {
            CalculateTotal(weights);
        }

        return total > 0 ? IndexAtShare(weights, Rng.Value) : -1;
    }

    internal int IndexAtShare(float[] weights, float share)
    {
        float cumulativeShare = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0 && (cumulativeShare += weights[i] / total) >= share)
            {
                return i;
            }
        }
        return -1;
    }
}
