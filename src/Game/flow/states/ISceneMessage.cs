namespace RicochetSpire.Flow;

/// <summary>A message to the scene state machine.</summary>
public interface ISceneMessage : IMessage;
