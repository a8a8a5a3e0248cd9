namespace RicochetSpire.Workshop;

/// <summary>One of the soak's checks has found the game in a state that it must never be in.</summary>
public sealed class BrokenGameException(string message) : Exception(message)
{
    public static void ThrowIf(bool isBroken, string message)
    {
        if (isBroken)
        {
            throw new BrokenGameException(message);
        }
    }
}
