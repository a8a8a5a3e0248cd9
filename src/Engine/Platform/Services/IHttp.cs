namespace Engine.Platform;

/// <summary>Sends requests without holding up the frame.</summary>
public interface IHttp
{
    /// <summary>The reply's text. A bad address, no connection, an error status and a time-out fault the task.</summary>
    Task<string> Send(HttpCall call);
}
