namespace RicochetSpire.Workshop;

/// <summary>Somebody who plays a stage.</summary>
public interface IPlayer
{
    /// <summary>Shots are at most this many degrees from straight up.</summary>
    const float WidestAim = 90 - Constant.ShootingMinAngle;

    /// <summary>Shoots, and returns at the next turn or at the end of the stage.</summary>
    void PlayTurn(TestGame game);
}
