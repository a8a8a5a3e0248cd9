namespace Net.Quillon.Randomize;

/// <summary>Picks indices by weight. Its static members are the random source of the running game.</summary>
public sealed partial class Selector
{
    private readonly Func<int>? _hashFuncSequenceIndexFunc;
    private int _hashFuncSequenceIndex = int.MinValue;

    /// <param name="operationFunc">Changes the working weight of each index that is picked.</param>
    /// <param name="sequenceSource">Hands out the numbers to hash; without one the selector counts for itself.</param>
    public Selector(float[] weights, Func<float, float>? operationFunc, XXHash hashFunc, Func<int>? sequenceSource = null)
    {
        Probabilties = weights;
        OperationFunc = operationFunc;
        HashFunc = hashFunc;
        _hashFuncSequenceIndexFunc = sequenceSource;
        ResetProbabilitiesToOrigin();
    }

    /// <summary>The base weights.</summary>
    public float[] Probabilties { get; private set; }

    public Func<float, float>? OperationFunc { get; }

    public XXHash HashFunc { get; }

    /// <summary>The working weights, which picks go by.</summary>
    public float[] StoredProbabilties { get; private set; } = [];

    public float[] NormalizedProbabilties { get; private set; } = [];

    public float TotalProbability { get; private set; }

    /// <summary>Replaces the base weights. They take effect at the next <see cref="ResetProbabilitiesToOrigin"/>.</summary>
    public void SetProbabilties(float[] weights) => Probabilties = [.. weights];

    public void ResetProbabilitiesToOrigin()
    {
        StoredProbabilties = [.. Probabilties];
        ReCalculateNormalizedProbabilties();
    }

    public void ReCalculateNormalizedProbabilties()
    {
        // Summed in single precision and in order, so that a saved sequence gives the same picks everywhere.
        TotalProbability = StoredProbabilties.Aggregate(0f, (sum, weight) => sum + weight);
        NormalizedProbabilties = Array.ConvertAll(StoredProbabilties, weight => weight / TotalProbability);
    }

    /// <summary>False, with index -1, when there is no weight to pick by.</summary>
    public bool PickIndex(out int index)
    {
        var sequence = _hashFuncSequenceIndexFunc?.Invoke() ?? TakeNext(ref _hashFuncSequenceIndex);
        index = IndexAt(HashFunc.GetHash(sequence) * XXHash.ToUnit);
        if (index < 0)
        {
            return false;
        }

        if (OperationFunc is not null)
        {
            StoredProbabilties[index] = OperationFunc(StoredProbabilties[index]);
            ReCalculateNormalizedProbabilties();
        }
        return true;
    }

    private int IndexAt(float value)
    {
        float running = 0;
        for (var i = 0; i < NormalizedProbabilties.Length; i++)
        {
            running += NormalizedProbabilties[i];
            if (value < running)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Returns a sequence number and moves it on, starting over just before <see cref="int.MaxValue"/>.</summary>
    private static int TakeNext(ref int sequence)
    {
        var taken = sequence;
        sequence = taken == int.MaxValue - 1 ? int.MinValue : taken + 1;
        return taken;
    }
}
