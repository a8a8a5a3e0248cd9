namespace RicochetSpire.World;

/// <summary>Marks the messages that pass between the world and the stage controller.</summary>
public interface IWorldMessage : IMessage;
