namespace RicochetSpire.Workshop;

/// <summary>
/// The bot's guess at what a volley would do. It knows only what is on the screen, follows a ball for a limited number of
/// bounces, and takes every ball to fly like the one before until something on the way breaks.
/// </summary>
internal sealed class Forecast
{
    private const int MostBounces = 24;
    private const int MostPaths = 12;
    private const float MissionWorth = 1000;

    /// <summary>The share of a block's worth that comes only with breaking it, not with wearing it down.</summary>
    private const float BreakShare = 0.5f;

    private static readonly int Colours = Enum.GetValues<BlockSignalType>().Length;

    private readonly Obstacle[] _obstacles;
    private readonly Obstacle[] _signals;
    private readonly FieldBox _room;
    private readonly Vector2 _origin;
    private readonly int _balls;

    public Forecast(TestGame game)
    {
        var radius = game.Controller.SelectedBallData.Radius;
        var appraisal = new Appraisal(game);
        _obstacles =
        [
            .. game.Blocks.Where(block => block is { InScreen: true, TheRigid.Simulated: true })
                .Select(block => new Obstacle(block, radius, appraisal.WorthOf(block))),
        ];
        _signals = game.World.TheMissionType == MissionType.MatchAllSignal
            ? [.. _obstacles.Where(each => each.Block.IsSignal)]
            : [];
        _room = new FieldBox(game.Field.Min + new Vector2(radius), game.Field.Max - new Vector2(radius));
        _origin = game.Controller.ReturnPos;
        _balls = game.World.TheBallManager.BallCapacity;
    }

    /// <summary>How good a shot so many degrees clockwise from straight up looks.</summary>
    public float Score(float degrees)
    {
        Array.ForEach(_obstacles, static obstacle => obstacle.Hits = 0);
        var score = 0f;
        for (int path = 0, ballsLeft = _balls; ballsLeft > 0; path++)
        {
            Trace(Vector2.UnitY.Rotated(-degrees));

            // Only the first ball is the key.
            score += path == 0 && Array.Exists(_obstacles, static each => each is { Block.IsLock: true, HitsPerBall: > 0 })
                ? MissionWorth
                : 0;
            var balls = path < MostPaths ? Math.Min(ballsLeft, BallsUntilSomethingBreaks()) : ballsLeft;
            foreach (var obstacle in _obstacles)
            {
                obstacle.Hits += obstacle.HitsPerBall * balls;
            }

            ballsLeft -= balls;
        }

        return score + _obstacles.Sum(Gain) + (_signals.Length > 0 ? SignalGain() : 0);
    }

    private static float Gain(Obstacle obstacle) => !obstacle.CanBreak ? 0
        : obstacle.IsBroken ? obstacle.Worth
        : obstacle.Worth * (1 - BreakShare) * obstacle.Hits / obstacle.Block.HP;

    /// <summary>Lamps that match win the stage; short of that, the fewer volleys away from it the better.</summary>
    private float SignalGain()
    {
        var volleys = Enumerable.Range(0, Colours).Min(colour => _signals.Sum(signal => VolleysTo(colour, signal)));
        return MissionWorth / MathF.Pow(1 + volleys, 2);
    }

    /// <summary>How many straight volleys would turn a lamp to a colour; as many as there are colours when none would.</summary>
    private int VolleysTo(int colour, Obstacle signal)
    {
        var volleys = 0;
        while (volleys < Colours && ((int)signal.Block.TheBlockSignalType + signal.Hits + volleys * _balls) % Colours != colour)
        {
            volleys++;
        }

        return volleys;
    }

    private int BallsUntilSomethingBreaks()
    {
        var balls = int.MaxValue;
        foreach (var obstacle in _obstacles)
        {
            if (obstacle is { CanBreak: true, IsBroken: false, HitsPerBall: > 0 })
            {
                balls = Math.Min(balls, (obstacle.Block.HP - obstacle.Hits + obstacle.HitsPerBall - 1) / obstacle.HitsPerBall);
            }
        }

        return balls;
    }

    private void Trace(Vector2 direction)
    {
        Array.ForEach(_obstacles, static obstacle => obstacle.HitsPerBall = 0);
        var position = _origin;
        for (var bounce = 0; bounce < MostBounces; bounce++)
        {
            var (distance, normal) = MeetWall(position, direction);
            Obstacle? met = null;
            foreach (var obstacle in _obstacles)
            {
                met = !obstacle.IsBroken && obstacle.Intercepts(position, direction, ref distance, ref normal) ? obstacle : met;
            }

            position += direction * distance;
            if (met is { IsDevice: true })
            {
                if (!PassThrough(met.Block, ref position, ref direction))
                {
                    return;
                }
            }
            else if (met is null ? normal == Vector2.UnitY : !Strike(met, normal))
            {
                return;
            }
            else
            {
                direction = Vector2.Reflect(direction, normal);
            }
        }
    }

    private (float Distance, Vector2 Normal) MeetWall(Vector2 position, Vector2 direction)
    {
        var ahead = new Vector2(direction.X > 0 ? _room.Max.X : _room.Min.X, direction.Y > 0 ? _room.Max.Y : _room.Min.Y);
        var distances = Vector2.Abs((ahead - position) / direction);
        return distances.X < distances.Y
            ? (distances.X, new Vector2(-MathF.Sign(direction.X), 0))
            : (distances.Y, new Vector2(0, -MathF.Sign(direction.Y)));
    }

    /// <summary>Returns whether the ball flies on.</summary>
    private static bool Strike(Obstacle obstacle, Vector2 normal)
    {
        var (block, data) = (obstacle.Block, obstacle.Block.TheData);
        var isSpecialSide = BlockSides.IsStruck(block.FeatureInt, normal);
        obstacle.HitsPerBall += isSpecialSide ? 0 : 1;
        return !data.HasBehaviour(BehaviourType.BlackHole) && !(isSpecialSide && data.HasBehaviour(BehaviourType.RemoveBall));
    }

    /// <summary>Returns whether the ball flies on.</summary>
    private bool PassThrough(ActorObject device, ref Vector2 position, ref Vector2 direction)
    {
        if (device.TheData.HasBehaviour(BehaviourType.Emit))
        {
            (position, direction) = (device.Position, Vector2.UnitY);
        }

        var exits = device.SendFeatures[Constant.FeatureSenderRef];
        foreach (var obstacle in _obstacles)
        {
            obstacle.HitsPerBall += IsInBeam(device.TheData.TriggerType, obstacle.Centre - device.Position) ? 1 : 0;
            if (obstacle.IsDevice && exits.Contains(obstacle.Block.ObjectID))
            {
                position = obstacle.Centre;
            }
        }

        return !device.TheData.HasBehaviour(BehaviourType.RemoveBall);
    }

    private static bool IsInBeam(int triggerType, Vector2 offset)
    {
        const float Half = Constant.RefGridHalfSize;
        var (x, y) = (MathF.Abs(offset.X), MathF.Abs(offset.Y));
        return triggerType switch
        {
            ActorTrigger.TypeLaserH => y < Half,
            ActorTrigger.TypeLaserV => x < Half,
            ActorTrigger.TypeLaserP => x < Half || y < Half,
            ActorTrigger.TypeLaserX => MathF.Abs(x - y) < Half,

            // Where the lightning strikes cannot be seen beforehand; the neighbours stand in for its targets.
            ActorTrigger.TypeLaserC or ActorTrigger.TypeHitLightning => MathF.Max(x, y) < 3 * Half,
            _ => false,
        };
    }
}
