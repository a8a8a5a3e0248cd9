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
    public float[] Probabilties { get; set; }

    public Func<float, float>? OperationFunc { get; set; }

    public XXHash HashFunc { get; set; }

    /// <summary>The working weights, which picks go by.</summary>
    public float[] StoredProbabilties { get; set; } = [];

    public float[] NormalizedProbabilties { get; set; } = [];

    public float TotalProbability { get; set; }

    /// <summary>Replaces the base weights. They take effect at the next <see cref="ResetProbabilitiesToOrigin"/>.</summary>
    public void SetProbabilties(float[] weights) => Probabilties = [.. weights];

    public void ResetProbabilitiesToOrigin()
    {
        StoredProbabilties = SizedLike(StoredProbabilties);
        Probabilties.CopyTo(StoredProbabilties, 0);
        ReCalculateNormalizedProbabilties();
    }

    /// <summary>Goes by as many working weights as there are base weights.</summary>
    public void ReCalculateNormalizedProbabilties()
    {
        NormalizedProbabilties = SizedLike(NormalizedProbabilties);

        // Summed in single precision and in order, so that a saved sequence gives the same picks everywhere.
        TotalProbability = 0;
        for (var i = 0; i < Probabilties.Length; i++)
        {
            TotalProbability += StoredProbabilties[i];
        }

        for (var i = 0; i < Probabilties.Length; i++)
        {
            NormalizedProbabilties[i] = StoredProbabilties[i] / TotalProbability;
        }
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

    /// <summary>The array itself when it holds one slot per base weight, else a new one that does.</summary>
    private float[] SizedLike(float[]? array) => array?.Length == Probabilties.Length ? array : new float[Probabilties.Length];

    /// <summary>Returns a sequence number and moves it on, starting over just before <see cref="int.MaxValue"/>.</summary>
    private static int TakeNext(ref int sequence)
    {
        var taken = sequence;
        sequence = taken == int.MaxValue - 1 ? int.MinValue : taken + 1;
        return taken;
    }
}
