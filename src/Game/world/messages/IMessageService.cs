namespace Net.Quillon.Message;

/// <summary>
/// A receiver of messages. It handles each at once, and logs the type of one that it does not know as an error.
/// </summary>
public interface IMessageService
{
    void SendMessage(IMessage message);
}
