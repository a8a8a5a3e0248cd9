namespace Net.Quillon.Message;

/// <summary>Marks what an <see cref="IMessageService"/> can be sent.</summary>
public interface IMessage;
