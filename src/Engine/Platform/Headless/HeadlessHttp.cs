namespace Engine.Platform;

/// <summary>A network on which nobody answers, unless <see cref="Answer"/> is set.</summary>
public sealed class HeadlessHttp : IHttp
{
    public Func<HttpCall, Task<string>> Answer { get; set; } =
        _ => Task.FromException<string>(new HttpRequestException("Nobody answers."));

    public List<HttpCall> Calls { get; } = [];

    /// <summary>What the latest call was given, for waiting on a real server.</summary>
    public Task LastReply { get; private set; } = Task.CompletedTask;

    public Task<string> Send(HttpCall call)
    {
        Calls.Add(call);
        var reply = Answer(call);
        LastReply = reply;
        return reply;
    }
}
