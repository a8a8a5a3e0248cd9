/*
 * Checks the life of particle emitters by running an Easel for set times and reading pixels,
 * particle counts and IsAlive.
 */
using static Tests.Rendering.Easel;

namespace Tests.Rendering;

public sealed class ParticleTests
{
    [Fact]
    public void ABurstFliesFallsAndLivesAsLongAsItsChildren()
    {
        using var easel = new Easel();
        var burst = At().Add(new ParticleEmitter
        {
            Burst = 3,
            Life = 2,
            Speed = 2,
            Direction = 0,
            Gravity = 2,
            Size = 0.3f,
            Color = Red,
        });
        At(parent: burst.SceneObject).Add(new ParticleEmitter { Burst = 1, Delay = 2.5f, Life = 1 });

        easel.RunFor(1);
        // After one second a particle has flown 2 to the right and fallen 2 / 2 = 1, at 100 pixels
        // a unit.
        easel.AssertShows(Red, 200, -100);
        easel.RunFor(2);
        // At 3 s the burst's own particles are gone, but the child started at 2.5 s and keeps it
        // alive until 3.5 s.
        Assert.Equal((0, true), (burst.ParticleCount, burst.IsAlive));
        easel.RunFor(0.6f);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void ATrailFollowsMovementButNotAJumpAndDiesOutWhenStopped()
    {
        using var easel = new Easel();
        var trail = At().Add(new ParticleEmitter { RateOverDistance = 10, Loop = true });
        foreach (var x in new[] { 0, 1, 999 })
        {
            trail.Transform.Position = new Vector3(x, 0, 0);
            easel.Step();
        }

        trail.Stop();
        // The move of 1 leaves ten particles; the jump of 998 adds none. Stopping keeps those
        // already in flight.
        Assert.Equal((10, true), (trail.ParticleCount, trail.IsAlive));
        easel.RunFor(0.6f);
        Assert.False(trail.IsAlive);
    }
}
