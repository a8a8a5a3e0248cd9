namespace RicochetSpire.World;

/// <summary>The last ball of the volley has been launched.</summary>
public readonly record struct ShootingFinishReadyMessage : IWorldMessage;
