using System.Collections.Concurrent;

namespace Net.Quillon.Message;

/// <summary>The simple name of a message's type, by which every receiver tells messages apart.</summary>
public static class MessageName
{
    // Asking a type for its name makes a new string each time, and a message is sent for every ball.
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    public static string Of(IMessage message) => Names.GetOrAdd(message.GetType(), static type => type.Name);
}
