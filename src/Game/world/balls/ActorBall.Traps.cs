namespace RicochetSpire.World;

// The two ways in which a ball could keep its turn from ever ending: going round through a warp, and being wedged.
public sealed partial class ActorBall
{
    private const int MostWarps = 6;

    /// <summary>
    /// A ball that stays this close to one place for so many steps is wedged. Wedged between walls it still turns back at
    /// each contact, and so wanders about a fifth of a unit either way; a free ball passes this in two steps.
    /// </summary>
    private const float WedgeRadius = 0.3f;

    private const int WedgeSteps = 100;

    private int _warpCount;
    private Vector2 _lingerPoint;
    private int _lingerSteps;

    /// <summary>An exit can lead straight back into its entrance, so in the end a ball flies through instead.</summary>
    internal bool CanWarp => _warpCount < MostWarps;

    /// <summary>A block can drop onto a mill, or a crate onto a ball, and leave it nowhere to go.</summary>
    private void RemoveIfWedged()
    {
        if (Vector2.DistanceSquared(Position, _lingerPoint) > WedgeRadius * WedgeRadius)
        {
            (_lingerPoint, _lingerSteps) = (Position, 0);
        }
        else if (++_lingerSteps >= WedgeSteps)
        {
            Remove();
        }
    }
}
